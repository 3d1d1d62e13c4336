/*
 * Paints a flowering arch into one texture and shows it on two flat panels. Arc gives the line of
 * the arch in metres, and both the leaves and the blossom are placed along it. Paint first sets
 * the canvas to metres with y running up, so the sizes after that are real ones, and Frame ties
 * the picture to the panel that wears it. Show makes a new material on each call, but the painted
 * texture is shared.
 */
using Corvane.Content.Art.Kit;
using Corvane.Engine.Graphics;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Artworks;

/// <summary>An arch of leaves and hanging blossom. It is painted, as so many petals could never be modelled.</summary>
internal static class Wisteria
{
    private const int PixelsPerMetre = 160;
    private const int Trusses = 23;
    private const int Florets = 34;

    /// <summary>What the picture covers, in metres from the ground under the middle of the arch.</summary>
    private static readonly Area Frame = new(-2.85f, 1.7f, 5.7f, 3);
    private static readonly Colour[] Petals = [Lilac, Colour.Hex(0xF79BBB), Lilac.Lighter(0.3f)];

    /// <summary>
    /// Reads Frame while the static fields are being set, which happens in the order they are
    /// written, so Frame has to stay above it.
    /// </summary>
    private static readonly PaintedTexture Picture = new(
        (int)(Frame.Width * PixelsPerMetre),
        (int)(Frame.Height * PixelsPerMetre),
        canvas => Paint(new(canvas))
    );

    /// <summary>The line that it grows along, from 0 to 1.</summary>
    public static Vector3 Arc(float t) => Curves.Bend(new(-2.72f, 3.05f, 0), new(0, 5.2f, 0), new(2.72f, 3.05f, 0), t);

    /// <summary>Adds it, to be seen from both sides. Each has its own material, so that the far ones are drawn first.</summary>
    public static void Show(MeshBuilder mesh)
    {
        var leaves = new Material
        {
            Texture = Picture,
            Shading = Shading.Unlit,
            Blending = Blending.Transparent,
        };
        using var finish = mesh.Finished(leaves);
        // A half turn brings the second panel to the other side, 0.14 behind the arch's plane. It
        // lines up with the first because Frame is centred on x = 0.
        foreach (var yaw in (int[])[0, 180])
            using (mesh.Turned(0, yaw, 0))
                mesh.Panel(new(Frame.Centre, 0.14f), Frame.Width, Frame.Height, Colour.White, Area.Unit);
    }

    private static void Paint(Easel easel)
    {
        // The last change to the canvas acts on a point first, so the move is in metres and the
        // scale follows. Frame's top left, (-2.85, 4.7), lands on pixel (0, 0), and (0, 1.7) on
        // (456, 480). No ground is washed, as it would fill the gaps between the leaves.
        easel.Canvas.Scale(PixelsPerMetre, -PixelsPerMetre);
        easel.Canvas.Translate(-Frame.Min.X, -Frame.Max.Y);
        var random = new Random(3);
        // Dark leaves go behind the blossom and a thinner band of light ones over its tops. All
        // the steps draw from one random sequence, so a change to this count alters everything
        // painted after it.
        PaintLeaves(easel, random, 520, 0.3f, Leaf.Shaded(0.3f), Leaf);
        for (var i = 0; i < Trusses; i++)
        {
            var top = Arc((i + 0.7f) / (Trusses + 0.4f));
            // Lengths cycle through 0.5, 0.72, 0.94, 0.61 and 0.83. The longest, hung at an end of
            // the arch, stops near 3.05 - 0.12 - 0.94 = 1.99, above the frame's bottom at 1.7.
            PaintTruss(easel, random, new(top.X, top.Y - 0.12f), 0.5f + i * 7 % 5 * 0.11f, Petals[i % Petals.Length]);
        }
        PaintLeaves(easel, random, 330, 0.19f, Leaf, YoungLeaf);
    }

    private static void PaintLeaves(Easel easel, Random random, int count, float spread, Colour dark, Colour light)
    {
        for (var i = 0; i < count; i++)
        {
            var stem = Arc(random.Range(0.015f, 0.985f));
            var rise = random.Range(-1, 1);
            // A higher leaf is lighter, as if lit from above. The blend is 0.5 ± 0.3 ± 0.2, so it
            // stays within 0 to 1.
            var colour = Colour.Lerp(dark, light, 0.5f + rise * 0.3f + random.Range(-0.2f, 0.2f));
            // The path is 20 units long, and the scale of 0.012 makes that 0.24 metres.
            easel.At(
                stem.X,
                stem.Y + 0.1f + rise * spread,
                leaf => leaf.Fill("M-10 0Q0 -10 10 0Q0 10 -10 0Z", colour),
                scale: 0.012f,
                tilt: random.Range(0, 180)
            );
        }
    }

    private static void PaintTruss(Easel easel, Random random, Vector2 top, float length, Colour colour)
    {
        // Runs from the tip up, so that upper florets overlap lower ones, and paints 35, as both
        // ends count.
        for (var i = Florets; i >= 0; i--)
        {
            // Goes from 0 at the top to 1 at the tip; the power crowds florets towards the top,
            // with the middle one, 17, only 0.41 of the way down. The same value narrows the
            // sideways swing to nothing, shrinks the florets and dims their highlights.
            var down = MathF.Pow(i / (float)Florets, 1.3f);
            var (x, y) = (top.X + MathF.Sin(i * 2.4f) * 0.1f * (1 - down), top.Y - down * length);
            var radius = float.Lerp(0.052f, 0.024f, down);
            easel
                .Circle(x, y, radius, colour.Shaded(0.12f))
                .Circle(
                    x,
                    y + radius * 0.25f,
                    radius * 0.8f,
                    colour.Lighter(random.Range(0.1f, 0.6f) * (1 - down / 2))
                );
        }
    }
}
