/*
 * Models what stands, hangs or floats around a pool, as recipes that Prop runs when a mesh is
 * needed. Origins differ: most props stand on theirs, but the lifebuoy is centred on it, and the
 * ladder and the duck reach below it. Lounger and LifeguardChair get their legs from
 * Furniture.Legs. A property name must not occur in another class of this namespace, since
 * PropCatalogue puts them all in one dictionary and would throw on a duplicate.
 */
using Corvane.Content.Art.Kit;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Props;

/// <summary>What belongs round the water.</summary>
internal static class Poolside
{
    /// <summary>
    /// The upper face of the block: the slab, 0.08 thick, fills 0.37 to 0.45 and rests on the base,
    /// which ends at 0.37.
    /// </summary>
    public const float BlockHeight = 0.45f;

    public static Prop StartingBlock { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Box(new(0, 0.18f, 0), new(0.45f, 0.38f, 0.45f), Paper, 0.04f);
                mesh.Box(new(0, BlockHeight - 0.04f, 0.03f), new(0.62f, 0.08f, 0.66f), Accent(variant), 0.035f);
            }
        )
        {
            Solid = new(0.6f, BlockHeight, 0.6f),
        };

    /// <summary>Stands upright about its origin, as on a wall.</summary>
    public static Prop Lifebuoy { get; } =
        new(
            (mesh, variant) =>
            {
                // The ring is laid out flat and then stood up. Moving it 0.1 forwards, the radius
                // of its tube, makes its back just touch the wall at z 0.
                using var upright = mesh.At(new(0, 0, 0.1f), Rotations.Euler(90, 0, 0));
                // Each part sweeps an eighth of a turn, from part / 8 to (part + 1) / 8. The
                // number of parts has to be even for the two colours to alternate all the way
                // round.
                for (var part = 0; part < 8; part++)
                    mesh.Sweep(
                        t => Curves.Around((part + t) / 8) * 0.32f,
                        [0.1f],
                        part % 2 == 0 ? Accent(variant) : Paper,
                        sides: 6,
                        rows: 2,
                        wide: Vector3.Up
                    );
            }
        );

    public static Prop Lounger { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Box(new(0, 0.3f, 0.3f), new(0.68f, 0.1f, 1.2f), Accent(variant), 0.045f);
                // The origin moves to the hinge, so the back rest tilts about it by 40 degrees. It
                // begins 0.03 ahead of the hinge, inside the end of the seat, which leaves no gap.
                using (mesh.At(new(0, 0.3f, -0.28f), Rotations.Euler(40, 0, 0)))
                {
                    mesh.Box(new(0, 0, -0.36f), new(0.68f, 0.1f, 0.78f), Accent(variant), 0.045f);
                    mesh.Box(new(0, 0.08f, -0.56f), new(0.46f, 0.1f, 0.22f), Cream, 0.045f);
                }
                Furniture.Legs(mesh, 0.27f, 0.5f, 0.3f, 0.03f, Paper);
            }
        )
        {
            Solid = new(0.7f, 0.6f, 1.8f),
        };

    public static Prop LifeguardChair { get; } =
        new(mesh =>
        {
            Furniture.Legs(mesh, 0.34f, 0.3f, 1.5f, 0.04f, Paper);
            // Rungs at 0.38, 0.76 and 1.14. The legs lean from 0.36, 0.32 at the foot to 0.34, 0.3
            // at the top, so 0.35 and 0.31 keep the rungs on them; change these together with the
            // call to Legs.
            for (var rung = 1; rung <= 3; rung++)
                mesh.Rod(new(-0.35f, rung * 0.38f, 0.31f), new(0.35f, rung * 0.38f, 0.31f), 0.03f, Paper);
            mesh.Box(new(0, 1.52f, 0), new(0.8f, 0.1f, 0.72f), Coral, 0.04f);
            mesh.Box(new(0, 1.88f, -0.32f), new(0.8f, 0.62f, 0.09f), Coral, 0.04f);
        })
        {
            Solid = new(0.8f, 2, 0.75f),
        };

    /// <summary>Its origin is on the pool's edge, with the water ahead.</summary>
    public static Prop PoolLadder { get; } =
        new(mesh =>
        {
            using var thin = mesh.Thin();
            // The rail starts on the deck behind the edge, arches over it at about 0.66 and goes
            // down to 1 below the deck.
            mesh.Mirrored(() =>
                mesh.Pipe(
                    [
                        new(0.3f, 0, -0.4f),
                        new(0.3f, 0.6f, -0.34f),
                        new(0.3f, 0.66f, 0.05f),
                        new(0.3f, 0, 0.14f),
                        new(0.3f, -1, 0.14f),
                    ],
                    0.03f,
                    Chrome
                )
            );
            // All below the deck, at -0.1, -0.4 and -0.7, and 0.6 wide to meet the rails at 0.3 on
            // either side.
            for (var rung = 0; rung < 3; rung++)
                mesh.Block(new(0, -0.1f - rung * 0.3f, 0.14f), new(0.6f, 0.04f, 0.1f), Chrome);
        });

    public static Prop ChangingHut { get; } =
        new(
            (mesh, variant) =>
            {
                var colour = Accent(variant);
                mesh.Box(new(0, 1.1f, 0), new(1.5f, 2.2f, 1.2f), Cream, 0.04f);
                // The gable's outline starts at the top of the walls. It is 1.8 wide over walls of
                // 1.5, so the eaves stand out by 0.15 on each side.
                mesh.Extrude(new(0, 2.2f, 0), [new(-0.9f, 0), new(0.9f, 0), new(0, 0.6f)], 1.4f, colour);
                mesh.Box(new(0, 1.05f, 0.6f), new(0.95f, 1.85f, 0.06f), colour.Lighter(0.15f));
                mesh.Extrude(new(0, 1.55f, 0.63f), Outlines.Star(0.17f), 0.02f, Cream);
                mesh.Ball(new(-0.34f, 1, 0.66f), 0.045f, Gold, 5);
            }
        )
        {
            Solid = new(1.5f, 2.4f, 1.2f),
        };

    public static Prop RubberDuck { get; } =
        new(mesh =>
        {
            mesh.Ellipsoid(new(0, 0.07f, 0), new(0.15f, 0.12f, 0.2f), Sunflower);
            mesh.Ball(new(0, 0.25f, 0.09f), 0.11f, Sunflower);
            mesh.Ellipsoid(new(0, 0.23f, 0.21f), new(0.055f, 0.022f, 0.06f), Tangerine, sides: 6);
            // The eye's middle lies about 0.107 from the middle of the head, whose radius is 0.11,
            // so that nearly half of it stands out. Moving the head means moving the eyes.
            mesh.Mirrored(() => mesh.Ball(new(0.055f, 0.285f, 0.175f), 0.018f, Ink, 5));
        });

    public static Prop Parasol { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Rod(default, new(0, 2.65f, 0), 0.03f, Cream);
                using var thin = mesh.Thin();
                // Ten gores, each a tenth of a turn, share their edges, as u = 1 in one is u = 0
                // in the next. The cloth drops with the square of v, from 2.6 at the pole to 2.05
                // at the rim, and is seen from below too, hence Side.Both.
                for (var gore = 0; gore < 10; gore++)
                    mesh.Surface(
                        1,
                        3,
                        gore % 2 == 0 ? Accent(variant) : Cream,
                        (u, v) => Curves.Around((gore + u) / 10) * v * 1.35f + Vector3.Up * (2.6f - 0.55f * v * v),
                        side: Side.Both
                    );
            }
        );
}
