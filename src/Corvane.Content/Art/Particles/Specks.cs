/*
 * Paints the particle textures from SVG outlines or small drawing methods. Painted sets up the
 * canvas and a fresh paint, then hands both to one of three kinds of drawing: Plain fills an
 * outline, Sticker adds a rim and a sheen, and the Paint methods draw soft or layered shapes.
 * Shapes are given in units of a 100 square, whatever the pixel size. Effects multiply their
 * colours in, so white takes the full colour and the violet tints give darker parts.
 */
using Corvane.Engine.Graphics;
using SkiaSharp;

namespace Corvane.Content.Art.Particles;

/// <summary>
/// What particles look like. They are drawn in white, to be coloured by their effect, and most have a darker rim so
/// that they stand out from a bright room. Outlines are written in a square of 100.
/// </summary>
internal static class Specks
{
    private const int Pixels = 128;
    /// <summary>
    /// In outline units. Half of the stroke lies outside the outline, so a sticker's shape must
    /// stay at least 4.5 from the edge of the square or its rim is cut off.
    /// </summary>
    private const float RimWidth = 9;

    private static readonly Colour Rim = new(0.72f, 0.6f, 0.74f);
    private static readonly Colour Shade = new(0.88f, 0.86f, 0.95f);

    /// <summary>
    /// The arc ends at 49.9 instead of 50 because SVG leaves out an arc whose ends are the same
    /// point. Z closes the tiny gap.
    /// </summary>
    public static Texture Dot { get; } = Plain("M50 6A44 44 0 1 1 49.9 6Z");
    /// <summary>
    /// The inner circle runs the other way round from the outer one, so the winding fill leaves it
    /// as a hole. The band is 46 - 39 = 7 units wide.
    /// </summary>
    public static Texture Ring { get; } = Plain("M50 4A46 46 0 1 1 49.9 4Z M50 11A39 39 0 1 0 50.1 11Z");
    public static Texture Glint { get; } = Plain("M50 2Q56 44 98 50Q56 56 50 98Q44 56 2 50Q44 44 50 2Z");
    /// <summary>
    /// Wide at the top and pointed at the bottom, so it has a head and a tail when it is turned
    /// along its motion.
    /// </summary>
    public static Texture Streak { get; } = Plain("M50 2Q98 4 90 22L50 98L10 22Q2 4 50 2Z");
    public static Texture Streamer { get; } =
        Plain("M42 4C98 20 98 32 52 50C30 62 34 76 76 92L58 98C2 78 2 62 40 46C66 32 64 24 24 10Z");
    public static Texture Bang { get; } =
        Plain("M50 2L58 30L84 14L71 41L98 50L71 59L84 86L58 70L50 98L42 70L16 86L29 59L2 50L29 41L16 14L42 30Z");

    public static Texture Star { get; } = Sticker("M50 10L62 36L91 40L70 60L75 88L50 74L25 88L30 60L9 40L38 36Z");
    public static Texture Heart { get; } = Sticker("M50 87C-14 46 22 -6 50 30C78 -6 114 46 50 87Z");
    public static Texture Drop { get; } = Sticker("M50 92C40 70 22 54 22 36A28 28 0 0 1 78 36C78 54 60 70 50 92Z");
    public static Texture Shard { get; } = Sticker("M30 8L84 44L62 92L20 62Z");
    public static Texture Petal { get; } = Sticker("M50 92C4 58 22 14 42 10L50 24L58 10C78 14 96 58 50 92Z");
    public static Texture Note { get; } = Sticker("M34 20L86 10V68A14 12 0 1 1 76 57V30L44 36V78A14 12 0 1 1 34 67Z");
    public static Texture Exclamation { get; } = Sticker("M36 9H64L57 60H43Z M50 73A10 10 0 1 1 49.9 73Z");
    public static Texture Question { get; } =
        Sticker(
            "M24 33C24 0 78 0 77 32C77 50 57 48 57 62H43C42 40 61 42 61 31C61 19 40 19 40 33Z M50 74A9 9 0 1 1 49.9 74Z"
        );
    public static Texture Snore { get; } = Sticker("M22 16H78V30L44 68H80V84H20V70L54 32H22Z");
    public static Texture Vein { get; } =
        Sticker(
            "M32 10H42Q44 44 10 42V32Q33 33 32 10Z M68 10H58Q56 44 90 42V32Q67 33 68 10Z M32 90H42Q44 56 10 58V68Q33 67 32 90Z M68 90H58Q56 56 90 58V68Q67 67 68 90Z"
        );

