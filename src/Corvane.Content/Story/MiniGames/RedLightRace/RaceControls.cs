/*
 * Builds the race's screen in its constructor and keeps the working parts as properties for others
 * to wire up: the hold button's events, the throw button and its backdrop, the hand, and the
 * sliders and lamp of the gauge. It holds no rules of the race and sets neither the sliders'
 * values nor the colour of the light.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;

namespace Corvane.Content.Story.MiniGames.RedLightRace;

/// <summary>The red light race's screen: the button to hold, the banana, and the gauge that shows the red light coming.</summary>
internal sealed class RaceControls
{
    public const string HoldButton = "Creep";

    private const float GaugeWidth = 420;

    /// <summary>
    /// The properties' initialisers run before this body, so Hold, Hand, Throw and the sliders
    /// exist by the time they are hung on their objects.
    /// </summary>
    public RaceControls(GameBuilder game)
    {
        var hold = Buttons
            .Action(HoldButton, Hold, Icons.Footsteps, Palette.Mint, 150)
            .With(Hand)
            .Pin(Anchor.BottomRight, -70, 40);
        var range = Panels.Icon(Skins.Ring, 132).Tinted(Palette.Coral).Named("Banana");
        range.Require<Picture>().FillKind = FillKind.Radial;
        range.With(Throw, Panels.Icon(Icons.Banana, 88), Hints.KeyCap("D").Straddle(Anchor.Bottom));
        // Narrower than the ring by 12 and pinned 6 further in, so the two share a centre from
        // side to side.
        Backdrop = Panels.Surface(Skins.Disc(Palette.Lilac), 120, 120).Pin(Anchor.BottomLeft, 76, 52);
        Screen = game.Screen(
            Hints.Instruction("Hold to creep. Let go before red!", "Space", 620).Pin(Anchor.Bottom, 0, 24),
            Gauge().Pin(Anchor.Top, 0, -20),
            hold,
            Backdrop,
            range.Pin(Anchor.BottomLeft, 70, 48)
        );
    }

    public SceneObject Screen { get; }
    public PointerEvents Hold { get; } = new() { Key = Key.Space };
    public SceneObject Hand { get; } = Hints.Hold().At(28, -28);
    /// <summary>
    /// The key cap names this key in words, as the instruction does for Hold, so a new key needs a
    /// new label.
    /// </summary>
    public Button Throw { get; } = new() { Key = Key.D };
    public SceneObject Backdrop { get; }

    /// <summary>The red end of the gauge.</summary>
    public Slider Threshold { get; } = new() { Interactable = false };

    /// <summary>The eye that swings along the gauge.</summary>
    public Slider Timer { get; } = new() { Interactable = false };

    /// <summary>The disc under the eye, in the colour of the light.</summary>
    public Picture Lamp { get; } = new(Skins.Disc(Colour.White));

    /// <summary>
    /// To be called once, since it hangs the one pair of sliders and the lamp on new objects.
    /// Threshold fills the red strip and Timer moves the eye; both run over the same width, so the
    /// eye can be seen to reach the red.
    /// </summary>
    private SceneObject Gauge()
    {
        var red = Panels.Surface(Skins.Jelly(Palette.Cherry), GaugeWidth, 30, Threshold);
        var eye = Panels.Box("Eye", 68, 68, Lamp, Panels.Icon(Glyphs.Eye, 40).At(0, 3));
        (Threshold.Filler, Timer.Handle) = (red.Require<Picture>(), eye.Require<UiBox>());
        var track = Panels.Surface(Skins.Jelly(Palette.Mint), GaugeWidth, 30, Timer, red, eye).At(0, 3);
        return Panels.Surface(Skins.Capsule(Palette.Cream), GaugeWidth + 30, 62, track);
    }
}
