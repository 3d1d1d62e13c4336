using Corvane.Content.Art.Kit;
using Corvane.Engine.Graphics;

namespace Corvane.Content.Art.Artworks;

/// <summary>A painted picture that scenery wears: a poster, a sign, a floor's pattern.</summary>
internal sealed class Artwork(int width, int height, Action<Easel> paint, bool repeats = false, bool glows = false)
{
    public Material Material { get; } =
        new()
        {
            Texture = new PaintedTexture(width, height, canvas => paint(new(canvas))) { Repeats = repeats },
            Shading = glows ? Shading.Unlit : Shading.Scenery,
            CastsShadow = false,
        };

    /// <summary>Its height as a share of its width.</summary>
    public float Aspect => height / (float)width;

    /// <summary>Adds it as an upright rectangle that faces along z.</summary>
    public void Show(MeshBuilder mesh, Vector3 centre, float shownWidth)
    {
        using (mesh.Finished(Material))
        using (mesh.Thin())
            mesh.Panel(centre, shownWidth, shownWidth * Aspect, Colour.White, Area.Unit);
    }

    /// <summary>Adds the circle that fits inside it, facing along z.</summary>
    public void ShowRound(MeshBuilder mesh, Vector3 centre, float radius)
    {
        using (mesh.Finished(Material))
        using (mesh.Thin())
        using (mesh.At(centre, Rotations.Euler(90, 0, 0)))
        using (mesh.Mapped(point => new Vector2(radius - point.X, radius + point.Z) / (2 * radius)))
            mesh.Disc(Vector3.Zero, radius, Colour.White, 24);
    }
}
