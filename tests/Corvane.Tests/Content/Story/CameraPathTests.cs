using Corvane.Content;
using Corvane.Content.Cast;
using Corvane.Content.Story;
using Corvane.Engine.Cameras;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Modes;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;

namespace Corvane.Tests.Content.Story;

/// <summary>Plays levels through, as the pilot, and watches what comes before the lens on the way.</summary>
public sealed class CameraPathTests() : HostedTest(GameContent.Catalogue())
{
    /// <summary>
    /// Nearer than this, a roof or a passer-by fills a good part of the picture; the closest of close-ups keep a little
    /// more.
    /// </summary>
    private const float LensRoom = 1;

    /// <summary>Nearer than this to the camera that follows her, a passer-by covers a corner of the picture and the controls there.</summary>
    private const float WalkingLensRoom = 3;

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

    [Theory]
    [MemberData(nameof(FirstDay))]
    public void In_the_first_days_walks_nobody_is_drawn_close_to_the_lens(int level)
    {
        Host.OpenLevel(0, level);
        var solid = new List<string>();
        Host.Stepped += () =>
        {
            if (Following() is not { } lens)
                return;
            foreach (var person in World.Running<Person>())
                if (
                    !person.Object.IsWithin(Player!)
                    && person.Skin.Solidity > 0
                    && Nearest(person, lens) is var near and < WalkingLensRoom
                )
                    solid.Add(
                        $"{Clock.RealTime:0.00} s: {person.Object.Path} at {near:0.00} m, {person.Skin.Solidity:0.00} solid"
                    );
        };
        Attempt.Make(new Pilot(Host));
        Assert.Empty(solid);
    }

    public static TheoryData<int> FirstDay { get; } = [.. Enumerable.Range(0, Storybook.Chapters[0].Levels.Count)];

    private static SceneObject? Player => GameController.instance?.playerHandler.currentPlayer;

    private static float Nearest(Person person, Camera lens) =>
        person.Skin.Bones.Min(bone => Vector3.Distance(bone.Position, lens.Transform.Position));

    /// <summary>The camera that follows the player, while it fills the picture.</summary>
    private static Camera? Following()
    {
        var (game, lens) = (GameController.instance, Camera.Main);
        return
            game is not null
            && Player is not null
            && lens == game.cameraHandler.MainCamera
            && game.cameraHandler.Cam.Require<OrbitCamera>().Enabled
            ? lens
            : null;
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
