using Corvane.Engine.Graphics;

namespace Corvane.Engine.Ui;

/// <summary>The ways of cutting a sprite into triangles that take more than one quad.</summary>
internal static class SpriteShapes
{
    /// <summary>Nine quads. In a box too small for the border it shrinks evenly, so that round corners stay round.</summary>
    public static void Sliced(in FlatPen pen, Sprite sprite, Area area, Colour colour)
    {
        var border = sprite.Border;
        var room = area.Size / Vector2.Max(border.Total, new(0.001f));
        var zoom = MathF.Min(1, MathF.Min(room.X, room.Y));
        var bleed = new Vector2(sprite.Bleed);
        var whole = sprite.Size + 2 * bleed;
        ReadOnlySpan<Vector2> edges =
        [
            area.Min - bleed * zoom,
            area.Min + border.BottomLeft * zoom,
            area.Max - border.TopRight * zoom,
            area.Max + bleed * zoom,
        ];
        ReadOnlySpan<Vector2> cuts =
        [
            Vector2.Zero,
            (bleed + border.BottomLeft) / whole,
            Vector2.One - (bleed + border.TopRight) / whole,
            Vector2.One,
        ];
        var texture = sprite.TextureFor(pen.Density * zoom);
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            pen.Quad(Cell(edges, column, row), Cell(cuts, column, row), texture, colour);
    }

    /// <summary>A fan clockwise from the top, in eighths, so that its edge follows the sides of the box.</summary>
    public static void Pie(in FlatPen pen, Texture? texture, Area area, float share, Colour colour)
    {
        const float Eighth = 0.125f;
        for (var turn = 0f; turn < share; turn += Eighth)
            pen.Triangle(
                area,
                Area.Unit,
                texture,
                colour,
                (Anchor.Centre, Rim(turn), Rim(MathF.Min(share, turn + Eighth)))
            );
    }

    private static Area Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));

    private static Vector2 Rim(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return Anchor.Centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
