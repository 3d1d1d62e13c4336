using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Animation;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Objectives;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;

namespace Corvane.Content.Menus.Play;

/// <summary>The screens that fill the waits before a level and before a walk.</summary>
internal static class Interludes
{
    public static SceneObject Loading() => WithObjective(out _).AsMenu();

    /// <summary>The loading screen as it is on the way to a level, already showing that level before it runs.</summary>
    public static SceneObject LoadingAtOnce()
    {
        var screen = WithObjective(out var coming);
        coming.Show();
        return screen;
    }

    private static SceneObject WithObjective(out ComingObjective coming)
    {
        var notice = LoadingScreen.Objective(out var objective);
        coming = new ComingObjective(notice, objective);
        return LoadingScreen.Build(Panels.Box("Notice", 680, 132, coming, notice, Tip()));
    }

    /// <summary>It lies over the loading screen, and goes with it when the walk begins.</summary>
    public static SceneObject Objective()
    {
        var screen = Screens
            .Screen(
                "Objective",
                SortOrder.Loading + 1,
                Screens.Backdrop(Palette.Lilac).Enters(Entry.Fade),
                Panels.Titled(
                    "Objective",
                    new(860, 400),
                    Panels
                        .Card(Palette.Paper, 360, 280, Panels.Icon(null).Fill(new(10, 10, 10, 16)).As(out var photo))
                        .At(-215, -8)
                        .Tilted(3),
                    Labels.Body(size: 38).Sized(400, 200).At(200, 30).Grab(out Label objective),
                    Buttons
                        .IconText(Glyphs.Play, "Let's go!", width: 280)
                        .At(200, -116)
                        .WithKey(Key.Space)
                        .As(out var start)
                )
            )
            .AsMenu();
        var manager = screen.Add(
            new ObjectiveLevelManager
            {
                CurrentObjective = objective,
                ObjectiveRenderer = photo.Require<Picture>(),
                ObjectiveAnimator = screen.Require<AnimationMachine>(),
            }
        );
        start.OnTap(() => Feedback.Tap()).OnTap(() => manager.LetsStartClickListener(WaitForanimaton: true));
        return screen;
    }

    private static SceneObject Tip() =>
        Labels
            .Outlined("Every 50 steps you walk can be turned into coins.", 30, Palette.Sky)
            .Sized(760, 100)
            .Named("Tip");

    /// <summary>Shows the objective of the level that is on its way, or a tip when none is.</summary>
    private sealed class ComingObjective(SceneObject card, Label objective) : Component
    {
        // Not when enabled: whoever opens the screen may choose the level just afterwards.
        protected override void OnFirstRun() => Show();

        public void Show()
        {
            var levels = PrankLevelManager.Instance;
            var isLeaving =
                MenuHandler.Instance?.currentState is MenuHandler.MenuState.MAIN or MenuHandler.MenuState.EPISODES;
            var isInStory = GameController.instance is not null && !GameConstants.FreeGamePlay && !isLeaving;
            var level = levels?.TheLevelInfo ?? (isInStory ? levels?.Playing : null);
            objective.Term = level?.Objective;
            card.SetActive(level is not null);
            Object.FindInTree("Tip")?.SetActive(level is null);
        }
    }
}
