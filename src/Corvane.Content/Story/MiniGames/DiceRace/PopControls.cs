/*
 * Lays out the screen of a dice race and hands out the parts that change during play. The
 * constructor builds and pins the pieces and keeps the labels and the dial picture that it grabs
 * on the way. No rules of the game are here: PopTable passes these objects to the controllers and
 * adds cues to them, DieBounce fills the dial and writes the odds, and PopShow punches the labels.
 * The opponent's ribbon and both verdicts start inactive, because their appearance is what sets
 * off the cues.
 */
using Corvane.Content.Art;
using Corvane.Content.Audio.Music;
using Corvane.Content.Cast;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;

namespace Corvane.Content.Story.MiniGames.DiceRace;

/// <summary>The dice race's screen: both scores, the number rolled, the roll button in its dial, and the verdicts.</summary>
internal sealed class PopControls
{
    public PopControls(GameBuilder game, Character opponent)
    {
        var dial = Meters.Dial(Palette.Gold, out var power, 190);
        // The badge starts blank because DieBounce writes the range into it, such as 4-6.
        var odds = Panels.Badge("", Palette.Ink, 96, 44).Grab(out Label range).Straddle(Anchor.Top, 0, 14);
        Button = Buttons.Action("Roll", new Button { IsEager = true, Key = Key.Space }, Icons.Dice, Palette.Sky, 140);
        Roll = dial.With(Button.With(Hints.Tap().At(30, -34)), odds).Pin(Anchor.BottomRight, -44, 24);
        PlayersTurn = Hints.Instruction("Roll when the ring turns gold!", "Space", 580).Pin(Anchor.Top, 0, -24);
        OpponentsTurn = Panels.Ribbon("Her turn", Palette.Coral, 320).Pin(Anchor.Top, 0, -14).PopsIn().Inactive();
        // PopShow punches the parent of the rolled label to make this disc jump, so the label has
        // to stay directly inside it.
        var number = Panels.Surface(
            Skins.Disc(Palette.Cream),
            84,
            84,
            Labels.Heading(size: 48).Showing("?").Fill(new(4, 4, 4, 10)).Grab(out Label rolled)
        );
        // Won and Lost already exist here, since property initialisers run before the
        // constructor's body.
        game.Screen(
            Score("You", Palette.Sky, out var mine).Pin(Anchor.Bottom, -220, 20),
            Score(opponent.Name, Palette.Coral, out var hers).Pin(Anchor.Bottom, 220, 20),
            number.Pin(Anchor.Bottom, 0, 6),
            PlayersTurn,
            OpponentsTurn,
            Roll,
            Won,
            Lost
        );
        (Power, Odds, Rolled, PlayersScore, OpponentsScore) = (power, range, rolled, mine, hers);
    }

    public SceneObject Button { get; }

    /// <summary>The button with its dial.</summary>
    public SceneObject Roll { get; }

    public Picture Power { get; }
    public Label Odds { get; }
    public Label Rolled { get; }
    public Label PlayersScore { get; }
    public Label OpponentsScore { get; }
    public SceneObject PlayersTurn { get; }
    public SceneObject OpponentsTurn { get; }
    public SceneObject Won { get; } = Verdict("Pop champion!", Palette.Mint);
    public SceneObject Lost { get; } = Verdict("Out-popped!", Palette.Coral);

    private static SceneObject Score(string name, Colour colour, out Label score) =>
        Panels.Card(
            colour,
            150,
            124,
            Labels.Outlined(name, 26, colour).Sized(130, 36).Pin(Anchor.Top, 0, -8),
            Labels.Title(size: 52, on: colour).Showing("00").Sized(130, 80).Pin(Anchor.Bottom, 0, 8).Grab(out score)
        );

    private static SceneObject Verdict(string term, Colour colour) =>
        Panels.Ribbon(term, colour, 560).Pin(Anchor.Top, 0, -16).PopsIn().Inactive();
}
