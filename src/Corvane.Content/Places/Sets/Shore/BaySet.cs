/*
 * Builds the scenery around the beach. The constructor models the ground, town, hills, palms and
 * islands as shadowless meshes, and Build adds what moves: boats, clouds and birds. ModelTown
 * places things in world coordinates, while ModelIsland works around the middle it is given, so
 * one recipe serves the lighthouse island and the islets.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets.Shore;

/// <summary>All that is seen from the beach but never walked on: the town and its hills, islands, boats and clouds.</summary>
internal sealed class BaySet : ShoreSet
{
    /// <summary>The island with the lighthouse.</summary>
    public static readonly Vector3 Island = new(0, 0, 98);

    private static readonly (Vector3 Middle, float Radius)[] Islets =
    [
        (new(44, 0, 50), 5),
        (new(69, 0, 104), 8),
        (new(30, 0, 156), 9),
        (new(-34, 0, 150), 7),
        (new(-66, 0, 92), 9),
        (new(-34, 0, 44), 4),
    ];

    private static readonly Spot[] Moorings =
    [
        new(-16, 27, 70),
        new(24, 82, 20),
        new(58, 140, 250),
        new(-8, 158, 100),
        new(-56, 60, 130),
    ];

    public BaySet()
    {
        ModelShadowless(mesh =>
        {
            // Sunk by 0.03 so that the beach and boardwalk, paved over the same ground, cover it.
            // It reaches z = -18 + 70 = 52, past the farthest shoreline of Sea.ShoreAt (under
            // 36.6), so there is sand beneath the water's edge.
            mesh.Pave(new(-400, -18, 800, 70), SandsSet.Grains, 4, 50, -0.03f);
            mesh.Pave(new(-400, -300, 800, 282), Patterns.Lawn, 4, 70, -0.03f);
            ModelTown(mesh);
            ModelIsland(mesh, Island, 13);
            // A foot at 2.5 is still inside the grass, whose top is 13 * 0.24 = 3.12, so no gap
            // shows.
            Seafront.Lighthouse.AddTo(mesh, Island + Vector3.Up * 2.5f);
            foreach (var (middle, radius) in Islets)
                ModelIsland(mesh, middle, radius);
        });
    }

    protected override float PieceSize => 40;

    /// <summary>
    /// At must come before Roaming, which reckons its goal from the boat's position at the call.
    /// The swings last 1.5 to 2.3 seconds, so the boats don't bob in step.
    /// </summary>
    public override SceneObject Build() =>
        base.Build()
            .With(
                Moorings.Select(
                    (spot, i) => Roaming(Seafront.SailingBoat.Build(i).At(spot), new(0, -0.18f, 0), 1.5f + i * 0.2f)
                )
            )
            .With(Clouds.About(new(0, -22, 60)))
            .With(Flier.Birds(new(38, 5, 100)))
            .With(Flier.Birds(new(-36, 5, 110)));

    private static void ModelTown(MeshBuilder mesh)
    {
        for (var i = 0; i < 9; i++)
        {
            Street.House.AddTo(mesh, new(i * 11 - 46, 0, -31 - i % 2 * 3), variant: i);
            Greenery.FarTree.AddTo(mesh, new(i * 11 - 40.5f, 0, -26), variant: i % 2 * 2);
        }
        // Hills 34 apart with feet of radius 42 merge into one ridge.
        for (var i = -5; i <= 5; i++)
        {
            // The outermost hills come forward, and close the bay as headlands.
            var middle = new Vector3(i * 34, 0, -85 + i * i * 5.2f);
            // Adding 5 keeps the remainder from going negative. The heights run 15, 21, 27, 18, 24
            // and then repeat.
            var height = 15 + (i + 5) * 7 % 5 * 3;
            using (mesh.Painted((point, _) => Colour.Lerp(Leaf, YoungLeaf, point.Y / height)))
                mesh.Lathe(
                    middle,
                    [-1, height * 0.5f, height * 0.88f, height],
                    [42, 30, 15, 0],
                    Leaf,
                    sides: 14,
                    rows: 5
                );
            // Five trees 0.11 of a turn apart cover only part of the slope, and the fan shifts by
            // 0.04 with each hill.
            for (var tree = 0; tree < 5; tree++)
                Greenery.FarTree.AddTo(
                    mesh,
                    middle + Curves.Around(tree * 0.11f - 0.22f - i * 0.04f) * 30 + Vector3.Up * height * 0.45f,
                    variant: tree % 3,
                    scale: 1.4f
                );
        }
        mesh.Mirrored(() =>
        {
            for (var i = 0; i < 4; i++)
                Seaside.Palm.AddTo(mesh, new(33 + i * 6, 0, i % 2 * 9 - 6), i * 80, i, 1.2f);
        });
    }

    private static void ModelIsland(MeshBuilder mesh, Vector3 middle, float radius)
    {
        // The turn comes from X, so islands built alike show different sides.
        using var place = mesh.At(middle, middle.X * 7);
        mesh.Disc(Vector3.Up * 0.07f, radius * 1.12f, Water.Lighter(0.7f), 20);
        mesh.Ellipsoid(default, new(radius, radius * 0.12f, radius), Sand, sides: 16);
        mesh.Ellipsoid(default, new(radius * 0.6f, radius * 0.24f, radius * 0.6f), Grass, sides: 12);
        for (var i = 0; i < 3; i++)
        {
            Seaside.Palm.AddTo(mesh, Curves.Around(i / 3f) * radius * 0.5f, i * 120, i, 1 + radius * 0.05f);
            Seaside.Rock.AddTo(mesh, Curves.Around(i * 0.27f + 0.1f) * radius * 0.9f, i * 50, i, radius * 0.3f);
        }
    }
}
