/*
 * Lays out the planked walk and the pier beside it. The constructor puts the walk's props one by
 * one and hands the pier to ModelPier, which draws it as one mesh from PierX, PierEnd and Deck.
 * Several positions depend on each other, above all lamps and huts.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets.Shore;

/// <summary>The planks behind the sand, with their huts, lamps and ice-cream kiosk, and the pier.</summary>
internal sealed class BoardwalkSet : ShoreSet
{
    private const float PierX = 25;
    private const float PierEnd = 36;
    private const float Deck = 1.3f;

    public BoardwalkSet()
    {
        Model(mesh =>
        {
            mesh.Pave(new(-36, -14, 72, 6), Patterns.Planks, 2.8f, 0.8f, 0.004f);
            // This beam hides the seam at z = -8, where the planks end and the sand of SandsSet
            // begins.
            mesh.Box(new(0, 0, -8), new(72, 0.1f, 0.22f), Oak);
        });
        foreach (
            var (i, x) in (
                (float[])[-30.2f, -27.3f, -24.4f, -21.5f, -18.6f, -15.7f, -12.8f, -9.9f, 19, 21.9f, 24.8f, 27.7f]
            ).Index()
        )
            Put(Seafront.BeachHut, x, -15.2f, variant: i);
        Put(Seafront.Kiosk, -4, -15);
        Put(Seaside.Palm, -7.4f, -15, 30);
        Put(Seaside.Palm, 2.4f, -15.6f, -50, 2);
        Put(Furniture.Bench, 0.2f, -14.3f, variant: 3);
        Put(Fittings.Bin, -1.4f, -14.3f);
        Put(Seaside.Gull, new Spot(-2.4f, -13.9f, -20).Raised(0.98f));
        // The two fences leave x from 4 to 16 open.
        Fence(new(-22, -15.4f, 26, 0.5f));
        Fence(new(16, -15.4f, 6, 0.5f));
        float[] lamps = [-17.1f, -11.3f, 17.6f];
        // Each garland ends 1.4 to the right of its lamp, which is the x of a hut (-15.7, -9.9 and
        // 19), so lamps and huts must move together.
        foreach (var x in lamps)
        {
            Put(Street.LampPost, x, -8.4f);
            Garland(new(x, 3.1f, -8.4f), new(x + 1.4f, 3.1f, -14));
        }
        Put(Furniture.Bench, -8.5f, -8.7f, variant: 1);
        Put(Furniture.Bench, 12.5f, -8.7f, variant: 2);
        Model(ModelPier);
    }

    protected override float PieceSize => 14;

    private static void ModelPier(MeshBuilder mesh)
    {
        using var thin = mesh.Thin();
        using var along = mesh.At(PierX, 0, 0);
        mesh.Box(new(0, Deck, PierEnd / 2 + 1), new(3.2f, 0.22f, PierEnd - 2), Pine, 0.05f);
        // The steps go down from the deck's start at z = 2, at heights 1.04, 0.78, 0.52 and 0.26.
        // Each is 0.5 deep but only 0.45 further on, so they overlap.
        for (var step = 1; step < 5; step++)
            mesh.Box(new(0, Deck * (1 - step / 5f), 2.2f - step * 0.45f), new(3.2f, 0.22f, 0.5f), Pine, 0.05f);
        mesh.Mirrored(() =>
        {
            mesh.Rod(new(1.5f, Deck + 0.9f, 3), new(1.5f, Deck + 0.9f, PierEnd), 0.05f, Paper);
            // The last post stands exactly at the rail's end because PierEnd is a multiple of 3.
            for (var z = 3f; z <= PierEnd; z += 3)
            {
                mesh.Rod(new(1.5f, 0, z), new(1.5f, Deck, z), 0.16f, Bark);
                mesh.Rod(new(1.5f, Deck, z), new(1.5f, Deck + 1, z), 0.07f, Paper);
            }
        });
        mesh.Cylinder(new(0, 0, PierEnd + 3), 3.4f, Deck, Bark);
        mesh.Cylinder(new(0, Deck - 0.1f, PierEnd + 3), 4.2f, 0.25f, Pine, 16);
        for (var post = 0; post < 8; post++)
            mesh.Cylinder(new Vector3(0, Deck, PierEnd + 3) + Curves.Around(post / 8f) * 3, 0.12f, 3.2f, Paper, 5);
        // The parasol serves as a roof: a canopy 2.1 up, as in SandsSet, comes to 2.1 * 2.9 - 1.6
        // = 4.49, level with the post tops at 1.3 + 3.2 = 4.5.
        using (mesh.At(0, -1.6f, PierEnd + 3))
            Poolside.Parasol.AddTo(mesh, scale: 2.9f);
    }
}
