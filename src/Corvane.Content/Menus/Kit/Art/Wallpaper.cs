using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Content.Menus.Kit;

/// <summary>Fills its box with school doodles that drift slowly by.</summary>
public sealed class Wallpaper : Visual
{
    private const float Tile = 420;
    private const float DoodleSize = 62;
    private const double TilesPerSecond = 0.03;

    /// <summary>Turns a sticker white, and the darker a part of it the more opaque, so that its lines stand out.</summary>
    private static readonly float[] Chalk = [0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, -0.8f, -1.3f, -0.3f, 2.4f, 0];

    /// <summary>Painted with the pixels that a tile covers on the screen, so that it needs no smaller copies.</summary>
    private static readonly Sprite Pattern = new(Tile, Tile, Paint) { Repeats = true };

    public override Colour Colour { get; set; } = Colour.White.WithAlpha(0.3f);

    public override void Draw(in FlatPen pen)
    {
        var drift = (float)(Clock.RealTime * TilesPerSecond % 1);
        var tiles = new Area(-drift, -drift, Box.Area.Width / Tile, Box.Area.Height / Tile);
        pen.Quad(Box.Area, tiles, Pattern.TextureFor(pen.Density), Colour);
    }

    private static void Paint(SKCanvas canvas)
    {
        Sprite[] doodles =
        [
            Icons.Pencil,
            Icons.Star,
            Icons.Book,
            Icons.Apple,
            Icons.PaperPlane,
            Icons.Heart,
            Icons.Bell,
            Icons.Mortarboard,
        ];
        using var whiten = SKColorFilter.CreateColorMatrix(Chalk);
        using var layer = new SKPaint { ColorFilter = whiten };
        canvas.SaveLayer(layer);
        for (var cell = 0; cell < 16; cell++)
        {
            var (row, column) = Math.DivRem(cell, 4);
            canvas.Save();
            canvas.Translate((column + 0.5f) * Tile / 4, (row + 0.5f) * Tile / 4);
            canvas.RotateDegrees(cell % 3 * 18 - 18);
            var size = (row + column) % 2 == 0 ? DoodleSize : DoodleSize / 3;
            (size == DoodleSize ? doodles[cell / 2] : Icons.Sparkle).Paint(
                canvas,
                SKRect.Create(-size / 2, -size / 2, size, size)
            );
            canvas.Restore();
        }
        canvas.Restore();
    }
}
