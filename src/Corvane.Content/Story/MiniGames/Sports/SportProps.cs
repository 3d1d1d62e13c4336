/*
 * Models the gear of the sports mini-games as props, each made once, when the class is first used,
 * from a callback that draws its mesh. Lathes, cylinders, cones and rings are laid out around the
 * y axis, so many callbacks first turn the mesh to bring that axis round to z. Such a turn holds
 * until the end of its using scope and applies to all that is drawn after it, so the order of the
 * lines matters.
 */
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>What the athletes hold and aim at. Long things point along z: a bat from its grip, a shaft up to its tip.</summary>
internal static class SportProps
{
    public const float BaseballRadius = 0.085f;
    /// <summary>
    /// The aiming code scales both the crosshair's swing and the scoring box by this radius, so a
    /// change here alters the play and not just the look.
    /// </summary>
    public const float TargetRadius = 0.6f;
    public const float ArrowLength = 0.75f;

    /// <summary>The upper end of the bow's string, from its grip.</summary>
    public static Vector3 BowTip => new(0, 0.5f, -0.17f);

    public static Prop Baseball { get; } =
        new(mesh =>
        {
            mesh.Ball(default, BaseballRadius, Paper, 12);
            mesh.Mirrored(() =>
            {
                // The ring's centre line lies about 0.084 from the middle of the ball, just under
                // the 0.085 surface, so the thread shows only as a raised seam.
                using var seam = mesh.At(new(BaseballRadius * 0.55f, 0, 0), Rotations.Euler(0, 0, 90));
                mesh.Torus(default, BaseballRadius * 0.82f, 0.006f, Cherry, 14, 3);
            });
        });

    public static Prop BaseballBat { get; } =
        new(mesh =>
        {
            using var along = mesh.Turned(90, 0, 0);
            // Heights are paired with radii: the bat starts at 0.022 near the grip, is thickest,
            // 0.06, at 0.7, and narrows to 0.04 at the end, which the ellipsoid below closes.
            mesh.Lathe(default, [0.1f, 0.3f, 0.5f, 0.7f, 0.76f], [0.022f, 0.036f, 0.055f, 0.06f, 0.04f], Pine, rows: 8);
            mesh.Ellipsoid(new(0, 0.755f, 0), new(0.042f, 0.02f, 0.042f), Pine);
            // Runs from -0.12 to 0.12, overlapping the wood that begins at 0.1, so no gap shows
            // between handle and bat.
            mesh.Cylinder(new(0, -0.12f, 0), 0.024f, 0.24f, Coral, 8);
            mesh.Ball(new(0, -0.12f, 0), 0.036f, Coral, 8);
            mesh.Torus(new(0, 0.52f, 0), 0.052f, 0.01f, Sky, 12, 4);
        });

    public static Prop Longbow { get; } =
        new(mesh =>
        {
            foreach (var end in (int[])[-1, 1])
            {
                // Only the height changes sign, so both tips lie at z -0.17, behind the grip,
                // while the limbs first bow forward to 0.06.
                var tip = BowTip with { Y = BowTip.Y * end };
                mesh.Tube(default, new(0, 0.32f * end, 0.06f), tip, [0.034f, 0.032f, 0.018f], Coral);
                mesh.Ball(tip, 0.032f, Sunflower, 6);
            }
            mesh.Cylinder(new(0, -0.07f, 0), 0.04f, 0.14f, Navy, 8);
        });

    public static Prop SuctionArrow { get; } =
        new(mesh =>
        {
            // The origin is at the tip and the shaft runs back from it, so placing the arrow
            // places the point that hits.
            mesh.Rod(new(0, 0, -ArrowLength), default, 0.016f, Sunflower);
            SuctionCup(mesh, Cherry);
            // Three feathers, a third of a turn apart, centred 0.09 ahead of the tail. Each is
            // 0.085 long either way, so it ends just short of the shaft's end.
            for (var i = 0; i < 3; i++)
                using (mesh.At(new(0, 0, 0.09f - ArrowLength), Rotations.Euler(0, 0, i * 120)))
                    mesh.Ellipsoid(new(0, 0.035f, 0), new(0.006f, 0.04f, 0.085f), Accent(i + 2), sides: 6);
        });

    public static Prop FoamDart { get; } =
        new(mesh =>
        {
            // Reaches from -0.28 to -0.02, so its front is buried in the cup, which covers the
            // last 0.07.
            mesh.Ellipsoid(new(0, 0, -0.15f), new(0.032f, 0.032f, 0.13f), Blazer, roundness: 0.4f);
            SuctionCup(mesh, Tangerine);
        });

