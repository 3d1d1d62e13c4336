using Corvane.Content;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Story;
using Corvane.Engine.Cameras;
using Corvane.Engine.Graphics;
using Corvane.Engine.Physics;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Content.Story;

/// <summary>Goes from the menus into each level as a player does, and looks at the first picture that shows the campus.</summary>
public sealed class FirstPictureTests() : HostedTest(GameContent.Catalogue())
{
    /// <summary>Nearer than this, a wall or a floor fills a good part of the picture.</summary>
    private const float LensRoom = 0.5f;

    public static TheoryData<int, int> Levels { get; } =
    [.. Storybook.Chapters.SelectMany((chapter, episode) => chapter.Levels.Select((_, level) => (episode, level)))];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_first_picture_of_a_level_is_its_first_shot_with_nothing_before_the_lens(int episode, int level)
    {
        GameConstants.FTF_Completed();
        Host.OpenMenuScene();
        EpisodeMenuManager.UnlockEpisode(episode);
        PrankLevelManager.Current.Choose(episode, level);
        MenuHandler.Current.LeaveForGameplay();

        Assert.True(Host.WaitUntil(() => GameController.instance is not null && !IsCovered()));
        var (game, lens) = (GameController.Current, Camera.Main!);
        if (lens != game.cameraHandler.MainCamera)
            Assert.True(lens.Object.IsWithin(PrankLevelManager.Current.Selected_Level!));
        else if (game.brain.Live is { } shot)
            Assert.Equal(0, Vector3.Distance(shot.Transform.Position, lens.Transform.Position), 0.05f);
        else
            Assert.True(
                game.cameraHandler.Cam.Require<OrbitCamera>().Enabled && game.playerHandler.currentPlayer.Exists()
            );
        Assert.DoesNotContain(true, Corners(lens).Select(far => Casts.Line(lens.Transform.Position, far, out _)));
    }

    private static bool IsCovered()
    {
        foreach (var canvas in World.Running<UiCanvas>())
            if (canvas.Order >= SortOrder.Loading - 1)
                return true;
        return false;
    }

    private static IEnumerable<Vector3> Corners(Camera lens)
    {
        var size = lens.PixelSize;
        foreach (var pixel in (Vector2[])[size / 2, Vector2.Zero, size, new(size.X, 0), new(0, size.Y)])
            yield return lens.ToWorld(pixel, LensRoom);
    }
}
