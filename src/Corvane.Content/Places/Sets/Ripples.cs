using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Places.Architecture;
using Corvane.Engine.Graphics;

namespace Corvane.Content.Places.Sets;

/// <summary>The drifting glints of a sheet of water.</summary>
internal sealed class Ripples(Material surface) : Component
{
    private const float Tile = 3.5f;

    private static readonly Vector2 Drift = new(0.02f, 0.035f);

    public static SceneObject Over(Area area, float height)
    {
        var surface = new Material
        {
            Shading = Shading.Unlit,
            Blending = Blending.Transparent,
            Texture = Patterns.Glints.Material.Texture,
        };
        var sheet = MeshBuilder.Lazy(mesh => mesh.Pave(area, Patterns.Glints, Tile, float.MaxValue, height));
        return new("Water", new MeshView(sheet, surface), new Ripples(surface));
    }

    protected override void OnFrame() => surface.TextureOffset = Drift * (float)Clock.Time;
}
