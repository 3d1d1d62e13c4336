using Corvane.Content;
using Corvane.Content.Bundles;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Scenes;
using Corvane.Content.Story;
using Corvane.Content.Workshop;
using Corvane.Engine.Cameras;
using Corvane.Engine.Graphics;
using Corvane.Engine.Physics;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Bundles;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Platform;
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
        AssertFirstShot();
    }

    [Fact]
    public void The_first_picture_of_a_downloaded_level_is_its_first_shot_too()
    {
        using var sent = new ManualResetEventSlim();
        using var server = new LoopbackServer(_ =>
        {
            sent.Wait();
            return LoopbackServer.Response(LevelBundle.Example);
        });
        Outside.Settings = new() { BundleAddress = server.Address };
        GameConstants.FTF_Completed();
        Host.OpenMenuScene();
        PrankLevelManager.Current.TheLevelInfo = new(TrialLevels.BundleStop);
        MenuHandler.Current.LeaveForGameplay();

        // The bundle arrives after the scene's own curtain has gone, as one from afar does.
        Assert.True(
            Host.WaitUntil(() => DownloadingMenuManager.instance is not null && World.Running<Curtain>().ToList() is [])
        );
        // The loading screen that led from the menus hides the wait too; without it the download screen alone must.
        Find.Named(MenuNames.LoadingMenu + "(Clone)")?.Remove();
        sent.Set();
        Assert.True(LoopbackServer.WaitUntil(Host, () => !IsCovered()));
        Assert.StartsWith("Bundle: ", PrankLevelManager.Current.Selected_Level?.Name);
        AssertFirstShot();
    }

    /// <summary>The camera films from a shot's place, follows the player, or is the level's own.</summary>
    private static void AssertFirstShot()
    {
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
