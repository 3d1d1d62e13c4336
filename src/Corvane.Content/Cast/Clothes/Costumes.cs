/*
 * Describes the outfits of rivals and staff as recipes: each pairs a Cut, which says whether arms
 * and legs show, with a function that runs a chain of Tailor calls. Outfit hands that function a
 * new Tailor, so layers and skirt flare start afresh whenever it runs. Order within a chain
 * matters, because flat shapes sewn later lie further out and cover earlier ones.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast.Accessories;
using Corvane.Content.Cast.Bodies;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Cast.Clothes;

/// <summary>What the rivals and the staff wear, which nobody else can have.</summary>
internal static class Costumes
{
    private static readonly Colour Violet = Colour.Hex(0x8562C4);
    private static readonly Colour Aubergine = Colour.Hex(0x675590);
    private static readonly Colour Jade = Colour.Hex(0x2FA88C);

    /// <summary>
    /// The bare word Trousers passed as an argument is a colour from Palette, while .Trousers is
    /// the sewing method. The ink seam is 0.086 wide and the yellow one sewn over it 0.06, so ink
    /// shows as a border on both sides; swapped, the yellow would vanish beneath.
    /// </summary>
    public static Outfit ChampionsJacket { get; } =
        new(
            Cut.Covered,
            sew =>
                sew.Top(Cherry, 0.66f)
                    .LongSleeves(Cream, Cherry, fullness: 1.14f)
                    .Band(0.69f, 0.658f, Ink)
                    .Seam(Ink, 1.035f, 0.66f, 0.086f)
                    .Seam(Sunflower, 1.035f, 0.66f, 0.06f)
                    .Pin(-0.078f, 0.9f, mesh => mesh.Star(0.03f, Sunflower))
                    .BackPatch(Cream, Outlines.Star(0.075f).MovedTo(0, 0.86f))
                    .Neckband(Ink, 0.03f)
                    .Trousers(Trousers, Trousers.Lighter(0.4f))
        );

    /// <summary>
    /// SkirtBand must follow Skirt, whose flare it reads. The band ends at 0.368, a little above
    /// the default hem at 0.335.
    /// </summary>
    public static Outfit Scorekeeper { get; } =
        new(
            Cut.BareLegs,
            sew =>
                sew.Jacket(Violet, Sunflower, hem: 0.68f)
                    .Tie(Cherry)
                    .Skirt(Navy)
                    .SkirtBand(0.385f, 0.368f, Sunflower)
                    .Tights(Lilac)
        );

    /// <summary>
    /// Builds outwards from the cloth: shirt front, coloured patch, lapels, pockets. The thin seam
    /// starts at 0.8, just where the shirt front comes to its point, and the buttons sit below
    /// that.
    /// </summary>
    public static Outfit ProctorsSuit { get; } =
        new(
            Cut.Covered,
            sew =>
                sew.Top(Aubergine, 0.58f)
                    .LongSleeves(Aubergine, Paper)
                    .Seam(Ink.Shaded(0.5f), 0.8f, 0.58f, 0.003f)
                    .ShirtFront(Paper, 0.8f)
                    .Patch(Colour.Hex(0xC9A24E), new(-0.036f, 0.95f), new(0, 0.915f), new(0.036f, 0.95f), new(0, 0.8f))
                    .Lapels(Ink)
                    .Pockets(Ink)
                    .Buttons(Gold, 0.012f, 0.78f, 0.73f, 0.68f)
                    .Collar(Paper)
                    .Pin(0, 0.995f, mesh => mesh.Bow(0.052f, Cherry))
                    .Pin(-0.08f, 0.87f, mesh => mesh.Star(0.022f, Gold))
                    .Trousers(Aubergine.Shaded(0.25f), ease: 0.01f)
        );

    /// <summary>
    /// The hem of 0.21 lies below the knee, so Skirt adds its two lower tiers. Three rows of print
    /// with six stars in each make 18.
    /// </summary>
    public static Outfit TeachersDress { get; } =
        new(
            Cut.BareArmsAndLegs,
            sew =>
                sew.Top(Jade, 0.72f)
                    .ShortSleeves(Jade, Sunflower, puff: 1.15f)
                    .Band(0.755f, 0.715f, Sunflower)
                    .Band(1.045f, 0.985f, Sunflower)
                    .Band(0.985f, 0.968f, Coral)
                    .Neckband(Coral, 0.012f)
                    .Pin(-0.06f, 0.91f, mesh => mesh.Flower(0.032f, Paper))
                    .Skirt(Jade, hem: 0.21f)
                    .SkirtBand(0.3f, 0.275f, Sunflower)
                    .SkirtBand(0.262f, 0.235f, Coral)
                    .SkirtPrint(Outlines.Star(0.024f, 4), Butter, 0.58f, 0.48f, 0.38f)
        );

    /// <summary>
    /// The mirrored strips run down from the neck and nearly meet at 0.87, making a cord; the
    /// whistle is pinned just below, at 0.855.
    /// </summary>
    public static Outfit CoachsKit { get; } =
        new(
            Cut.Covered,
            sew =>
                sew.Striped(Tangerine, Paper)
                    .PatchPair(Navy, Appliques.Strip(new(0.05f, 1.025f), new(0.002f, 0.87f), 0.01f))
                    .Pin(0, 0.855f, Whistle)
        );

    private static void Whistle(MeshBuilder mesh)
    {
        // The origin is the pinned point on the chest and z points away from it. Ball and box
        // overlap, so they read as one piece.
        mesh.Ball(new(0, -0.006f, 0.012f), 0.02f, Chrome, sides: 8);
        mesh.Box(new(0.022f, 0.004f, 0.012f), new(0.044f, 0.016f, 0.022f), Chrome, 0.004f);
    }
}
