using Corvane.Desktop.Rendering;
using Corvane.Platform;

namespace Corvane.Desktop.Windowing;

/// <summary>Plays a world in a window, in real time.</summary>
internal sealed class GameLoop(World world, Window window)
{
    private readonly Renderer renderer = new() { PhotoBudget = TimeSpan.FromMilliseconds(6) };
    private readonly WindowInput input = new(window);
    private readonly FramePacer pacer = new(TimeProvider.System);

    public bool IsOver => window.IsClosing || Outside.Application.IsQuitting;

    /// <summary>Waits until a frame is due, plays all that are, and shows the last. In a minimised window the game stands.</summary>
    public void PlayPicture()
    {
        int frames;
        while ((frames = pacer.TakeFrames()) == 0)
            Thread.Sleep((int)Math.Ceiling(pacer.UntilNextFrame.TotalMilliseconds));

        input.Poll();
        window.KeepScreenAwake(!Outside.Device.MaySleep);
        if (window.IsMinimised)
            return;
        for (; frames > 0 && !Outside.Application.IsQuitting; frames--)
            world.Step(input.Queue.TakeFrame());
        renderer.Draw(window.Target, renderer.Settings);
        window.Present();
        Outside.Application.PicturesDrawn++;
    }
}
