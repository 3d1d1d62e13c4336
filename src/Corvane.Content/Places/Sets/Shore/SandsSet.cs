/*
 * Furnishes the beach itself and sets its bounds. The constructor paves the sand, lays the damp
 * strip along the curve of Sea, puts out the props and then calls the helpers for shells, pool and
 * surf club; Build adds the birds and crabs that move. Grounds is the walkable area, and the
 * fences are made from it. Random numbers come from fixed seeds, so the same beach appears each
 * time.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using Corvane.Game.Core;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets.Shore;

/// <summary>The sand: sunbathers' camps, castles, the tide pool and the surf club's slipway.</summary>
internal sealed class SandsSet : ShoreSet
{
    public const float SlipwayX = 7;
    public const float PoolRadius = 1.35f;
    public static readonly Vector3 Pool = new(-11, 0, 3);

    /// <summary>All that can be walked on, the boardwalk and the arcade included.</summary>
    public static readonly Area Grounds = new(-22, -23, 44, 31.5f);

    /// <summary>
    /// BaySet paves its distant sand with this picture too, at the same tile size of 4.
    /// </summary>
    public static readonly Artwork Grains = new(256, 256, PaintGrains, repeats: true);

    /// <summary>
    /// The last two camps, at x = -27 and 31, lie outside Grounds and are only there to be seen.
    /// </summary>
    private static readonly Spot[] Camps =
    [
        new(-4.6f, 5.6f, -10),
        new(-17.5f, -4, 20),
        new(14, -3.5f, -10),
        new(14.5f, 4.5f, -20),
        new(19, -1, 0),
        new(-20.3f, 5, 15),
        new(-27, 1, 10),
        new(31, 3, -15),
    ];

    public SandsSet()
    {
        Model(mesh => mesh.Pave(new(-24, -8, 48, 22), Grains, 4, 0.6f));
        ModelShadowless(mesh =>
        {
            var damp = Colour.Lerp(Sand, Oak, 0.22f);
            // Half of Sea.Level puts the strip above the sand and below the water. It is fully
            // damp from 1.5 up the beach, just beyond the foam's highest reach of 1.1 + 0.3 = 1.4.
            Sea.Bands(mesh, Sea.Level / 2, 1.5f, [(-2.4f, Sand), (-1.5f, damp), (0.3f, damp)]);
        });
        foreach (var (i, camp) in Camps.Index())
            PitchCamp(camp, i);
        foreach (var (i, x) in ((float[])[-21, -13, -3.6f, 4.2f, 17, 22]).Index())
        {
            Put(Seaside.Palm, x, -7.2f, i * 70 - 40, i);
            Put(Seaside.DuneGrass, x + 0.6f, -7.4f, variant: i);
            Put(Seaside.DuneGrass, x - 0.5f, -7.1f, variant: i + 1, scale: 0.8f);
        }
        Put(Seaside.Sandcastle, 2.2f, 6.6f, 170);
        Put(Seaside.Sandcastle, -15, 7.6f, 200, 3, 0.8f);
        Put(Seaside.Sandcastle, 7.6f, -3.2f, 25, 4, 0.7f);
        Put(Seaside.Gull, 8.6f, -2.4f, 240);
        Put(Seaside.Towel, 5.9f, -4, -20, 2);
        Put(Seaside.Towel, -6.2f, -4.2f, 15, 4);
        Put(Poolside.Lounger, -7.5f, -4.8f, 10, 3);
        Put(Stationery.BookPile, -6.2f, -3.7f);
        Put(Stationery.Bucket, 1.1f, 6.3f);
        Put(Poolside.LifeguardChair, -17, 7.6f);
        // The gull perches on the lifeguard's chair, so its height and place go with the line
        // before.
        Put(Seaside.Gull, new Spot(-17, 7.3f, 150).Raised(2.18f));
        ScatterShells();
        DigPool();
        BuildSurfClub();
        // The fences fill the ring one metre wide outside Grounds. Its northern edge, z = 8.5,
        // stays short of the resting water, which comes no nearer than about 9.4.
        foreach (var edge in Grounds.Grown(1).Around(Grounds))
            Fence(edge);
    }

    public override SceneObject Build() =>
        base.Build()
            .With(Flier.Birds(new(-6, 5.5f, 15)))
            .With(Flier.Birds(new(14, 7, 4)))
            .With(
                Roaming(Seaside.Crab.Build().At(Pool + new Vector3(-1, 0, -2.1f)).Turned(180), new(1.8f, 0, 0), 2.6f),
                Roaming(Seaside.Crab.Build().At(3.4f, 0, 7.6f).Turned(180), new(1.6f, 0, 0), 2)
            );

    /// <summary>
    /// The picture repeats, so no stroke may cross its border. A ripple reaches 26 either side of
    /// its middle, which lies between 30 and 170 + 55 = 225, and the dots keep 2 from the edge.
    /// </summary>
    private static void PaintGrains(Easel easel)
    {
        var random = new Random(8);
        easel.Wash(Sand);
        for (var i = 0; i < 9; i++)
            easel.At(
                i % 3 * 85 + random.Range(30, 55),
                i / 3 * 85 + random.Range(15, 70),
                ripple => ripple.Line("M-26 0q13 -8 26 0t26 0", Sand.Shaded(0.05f), 4)
            );
        for (var i = 0; i < 220; i++)
            easel.Circle(
                random.Range(2, 254),
                random.Range(2, 254),
                random.Range(0.6f, 1.4f),
                i % 2 == 0 ? Pine : Cream
            );
    }

    /// <summary>
    /// Everything is placed relative to the camp's spot, so it turns with the camp's yaw; only the
    /// canopy block stays square to the axes. Turned comes after Beside, Moved or Ahead, because
    /// turning first would swing the offset round as well.
    /// </summary>
    private void PitchCamp(Spot camp, int variant)
    {
        Put(Poolside.Parasol, camp, variant);
        // Starts at 2.1, which leaves the space under the parasol open.
        Block(
            "Canopy",
            new Area(camp.Position.X - 1.2f, camp.Position.Z - 1.2f, 2.4f, 2.4f).Between(2.1f, 2.6f),
            Layers.Wall
        );
        Put(variant % 2 == 0 ? Seaside.Towel : Poolside.Lounger, camp.Beside(-0.9f), variant + 1);
        Put(Seaside.Towel, camp.Beside(0.9f).Turned(8), variant + 3);
        Put(Seaside.BeachBall, camp.Moved(1.7f, 0.19f, 0.8f).Turned(variant * 50));
        Put(variant % 3 == 0 ? Seaside.CoolBox : Stationery.Backpack, camp.Ahead(-0.7f).Turned(160), variant);
    }

    private void ScatterShells()
    {
        // The draws are taken in order, x before z, so one more draw in the loop would move the
        // shells that follow.
        var random = new Random(5);
        for (var i = 0; i < 46; i++)
            Put(
                i % 3 == 0 ? Seaside.Starfish : Seaside.Shell,
                random.Range(-22, 22),
                random.Range(-6, 8.5f),
                i * 47,
                i / 3
            );
    }

    private void DigPool()
    {
        const int Stones = 17;
        // The layers are stacked at 0.01, 0.07 and 0.075, so that none flickers through another.
        ModelShadowless(mesh =>
        {
            mesh.Disc(Pool + Vector3.Up * 0.01f, PoolRadius + 0.55f, Colour.Lerp(Sand, Oak, 0.22f), 24);
            // With the origin moved to the pool's middle, a point's level length over PoolRadius
            // runs from 0 at the centre to 1 at the rim, which blends the two colours.
            using (mesh.At(Pool))
            using (
                mesh.Painted((point, _) => Colour.Lerp(Sky, Water.Lighter(0.45f), point.Level().Length() / PoolRadius))
            )
                mesh.Disc(Vector3.Up * 0.07f, PoolRadius, Water, 24);
            mesh.Ring(Pool + Vector3.Up * 0.075f, 0.62f, 0.65f, Water.Lighter(0.7f), 16, 0.1f, 0.4f);
            mesh.Ring(Pool + Vector3.Up * 0.075f, 0.92f, 0.95f, Water.Lighter(0.7f), 16, 0.5f, 0.72f);
        });
        // A foreach gives each pass its own i for the lambda to capture. A for loop's shared
        // counter would read 17 for every stone if the lambda ran after the loop. The cast below
        // keeps the division from rounding down to 0.
        foreach (var i in Enumerable.Range(0, Stones))
        {
            var rim = new Spot(Pool + Curves.Around((float)i / Stones) * PoolRadius, i * 67);
            Model(mesh => Seaside.Rock.AddTo(mesh, rim, rim.Yaw, i, 0.34f + i % 3 * 0.06f));
        }
        Put(Seaside.Rock, Pool.X - 0.7f, Pool.Z + 2, 20, 0, 1.2f);
        Put(Seaside.Rock, Pool.X + 0.9f, Pool.Z + 1.9f, 140, 1, 0.8f);
        Put(Seaside.Starfish, new Spot(Pool + new Vector3(0.5f, 0.06f, -0.6f), 0));
        // Sits on the first of the two larger rocks, which has the same offset from the pool.
        Put(Seaside.Gull, new Spot(Pool + new Vector3(-0.7f, 0.66f, 2), 140));
        Put(Seaside.DuneGrass, Pool.X + 0.2f, Pool.Z + 2.2f);
        Block("Tide pool", new Area(Pool.X - 1.3f, Pool.Z - 1.3f, 2.6f, 2.6f).Between(0, 0.6f), Layers.Prop);
    }

    private void BuildSurfClub()
    {
        Model(mesh =>
        {
            // Planks 0.36 deep every 0.4 leave gaps of 0.04. The last lies at z = 12.8, beyond the
            // shoreline of about 11 here, so the slipway runs into the water.
            for (var plank = 0; plank < 18; plank++)
                mesh.Box(
                    new(SlipwayX, 0.01f, 6 + plank * 0.4f),
                    new(2, 0.09f, 0.36f),
                    plank % 2 == 0 ? Pine : FloorLight
                );
            for (var board = 0; board < 4; board++)
                using (mesh.At(new(SlipwayX + 2 + board * 0.75f, 0.85f, 7.4f), Rotations.Euler(-82, board * 9 - 10, 0)))
                    Seaside.Surfboard.AddTo(mesh, variant: board + 1);
        });
        // Spans x from 8.6 to 11.6 around boards at 9 to 11.25; a fifth board, at 12, would stand
        // outside it.
        Block("Boards", new Area(SlipwayX + 1.6f, 7.2f, 3, 0.4f).Between(0, 1.8f), Layers.Prop);
        Put(Seaside.Buoy, SlipwayX - 5, 16);
    }
}
