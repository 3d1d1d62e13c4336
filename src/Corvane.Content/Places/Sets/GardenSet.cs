/*
 * Dresses the paved walk beside the library with arches, petals, benches, flower beds and
 * butterflies. The constructor models the fixed parts and spaces the furniture by the library's
 * east windows, so it follows if they move. The butterflies are moving objects, so Build adds them
 * to what the base class has built.
 */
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
            ModelShadowless(mesh => ModelArch(mesh, z));
        ModelShadowless(StrewPetals);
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

    protected override bool ThrowsShadow(Vector3 top) => !Sunlight.StraysIndoors(top);

    private static void ModelArch(MeshBuilder mesh, float z)
    {
        using var place = mesh.At(0, 0, z);
        mesh.Mirrored(() => mesh.Block(new(2.72f, 1.55f, 0), new(0.16f, 3.1f, 0.16f), Cream));
        // The stem follows the same arc as the wisteria, raised by 0.1.
        mesh.Sweep(t => Wisteria.Arc(t) + Vector3.Up * 0.1f, [0.13f], Leaf, sides: 5, rows: 8);
        Wisteria.Show(mesh);
    }

    private static void StrewPetals(MeshBuilder mesh)
    {
        // The fixed seed strews the petals alike each time; adding or reordering draws moves them.
        var random = new Random(5);
        for (var i = 0; i < 90; i++)
        {
            // The power of 0.5 pushes petals towards the edges: a draw of 0.25 becomes 0.5, and
            // lands at x 1.05.
            var place = new Vector3(Curves.SignedPower(random.Range(-1, 1), 0.5f) * 2.1f, 0.012f, random.Range(8, 22));
            using (mesh.At(place, i * 47))
            using (mesh.Scaled(new Vector3(1, 1, 0.6f)))
                mesh.Disc(default, 0.06f, (i % 2 == 0 ? Blossom : Lilac).Lighter(0.45f), 5);
        }
    }
}
