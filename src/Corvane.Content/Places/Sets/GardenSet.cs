using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets;

/// <summary>The walk between the library and the canteen, under arches of blossom.</summary>
internal sealed class GardenSet : Set
{
    public GardenSet()
    {
        Model(mesh => mesh.Pave(new(-3, 6, 6, 16), Patterns.Paving, 2.6f, 0.6f));
        foreach (var z in (float[])[10.7f, 14.1f, 17.5f, 21.2f])
            Model(mesh => ModelArch(mesh, z));
        foreach (var (i, window) in FloorPlan.Library.East.Openings.Index())
        foreach (var side in (int[])[-1, 1])
            Put((i + side / 2) % 4 == 1 ? Furniture.Bench : Greenery.FlowerBed, side * 2.45f, window.Along, side * -90, i + side + 1);
    }

    private static void ModelArch(MeshBuilder mesh, float z)
    {
        const int Tufts = 9;
        using var thin = mesh.Thin();
        mesh.Mirrored(() => mesh.Block(new(2.72f, 1.55f, z), new(0.16f, 3.1f, 0.16f), Cream));
        mesh.Sweep(Arc, [0.08f], Cream, sides: 4, rows: 8);
        for (var i = 0; i < Tufts; i++)
            mesh.Ellipsoid(Arc(i / (Tufts - 1f)), new(0.44f, 0.26f + i % 3 * 0.04f, 0.3f), (i + (int)z) % 2 == 0 ? Blossom : Colour.Lerp(Leaf, YoungLeaf, 0.6f), sides: 7);

        Vector3 Arc(float t) => Curves.Bend(new(-2.6f, 3.1f, z), new(0, 5.2f, z), new(2.6f, 3.1f, z), t);
    }
}
