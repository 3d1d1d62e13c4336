/*
 * Models school storage as props, each made of a delegate that adds shapes to a mesh builder and,
 * for most, a solid size. Door, Shelves and Books do the shared work: both locker props call Door,
 * while Bookcase and BookStack call Shelves, which fills each board through Books. Whatever holds
 * books seeds a Random from its variant and passes that one instance down, so the same variant
 * gives the same books as long as the order of draws is kept.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Props;

/// <summary>Lockers, shelves and whatever else things are kept in.</summary>
internal static class Cabinets
{
    public const float LockerWidth = 0.6f;
    public const float LockerHeight = 1.9f;
    public const float LockerDepth = 0.46f;
    public const float CubbyHeight = 0.82f;

    /// <summary>
    /// Narrower than LockerWidth by 0.08, which leaves a rim of 0.04 on either side of the centred
    /// door.
    /// </summary>
    private const float DoorWidth = 0.52f;
    private const float DoorHeight = 1.68f;

    public static Prop SchoolLocker { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Block(
                    new(0, LockerHeight / 2, 0),
                    new(LockerWidth, LockerHeight, LockerDepth),
                    Locker.Shaded(0.25f)
                );
                // Door builds from its hinge towards negative x, so the hinge goes half a door to
                // the right, on the front face. The door then spans -0.26 to 0.26.
                using (mesh.At(DoorWidth / 2, 0, LockerDepth / 2))
                    Door(mesh, variant);
            }
        )
        {
            Solid = new(LockerWidth, LockerHeight, LockerDepth),
        };

    /// <summary>Hinged at its origin, on the floor, for a locker that a level opens. Its variant is its number.</summary>
    public static Prop LockerDoor { get; } =
        new(
            (mesh, number) =>
            {
                // The number also picks the colour, so locker 9 gets the same one as locker 2.
                Door(mesh, number);
                Signs.ShowNumber(mesh, number, new(-DoorWidth / 2, 1.4f, 0.03f), 0.19f);
            }
        )
        {
            // The number plates bring a material of their own, which has to be listed besides
            // being used in the mesh.
            Finishes = [Signs.NumberPlates.Material],
        };

    /// <summary>The dark inside of a locker, to lay over a closed one; its origin is the hinge's.</summary>
    public static Prop LockerInside { get; } =
        new(mesh =>
        {
            // Has the width, height and place of the door that Door makes, so it covers the closed
            // one exactly when both share a hinge.
            mesh.Panel(new(-DoorWidth / 2, 1, 0), DoorWidth, DoorHeight, Navy.Shaded(0.4f));
            mesh.Block(new(-DoorWidth / 2, 1.35f, 0), new(DoorWidth, 0.03f, 0.01f), Steel);
        });

    /// <summary>Low shelves that fit under a window.</summary>
    public static Prop Cubbies { get; } =
        new(
            (mesh, variant) =>
            {
                var random = new Random(variant);
                // The centre sits half the board's thickness below CubbyHeight, which puts the top
                // face exactly at that height.
                mesh.Box(new(0, CubbyHeight - 0.025f, 0), new(1.9f, 0.05f, 0.44f), Pine);
                mesh.Block(new(0, 0.04f, 0), new(1.84f, 0.08f, 0.38f), Oak);
                mesh.Block(new(0, 0.42f, 0), new(1.8f, 0.03f, 0.36f), Pine);
                mesh.Panel(new(0, 0.4f, -0.18f), 1.8f, 0.76f, Oak);
                // Four uprights at -0.9, -0.3, 0.3 and 0.9 make three bays of 0.6.
                for (var i = 0; i < 4; i++)
                    mesh.Block(new(i * 0.6f - 0.9f, 0.4f, 0), new(0.04f, 0.76f, 0.38f), Pine);
                for (var i = 0; i < 6; i++)
                {
                    // The first three are the lower row, on top of the plinth at 0.08; the others
                    // stand on the middle shelf, whose top is 0.42 + 0.015 = 0.435.
                    var floor = new Vector3(i % 3 * 0.6f - 0.6f, i < 3 ? 0.08f : 0.435f, 0.03f);
                    // With three bays in a row, odd and even alternate upwards as well as
                    // sideways, so boxes and books form a chequerboard, and the next variant swaps
                    // them.
                    if ((i + variant) % 2 == 0)
                        mesh.Box(floor + new Vector3(0, 0.12f, 0), new(0.44f, 0.24f, 0.3f), Accent(i + variant), 0.03f);
                    else
                        Books(mesh, floor, 0.5f, 0.27f, random);
                }
            }
        )
        {
            Solid = new(1.9f, CubbyHeight, 0.44f),
        };

    /// <summary>Stands against a wall.</summary>
    public static Prop Bookcase { get; } =
        new((mesh, variant) => Shelves(mesh, 6, variant)) { Solid = new(2, 2.8f, 0.42f) };

    /// <summary>Free-standing, with books on both sides, and just tall enough to hide behind.</summary>
    public static Prop BookStack { get; } =
        new(
            (mesh, variant) =>
            {
                // The turn has to enclose the shift, so that each half moves out along its own
                // front and the two end up back to back. Adding yaw to the variant gives the far
                // side other books.
                foreach (var yaw in (int[])[0, 180])
                    using (mesh.Turned(0, yaw, 0))
                    using (mesh.At(0, 0, 0.19f))
                        Shelves(mesh, 4, variant + yaw);
            }
        )
        {
            Solid = new(2, 1.9f, 0.8f),
        };

    public static Prop BookTrolley { get; } =
        new(
            (mesh, variant) =>
            {
                var random = new Random(variant);
                foreach (var y in (float[])[0.2f, 0.62f])
                {
                    mesh.Box(new(0, y, 0), new(0.9f, 0.05f, 0.42f), Coral);
                    Books(mesh, new(0, y + 0.025f, 0.04f), 0.76f, 0.28f, random);
                }
                // One side panel and its two wheels are described and mirrored to the other end.
                // The wheels' centres are as high as their radius, so they touch the floor.
                mesh.Mirrored(() =>
                {
                    mesh.Box(new(0.45f, 0.55f, 0), new(0.05f, 0.8f, 0.44f), Coral);
                    mesh.Ball(new(0.38f, 0.08f, 0.15f), 0.08f, Ink, 6);
                    mesh.Ball(new(0.38f, 0.08f, -0.15f), 0.08f, Ink, 6);
                });
            }
        )
        {
            Solid = new(0.95f, 0.95f, 0.45f),
        };

    public static Prop TrophyCase { get; } =
        new(mesh =>
        {
            mesh.Box(new(0, 0.35f, 0), new(2.2f, 0.7f, 0.55f), FloorDark, 0.03f);
            // It is lit from within, so that the cups shine.
            using var lit = mesh.Thin();
            // Both this and the thin setting last until the delegate ends, so the base must come
            // before them to keep the ordinary finish.
            using var shadowless = mesh.Finished(Finishes.Shadowless);
            mesh.Mirrored(() => mesh.Box(new(0.52f, 0.37f, 0.27f), new(0.88f, 0.46f, 0.04f), Pine));
            mesh.Box(new(0, 2.15f, 0), new(2.26f, 0.12f, 0.6f), Pine, 0.04f);
            mesh.Block(new(0, 1.4f, -0.24f), new(2.1f, 1.4f, 0.04f), Blazer);
            mesh.Block(new(0, 1.4f, 0), new(2.1f, 0.04f, 0.46f), Cream);
            mesh.Mirrored(() => mesh.Box(new(1.05f, 1.4f, 0), new(0.08f, 1.42f, 0.52f), FloorDark));
            // Three cups stand on the base at 0.7 and three on the shelf at 1.42. Number 4, the
            // middle one of the upper row, is larger than the rest.
            using (mesh.Detailed(0.7f))
                for (var i = 0; i < 6; i++)
                    SportsGear.Trophy.AddTo(
                        mesh,
                        new(i % 3 * 0.64f - 0.64f, i < 3 ? 0.7f : 1.42f, 0.04f),
                        0,
                        i % 2,
                        i == 4 ? 1.2f : 0.95f
                    );
        })
        {
            Solid = new(2.2f, 2.2f, 0.55f),
            Finishes = [Finishes.Shadowless],
        };

    public static Prop Crate { get; } =
        new(mesh =>
        {
            mesh.Box(new(0, 0.4f, 0), new(0.76f), Pine);
            // The bands reach from 0 to 0.12 and from 0.68 to 0.8, and stick out 0.03 beyond the
            // box on each side.
            foreach (var y in (float[])[0.06f, 0.74f])
                mesh.Box(new(0, y, 0), new(0.82f, 0.12f, 0.82f), Oak);
        })
        {
            Solid = new(0.82f),
        };

    /// <summary>
    /// Expects the origin at the hinge, on the floor, and leaves the builder's position as it found
    /// it.
    /// </summary>
    private static void Door(MeshBuilder mesh, int variant)
    {
        // Two in every seven doors are coloured and the other five are plain.
        var colour = (variant % 7) switch
        {
            2 => Sunflower.Lighter(0.15f),
            5 => Coral.Lighter(0.2f),
            _ => Locker,
        };
        // From here on, coordinates count from the middle of the door, not from its hinge.
        using var middle = mesh.At(-DoorWidth / 2, 1, 0);
        using var thin = mesh.Thin();
        using (mesh.Painted((point, paint) => paint.Lighter(0.08f + point.Y * 0.12f)))
            mesh.Box(default, new(DoorWidth, DoorHeight, 0.05f), colour);
        // The handle lies towards negative x, away from the hinge.
        mesh.Block(new(-0.17f, -0.05f, 0.035f), new(0.04f, 0.18f, 0.03f), Cream);
        // Three slots near the top and two near the bottom, at 0.028, just in front of the face at
        // 0.025.
        foreach (var y in (float[])[0.7f, 0.64f, 0.58f, -0.62f, -0.68f])
            mesh.Panel(new(0, y, 0.028f), 0.3f, 0.022f, colour.Shaded(0.6f));
    }

    /// <summary>
    /// Stands on the floor with its back at z = -0.18. The height follows from the count: 4 shelves
    /// give 4 * 0.43 + 0.14 = 1.86, and the top board ends 0.04 above that.
    /// </summary>
    private static void Shelves(MeshBuilder mesh, int count, int variant)
    {
        const float Pitch = 0.43f;
        var random = new Random(variant);
        var height = count * Pitch + 0.14f;
        mesh.Panel(new(0, height / 2, -0.18f), 1.9f, height, Oak);
        mesh.Box(new(0, height, 0), new(2.04f, 0.08f, 0.44f), Pine, 0.03f);
        mesh.Mirrored(() => mesh.Block(new(0.96f, height / 2, 0), new(0.07f, height, 0.39f), FloorLight));
        for (var i = 0; i < count; i++)
        {
            // Books stand on the board's top face, 0.025 above its centre. The next board's
            // underside is 0.38 higher, which leaves room for the tallest book, at 0.33.
            mesh.Block(new(0, 0.1f + i * Pitch, 0), new(1.86f, 0.05f, 0.38f), Pine);
            Books(
                mesh,
                new(random.Range(-0.1f, 0.1f), 0.125f + i * Pitch, 0.03f),
                random.Range(1.3f, 1.62f),
                0.33f,
                random
            );
        }
    }

    /// <summary>A row of spines. Backs and undersides never show, so each book has only four sides.</summary>
    private static void Books(MeshBuilder mesh, Vector3 middle, float length, float tallest, Random random)
    {
        // Fills the length from left to right with books of random width, height, depth and
        // colour. The last one starts at least 0.05 before the end but may reach up to 0.11 past
        // it.
        using var thin = mesh.Thin();
        for (var x = -length / 2; x < length / 2 - 0.05f; )
        {
            var (across, up) = (
                Vector3.Right * random.Range(0.08f, 0.16f),
                Vector3.Up * tallest * random.Range(0.72f, 1)
            );
            // The corner is the lower left of the spine, which sits a little further in or out for
            // each book; back leads from there into the shelf.
            var (corner, back) = (middle + new Vector3(x, 0, random.Range(0.1f, 0.13f)), Vector3.Forward * -0.22f);
            var colour = random.Pick(Accents).Lighter(random.Range(0, 0.25f));
            // In order: the spine, the pages seen from above, and the two covers, which are darker
            // so that neighbours stand apart.
            mesh.Quad(corner + across, -across, up, colour);
            mesh.Quad(corner + up, across, back, Cream, normal: Vector3.Up);
            mesh.Quad(corner, back, up, colour.Shaded(0.3f), normal: -Vector3.Right);
            mesh.Quad(corner + across, back, up, colour.Shaded(0.3f), normal: Vector3.Right);
            // The loop has no step of its own: x advances by this book's width and a small gap.
            x += across.X + 0.006f;
        }
    }
}
