/*
 * Builds a hall with three walls and an open front, then fills it with cabinets, prizes, posters
 * and flags. Nearly everything is placed from the edges of Floor, whose Y stands for z in the
 * world: the back wall is at its least value and the front at its greatest. Wall gives each wall
 * its collider along with its looks, while the front is modelled without any.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using Corvane.Game.Core;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets.Shore;

/// <summary>The arcade: a hall that stands open to the boardwalk. The middle of its back wall is left for a level's machines.</summary>
internal sealed class ArcadeSet : ShoreSet
{
    /// <summary>
    /// Spans x from 4 to 16 and z from -22 to -14.
    /// </summary>
    public static readonly Area Floor = new(4, -22, 12, 8);

    private const float Height = 4.2f;
    private const float Thickness = 0.4f;

    private static readonly Colour Paint = Lilac.Lighter(0.35f);
    private static readonly Artwork Carpet = new(256, 256, PaintCarpet, repeats: true);

    public ArcadeSet()
    {
        var (west, east, back) = (Floor.Min.X, Floor.Max.X, Floor.Min.Y);
        Model(mesh => mesh.Pave(Floor, Carpet, 2.4f, 0.5f, 0.006f));
        // The walls lie just outside Floor, so their inner faces fall on its edges.
        Wall(new(west, back - Thickness, Floor.Width, Thickness));
        Wall(new(west - Thickness, back, Thickness, Floor.Height));
        Wall(new(east, back, Thickness, Floor.Height));
        // Only the collider; the slab that is seen comes from ModelFront and fills the same
        // heights.
        Block("Ceiling", Floor.Between(Height, Height + 0.3f), Layers.Wall);
        ModelShadowless(ModelFront);
        Model(mesh => Signs.SeaMural.Show(mesh, new(Floor.Centre.X, 1.95f, back + 0.02f), 6.2f));
        for (var i = 0; i < 5; i++)
            Put(Seafront.GameCabinet, west + 0.5f, back + 2.4f + i * 1.1f, 90, i);
        // This row starts farther forward than the one opposite, which leaves room for the plant
        // at 3.2 from the back.
        for (var i = 0; i < 3; i++)
            Put(Seafront.GameCabinet, east - 0.5f, back + 4.6f + i * 1.1f, 270, i + 3);
        foreach (var z in (float[])[0.3f, 4])
            Garland(new(west, Height - 0.35f, back + z), new(east, Height - 0.35f, back + z));
        // The lambda runs long after the loop. It still gets the right x because foreach makes a
        // new one for each pass, which a for counter would not. The shelves end at 6.7 and begin
        // again at 13.3, clear of the mural between them.
        foreach (var x in (float[])[west + 1.5f, east - 1.5f])
            Model(mesh => ModelPrizeShelves(mesh, new(x, 0, back + 0.2f)));
        Artwork[] posters = [Posters.Space, Posters.Summer, Posters.Fair, Posters.Cup];
        foreach (var (i, poster) in posters.Index())
        {
            Hang(poster, new(west, back + 1.2f + i * 1.8f, 90));
            // Counts from the end, so the east wall shows the same posters in reverse order.
            Hang(posters[^(i + 1)], new(east, back + 1.2f + i * 1.8f, 270));
        }
        Put(Greenery.PotPlant, east - 0.6f, back + 3.2f, scale: 1.6f);
    }

    protected override float ShadeReach => 1;

    private static void PaintCarpet(Easel easel)
    {
        easel.Wash(Colour.Lerp(Blazer, Lilac, 0.45f));
        for (var i = 0; i < 16; i++)
        {
            // Whole-number division gives the row, and odd rows move 24 to the right: i = 5 lands
            // at 108, 96. Every shape stays inside the 256 square, so none is cut where the carpet
            // repeats.
            var (x, y, colour) = (i % 4 * 64 + 20 + i / 4 % 2 * 24, i / 4 * 64 + 32, Accent(i).Lighter(0.25f));
            _ = i % 3 == 0 ? easel.Circle(x, y, 9, colour, 4) : easel.Star(x, y, 12, colour);
        }
    }

    private static void ModelPrizeShelves(MeshBuilder mesh, Vector3 foot)
    {
        Prop[] toys = [SoftToys.ToyOctopus, SoftToys.TeddyBear, SoftToys.ToyBroccoli];
        using var wall = mesh.At(foot);
        using var thin = mesh.Thin();
        using var coarse = mesh.Detailed(0.7f);
        for (var shelf = 0; shelf < 3; shelf++)
        {
            mesh.Box(new(0, 1.15f + shelf * 0.65f, 0), new(2.4f, 0.07f, 0.45f), Cream);
            for (var i = 0; i < 4; i++)
                toys[(i + shelf) % toys.Length]
                    .AddTo(
                        mesh,
                        new(i * 0.56f - 0.84f, 1.19f + shelf * 0.65f, 0.05f),
                        variant: i + shelf + 1,
                        scale: 1.8f
                    );
        }
    }

    private static void ModelFront(MeshBuilder mesh)
    {
        var half = Floor.Width / 2;
        mesh.Box(Floor.Centre.At(Height + 0.15f), new(Floor.Width + 1, 0.3f, Floor.Height + 0.8f), Cream, 0.1f);
        // From here on, positions count from the middle of the front edge at ground level; the
        // slab above still uses the set's own.
        using var front = mesh.At(Floor.Centre.X, 0, Floor.Max.Y);
        mesh.Box(new(0, Height + 0.1f, 0.3f), new(Floor.Width + 1.2f, 1.1f, 0.4f), Lilac, 0.12f);
        mesh.Ellipsoid(new(0, Height + 1.1f, 0.25f), new(2.7f, 1.4f, 0.2f), Coral, sides: 20);
        mesh.Mirrored(() =>
        {
            for (var band = 0; band < 8; band++)
                mesh.Cylinder(new(half + 0.2f, band * 0.5f, 0.2f), 0.36f, 0.5f, band % 2 == 0 ? Coral : Cream);
            mesh.Ball(new(half + 0.2f, Height + 1, 0.3f), 0.42f, Sunflower);
            mesh.Extrude(new(1.55f, Height + 1.2f, 0.5f), Outlines.Star(0.45f), 0.1f, Cream);
        });
        for (var i = 0; i < 6; i++)
            Catering.Awning.AddTo(mesh, new(i * 2 - 5, Height - 0.35f, 0.45f), variant: 4);
        // Everything modelled after this glows, so what should not must stay above it.
        using var lit = mesh.Finished(Finishes.Glowing);
        mesh.Extrude(new(0, Height + 1.4f, 0.55f), Outlines.Star(1), 0.14f, Sunflower);
        // Steps of 0.5 are exact in a float, so the last bulb does land on the far end.
        for (var x = -half; x <= half; x += 0.5f)
            mesh.Ball(new(x, Height + 0.25f, 0.52f), 0.1f, Butter, 5);
        // Taking off the hall's depth puts these stars on the back wall, 0.03 in front of it.
        for (var i = 0; i < 11; i++)
            mesh.Extrude(
                new(i - 5, 3.15f + i % 2 * 0.2f, 0.03f - Floor.Height),
                Outlines.Star(0.2f + i % 2 * 0.06f),
                0.04f,
                Accent(i).Lighter(0.2f)
            );
    }

    private void Hang(Artwork poster, Spot foot) =>
        Model(mesh =>
        {
            using (mesh.At(foot, foot.Yaw))
                poster.Show(mesh, new(0, 2.7f, 0.02f), 0.9f);
        });

    private void Wall(Area area)
    {
        Block("Wall", area.Between(0, Height), Layers.Wall);
        ModelShadowless(mesh =>
        {
            mesh.Box(area.Centre.At(Height / 2), area.Size.At(Height), Paint);
            // The panel and its rail are slightly larger than the wall, so they stand out from the
            // paint instead of sharing its faces.
            mesh.Box(area.Centre.At(0.45f), area.Grown(0.03f).Size.At(0.9f), Teal);
            mesh.Box(area.Centre.At(0.92f), area.Grown(0.05f).Size.At(0.08f), Cream);
        });
    }
}