    /// <summary>A toy in nursery colours, held by its handle.</summary>
    public static Prop Blaster { get; } =
        new(mesh =>
        {
            mesh.Box(default, new(0.05f, 0.14f, 0.06f), Lilac);
            mesh.Ellipsoid(new(0, 0.1f, 0.08f), new(0.07f, 0.07f, 0.17f), Sunflower, roundness: 0.7f);
            mesh.Ball(new(0, 0.19f, 0.03f), 0.055f, Mint);
            // The barrel starts at z 0.22, inside the body, which reaches 0.25, and widens to its
            // mouth at 0.36, where the ring sits.
            using var barrel = mesh.At(new(0, 0.1f, 0.22f), Rotations.Euler(90, 0, 0));
            mesh.Cone(default, 0.035f, 0.14f, Sky, topRadius: 0.06f);
            mesh.Torus(new(0, 0.14f, 0), 0.055f, 0.018f, Tangerine);
        });

    /// <summary>A round target with its middle at the origin, under the balloons that carry it.</summary>
    public static Prop FloatingTarget { get; } =
        new(
            (mesh, variant) =>
            {
                Colour[] rings = variant == 0 ? [Sunflower, Coral, Sky, Paper] : [Cherry, Paper, Lilac, Butter];
                for (var i = 0; i < 5; i++)
                {
                    // The middle balloon is the highest, at 1.42, and the outer two are at 1.16.
                    // Odd ones hang 0.22 further back, so that neighbours overlap in depth.
                    var balloon = new Vector3((i - 2) * 0.3f, 1.42f - MathF.Abs(i - 2) * 0.13f, -0.08f - i % 2 * 0.22f);
                    mesh.Rod(new(0, TargetRadius, -0.05f), balloon, 0.007f, Paper, 3);
                    mesh.Ellipsoid(balloon, new(0.22f, 0.26f, 0.22f), Accent(i + variant * 2));
                }
                // Has to come after the balloons and strings, which are laid out upright; from
                // here on, y points out of the target's face.
                using var face = mesh.Turned(90, 0, 0);
                // The backing ends at -0.01, just behind the rings at 0, so the two surfaces do
                // not flicker through each other.
                mesh.Cylinder(new(0, -0.11f, 0), TargetRadius + 0.05f, 0.1f, Sand, 24);
                // Each ring is 0.15 wide, from 0 to 0.15 up to 0.45 to 0.6. The 4 is the number of
                // colours: with more or fewer, the rings would overrun the target's radius or stop
                // short of it.
                for (var i = 0; i < rings.Length; i++)
                    mesh.Ring(default, i * TargetRadius / 4, (i + 1) * TargetRadius / 4, rings[i], 24);
            }
        );

    public static Prop Crosshair { get; } =
        new(mesh =>
        {
            using var face = mesh.Turned(90, 0, 0);
            mesh.Torus(default, 0.16f, 0.022f, Ink);
            // Four spokes cross the ring, from 0.08 to 0.26 from the middle, which stays open to
            // show what is aimed at.
            for (var i = 0; i < 4; i++)
                mesh.Rod(Curves.Around(i / 4f) * 0.08f, Curves.Around(i / 4f) * 0.26f, 0.02f, Ink);
        });

    public static Prop GoalStar { get; } =
        new(mesh =>
        {
            mesh.Extrude(default, Outlines.Star(0.5f), 0.06f, Gold);
            // Thicker than the gold star behind it, so that it stands out from the face.
            mesh.Extrude(default, Outlines.Star(0.33f), 0.09f, Butter);
            mesh.Rod(new(0, 0.45f, 0), new(0, 0.75f, 0), 0.012f, Paper, 3);
        });

    public static Prop BonusCoin { get; } =
        new(mesh =>
        {
            mesh.Extrude(default, Outlines.Circle(0.2f), 0.04f, Sunflower);
            mesh.Extrude(default, Outlines.Star(0.13f), 0.06f, Cream);
            // Extruded shapes already face along z but a ring lies flat, so only the rim needs the
            // turn.
            using var rim = mesh.Turned(90, 0, 0);
            mesh.Torus(default, 0.2f, 0.032f, Gold, 16, 4);
        });

    /// <summary>A pole with a pennant, for marking out a pitch.</summary>
    public static Prop Pennant { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Rod(default, new(0, 1.9f, 0), 0.025f, Paper);
                mesh.Ball(new(0, 1.92f, 0), 0.05f, Gold, 6);
                mesh.Extrude(new(0, 1.62f, 0), [new(0, -0.22f), new(0.7f, 0), new(0, 0.22f)], 0.02f, Accent(variant));
            }
        );

    private static void SuctionCup(MeshBuilder mesh, Colour colour)
    {
        // Turned the other way from the rest, so the cup's wide mouth is at the origin, facing
        // forward, and it narrows back on to the shaft.
        using var backwards = mesh.Turned(-90, 0, 0);
        mesh.Cone(default, 0.055f, 0.07f, colour, topRadius: 0.014f, sides: 10);
    }
}