    public static Texture Cloud { get; } = Painted(PaintCloud);
    public static Texture Glow { get; } = Painted(PaintGlow);
    public static Texture Bubble { get; } = Painted(PaintBubble);

    private static PaintedTexture Plain(string outline) => Painted((canvas, paint) => Draw(canvas, paint, outline));

    /// <summary>
    /// Draws the outline twice, the dark, thick version first and the white one over it. In the
    /// other order the rim would hide the face.
    /// </summary>
    private static PaintedTexture Sticker(string outline) =>
        Painted(
            (canvas, paint) =>
            {
                (paint.Color, paint.Style, paint.StrokeWidth) = (Rim, SKPaintStyle.StrokeAndFill, RimWidth);
                Draw(canvas, paint, outline);
                // Runs from white at the upper left to a pale violet at the lower right, and Clamp
                // continues the end colours beyond those points.
                using var sheen = SKShader.CreateLinearGradient(
                    new(35, 35),
                    new(70, 90),
                    [Colour.White, Shade],
                    SKShaderTileMode.Clamp
                );
                (paint.Color, paint.Shader, paint.StrokeWidth) = (Colour.White, sheen, RimWidth / 4);
                // The style is still stroke and fill, now with a width of 2.25, so white reaches
                // 1.125 past the outline. Of the 4.5 units of rim, 3.375 stay in sight.
                Draw(canvas, paint, outline);
            }
        );

    private static void PaintCloud(SKCanvas canvas, SKPaint paint)
    {
        // X and Y are the centre of a circle and Z is its radius.
        Vector3[] billows =
        [
            new(50, 52, 30),
            new(27, 56, 21),
            new(73, 57, 21),
            new(39, 32, 20),
            new(63, 35, 18),
            new(50, 72, 19),
        ];
        // All the shaded circles go down before any white one; done billow by billow, shade would
        // cut across white already drawn. A lift of 4 turns the first circle (50, 52, 30) into
        // (48, 48, 26): both tops lie at 22, but the bottoms are at 74 and 82, which leaves a
        // shadow of 8 underneath.
        foreach (var (colour, lift) in new[] { (Shade, 0f), (Colour.White, 4) })
        {
            paint.Color = colour;
            foreach (var billow in billows)
                canvas.DrawCircle(billow.X - lift / 2, billow.Y - lift, billow.Z - lift, paint);
        }
    }

    private static void PaintGlow(SKCanvas canvas, SKPaint paint)
    {
        // Evenly spaced from the middle out, so alpha is down to 0.3 at half the radius and the
        // light gathers in the centre.
        SKColor[] falloff = [Colour.White, Colour.White.WithAlpha(0.3f), Colour.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new(50, 50), 49, falloff, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        // Fills the whole canvas. The corners stay clear because the gradient reaches alpha 0 at
        // 49 units and Clamp holds it there.
        canvas.DrawPaint(paint);
    }

    private static void PaintBubble(SKCanvas canvas, SKPaint paint)
    {
        // The highlight uses the paint as it comes, solid white and filled, so it must be drawn
        // before the style changes below.
        canvas.DrawOval(35, 32, 11, 8, paint);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 7);
        canvas.DrawCircle(50, 50, 43, paint);
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, Colour.White.WithAlpha(0.25f));
        // A faint film over the whole disc, so the inside takes a little colour. The ring and
        // highlight are already solid white and don't change.
        canvas.DrawCircle(50, 50, 43, paint);
    }

    private static void Draw(SKCanvas canvas, SKPaint paint, string outline)
    {
        // The outline must be valid SVG path data: the parser returns null for text that it can't
        // read, and DrawPath doesn't accept null.
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }

    private static PaintedTexture Painted(Action<SKCanvas, SKPaint> draw) =>
        new(
            Pixels,
            Pixels,
            canvas =>
            {
                // Made anew for each painting, so the colours, styles and shaders that a drawing
                // sets don't reach the next one. Round joins soften the corners of the rim.
                using var paint = new SKPaint
                {
                    Color = Colour.White,
                    IsAntialias = true,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                // Maps the 100 units onto the texture, 1.28 pixels each, and must come before the
                // drawing.
                canvas.Scale(Pixels / 100f);
                draw(canvas, paint);
            }
        );
}
