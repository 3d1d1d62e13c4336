/*
 * Builds the language list and the questions before quitting and before clearing the save. The
 * first two have a component of their own, which is made before the buttons that call it and put
 * on the root at the end. The clearing question has none: its buttons close the screen themselves,
 * and Clear reaches the settings menu by searching for its type.
 */
using Corvane.Content.Art;
using Corvane.Content.Languages;
using Corvane.Content.Menus.Dialogs;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Animation;
using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using Corvane.Game.FrontEnd.Settings;

namespace Corvane.Content.Menus.Settings;

/// <summary>The language list, and the questions before quitting and before clearing the save.</summary>
internal static class SettingsPopUps
{
    public const string ClearDataName = "CLEAR_DATA";

    private const float ClosingSeconds = 0.3f;

    public static SceneObject LanguageList()
    {
        // One slot for each language, still empty here; each is filled as the grid takes its tab
        // from the query below.
        var marks = new SceneObject[Tongues.All.Count];
        var list = new ChangelangugeMenuManager { SelectedMark = marks };
        // The list counts languages from 1 and marks from 0, in the order of Tongues.All, so the
        // first tab fills marks[0] and selects 1. Reordering the languages therefore changes what
        // each number means.
        var tabs = Tongues.All.Select(
            (language, index) =>
                Buttons
                    .Tab(
                        language.Name,
                        Labels.Body(size: 27).Showing(language.OwnName).Sized(260, 52),
                        out marks[index],
                        290,
                        70
                    )
                    .OnTap(() => Feedback.Click())
                    .OnTap(() => list.SetSelectedLanaguage(index + 1))
        );
        // Two columns of 290 with a gap of 14 take 594 of the 700 units across.
        return Screens
            .Dialog(
                "Languages",
                "Language",
                new(700, 530),
                Lists.Grid(2, new(290, 70), 14, tabs).At(0, -12),
                Buttons.Close().OnTap(list.Close)
            )
            .With(list);
    }

    public static SceneObject Quit()
    {
        var dialog = new QuiteMenuManager();
        return Notices
            .Frame(
                "Leaving already?",
                Emojis.Sad,
                "The school will miss you. Your progress is saved.",
                Buttons.Text("Quit", Palette.Coral).Does(dialog.yes),
                Buttons.Text("Stay").Named("Decline").Does(dialog.no)
            )
            .With(dialog);
    }

    public static SceneObject ClearData()
    {
        // Both buttons are made before the screen that holds them, and get their actions
        // afterwards, because those actions need the screen in order to close it.
        var (clear, keep) = (Buttons.Text("Clear", Palette.Coral), Notices.Dismissal("Keep", Palette.Mint));
        var screen = Notices.Frame(
            "Start all over?",
            Emojis.Shocked,
            "Your progress, coins and outfits will be gone for good.",
            clear,
            keep
        );
        // The settings menu is looked up at the moment of the tap. If there is none, nothing is
        // cleared, yet the pop-up still closes.
        clear.Does(() => Find.OfType<SettingMenu>()?.ClearPrefs()).OnTap(Close);
        keep.Does(Close);
        return screen;

        void Close() => screen.Require<AnimationMachine>().Close(ClosingSeconds);
    }
}
