/*
 * Makes the stretchable pictures behind panels, buttons, bars and ribbons. White ones for tinting
 * are static properties, made once; those that depend on a colour go through Once, which keeps one
 * sprite for each pair of factory and colour. Raised works out sheet size and borders from a
 * corner radius and leaves the look to PaintCard or PaintChunky, which share PaintDrop for the
 * shadow. The borders must enclose all the corner detail, as what lies between them is stretched.
 */
using System.Collections.Concurrent;
using Corvane.Content.Art;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Content.Menus.Kit;

/// <summary>The surfaces that widgets are made of. All but the round ones stretch to any box.</summary>
public static class Skins
{
    /// <summary>The height of the darker lip that makes a surface look thick.</summary>
    public const float Lip = 6;

    private const float Rim = 4;
    /// <summary>
    /// Space for the shadow outside the sheet, as PaintDrop goes 4 units below the surface and its
    /// blur goes farther.
    /// </summary>
    private const float ShadowRoom = 18;

    /// <summary>
    /// The factory is part of the key, so that a card and a capsule of one colour stay apart. This
    /// works because the factories are static lambdas, equal from call to call; one that captured a
    /// variable would be a new key each time. Entries are not removed, so each new colour adds a
    /// sprite for good.
    /// </summary>
    private static readonly ConcurrentDictionary<(Func<Colour, Sprite>, Colour), Sprite> Made = [];

    /// <summary>The colour of whatever cannot be used now.</summary>
    public static Colour Muted => Colour.Hex(0xC9C0DA);

    /// <summary>What dims things without turning them grey.</summary>
    public static Colour Dusk => Colour.Hex(0x45298C);

    /// <summary>The colour of a hollow in a cream surface.</summary>
    public static Colour Hollow => Colour.Hex(0xF3E4D0);

    /// <summary>White, for tinting.</summary>
    public static Sprite Rounded { get; } = Flat(radius: 18);

    /// <summary>White, for tinting: a capsule, or a circle in a square box of up to 256.</summary>
    public static Sprite Pill { get; } = Flat(radius: 128);

    /// <summary>White, for tinting.</summary>
    public static Sprite Ring { get; } =
        new(128, 128, canvas => canvas.Figure(Doodle.Circle(64, 64, 57), Brushes.Plain(Colour.White, 12)));

    /// <summary>A white outline for tinting, to mark the chosen card.</summary>
    public static Sprite Frame { get; } =
        new(80, 80, canvas => canvas.Slab(new(4, 4, 76, 76), 26, Brushes.Plain(Colour.White, 7))) { Border = 36 };

    /// <summary>The fine line just inside the edge of a panel.</summary>
    public static Sprite Piping { get; } =
        new(56, 56, canvas => canvas.Slab(new(2, 2, 54, 54), 15, Brushes.Plain(Hollow, 2.5f))) { Border = 24 };

    public static Sprite KeyCap { get; } =
        new(
            40,
            36,
            canvas =>
            {
                // The white top leaves 2 units of this darker slab at the sides and 6 at the
                // bottom, which makes the key look raised.
                canvas.Slab(new(0, 0, 40, 36), 10, Brushes.Plain(Muted.Shaded(0.25f)));
                canvas.Slab(new(2, 2, 38, 30), 8, Brushes.Plain(Colour.White));
            }
        )
        {
            Border = 16,
            Bleed = 1,
        };

    /// <summary>A soft white light, for tinting.</summary>
    public static Sprite Glow { get; } =
        new(
            128,
            128,
            canvas =>
                canvas.Slab(
                    new(0, 0, 128, 128),
                    0,
                    Brushes.Halo(new(64, 64), 64, Colour.White, Colour.White.WithAlpha(0))
                )
        )
        {
            MostPixels = 512,
        };

    /// <summary>White beams for behind a prize.</summary>
    public static Sprite Rays { get; } = new(256, 256, PaintRays) { MostPixels = 1400 };

    /// <summary>A thick card with a soft drop.</summary>
    public static Sprite Card(Colour colour) => Once(colour, static colour => Raised(colour, radius: 24, PaintCard));

    /// <summary>The same as a capsule.</summary>
    public static Sprite Capsule(Colour colour) => Once(colour, static colour => Raised(colour, radius: 32, PaintCard));

    /// <summary>A glossy sweet with a white rim.</summary>
    public static Sprite Chunky(Colour colour) =>
        Once(colour, static colour => Raised(colour, radius: 26, PaintChunky));

    public static Sprite Disc(Colour colour) =>
        Once(
            colour,
            static colour =>
                new(80, 80, canvas => PaintChunky(canvas, new(0, 0, 80, 80), 40, colour)) { Bleed = ShadowRoom }
        );

    /// <summary>What a bar fills with.</summary>
    public static Sprite Jelly(Colour colour) =>
        Once(
            colour,
            static colour =>
                new(
                    64,
                    40,
                    canvas =>
                    {
                        canvas.Slab(
                            new(0, 0, 64, 40),
                            20,
                            Brushes.Fade(0, 40, colour.Lighter(0.25f), colour.Shaded(0.1f))
                        );
                        canvas.Slab(new(12, 6, 52, 14), 4, Brushes.Plain(Colour.White.WithAlpha(0.45f)));
                    }
                )
                {
                    // Leaves 20 of the 64 units of width to stretch, but only 1 of the 40 units of
                    // height. The rounded ends of both the bar and its gloss fall within the 22 at
                    // either side.
                    Border = new(22, 19.5f, 22, 19.5f),
                }
        );

    public static Sprite Ribbon(Colour colour) =>
        Once(
            colour,
            static colour =>
                new(200, 84, canvas => PaintRibbon(canvas, colour)) { Border = new(84, 41, 84, 41), Bleed = ShadowRoom }
        );

