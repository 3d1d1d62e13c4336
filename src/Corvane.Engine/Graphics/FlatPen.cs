namespace Corvane.Engine.Graphics;

/// <summary>Writes flat shapes, given in an object's own plane, into a batch.</summary>
/// <param name="Density">Pixels of texture that one unit of the plane deserves.</param>
public readonly record struct FlatPen(FlatBatch Batch, Matrix4x4 Matrix, float Density)
{
    public float Opacity { get; init; } = 1;

    /// <summary>The pixels that may be drawn on; none for a pen that draws in the world.</summary>
    public Area? Clip { get; init; }

    /// <summary>Draws a part of a texture, given as fractions of it from the bottom left.</summary>
    public void Quad(Area area, Area part, Texture? texture, Colour colour)
    {
        if (area.IsEmpty)
            return;
        Triangle(area, part, texture, colour, (Vector2.Zero, new Vector2(0, 1), Vector2.One));
        Triangle(area, part, texture, colour, (Vector2.Zero, Vector2.One, Vector2.UnitX));
    }

    /// <summary>Draws a triangle cut out of such a quad; its corners are fractions of the quad.</summary>
    public void Triangle(
        Area area,
        Area part,
        Texture? texture,
        Colour colour,
        (Vector2 A, Vector2 B, Vector2 C) corners
    )
    {
        colour = colour.WithAlpha(colour.A * Opacity);
        Batch.Triangle(
            new(texture, Clip: Clip),
            Corner(area, part, corners.A, colour),
            Corner(area, part, corners.B, colour),
            Corner(area, part, corners.C, colour)
        );
    }

    /// <summary>The nearest point that lies on a whole pixel, as long as the plane is neither turned nor zoomed.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (Clip is null || MathF.Abs(Matrix.M11 - Density) + MathF.Abs(Matrix.M22 - Density) > 0.001f)
            return point;
        var pixel = Vector2.Transform(point, Matrix);
        return point + (Vector2.Round(pixel) - pixel) / Density;
    }

    private FlatVertex Corner(Area area, Area part, Vector2 fraction, Colour colour)
    {
        var position = Vector3.Transform(new Vector3(area.At(fraction), 0), Matrix);
        var uv = part.At(fraction);
        return new(Clip is null ? position : position with { Z = 0 }, new(uv.X, 1 - uv.Y), colour);
    }
}
