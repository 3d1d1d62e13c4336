/*
 * Models the stage set behind a dressed figure as one mesh, in one of three colour schemes. Model
 * calls a method for each part, and all of them measure from the podium's top at height 0, with
 * the floor below it at -0.14 and the wall at depth -1.15. OnArch is the shared curve of the arch:
 * the beams, the bulbs and the gold tube all follow it.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Menus.Dressing;

/// <summary>The little theatre in which clothes are shown: a podium under an arch of bulbs. Variants differ in colour.</summary>
internal static class Boutique
{
    private const float PodiumHeight = 0.14f;
    private const float Floor = -PodiumHeight;
    private const float Back = -1.15f;
    private const float ArchRadius = 0.84f;
    /// <summary>
    /// Height at which the straight posts end and the half circle begins, so the arch peaks at 1.1
    /// + 0.84 = 1.94.
    /// </summary>
    private const float ArchSpring = 1.1f;
    /// <summary>
    /// An odd number, so that the alternating beams begin and end with cream at both feet.
    /// </summary>
    private const int Beams = 13;

    /// <summary>
    /// The variant is the index, so it must be 0, 1 or 2.
    /// </summary>
    private static readonly (Colour Wall, Colour Curtain)[] Schemes =
    [
        (Blossom, Coral),
        (Locker, Blazer),
        (Dado, Teal),
    ];

    /// <summary>The top of the podium is its origin.</summary>
    public static Prop Set { get; } = new(Model) { Finishes = [Finishes.Glowing, Finishes.Shadowless] };

    private static void Model(MeshBuilder mesh, int variant)
    {
        var (wall, curtain) = Schemes[variant];
        // Covers the room, arch and curtains only; the podium, boxes and plant come after the
        // scope has closed.
        using (mesh.Finished(Finishes.Shadowless))
        {
            Room(mesh, wall);
            Arch(mesh, wall);
            mesh.Mirrored(() => Curtain(mesh, curtain));
        }
        Podium(mesh, curtain);
        HatBoxes(mesh, new(0.84f, Floor, -0.5f));
        Greenery.PotPlant.AddTo(mesh, new(-0.92f, Floor, -0.6f), scale: 0.62f);
    }

    private static void Room(MeshBuilder mesh, Colour wall)
    {
        const float Stripe = 0.22f;
        // Runs from x = -8.8 to 5.06, further to one side than the other, and the skirting board
        // below is off centre to match.
        for (var i = -40; i < 24; i++)
        {
            var x = i * Stripe;
            // A negative odd i leaves -1, which is still not 0, so the stripes alternate across
            // the middle too.
            mesh.Panel(new(x, 2, Back), Stripe, 5, wall.Lighter(i % 2 == 0 ? 0.12f : 0.36f));
            // Multiplying by 7 scatters the shades: from i = 0 the remainders run 0, 2, 4, 1, 3,
            // for blends of 0.35 to 0.91. Abs is needed because the remainder is negative for a
            // negative i.
            mesh.Patch(new(x, Floor, 2), Stripe, 7, Colour.Lerp(FloorDark, Pine, 0.35f + Math.Abs(i * 7 % 5) * 0.14f));
        }
        mesh.Box(new(-2, Floor + 0.09f, Back), new(14, 0.18f, 0.04f), Cream);
    }

    private static void Arch(MeshBuilder mesh, Colour wall)
    {
        var beam = wall.Lighter(0.55f);
        var heart = new Vector3(0, 0.85f, Back + 0.04f);
        using (mesh.Finished(Finishes.Glowing))
        {
            // Four thin triangles make a beam, so its outer edge follows the curve; i / 4 is a
            // whole-number division that gives the beam.
            for (var i = 0; i < Beams * 4; i++)
            {
                var colour = i / 4 % 2 == 0 ? Cream : beam;
                mesh.Polygon(
                    [heart, OnArch(i / (Beams * 4f)), OnArch((i + 1) / (Beams * 4f))],
                    Vector3.Forward,
                    colour
                );
            }
            // Fills the gap between the two feet, which the fan leaves open.
            mesh.Polygon([heart, OnArch(0), OnArch(1)], Vector3.Forward, beam);
            // The half step keeps the 21 bulbs off the feet and puts the middle one, i = 10,
            // exactly at the top.
            for (var i = 0; i <= 20; i++)
                mesh.Ball(OnArch((i + 0.5f) / 21) + Vector3.Forward * 0.06f, 0.042f, Paper);
        }
        mesh.Sweep(OnArch, [0.062f], Gold, sides: 8, rows: 56);
    }

    /// <summary>Up one post, over the top and down the other, from 0 to 1.</summary>
    private static Vector3 OnArch(float share)
    {
        const float Post = ArchSpring - Floor;
        const float Bow = MathF.PI * ArchRadius;
        // The distance along the arch from its top, negative on the first side. Equal shares are
        // thus equal lengths, which spaces the bulbs evenly.
        var fromTop = (share - 0.5f) * (2 * Post + Bow);
        // The clamp stops the angle at a quarter turn, so on a post the point stays at the full
        // radius to the side.
        var (across, up) = MathF.SinCos(Math.Clamp(fromTop, -Bow / 2, Bow / 2) / ArchRadius);
        // Zero on the bow, and on a post the way below its upper end. At share 0 it is 1.24, which
        // puts the point on the floor at (-0.84, -0.14).
        var down = MathF.Max(0, MathF.Abs(fromTop) - Bow / 2);
        return new(across * ArchRadius, ArchSpring + up * ArchRadius - down, Back + 0.04f);
    }

    /// <summary>
    /// Models one side only; Model mirrors it. The gold tie sits where the cloth is gathered, so it
    /// should move with the widths.
    /// </summary>
    private static void Curtain(MeshBuilder mesh, Colour colour)
    {
        const float Top = 2.9f;
        mesh.Drape(new(1.42f, Top, Back + 0.2f), Top - Floor, [1.3f, 0.95f, 0.5f, 0.3f, 0.42f], 7, colour);
        mesh.Ellipsoid(new(1.26f, 0.6f, Back + 0.21f), new(0.165f, 0.04f, 0.09f), Gold);
    }

    private static void Podium(MeshBuilder mesh, Colour colour)
    {
        // Flat layers lie a few thousandths apart, here and on the podium's top, as surfaces at
        // one height would flicker through each other.
        mesh.Ring(new(0, Floor + 0.004f, 0), 0, 0.86f, Cream, 48);
        mesh.Ring(new(0, Floor + 0.008f, 0), 0.72f, 0.8f, colour.Lighter(0.4f), 48);
        mesh.Cylinder(new(0, Floor, 0), 0.56f, PodiumHeight - 0.004f, colour, 48);
        mesh.Disc(default, 0.55f, Paper, 48);
        mesh.Ring(new(0, 0.002f, 0), 0.42f, 0.46f, Butter, 48);
        mesh.Torus(new(0, -0.012f, 0), 0.555f, 0.02f, Gold, 48);
        mesh.Torus(new(0, Floor + 0.012f, 0), 0.565f, 0.02f, Gold, 48);
        using (mesh.Finished(Finishes.Glowing))
            for (var i = 0; i < 22; i++)
                mesh.Ball(Curves.Around(i / 22f) * 0.56f + Vector3.Up * Floor / 2, 0.02f, Paper, 8);
    }

    private static void HatBoxes(MeshBuilder mesh, Vector3 foot)
    {
        foreach (
            var (radius, height, colour) in (ReadOnlySpan<(float, float, Colour)>)
                [(0.2f, 0.22f, Mint), (0.16f, 0.17f, Lilac), (0.11f, 0.13f, Sunflower)]
        )
        {
            // The box stops 0.01 short of its height, so its top stays hidden inside the lid.
            mesh.Cylinder(foot, radius, height - 0.01f, colour, 20);
            mesh.Cylinder(foot + Vector3.Up * (height - 0.05f), radius + 0.012f, 0.05f, colour.Lighter(0.55f), 20);
            // Each box stands on the last and a little to the side. The three add 0.52, so the
            // star's foot is at 0.38.
            foot += new Vector3(0.015f, height, 0);
        }
        mesh.Extrude(foot + Vector3.Up * 0.07f, Outlines.Star(0.09f), 0.03f, Gold);
    }
}
