/*
 * Builds the menu scene: the campus, the forecourt before it, the level and achievement managers,
 * and the menu handler. Build makes the forecourt and the menus first, because on a first start
 * the intro is handed those same two objects that the scene returns. Menus is kept apart from
 * Build so that a handler can be made with another opening screen.
 */
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Languages;
using Corvane.Content.Menus.Rewards;
using Corvane.Content.Places;
using Corvane.Content.Places.Architecture;
using Corvane.Content.Story;
using Corvane.Content.Story.Intro;
using Corvane.Engine.Scene;
using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using Corvane.Game.Levels.CutScenes;
using static Corvane.Game.Core.Menus.MenuHandler.MenuState;

namespace Corvane.Content.Scenes;

/// <summary>The scene of the menus, which also brings the two managers that last for the whole run.</summary>
internal static class MenuScene
{
    public const string Name = SceneNames.Menu;

    public static SceneRecipe Recipe => new(Name, Build, Prepare);

    /// <summary>
    /// Parallel.Invoke returns only when both are done, and may run them on different threads, so
    /// neither may rely on the other having finished.
    /// </summary>
    private static void Prepare() => Parallel.Invoke(Campus.Prepare, Clips.Prepare);

    public static SceneObject Menus(MenuHandler.MenuState opening) =>
        new(
            "Menus",
            new MenuHandler
            {
                Opening = opening,
                headerMenus =
                [
                    HUD,
                    MAIN,
                    PLAYERCUSTOMIZATION,
                    ACHIEVEMENTS,
                    SPINWHEEL,
                    DAILYREWARD,
                    STORE,
                    EPISODES,
                    LEVELSELECTION,
                    IAPSUBSCRIPTION,
                ],
            }
        );

    private static IEnumerable<SceneObject> Build()
    {
        var (forecourt, screens) = (Forecourt.Build(), Menus(MAIN));
        // On any later start the array is empty, and the spread below adds nothing to the scene.
        SceneObject[] intro = CutScenesManager.IsFirstStart ? [FirstMorning.Build(forecourt, screens)] : [];
        // The menu handler comes last, because the screen that it opens needs the others.
        return
        [
            AudioRig.Build(),
            Tongues.Manager(),
            Campus.Build(),
            forecourt,
            new("Levels", Storybook.NewManager()),
            new("Achievements", Achievement.NewManager()),
            .. intro,
            screens,
        ];
    }
}
