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
        : base(FloorPlan.Behind)
    {
        Model(mesh => mesh.Pave(new(-3, 6, 6, 16), Patterns.Setts, 2.6f, 0.6f));
        foreach (var z in (float[])[10.7f, 14.1f, 17.5f, 21.2f])
            Model(mesh => ModelArch(mesh, z));
        foreach (var (i, window) in FloorPlan.Library.East.Openings.Index())
        foreach (var side in (int[])[-1, 1])
            Put(
                (i + side / 2) % 4 == 1 ? Furniture.Bench : Greenery.FlowerBed,
                side * 2.45f,
                window.Along,
                side * -90,
                i + side + 1
            );
    }

    public override SceneObject Build() =>
        base.Build().With(Flier.Butterflies(new(-1.7f, 1.3f, 9.5f), new(1.7f, 1.5f, 18.5f)));

    private static void ModelArch(MeshBuilder mesh, float z)
    {
        const int Trusses = 13;
        using var thin = mesh.Thin();
        mesh.Mirrored(() => mesh.Block(new(2.72f, 1.55f, z), new(0.16f, 3.1f, 0.16f), Cream));
        mesh.Sweep(Arc, [0.08f], Cream, sides: 4, rows: 8);
        using (mesh.Painted((point, _) => Colour.Lerp(Leaf, YoungLeaf, (point.Y - 2.9f) / 1.5f)))
            mesh.Sweep(
                t => Arc(t) + Vector3.Up * 0.12f,
                [0, 0.3f, 0.2f, 0.34f, 0.22f, 0.36f, 0.2f, 0.33f, 0.22f, 0.3f, 0],
                Leaf,
                sides: 6,
                rows: 20
            );
        for (var i = 0; i < Trusses; i++)
        {
            var top = Arc((i + 0.6f) / (Trusses + 0.2f)) + Vector3.Forward * (i % 2 * 0.36f - 0.18f);
            var length = 0.45f + i * 7 % 4 * 0.09f;
            mesh.Lathe(
                top,
                [0.08f, -0.14f, -length],
                [0.04f, 0.13f, 0],
                i % 3 == 0 ? Lilac.Lighter(0.35f) : Blossom,
                sides: 5,
                rows: 3
            );
        }

        Vector3 Arc(float t) => Curves.Bend(new(-2.6f, 3.1f, z), new(0, 5.2f, z), new(2.6f, 3.1f, z), t);
    }
}
