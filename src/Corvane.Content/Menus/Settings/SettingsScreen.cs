/*
 * Builds the settings screen in three steps: the controls, the panel that lays them out in rows,
 * and then the SettingMenu that works them. The menu comes after the screen because it needs the
 * screen's AnimationMachine, and the taps come last because they call the menu. Controls are kept
 * in locals so that the layout, the menu and the wiring all share the same objects.
 */
using Corvane.Content.Art;
using Corvane.Content.Languages;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Animation;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Game.FrontEnd.Settings;

namespace Corvane.Content.Menus.Settings;

/// <summary>The settings, a row each.</summary>
internal static class SettingsScreen
{
    /// <summary>
    /// The panel is 80 wider, which leaves 40 on either side of a row.
    /// </summary>
    private const float RowWidth = 680;

    public static SceneObject Build()
    {
        var (sound, music) = (Switch("Sound"), Switch("Music"));
        var tutorials = Switch("Tutorials");
        // Sound and music hand the menu one picture and two sprites to swap. Tutorials instead
        // lays an On picture over the Off one that Switch draws, and hands over only the upper, so
        // Off is what shows when that is hidden. Children[0] must stay the face of the button for
        // the two to line up.
        var tutorialsOn = tutorials.Children[0].Add(Panels.Surface(Switches.On, 0, 0).Fill());
        // The order matters twice: the taps below pick the tabs by index, and SelectedGraphics
        // lists the marks in the same order.
        SceneObject[] qualities =
        [
            Quality("Low", out var low),
            Quality("Medium", out var medium),
            Quality("High", out var high),
        ];
        // All the names lie on top of one another on a single card, in the order of Tongues.All,
        // and the menu gets the same array as LanguageText. They are made into an array at once so
        // that the card and the menu hold the same labels.
        SceneObject[] names =
        [
            .. Tongues.All.Select(language => Labels.Body(size: 24).Showing(language.OwnName).Fill(new(8, 2, 8, 8))),
        ];
        var (previous, list, next) = (
            Buttons.Round("Previous language", Glyphs.Left, Palette.Sky, 54),
            Buttons.Around("Language", Panels.Card(Palette.Paper, 250, 56, names)),
            Buttons.Round("Next language", Glyphs.Right, Palette.Sky, 54)
        );
        var clear = Buttons.Text("Clear data", Palette.Coral, 230, 58);
        var coins = Buttons
            .IconText(Icons.Coin, "", Palette.Tangerine, 200, 58)
            .Showing("+10000")
            .Named("Developer coins");
        var close = Buttons.Close();
        var screen = Screens.Menu(
            "Settings",
            Screens.Cover(0.5f),
            Panels
                .Titled(
                    "Settings",
                    new(RowWidth + 80, 590),
                    Lists
                        .Column(
                            10,
                            Row(Glyphs.Sound, Palette.Coral, "Sound", sound),
                            Row(Glyphs.Music, Palette.Lilac, "Music", music),
                            Row(Glyphs.Question, Palette.Tangerine, "Tutorials", tutorials),
                            Row(Glyphs.Eye, Palette.Mint, "Graphics", Lists.Row(8, qualities)),
                            Row(Icons.Globe, Palette.Sky, "Language", Lists.Row(10, previous, list, next))
                        )
                        .Pin(Anchor.Top, 0, -62),
                    Lists.Row(20, clear, coins).Straddle(Anchor.Bottom, 0, 66),
                    close
                )
                .At(0, -6)
        );
        // The pictures are found by searching inside each switch and are declared non-null, so a
        // switch without a Picture would hand the menu a null.
        var menu = screen.Add(
            new SettingMenu
            {
                soundImage = sound.GetInTree<Picture>()!,
                soundOn = Switches.On,
                soudOff = Switches.Off,
                musicImage = music.GetInTree<Picture>()!,
                musicOn = Switches.On,
                musicff = Switches.Off,
                TutorialImage = tutorialsOn.Require<Picture>(),
                testingbutton = coins,
                LanguageText = names,
                SelectedGraphics = [low, medium, high],
                Settings_Animator = screen.Require<AnimationMachine>(),
            }
        );
        sound.OnTap(menu.btnSound);
        music.OnTap(menu.btnMusic);
        tutorials.Does(menu.HideTutorils);
        qualities[0].Does(menu.Low);
        qualities[1].Does(menu.Medium);
        qualities[2].Does(menu.High);
        previous.Does(menu.PreviousLanaguage);
        list.Does(menu.changeLanguage);
        next.Does(menu.NextLanguage);
        // This only opens the question. The clearing is done from that pop-up, which finds this
        // screen's SettingMenu by its type, so the settings have to be still there when Clear is
        // tapped.
        clear.Does(() => MenuHandler.Current.GenrateMenu(SettingsPopUps.ClearDataName));
        coins.Does(menu.PAsaHEPASA);
        // Wrapped in a lambda because onClose wants the button that was tapped.
        close.OnTap(() => menu.onClose(close));
        return screen;
    }

    /// <summary>
    /// Drawn as Off to begin with; the true state is for the menu to show.
    /// </summary>
    private static SceneObject Switch(string name) =>
        Buttons.Around(name, Panels.Surface(Switches.Off, Switches.Width, Switches.Height));

    /// <summary>
    /// Hands back the mark of the chosen tab, for the menu to show or hide.
    /// </summary>
    private static SceneObject Quality(string term, out SceneObject chosen) =>
        Buttons.Tab(term, Labels.Body(term, 23).Sized(108, 40), out chosen, 122, 56);

    /// <summary>
    /// The label ends at 78 + 196 = 274 and the control ends 14 from the right, at 666, so a
    /// control may be up to 392 wide. The widest is the graphics row: 3 * 122 + 2 * 8 = 382.
    /// </summary>
    private static SceneObject Row(Sprite icon, Colour colour, string term, SceneObject control) =>
        Panels.Well(
            RowWidth,
            74,
            Panels.Surface(Skins.Pill, 52, 52, Panels.Icon(icon, 34)).Tinted(colour).Pin(Anchor.Left, 12),
            Labels.Body(term).Aligned(TextAlign.Left).Sized(196, 60).Pin(Anchor.Left, 78),
            control.Pin(Anchor.Right, -14)
        );
}
