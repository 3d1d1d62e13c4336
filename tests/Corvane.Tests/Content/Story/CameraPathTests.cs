using Corvane.Content;
using Corvane.Content.Story;
using Corvane.Engine.Cameras;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Modes;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;

namespace Corvane.Tests.Content.Story;

/// <summary>Watches a level's scenes and games through, on the way to winning it and to losing it, for what crosses the lens.</summary>
public sealed class CameraPathTests() : HostedTest(GameContent.Catalogue())
{
    /// <summary>
    /// Nearer than this, a roof or a passer-by fills a good part of the picture; the closest of close-ups keep a little
    /// more.
    /// </summary>
    private const float LensRoom = 1;

    private const float SecondsBetweenLooks = 0.1f;

    public static TheoryData<int, int, Aim> Goes { get; } =
    [
        .. Storybook.Chapters.SelectMany(
            (chapter, episode) =>
                chapter.Levels.SelectMany(
                    (_, level) => new[] { Aim.Win, Aim.Lose }.Select(aim => (episode, level, aim))
                )
        ),
    ];

    [Theory]
    [MemberData(nameof(Goes))]
    public void Nothing_drawn_comes_near_the_lens_of_a_scene_or_a_game(int episode, int level, Aim aim)
    {
        Host.OpenLevel(episode, level);
        var crossings = new List<string>();
        var nextLook = 0.0;
        Host.Stepped += () =>
        {
            if (Clock.RealTime < nextLook || Filming() is not { } lens)
                return;
            nextLook = Clock.RealTime + SecondsBetweenLooks;
            if (BeforeTheLens.Nearest(lens, LensRoom) is var (view, distance))
                crossings.Add($"{Clock.RealTime:0.0} s: {view.Object.Path} at {distance:0.00} m");
        };
        Attempt.Make(new Pilot(Host) { Aim = aim });
        Assert.Empty(crossings);
    }

    /// <summary>The camera that fills the picture, unless it is the one that follows the player, which keeps out of
    /// walls by its own rule.</summary>
    private static Camera? Filming()
    {
        var (game, lens) = (GameController.instance, Camera.Main);
        if (game is null || lens is null)
            return null;
        var isFollowing =
            lens == game.cameraHandler.MainCamera && game.cameraHandler.Cam.Require<OrbitCamera>().Enabled;
        return isFollowing ? null : lens;
    }
}
