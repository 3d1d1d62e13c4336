/*
 * Makes water that moves, by giving one material both to the view that draws it and to a component
 * that shifts its texture offset each frame. The mesh itself never changes.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using Corvane.Engine.Graphics;

namespace Corvane.Content.Places.Sets;

/// <summary>Keeps water moving, by sliding its picture over it.</summary>
/// <param name="drift">Repeats of the picture a second.</param>
/// <param name="swell">How far it also rocks round and round, in repeats.</param>
internal sealed class Ripples(Material surface, Vector2 drift, float swell) : Component
{
    private const float Tile = 3.5f;
    private const float SwellSeconds = 3.4f;

    private static readonly Lazy<Mesh> Jets = MeshBuilder.Lazy(Street.FountainWater);

    public static SceneObject Over(Area area, float height)
    {
        var surface = new Material
        {
            Shading = Shading.Unlit,
            Blending = Blending.Transparent,
            Texture = Patterns.Glints.Material.Texture,
        };
        var sheet = MeshBuilder.Lazy(mesh => mesh.Pave(area, Patterns.Glints, Tile, float.MaxValue, height));
        return new("Water", new MeshView(sheet, surface), new Ripples(surface, new(0.03f, 0.05f), swell: 0.035f));
    }

    public static SceneObject InFountain(Spot place)
    {
        // The jets' mesh is shared by all fountains, but the material is copied, because OnFrame
        // writes to it.
        var surface = Patterns.Torrent.Material.Copy();
        return new SceneObject("Water", new MeshView(Jets, surface), new Ripples(surface, new(0, -0.9f), 0)).At(place);
    }

    protected override void OnFrame()
    {
        // Worked out from the clock and not added up, so the frame rate makes no difference. One
        // round takes 3.4 seconds: at 0.85 the sine is 1 and the cosine 0.
        var (sine, cosine) = MathF.SinCos((float)Clock.Time / SwellSeconds * MathF.Tau);
        surface.TextureOffset = drift * (float)Clock.Time + new Vector2(sine, cosine) * swell;
    }
}
