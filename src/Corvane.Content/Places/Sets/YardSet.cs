/*
 * Dresses the yard in front of the building. The constructor lays the ground, paints the games on
 * it, puts the single props and calls DressSide once for each side; Build adds ripples, birds and
 * butterflies. Fountain, billboard and games take their places from Yard, so they follow when a
 * spot there is moved.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets;

/// <summary>Paving, a fountain, and two lawns with trees.</summary>
internal sealed class YardSet : Set
{
    private const float Cell = 0.65f;

    /// <summary>
    /// Yard.Fountain is where someone stands facing west, so 2.9 ahead of it puts the basin at x =
    /// -9.2, z = -19. The prop and its ripples both use this spot.
    /// </summary>
    private static readonly Spot Basin = Yard.Fountain.Ahead(2.9f);

    public YardSet()
        : base(FloorPlan.InFront)
    {
        Model(LayGround);
        ModelShadowless(PaintGames);
        Put(Street.Fountain, Basin);
        Put(Street.Billboard, Yard.Billboard);
        Put(Furniture.Bench, 9, -22.6f, variant: 1);
        Put(Furniture.Bench, -9, -22.6f);
        Put(Furniture.Bench, -13.9f, -19, 90, 4);
        Put(Fittings.Bin, 10.7f, -22.6f);
        Put(Furniture.LunchTable, -12.4f, -14.2f, 15, 3);
        Put(Poolside.Parasol, -12.4f, -14.2f, variant: 1);
        Put(Stationery.Backpack, -10.9f, -15.4f, 150, 4);
        for (var i = 0; i < 4; i++)
            Put(Street.Bicycle, 14, -21.4f + i * 0.9f, 80 + i * 5, i);
        foreach (var side in (int[])[-1, 1])
            DressSide(side);
    }

    public override SceneObject Build() =>
        base.Build()
            .With(Ripples.InFountain(Basin))
            .With(Flier.Birds(Yard.Centre.Moved(0, 9.5f, 5)))
            .With(Flier.Butterflies(new(-7.5f, 1.1f, -11.6f), new(9, 1.2f, -24.5f)));

    /// <summary>
    /// The setts fill x from -3.5 to 3.5, and paving and lawn adjoin them on both sides, meeting at
    /// z = -23. The cream edging covers these seams: flat beside the paving, 0.12 high around the
    /// lawns.
    /// </summary>
    private static void LayGround(MeshBuilder mesh)
    {
        mesh.Pave(new(-3.5f, -28, 7, 18), Patterns.Setts, 2.6f, Cell);
        foreach (var x in (float[])[-15, 3.5f])
        {
            mesh.Pave(new(x, -23, 11.5f, 13), Patterns.Paving, 2.6f, Cell);
            mesh.Pave(new(x, -28, 11.5f, 5), Patterns.Lawn, 4, Cell);
        }
        using var thin = mesh.Thin();
        mesh.Mirrored(() =>
        {
            mesh.Patch(new(3.5f, 0.008f, -16.5f), 0.2f, 13, Cream);
            mesh.Box(new(9.2f, 0, -23), new(11.6f, 0.12f, 0.2f), Cream);
            mesh.Box(new(3.5f, 0, -25.5f), new(0.2f, 0.12f, 5), Cream);
        });
    }

    private static void PaintGames(MeshBuilder mesh)
    {
        using (mesh.At(Yard.Centre.Raised(0.01f)))
        {
            mesh.Ring(default, 2.5f, 2.8f, Cream, 40);
            mesh.Disc(default, 2.3f, Dado, 40);
            // The outline is drawn upright, so a quarter turn about x lays it on the ground. It
            // sits above the disc and below the yellow middle at 0.02.
            using (mesh.At(new(0, 0.008f, 0), Rotations.Euler(90, 0, 0)))
                mesh.Extrude(default, Outlines.Star(2.1f, 8, 0.45f), 0.004f, Cream);
            mesh.Disc(new(0, 0.02f, 0), 0.55f, Sunflower, 20);
        }
        using var hopscotch = mesh.At(Yard.Hopscotch.Raised(0.01f), Yard.Hopscotch.Yaw);
        // Rows 2 and 5 have two squares, the others one. Squares of 0.66 every 0.72 leave gaps of
        // 0.06, and the row runs east from the spot because its yaw is 90.
        for (var row = 0; row < 6; row++)
            foreach (var x in row % 3 == 2 ? [-0.36f, 0.36f] : (float[])[0])
                mesh.Patch(new(x, 0, 0.7f + row * 0.72f), 0.66f, 0.66f, Accent(row + (x > 0 ? 2 : 0)).Lighter(0.25f));
    }

    /// <summary>
    /// Side is -1 for west and 1 for east; multiplying x by it mirrors the planting.
    /// </summary>
    private void DressSide(int side)
    {
        // An area starts at its lowest x, so the half metre is subtracted on both sides alike: 15
        // to 16, or -16 to -15.
        Fence(new(side * 15.5f - 0.5f, -28, 1, 16));
        for (var i = 0; i < 4; i++)
            Put(Greenery.Hedge, side * 15.5f, -26 + i * 4, 90);
        Put(Greenery.Tree, side * 7.2f, -25.6f, side * 40, variant: 1);
        Put(Greenery.Tree, side * 12.8f, -25.2f, side * 70, side + 1, 1.15f);
        Put(Greenery.Bush, side * 10, -26.8f, variant: 2);
        Put(Street.LampPost, side * 4.2f, -22.4f);
        Put(Greenery.PotPlant, side * 3.7f, -11, scale: 1.5f);
        // Variants run 0, 2, 4 in the west and 2, 4, 6 in the east.
        for (var i = 0; i < 3; i++)
            Put(Greenery.FlowerBed, side * (7.6f + i * 2.8f), -10.7f, 0, i * 2 + side + 1);
        Put(Greenery.Bush, side * 5.2f, -10.9f, variant: 2, scale: 0.9f);
        Garland(new(side * 3.6f, 4.1f, -13.1f), new(side * 15, 4.6f, -12.2f));
    }
}
