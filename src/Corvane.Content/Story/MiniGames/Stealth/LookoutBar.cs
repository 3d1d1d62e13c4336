/*
 * Builds the bar that shows how near a lookout is to looking, out of two sliders the player cannot
 * drag. Threshold fills the red part of the bar, while Timer has no filler or handle of its own
 * and moves the lookout's face instead. Whoever owns the bar sets both values; the code here makes
 * no decision about looking.
 */
using Corvane.Content.Art;
using Corvane.Content.Cast;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.MiniGames.Stealth;

/// <summary>A lookout's face that slides along a bar; while it is in the red end, the lookout looks.</summary>
internal sealed class LookoutBar
{
    private const float Width = 440;
    private const float FaceSize = 66;

    public LookoutBar(Character lookout)
    {
        var bar = Meters.Bar(Palette.Cherry, out var red, Width, 30).Tinted(Palette.Mint);
        var face = Panels
            .Surface(
                Skins.Disc(Palette.Cream),
                FaceSize,
                FaceSize,
                Panels.Icon(lookout.Portrait(Face.Cross), FaceSize).At(0, 8)
            )
            .At(-Width / 2, 0);
        Threshold = new() { Filler = red, Interactable = false };
        Timer = new() { Interactable = false };
        // Fraction 0 puts the face at -220, its starting place, 0.75 at 110 and 1 at 220.
        Timer.OnChanged.Add(_ => face.At((Timer.Fraction - 0.5f) * Width, 0));
        var eye = Panels.Surface(Skins.Disc(Palette.Cherry), 52, 52, Panels.Icon(Glyphs.Eye, 32).At(0, 2));
        Object = Panels
            .Box("Lookout bar", Width, 30, Timer, bar.With(Threshold), eye.Straddle(Anchor.Left, -34), face)
            .Pin(Anchor.Top, 16, -36);
    }

    public SceneObject Object { get; }
    public Slider Threshold { get; }
    public Slider Timer { get; }
}
