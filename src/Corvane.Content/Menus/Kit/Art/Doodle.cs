using Corvane.Content.Art;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Content.Menus.Kit;

/// <summary>Draws stickers on a sheet of 100 by 100, y down: shaded shapes with a darker edge, and a white rim round the lot.</summary>
public sealed class Doodle
{
    public const float Sheet = 100;

    private const float Edge = 3;
    private const float Rim = 10;
    private const float Drop = 3.5f;
    private const float Margin = 20;

    private readonly SKCanvas canvas;

    /// <summary>While set, shapes are drawn only as fat silhouettes of this colour, and details not at all.</summary>
    private readonly Colour? silhouette;

    private Doodle(SKCanvas canvas, Colour? silhouette) => (this.canvas, this.silhouette) = (canvas, silhouette);

    public static Sprite Sticker(Action<Doodle> draw) =>
        new(
            Sheet,
            Sheet,
            canvas =>
            {
                WithShadow(canvas, 0.2f, () => draw(new(canvas, Colour.White)));
                draw(new(canvas, null));
            }
        )
        {
            Bleed = 10,
        };

    /// <summary>A white symbol for a coloured button, or for tinting: a filled path, a stroked one, or both.</summary>
    public static Sprite Glyph(string fill = "", string stroke = "", float width = 14) =>
        new(
            Sheet,
            Sheet,
            canvas =>
                WithShadow(
                    canvas,
                    0.25f,
                    () =>
                    {
                        var pen = new Doodle(canvas, null);
                        pen.Flat(fill, Colour.White);
                        pen.Mark(fill, Colour.White, 8);
                        pen.Mark(stroke, Colour.White, width);
                    }
                )
        )
        {
            Bleed = 6,
        };

    public static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static string Ellipse(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z";

    public static string Box(float x, float y, float width, float height, float r) =>
        $"M{x + r} {y}H{x + width - r}q{r} 0 {r} {r}V{y + height - r}q0 {r} {-r} {r}H{x + r}q{-r} 0 {-r} {-r}V{y + r}q0 {-r} {r} {-r}Z";

    public static string Spikes(float x, float y, float radius, int points = 5, float waist = 0.52f) =>
        "M"
        + string.Join(
            'L',
            Enumerable
                .Range(0, 2 * points)
                .Select(i => Polar(x, y, i % 2 == 0 ? radius : radius * waist, i * 180f / points))
        )
        + "Z";

    /// <summary>A point of a path, at degrees clockwise from straight up.</summary>
    public static string Polar(float x, float y, float radius, float degrees) =>
        $"{x + radius * float.SinPi(degrees / 180):F2} {y - radius * float.CosPi(degrees / 180):F2}";

    /// <summary>A solid, lit from above.</summary>
    public void Shape(string outline, Colour colour)
    {
        if (silhouette is { } plain)
        {
            Draw(outline, plain, 0);
            Draw(outline, plain, Edge + Rim);
            return;
        }
        using var path = Parse(outline);
        using var paint = Brushes.Fade(
            path.TightBounds.Top,
            path.TightBounds.Bottom,
            colour.Lighter(0.3f),
            colour.Shaded(0.08f)
        );
        Draw(outline, colour.Shaded(0.55f), 2 * Edge * 0.8f);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A solid bent rod.</summary>
    public void Rod(string line, Colour colour, float width)
    {
        Draw(line, silhouette ?? colour.Shaded(0.55f), width + (silhouette is null ? 1.6f * Edge : Edge + Rim));
        Mark(line, colour, width);
    }

    /// <summary>A patch of colour on a shape.</summary>
    public void Flat(string outline, Colour colour) => Mark(outline, colour, 0);

    /// <summary>A line on a shape.</summary>
    public void Mark(string line, Colour colour, float width = 4)
    {
        if (silhouette is null)
            Draw(line, colour, width);
    }

    public void Shine(string line) => Mark(line, Colour.White.WithAlpha(0.75f), 4.5f);

    public void Write(string text, float x, float y, float size, Colour colour)
    {
        if (silhouette is null)
            TextPainter.Paint(canvas, text, x, y, new(size, colour));
    }

    /// <summary>Draws something moved, and turned and scaled about the middle of the sheet.</summary>
    public void Placed(float x, float y, float scale, float degrees, Action<Doodle> draw)
    {
        canvas.Save();
        canvas.Translate(x + Sheet / 2, y + Sheet / 2);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-Sheet / 2, -Sheet / 2);
        draw(this);
        canvas.Restore();
    }

    private static void WithShadow(SKCanvas canvas, float strength, Action draw)
    {
        using var shadow = SKImageFilter.CreateDropShadow(0, Drop, 0.8f, 0.8f, Palette.Ink.WithAlpha(strength));
        using var layer = new SKPaint { ImageFilter = shadow };
        // Without bounds the layer is as large as the canvas, and blurring that takes long on a wallpaper.
        canvas.SaveLayer(new SKRect(-Margin, -Margin, Sheet + Margin, Sheet + Margin), layer);
        draw();
        canvas.Restore();
    }

    private static SKPath Parse(string outline) =>
        SKPath.ParseSvgPathData(outline) ?? throw new ArgumentException($"\"{outline}\" is not a path.");

    private void Draw(string outline, Colour colour, float strokeWidth)
    {
        if (outline == "")
            return;
        using var path = Parse(outline);
        using var paint = Brushes.Plain(colour, strokeWidth);
        canvas.DrawPath(path, paint);
    }
}
