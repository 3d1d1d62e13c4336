/*
 * Defines tracksuit outfits as a cut paired with a function that sews them on a Tailor. The
 * outfits are built once, but their sewing functions run when a tailor is passed in. Team and
 * Champion start from the shared Striped pattern and add decoration, while Retro and Dinosaur
 * chain the verbs themselves. Dinosaur also hands Tail to Also, which models straight into the
 * mesh.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast.Accessories;
using Corvane.Content.Cast.Bodies;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Cast.Clothes;

/// <summary>The tracksuits, and one dinosaur that passes for one.</summary>
internal static class TrackSuits
{
    private static readonly Colour Scales = Colour.Hex(0x6CC96A);

    public static Outfit Team { get; } = new(Cut.Covered, sew => sew.Striped(Blazer, Paper).Crest());

    /// <summary>
    /// The two patch pairs share the edge from (0, 0.825) to (0.11, 0.905), so the chevrons meet
    /// without a gap; move that edge in both. The band ends at 0.648, just below the 0.65 hem, to
    /// cover it.
    /// </summary>
    public static Outfit Retro { get; } =
        new(
            Cut.Covered,
            sew =>
                sew.Top(Paper, 0.65f)
                    .LongSleeves(Lilac, Mint, fullness: 1.18f)
                    .Band(0.78f, 0.648f, Lilac)
                    .PatchPair(Mint, new(0, 0.87f), new(0.11f, 0.95f), new(0.11f, 0.905f), new(0, 0.825f))
                    .PatchPair(Coral, new(0, 0.825f), new(0.11f, 0.905f), new(0.108f, 0.865f), new(0, 0.785f))
                    .Seam(Ink, 1.03f, 0.65f)
                    .Neckband(Coral, 0.04f)
                    .Trousers(Lilac, Mint)
                    .TrouserStripes(Coral)
        );

    /// <summary>
    /// The circle is stretched before it is moved, so its centre stays at 0.8 and the belly spans
    /// about 0.67 to 0.93, clear of the hem.
    /// </summary>
    public static Outfit Dinosaur { get; } =
        new(
            Cut.Covered,
            sew =>
                sew.Top(Scales, 0.64f)
                    .LongSleeves(Scales, Butter, fullness: 1.16f)
                    .Trousers(Scales, Butter)
                    .Patch(Butter, Outlines.Circle(0.075f, 14).Stretched(1, 1.7f).MovedTo(0, 0.8f))
                    .Patch(Sunflower, Appliques.Strip(new(-0.05f, 0.83f), new(0.05f, 0.83f), 0.008f))
                    .Patch(Sunflower, Appliques.Strip(new(-0.05f, 0.77f), new(0.05f, 0.77f), 0.008f))
                    .Hood(Scales, Tangerine)
                    .Also(Tail)
        );

    /// <summary>
    /// The mirrored strips converge at 0.88, just above the star pinned at 0.855, so moving one
    /// means moving the other.
    /// </summary>
    public static Outfit Champion { get; } =
        new(
            Cut.Covered,
            sew =>
                sew.Striped(Sunflower, Ink)
                    .PatchPair(Cherry, Appliques.Strip(new(0.052f, 1.025f), new(0.004f, 0.88f), 0.022f))
                    .Pin(0, 0.855f, mesh => mesh.Star(0.046f, Paper))
                    .BackPatch(Ink, Outlines.Star(0.07f).MovedTo(0, 0.86f))
        );

    /// <summary>
    /// The sleeves keep the default fullness because SleeveStripes follows a fixed path. The band
    /// straddles the 0.645 hem, and the seam ends at 0.66, inside the band.
    /// </summary>
    public static Tailor Striped(this Tailor sew, Colour cloth, Colour stripes) =>
        sew.Top(cloth, 0.645f)
            .LongSleeves(cloth, stripes)
            .SleeveStripes(stripes)
            .Band(0.672f, 0.643f, stripes)
            .Seam(stripes, 1.03f, 0.66f)
            .Neckband(stripes, 0.038f)
            .Trousers(cloth, stripes)
            .TrouserStripes(stripes);

    private static void Tail(MeshBuilder mesh)
    {
        var (root, bend, tip) = (
            new Vector3(0, 0.67f, -0.05f),
            new Vector3(0, 0.44f, -0.28f),
            new Vector3(-0.14f, 0.56f, -0.47f)
        );
        // Stays bound to the hips until the method returns; the back spikes override it with the
        // trunk binding inside their own scopes.
        using var bound = mesh.On(Bone.Hips);
        mesh.Tube(root, bend, tip, [0.08f, 0.068f, 0.042f, 0], Scales, sides: 9);
        // Spikes at 0.86, 0.785 and 0.71, turned to point backwards.
        for (var i = 0; i < 3; i++)
            using (mesh.Skinned(Bindings.Trunk))
            using (mesh.At(new(0, 0.86f - i * 0.075f, -0.09f), Rotations.Euler(-90, 0, 0)))
                mesh.Cone(default, 0.034f, 0.08f, Tangerine, sides: 5);
        // Starting at 1 skips the root, and the last spike sits at 0.84 of the curve, short of the
        // tip. The lift falls from 0.064 to 0.01 as the tube tapers, which keeps the bases sunk in
        // it.
        for (var i = 1; i <= 4; i++)
            mesh.Cone(
                Curves.Bend(root, bend, tip, i * 0.21f) + Vector3.Up * (0.082f - i * 0.018f),
                0.028f,
                0.07f - i * 0.005f,
                Tangerine,
                sides: 5
            );
    }
}
