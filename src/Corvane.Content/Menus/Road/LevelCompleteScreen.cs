/*
 * Builds the canvas for the end of a level and connects its five buttons to a PrankLevelComplete.
 * The order of the steps matters, because each part goes into a later one: the celebration and the
 * prize into the dialog, the dialog into the friendship bar, and the coin pile into the flight.
 * The dialog and the bar are both inactive when Build returns, and the PrankLevelComplete holds
 * references to both.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Progress;
using Corvane.Game.FrontEnd.LevelComplete;

namespace Corvane.Content.Menus.Road;

/// <summary>The end of a level: the player cheers on the left, and her reward waits on the right.</summary>
internal static class LevelCompleteScreen
{
    /// <summary>
    /// Shared by the panel and the dance offer, so the offer stays centred below the panel. The
    /// panel ends at 2 - 225 = -223 and the offer starts at -290 + 42 = -248.
    /// </summary>
    private const float PanelX = 350;
    private const float HeroX = -150;
    private const float ButtonsY = -150;

    public static SceneObject Build()
    {
        // Null when there is no manager or no level being played; the caption then stays empty and
        // the snapshot gets no picture.
        var level = PrankLevelManager.Instance?.Playing;
        var claim = Buttons.Text("Claim", width: 196, height: 80).At(-126, ButtonsY).WithKey(Key.Space);
        var doubled = Buttons.Video("Claim x2", 246, 80).At(106, ButtonsY).Pulsing();
        var replay = Buttons.Round("Replay", Glyphs.Replay, Palette.Tangerine, 80).At(-176, ButtonsY).PopsIn();
        // Lies in the same row as the claim buttons and answers to the same key as Claim. It spans
        // -102 to 218 and Claim x2 spans -17 to 229, so the two pairs have to take turns on the
        // panel.
        var next = Buttons
            .IconText(Glyphs.Play, "Next", width: 320, height: 80)
            .At(58, ButtonsY)
            .WithKey(Key.Space)
            .PopsIn();
        var dance = DanceOffer().At(PanelX, -290).PopsIn();
        var prize = Prize(out var amount, out var pile).At(0, -26);
        // The component itself must go into the dialog along with its parts: its show starts on
        // its first run there, and it looks for "Ribbon" and "Next" below the object that holds
        // it.
        var party = new Celebration(level);
        var dialog = Panels
            .Group(
                "Reward",
                party,
                Panels.Rays(1500, Colour.White.WithAlpha(0.6f)).At(HeroX + 80, 0).Enters(Entry.Fade),
                Snapshot.Of(level?.LevelImage, 250).At(-492, 214).Tilted(7).Enters(Entry.FromLeft, 0.3f),
                party.Confetti,
                party.Cheering.At(HeroX, -20).Enters(Entry.FromBottom),
                Panels
                    .Titled(
                        "Level complete!",
                        new(520, 450),
                        party.Stars.At(0, 122),
                        party.Caption.At(0, 58),
                        prize,
                        claim,
                        doubled,
                        replay,
                        next
                    )
                    .At(PanelX, 2)
                    .Enters(Entry.FromRight, 0.15f),
                dance
            )
            .Opens()
            .Inactive();
        // Needs the pile from Prize as its starting point, and comes last on the canvas so that
        // the coins fly above the dialog.
        var flight = Flights.Coins(from: pile);
        var screen = new PrankLevelComplete
        {
            CCFX = flight.Require<CoinsCollectFx>(),
            ClaimButton = claim.Require<Button>(),
            Claim2xButton = doubled.Require<Button>(),
            Claim1x = claim,
            Claim2x = doubled,
            coinsToClaim = amount,
            GF_to_Player_Bar = FriendshipBar.Build(dialog),
            Main_Dialog = dialog,
            NextButton = next,
            Replay = replay,
            DanceOffer = dance,
        };
        // The handlers are methods of the screen object, so the buttons can be connected only once
        // it exists, although it needs the buttons first.
        claim.Does(screen.ClaimButtonClicked);
        doubled.Does(screen.Claim2xClicked);
        replay.Does(screen.RestartClicked);
        next.Does(screen.NextCLicked);
        dance.Does(screen.DanceClicked);
        return Screens
            .Canvas(
                "Level complete",
                SortOrder.Offer,
                screen,
                Screens.Backdrop(Palette.Sunflower),
                screen.GF_to_Player_Bar,
                dialog,
                flight
            )
            .AsMenu();
    }

    /// <summary>
    /// With 30 coins the label reads "x 30". The label goes out so that the screen can hold it as
    /// coinsToClaim, and the pile so that the coins can fly from it.
    /// </summary>
    private static SceneObject Prize(out Label amount, out SceneObject pile) =>
        Panels.Well(
            440,
            116,
            Panels.Icon(Skins.Glow, 190).Tinted(Palette.Butter).At(-104, 0),
            Panels.Icon(Icons.Coins, 108).At(-104, 2).Pulsing().As(out pile),
            Labels
                .Title(size: 54, on: Palette.Tangerine)
                .Showing($"x {PrankLevelComplete.Coins}")
                .Sized(230, 84)
                .At(74, 2)
                .Grab(out amount)
        );

    /// <summary>
    /// The text's margins leave room for the icons: the headphones reach 6 + 92 = 98 from the left
    /// and the text starts at 100, while the video icon reaches 72 from the right and the text ends
    /// at 80.
    /// </summary>
    private static SceneObject DanceOffer() =>
        Buttons.Chunky(
            "Dance",
            Palette.Lilac,
            480,
            84,
            Panels.Icon(Icons.Headphones, 92).Pin(Anchor.Left, 6, 12).Wiggling(),
            Labels.Outlined("Bonus: join the dance!", 27, Palette.Lilac).Fill(new(100, 6, 80, 12)),
            Panels.Icon(Icons.Video, 50).Pin(Anchor.Right, -22, 3)
        );
}
