/*
 * Models the objects for a fair's power, storeroom and tickets, each as a prop whose delegate adds
 * shapes to a mesh builder. Fuse and FuseBox share the lightning outline from Bolt, at different
 * sizes. None of them has variants or sets a solid size.
 */
using Corvane.Content.Art.Kit;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Props;

/// <summary>What it takes to get a fair open.</summary>
internal static class FairGear
{
    public static Prop StoreroomKey { get; } =
        new(mesh =>
        {
            // The shaft starts at the origin, with the two bits of the key at this lower end and
            // the ring at the other.
            mesh.Rod(default, new(0, 0.26f, 0), 0.018f, Gold);
            mesh.Box(new(0.045f, 0.025f, 0), new(0.08f, 0.035f, 0.025f), Gold, 0.008f);
            mesh.Box(new(0.035f, 0.08f, 0), new(0.06f, 0.035f, 0.025f), Gold, 0.008f);
            mesh.Ball(new(0, 0.24f, 0), 0.035f, Cherry);
            // A torus lies flat by default, so it is turned to stand upright. Its lowest point,
            // 0.245, overlaps the shaft's end at 0.26.
            using (mesh.At(new(0, 0.33f, 0), Rotations.Euler(90, 0, 0)))
                mesh.Torus(default, 0.065f, 0.02f, Gold);
        });

    /// <summary>As long as a forearm, since a whole fair hangs on it.</summary>
    public static Prop Fuse { get; } =
        new(mesh =>
        {
            // Starts at -0.5 and is 1 long, so the fuse is centred on its origin.
            mesh.Cylinder(new(0, -0.5f, 0), 0.1f, 1, Sky.Lighter(0.4f));
            // A cylinder is placed by its base, hence the uneven numbers: the caps reach from
            // -0.55 to -0.39 and from 0.39 to 0.55.
            foreach (var end in (float[])[-0.55f, 0.39f])
                mesh.Cylinder(new(0, end, 0), 0.125f, 0.16f, Gold);
            foreach (var side in (int[])[-1, 1])
                mesh.Extrude(new(0, 0, side * 0.098f), Bolt(0.16f), 0.016f, Cherry);
        });

    public static Prop FuseBox { get; } =
        new(mesh =>
        {
            mesh.Rod(default, new(0, 0.6f, 0), 0.06f, Steel);
            // The case reaches from 0.3 to 1.7, so the post ends inside it.
            mesh.Box(new(0, 1, 0), new(0.8f, 1.4f, 0.26f), Coral, 0.05f);
            mesh.Box(new(0.15f, 1, 0.12f), new(0.34f, 1.2f, 0.04f), Ink);
            mesh.Extrude(new(-0.2f, 1.1f, 0.14f), Bolt(0.2f), 0.02f, Sunflower);
            mesh.Ball(new(-0.2f, 0.72f, 0.12f), 0.06f, Mint);
        });

    public static Prop TicketRoll { get; } =
        new(mesh =>
        {
            // The loose strip hangs from the roll's edge. Tickets are 0.082 high at steps of 0.09,
            // which leaves a small gap between them. It comes before the turn below, which would
            // otherwise tip it over as well.
            for (var i = 0; i < 4; i++)
                mesh.Box(
                    new(0.19f, 0.14f - i * 0.09f, 0),
                    new(0.012f, 0.082f, 0.12f),
                    Canvases.Stripe(i, Coral),
                    0.004f
                );
            // Lays the cylinders on their side for the rest of the delegate, centred on the width
            // of the strip.
            using var upright = mesh.At(new(0, 0.18f, -0.06f), Rotations.Euler(90, 0, 0));
            mesh.Cylinder(default, 0.19f, 0.12f, Coral, 16);
            // Each inner cylinder is narrower but sticks out 0.004 further at both ends, so it
            // shows as a ring on either face.
            mesh.Cylinder(new(0, -0.004f, 0), 0.13f, 0.128f, Blossom, 16);
            mesh.Cylinder(new(0, -0.008f, 0), 0.05f, 0.136f, Cream);
        });

    /// <summary>
    /// The corners run from -1 to 1 in height, so size is half the height of the bolt: 0.16 gives
    /// one 0.32 tall.
    /// </summary>
    private static Vector2[] Bolt(float size) =>
        [
            .. (
                (Vector2[])
                    [
                        new(0.3f, 1),
                        new(-0.55f, -0.15f),
                        new(-0.05f, -0.15f),
                        new(-0.3f, -1),
                        new(0.55f, 0.2f),
                        new(0.05f, 0.2f),
                    ]
            ).Select(corner => corner * size),
        ];
}