    /// <summary>
    /// Threads that ask for a new colour together may each run the factory, but all of them get the
    /// one sprite that was stored.
    /// </summary>
    private static Sprite Once(Colour colour, Func<Colour, Sprite> make) =>
        Made.GetOrAdd((make, colour), static key => key.Item1(key.Item2));

    /// <summary>
    /// The 8 units beyond the two corners are the middle that stretches: a radius of 18 gives a
    /// sheet of 44 with borders of 18.
    /// </summary>
    private static Sprite Flat(float radius) =>
        new(
            2 * radius + 8,
            2 * radius + 8,
            canvas => canvas.Slab(SKRect.Create(2 * radius + 8, 2 * radius + 8), radius, Brushes.Plain(Colour.White))
        )
        {
            Border = radius,
            Bleed = 2,
        };

    /// <summary>
    /// The bottom border is larger by Lip, so that the lip keeps its height when the surface is
    /// stretched. A radius of 24 gives a sheet of 80 by 72 with borders of 28 at the sides, 24
    /// above and 30 below, which leaves 24 by 18 to stretch.
    /// </summary>
    private static Sprite Raised(Colour colour, float radius, Action<SKCanvas, SKRect, float, Colour> paint)
    {
        var area = SKRect.Create(2 * radius + 32, 2 * radius + 24);
        return new(area.Width, area.Height, canvas => paint(canvas, area, radius, colour))
        {
            Border = new(radius + 4, radius, radius + 4, radius + Lip),
            Bleed = ShadowRoom,
        };
    }

    /// <summary>
    /// The top moves down by more than the bottom, so the shadow shows mainly below the surface.
    /// </summary>
    private static void PaintDrop(SKCanvas canvas, SKRect area, float radius) =>
        canvas.Slab(
            area with
            {
                Top = area.Top + 6,
                Bottom = area.Bottom + 4,
            },
            radius,
            Brushes.Blurred(Palette.Ink.WithAlpha(0.3f), 4.5f)
        );

    /// <summary>
    /// Stacks the body, a light slab that stops Lip short of the bottom, and a face 3 units smaller
    /// all round, which leaves a light edge. On a card 72 high the light slab ends at 66 and the
    /// face at 63. The face's radius shrinks by the same 3 to keep the edge even round the corners.
    /// </summary>
    private static void PaintCard(SKCanvas canvas, SKRect area, float radius, Colour colour)
    {
        var top = area with { Bottom = area.Bottom - Lip };
        PaintDrop(canvas, area, radius);
        canvas.Slab(area, radius, Brushes.Plain(colour * new Colour(0.92f, 0.84f, 0.82f)));
        canvas.Slab(top, radius, Brushes.Plain(colour.Lighter(0.75f)));
        canvas.Slab(SKRect.Inflate(top, -3, -3), radius - 3, Brushes.Fade(0, top.Bottom, colour.Lighter(0.3f), colour));
    }

    /// <summary>
    /// The white slab shows as a rim of 4 units, and the shaded one below the top as a lip of 6.
    /// The radius must be over 10, since the gleam's arc is Rim and 6 more units smaller; the
    /// smallest passed in is 18.
    /// </summary>
    private static void PaintChunky(SKCanvas canvas, SKRect area, float radius, Colour colour)
    {
        var inner = SKRect.Inflate(area, -Rim, -Rim);
        var top = inner with { Bottom = inner.Bottom - Lip };
        PaintDrop(canvas, area, radius);
        canvas.Slab(area, radius, Brushes.Plain(Colour.White));
        canvas.Slab(inner, radius - Rim, Brushes.Plain(colour.Shaded(0.38f)));
        canvas.Slab(top, radius - Rim, Brushes.Fade(top.Top, top.Bottom, colour.Lighter(0.22f), colour.Shaded(0.04f)));
        var (bend, gleam) = (radius - Rim - 6, Colour.White.WithAlpha(0.6f));
        canvas.Figure(
            $"M{Doodle.Polar(radius, radius, bend, -72)}A{bend} {bend} 0 0 1 {Doodle.Polar(radius, radius, bend, -22)}",
            Brushes.Plain(gleam, 4)
        );
    }

    /// <summary>
    /// The white outline goes under both tails, and the dark folds join them to the band. The band
    /// comes last because it ends at 70 and has to cover the tops of the folds, which start at 66.
    /// </summary>
    private static void PaintRibbon(SKCanvas canvas, Colour colour)
    {
        const string Tails = "M58 20H4L18 50L4 80H58Z M142 20H196L182 50L196 80H142Z";
        var band = new SKRect(32, 0, 168, 70);
        canvas.Figure(Tails, Brushes.Plain(Colour.White, 8));
        canvas.Figure(Tails, Brushes.Plain(colour.Shaded(0.25f)));
        canvas.Figure("M36 66H58V80Z M164 66H142V80Z", Brushes.Plain(colour.Shaded(0.7f)));
        PaintChunky(canvas, band, 18, colour);
    }

    private static void PaintRays(SKCanvas canvas)
    {
        // Twelve beams of 15 degrees, one every 30, so that gaps and beams are equally wide. Their
        // ends are straight and at mid-beam only 128.9 from the centre; the radius of 130 keeps
        // that beyond 128, where the light has faded out, so the flat ends do not show.
        var beams = Enumerable
            .Range(0, 12)
            .Select(i => $"M128 128L{Doodle.Polar(128, 128, 130, i * 30)}L{Doodle.Polar(128, 128, 130, i * 30 + 15)}Z");
        canvas.Figure(string.Concat(beams), Brushes.Halo(new(128, 128), 128, Colour.White, Colour.White.WithAlpha(0)));
    }
}
