/*
 * Lays out the main menu and connects its buttons to the MainMenu component. Build makes the
 * buttons and hints first, then the screen that holds them, then the component, which needs
 * references to both, and only then the tap handlers, which are the component's methods. The
 * canvas at the end carries the component, its scene shifter, the screen and the loading screen.
 * Hints and the loading screen start inactive.
 */
using Corvane.Content.Art;
using Corvane.Content.Cast;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Menus.Play;
using Corvane.Content.Scenes;
using Corvane.Engine.Animation;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Home;
using Corvane.Game.FrontEnd.Store;

namespace Corvane.Content.Menus.Road;

/// <summary>The main menu's buttons, round the edges of the school yard, in whose middle the player stands.</summary>
internal static class MainMenuScreen
{
    private const float RoadWidth = 320;

    public static SceneObject Build()
    {
        // The right-hand stack is placed by hand: Play reaches from 28 to 28 + 116 = 144, Dress up
        // from 160 to 256, and the greeting starts at 276. A taller button means moving what is
        // above it.
        var play = PlayButton().Pin(Anchor.BottomRight, -30, 28).Pulsing();
        var dressUp = TwoLines("Dress up", "and pick a level", Icons.Wardrobe, Palette.Lilac, 96)
            .Pin(Anchor.BottomRight, -30, 160);
        // A child of the button, so that it keeps its place beside it wherever the button is
        // pinned.
        var hand = dressUp.Add(Hints.Tap().At(-112, -22).Inactive());
        // Above the button, for the hand that points at it hangs down into the place of Play, which is hidden then.
        var greeting = FirstVisit
            .Note("First day! What will you wear?", RoadWidth, 110)
            .Pin(Anchor.BottomRight, -30, 276)
            .Inactive();
        var spins = Panels
            .Badge("", width: 38, height: 38)
            .Straddle(Anchor.TopRight, -6, -6)
            .Wiggling()
            .Grab(out Label spinsLeft);
        var (daily, wheel, awards, store) = (
            Buttons.Tile("Daily gift", Icons.Calendar, Palette.Sunflower, 100),
            Buttons.Tile("Spin", Icons.Wheel, Palette.Coral, 100).With(spins),
            Buttons.Tile("Awards", Icons.Trophy, Palette.Sky, 100).With(Panels.Notice().As(out var notice)),
            Buttons.Tile("Store", Icons.Store, Palette.Mint, 100)
        );
        // Built on every visit, though it joins the screen only once the first-time flow is done,
        // so the handler below can be attached without a null check.
        var offer = Buttons.Tile("Offer", Icons.Gift, Palette.Tangerine, 88).Pin(Anchor.TopRight, -30, -176).Wiggling();
        var (settings, rate, quit) = (
            Buttons.Round("Settings", Glyphs.Settings, Palette.Sky, 66),
            Buttons.Round("Rate", Glyphs.Star, Palette.Sunflower, 66),
            Buttons.Round("Quit", Glyphs.Power, Palette.Coral, 66).WithKey(Key.Escape)
        );
        var screen = Screens.Screen(
            "Buttons",
            SortOrder.Menu,
            Panels.GameLogo(470).Pin(Anchor.TopLeft, 22, -12),
            Lists.Column(26, daily, wheel, awards, store).Pin(Anchor.BottomLeft, 36, 36),
            Lists.Row(12, rate, settings, quit).Pin(Anchor.TopRight, -24, -88),
            GameConstants.IsFirstTimeFlowDone ? offer : null,
            greeting,
            dressUp,
            play
        );
        // The loading screen is put on the canvas beside the button screen, not inside it, so
        // hiding the buttons does not hide it too.
        var menu = new MainMenu
        {
            PlayButton = play.Require<Button>(),
            LaodingMenu = Interludes.Loading().Inactive(),
            MainMenu_Animator = screen.Require<AnimationMachine>(),
            FTF = hand,
            FirstFTF = greeting,
            SpinningWheelNoticiation = spins,
            SpinsLeftText = spinsLeft,
            AchievementNotification = notice,
            PlayerNames = [.. Characters.Playable.Select(character => character.ShownName)],
        };
        play.Does(menu.PlayButtonCliked);
        dressUp.OnTap(menu.gotoCustomPlayer);
        daily.OnTap(menu.DailyRewardClickListener);
        wheel.OnTap(menu.spinningWheel);
        awards.OnTap(menu.gotoAchievementsMenu);
        store.OnTap(menu.StoreMenu);
        settings.OnTap(menu.gotoSettings);
        offer.Does(IAP_POP_UP_manager.OpenTodaysOffer);
        rate.Does(menu.rateUs);
        quit.Does(menu.QuiteApplication);
        return Screens
            .Canvas(
                "Main menu",
                SortOrder.Menu,
                menu,
                new MainMenuSceneShifter { Manager = menu },
                new Forecourt.Cue(),
                screen,
                menu.LaodingMenu
            )
            .AsMenu();
    }

    /// <summary>
    /// The small print names the saved level, and stays empty when there is no manager or no saved
    /// level.
    /// </summary>
    private static SceneObject PlayButton() =>
        TwoLines("Play", PrankLevelManager.Instance?.SavedLevel?.LevelName ?? "", Glyphs.Play, Palette.Mint, 116)
            .WithKey(Key.Space);

    /// <summary>
    /// The title's size and both lines' offsets grow with the height, while the small print stays
    /// at 20: at 116 the title is about 42 high and sits 20 above the middle, at 96 about 35 and
    /// 16. Across, the icon ends at 22 + 66 = 88 and the text runs from 98 to 302 of 320.
    /// </summary>
    private static SceneObject TwoLines(string term, string smallPrint, Sprite icon, Colour colour, float height) =>
        Buttons.Chunky(
            term,
            colour,
            RoadWidth,
            height,
            Panels.Icon(icon, 66).Pin(Anchor.Left, 22, 4),
            Labels.Title(term, height * 0.36f, colour).Sized(204, height * 0.54f).At(40, height * 0.17f),
            Labels.Outlined(smallPrint, 20, colour).Sized(204, 28).At(40, -height * 0.19f)
        );
}
