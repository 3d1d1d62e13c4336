using Corvane.Content.Art;
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Kit;

/// <summary>Shows the player what to do. A hand's fingertip is in the middle of its box, and no hint catches taps.</summary>
public static class Hints
{
    private const string HandName = "Hand";
    private const string RippleName = "Ripple";
    private const float HandSize = 92;
    private const float Lean = 18;
    private const float Pressed = 0.84f;

    private static readonly Vector2 Fingertip = new(0.4f, 0.95f);
    private static readonly Clip Tapping = Pressing(seconds: 0.9f, letGoAt: 0.4f);
    private static readonly Clip Holding = Pressing(seconds: 2, letGoAt: 0.85f);

    public static SceneObject Tap() => Hand(Tapping);

    public static SceneObject Hold() => Hand(Holding);

    /// <summary>A hand that presses, and slides so far.</summary>
    public static SceneObject Drag(float x, float y) =>
        Hand(
            Pressing(
                1.6f,
                0.8f,
                [
                    .. new[] { HandName, RippleName }.SelectMany(part =>
                        new[] { Slide(part, Motions.ShiftX, x), Slide(part, Motions.ShiftY, y) }
                    ),
                ]
            )
        );

    /// <summary>One line of instruction at the top of the screen, with the cap of the key that does the same.</summary>
    public static SceneObject Instruction(string term, string? key = null, float width = 640) =>
        Meters
            .Pill(
                Icons.Hint,
                width,
                Labels.Body(term, 25).Fill(new(0, 0, key is null ? 0 : 100, 0)),
                key is null ? null : KeyCap(key).Pin(Anchor.Right, -2)
            )
            .Named("Instruction")
            .Pin(Anchor.Top, 0, -92)
            .PopsIn();

    /// <summary>A key of the keyboard. A single letter stands as it is; a word is a term.</summary>
    public static SceneObject KeyCap(string key)
    {
        var legend = key.Length == 1 ? Labels.Body(size: 20).Showing(key) : Labels.Body(key, 18);
        return Panels.Surface(Skins.KeyCap, key.Length == 1 ? 38 : 90, 36, legend.Fill(new(6, 2, 6, 6))).Named("Key");
    }

    private static SceneObject Hand(Clip gesture)
    {
        var ripple = Panels.Icon(Skins.Ring, 84).Tinted(Palette.Sunflower).Named(RippleName).Movable();
        var hand = Panels.Icon(Icons.Hand, HandSize).Named(HandName).Tilted(Lean).Movable();
        hand.Require<UiBox>().Pivot = Fingertip;
        return Panels.Box("Hint", 0, 0, ripple, hand).Playing(gesture);
    }

    private static Clip Pressing(float seconds, float letGoAt, params Curve[] more)
    {
        var touchAt = 0.2f / seconds;
        return Motions.Loop(
            seconds,
            [
                Curve.Number(HandName, Motions.Size, (0, 1.05f), (touchAt, Pressed), (letGoAt, Pressed), (1, 1.05f)),
                Curve.Number(RippleName, Motions.Size, (touchAt, 0.3f), (letGoAt, 0.9f), (1, 1.3f)),
                Curve.Number(RippleName, Motions.Opacity, (touchAt * 0.7f, 0), (touchAt, 1), (letGoAt, 1), (1, 0)),
                .. more,
            ]
        );
    }

    private static Curve Slide(string part, Channel axis, float by) =>
        Curve.Number(part, axis, (0.15f, 0), (0.7f, by), (0.85f, by), (1, 0));
}
