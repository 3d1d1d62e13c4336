/*
 * Draws a switch as two ready sprites, one for on and one for off, through a single painter. The
 * knob's place decides everything else, as the sign always goes on the half that the knob leaves
 * free.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Content.Menus.Settings;

/// <summary>A switch as two pictures, for components that swap a sprite.</summary>
internal static class Switches
{
    public const float Width = 104;
    public const float Height = 52;

    public static Sprite On { get; } = Draw(Palette.Mint, Glyphs.Tick, knobAt: Width - Height);
    public static Sprite Off { get; } = Draw(Skins.Muted, Glyphs.Cross, knobAt: 0);

    private static Sprite Draw(Colour track, Sprite sign, float knobAt) =>
        new(
            Width,
            Height,
            canvas =>
            {
                canvas.Slab(
                    SKRect.Create(Width, Height),
                    Height / 2,
                    Brushes.Fade(0, Height, track.Shaded(0.12f), track)
                );
                canvas.Slab(
                    SKRect.Create(knobAt + 5, 5, Height - 10, Height - 10),
                    Height / 2,
                    Brushes.Plain(Palette.Paper)
                );
                // The sign mirrors the knob: for On, knobAt is 52 and the tick starts at 13; for
                // Off it is 0 and the cross starts at 65.
                sign.Paint(canvas, SKRect.Create(Width - Height - knobAt + 13, 13, Height - 26, Height - 26));
            }
        );
}
