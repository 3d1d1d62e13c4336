/*
 * Checks how many game frames a pacer grants for the time that passes on a hand-moved clock.
 */
using Corvane.Desktop.Windowing;

namespace Corvane.Tests.Desktop;

public sealed class FramePacerTests
{
    private readonly ManualTime time = new();

    [Theory]
    [InlineData(240)]
    [InlineData(59.94)]
    [InlineData(23)]
    [InlineData(9)]
    public void The_game_plays_sixty_frames_a_second_on_any_display(double picturesPerSecond)
    {
        var pacer = new FramePacer(time);

        // This plays 100 seconds of pictures. At 23 a second that is 2300 pictures, which must
        // still yield about 6000 frames.
        var frames = Enumerable.Range(0, (int)(picturesPerSecond * 100)).Sum(_ => After(1 / picturesPerSecond, pacer));

        Assert.InRange(frames, 5998, 6002);
    }

    [Fact]
    public void A_long_stall_is_not_made_up_for()
    {
        var pacer = new FramePacer(time);

        // The two calls with no time added would reveal any frames still owed from the stall.
        Assert.Equal(FramePacer.MostFramesPerPicture, After(30, pacer) + After(0, pacer) + After(0, pacer));
    }

    private int After(double seconds, FramePacer pacer)
    {
        time.Advance(TimeSpan.FromSeconds(seconds));
        return pacer.TakeFrames();
    }
}
