/*
 * Builds a batch with one flat quad for each figure, all sharing a single painted texture that is
 * multiplied onto the ground. Lay empties the batch before refilling it, so it holds only the
 * figures of the latest call. GroundUnder gives each quad its height, and the distance from there
 * up to the figure's lowest bone decides how strong it is.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Physics;
using SkiaSharp;

namespace Corvane.Desktop.Rendering;

/// <summary>A soft dark patch under each figure, which stands it on the ground at any quality.</summary>
internal sealed class BlobShadows
{
    private const int Pixels = 64;
    private const float Radius = 0.42f;
    private const float Lift = 0.025f;
    private const float AnkleHeight = 0.15f;
    private const float GoneAtHeight = 3;

    private static readonly Colour Shade = new(0.56f, 0.48f, 0.64f);
    private static readonly FlatStyle Style = new(new PaintedTexture(Pixels, Pixels, Paint), Blending.Multiply);

    public FlatBatch Batch { get; } = new();

    public void Lay(ReadOnlySpan<Figure> figures, float strength)
    {
        Batch.Clear();
        foreach (var figure in figures)
        {
            // The small lift keeps the quad from sharing the ground's depth, where the two would
            // flicker through each other.
            var centre = figure.Bones.Centre with { Y = GroundUnder(figure) + Lift };
            // A lowest bone 0.75 above the patch leaves 1 - 0.75 / 3 = 0.75 of the strength; from
            // 3 upwards nothing is left, and below the patch it stays at full.
            var nearness = 1 - Scalar.Clamp01((figure.Bones.Min.Y - centre.Y) / GoneAtHeight);
            var (radius, colour) = (Radius * figure.Scale, Shade.WithAlpha(strength * nearness));
            Batch.Quad(Style, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

            FlatVertex Corner(float u, float v) =>
                new(centre + new Vector3(u * 2 - 1, 0, v * 2 - 1) * radius, new(u, v), colour);
        }
    }

    /// <summary>Someone who jumps leaves the patch behind; where nothing solid is below, it lies at their feet.</summary>
    private static float GroundUnder(Figure figure)
    {
        var root = figure.Skin.Root;
        // The figure's own collider is ignored, or the cast could stop at the body instead of the
        // ground.
        var owner = root.Object.GetInParents<Collider>()?.Object ?? root.Object;
        var from = root.Position + Vector3.Up * AnkleHeight;
        return root.Object.IsInWorld && Casts.Sphere(from, 0, -Vector3.Up, out var ground, GoneAtHeight, ignored: owner)
            ? ground.Point.Y
            : root.Position.Y;
    }

    private static void Paint(SKCanvas canvas)
    {
        // Ends fully transparent, and Clamp carries that into the corners beyond the circle, so
        // the quad's square outline does not show.
        SKColor[] falloff =
        [
            Colour.White,
            Colour.White.WithAlpha(0.8f),
            Colour.White.WithAlpha(0.25f),
            Colour.White.WithAlpha(0),
        ];
        using var shader = SKShader.CreateRadialGradient(
            new(Pixels / 2, Pixels / 2),
            Pixels / 2,
            falloff,
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }
}
