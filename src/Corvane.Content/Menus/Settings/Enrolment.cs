/*
 * Builds the name form and a lone settings button, each with a component made here and joined to
 * its controls. In the form, the field and the age tabs report to one NameMenu as they are used,
 * and Done calls it last. The hint for the age starts inactive, and both hints are also handed to
 * the menu.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;
using Corvane.Game.FrontEnd.Home;

namespace Corvane.Content.Menus.Settings;

/// <summary>The name menu and the settings short cut, which the story has no place for and the workshop opens.</summary>
internal static class Enrolment
{
    public const string NameMenuName = "NAME_MENU";
    public const string ShortcutName = "SETTINGS_SHORTCUT";

    private static readonly string[] Ages = ["Kid", "Teen", "Adult"];

    public static SceneObject NameForm()
    {
        var field = Inputs.Field("Name", "Your name").At(0, 84).Grab(out TextField name);
        var menu = new NameMenu
        {
            playerName = name,
            HandName = Hints.Tap().At(150, 74),
            HandAge = Hints.Tap().At(40, -60).Inactive(),
        };
        // The text passed by the event is dropped, because updateName takes no argument and the
        // menu already holds the field as playerName.
        name.OnEndEdit.Add(_ => menu.updateName());
        var marks = new SceneObject[Ages.Length];
        // Ages count from 1 for the menu but from 0 in marks: Teen sends 2 and shows marks[1]. The
        // query is lazy, so the marks are filled only as the row takes its tabs, and it should be
        // walked just once, or new tabs would replace the marks of those on screen.
        var ages = Ages.Select(
            (term, index) =>
                Buttons
                    .Tab(term, Labels.Body(term, 25).Sized(130, 44), out marks[index])
                    .Does(() => menu.SetAge(index + 1))
                    .OnTap(() => marks.ShowOnly(index))
        );
        return Screens.Menu(
            "Name menu",
            menu,
            Screens.Backdrop(Palette.Blossom),
            Panels.Titled(
                "Enrolment",
                new(620, 470),
                Labels.Small("What is your name?").At(0, 144),
                field,
                Labels.Small("How old are you?").At(0, 8),
                Lists.Row(14, ages).At(0, -48),
                Buttons.Text("Done").Pin(Anchor.Bottom, 0, 42).Does(menu.done),
                menu.HandName,
                menu.HandAge
            )
        );
    }

    public static SceneObject Shortcut()
    {
        var button = Buttons.Round("Settings short cut", Glyphs.Settings).Pin(Anchor.Right, -24, 60).PopsIn();
        var shortcut = new SettingsButtonManager { settingsButton = button };
        // One step above the menus' sorting order, so that the button is drawn over a menu.
        return Screens.Canvas("Short cut", SortOrder.Menu + 1, shortcut, button.OnTap(shortcut.gotoSettings)).AsMenu();
    }
}
