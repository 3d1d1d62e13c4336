using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Animation;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Progress;
using Corvane.Game.FrontEnd.Pause;
using Corvane.Game.Levels.Timelines;

namespace Corvane.Content.Menus.Road;

/// <summary>The pause menu. It stays clear of the bottom left corner, where an advertisement may be.</summary>
internal static class PauseScreen
{
    public static SceneObject Build()
    {
        var level = PrankLevelManager.Instance?.Playing;
        var resume = Buttons.IconText(Glyphs.Play, "Resume", width: 470, height: 84).At(0, -76).WithKey(Key.Escape);
        var restart = Buttons.IconText(Glyphs.Replay, "Restart", Palette.Tangerine, 226);
        var home = Buttons.IconText(Glyphs.Home, "Home", Palette.Sky, 226);
        var getReady = Labels.Title("Get ready!", 64, Palette.Coral).Sized(700, 110).At(0, 120).PopsIn().Inactive();
        var menu = Screens.Screen(
            "Pause menu",
            SortOrder.Offer,
            Screens.Cover(),
            Panels
                .Titled(
                    "Paused",
                    new(580, 490),
                    Panels
                        .Well(
                            500,
                            186,
                            Snapshot.Of(level?.LevelImage, 190).Pin(Anchor.Left, 14).Tilted(3),
                            Labels.Small("Objective").Sized(260, 30).At(104, 62),
                            Labels
                                .Body("Enjoy your school day!", 27)
                                .Sized(266, 124)
                                .At(104, -16)
                                .Grab(out Label objective)
                        )
                        .At(0, 86),
                    resume,
                    Lists.Row(18, restart, home).At(0, -170)
                )
                .At(0, -20)
        );
        var pause = new PauseMenu
        {
            CurrentObjective = objective,
            Pausemenu_Animator = menu.Require<AnimationMachine>(),
            ResumeButton = resume.Require<Button>(),
            RestartButton = restart.Require<Button>(),
            HomeButton = home.Require<Button>(),
        };
        // The call to get ready is for play that she takes back: not for a scene that she only watches, nor for a
        // level that starts over behind the loading screen.
        resume.Does(pause.onClose).OnTap(() => getReady.SetActive(!IsSceneOn));
        restart.Does(pause.btnrestart);
        home.Does(pause.btnhome);
        // It fills the second before play goes on, so it must not close with the menu.
        return Screens.Canvas("Pause", SortOrder.Offer, pause, menu, getReady).AsMenu();
    }

    private static bool IsSceneOn => Find.OfType<NextButtonHandlerForTimelines>() is not null;
}
