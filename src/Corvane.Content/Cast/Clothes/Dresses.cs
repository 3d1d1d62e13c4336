/*
 * Holds the outfits worn out of school, each a Cut joined to a recipe for the Tailor. A recipe
 * goes from the cloth outwards: top and sleeves first, then patches, collars and pins, with a
 * skirt ahead of its bands and prints. The Cut is declared by hand and nothing here checks it
 * against the sleeves and legwear sewn, so the two must be changed together. Sash adds the bow at
 * the back that three of the dresses share.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast.Accessories;
using Corvane.Content.Cast.Bodies;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Cast.Clothes;

/// <summary>The clothes for after school.</summary>
internal static class Dresses
{
    /// <summary>
    /// Used for trousers, waistband, bib and straps alike, so the dungarees read as one garment.
    /// </summary>
    private static readonly Colour Denim = Colour.Hex(0x5C8FD6);
    private static readonly Colour Midnight = Colour.Hex(0x4C46A8);
    private static readonly Colour Pond = Colour.Hex(0x2FA3A0);
    private static readonly Colour Tweed = Colour.Hex(0xD9A45E);

    /// <summary>
    /// The mint band runs from 0.745 to 0.71 and so covers the lower edge of the top at 0.72.
    /// Crest, collar and tie each take a higher layer than the one before, which puts the tie over
    /// the collar.
    /// </summary>
    public static Outfit SummerTerm { get; } =
        new(
            Cut.BareArmsAndLegs,
            sew =>
                sew.Top(Paper, 0.72f)
                    .ShortSleeves(Paper, Mint)
                    .Band(0.745f, 0.71f, Mint.Shaded(0.3f))
                    .Crest()
                    .Collar(Paper)
                    .Tie(Coral)
                    .SchoolSkirt(Mint, Paper)
        );

    /// <summary>
    /// The back straps start at x -0.03 and 0.03 and lean to opposite shoulders, crossing in the
    /// middle at a height of about 0.85. The front straps start at 0.91, below the bib's upper edge
    /// at 0.925, and are sewn before it, so the bib hides their ends. Buttons come after both, to
    /// lie on top where strap and bib meet.
    /// </summary>
    public static Outfit Dungarees { get; } =
        new(
            Cut.BareArms,
            sew =>
                sew.Top(Cream, 0.74f)
                    .ShortSleeves(Cream, Coral)
                    .Neckband(Coral, 0.014f)
                    .Band(0.95f, 0.925f, Coral, 0.002f)
                    .Band(0.895f, 0.87f, Coral, 0.002f)
                    .Band(0.84f, 0.815f, Coral, 0.002f)
                    .Trousers(Denim, Denim.Lighter(0.5f))
                    .Band(0.78f, 0.68f, Denim)
                    .PatchPair(Denim, Appliques.Strip(new(0.05f, 0.91f), new(0.066f, 1.03f), 0.024f))
                    .BackPatch(Denim, Appliques.Strip(new(-0.03f, 0.77f), new(0.066f, 1.03f), 0.024f))
                    .BackPatch(Denim, Appliques.Strip(new(0.03f, 0.77f), new(-0.066f, 1.03f), 0.024f))
                    .Patch(Denim, new(-0.066f, 0.925f), new(0.066f, 0.925f), new(0.078f, 0.765f), new(-0.078f, 0.765f))
                    .Buttons(Sunflower, 0.048f, 0.908f)
                    .Buttons(Sunflower, -0.048f, 0.908f)
                    .Pin(0, 0.835f, mesh => mesh.Flower(0.034f, Paper))
        );

    /// <summary>
    /// The print is a circle of radius 0.012 stretched to 0.0096 across and 0.0156 up, which turns
    /// it into a seed. Four rows of six give 24. Skirt must come first, since band and print follow
    /// its flare of 1.22.
    /// </summary>
    public static Outfit Strawberry { get; } =
        new(
            Cut.BareArmsAndLegs,
            sew =>
                sew.Top(Cherry, 0.72f)
                    .ShortSleeves(Cherry, Paper, puff: 1.2f)
                    .RoundCollar(Leaf)
                    .Band(0.76f, 0.715f, Paper)
                    .Buttons(Butter, 0, 0.92f, 0.87f, 0.82f)
                    .Skirt(Cherry, flare: 1.22f)
                    .SkirtBand(0.35f, 0.305f, Paper)
                    .SkirtPrint(Outlines.Circle(0.012f, 6).Stretched(0.8f, 1.3f), Butter, 0.62f, 0.55f, 0.48f, 0.41f)
                    .Socks(Paper, Leaf, top: 0.19f)
                    .Also(mesh => Sash(mesh, Paper))
        );

    /// <summary>
    /// The fox's face is made of layers, and its order must be kept: ears first, so that the head
    /// covers their roots, then the pale cheeks, then an ink button at 0.77 as the nose, just above
    /// the chin at 0.765. The pocket is a separate patch that ends at 0.735, clear of the face.
    /// </summary>
    public static Outfit FoxHoodie { get; } =
        new(
            Cut.BareLegs,
            sew =>
                sew.Top(Pond, 0.6f)
                    .LongSleeves(Pond, Cream, fullness: 1.16f)
                    .Band(0.628f, 0.598f, Cream)
                    .Patch(
                        Pond.Lighter(0.2f),
                        new(-0.05f, 0.735f),
                        new(0.05f, 0.735f),
                        new(0.085f, 0.65f),
                        new(-0.085f, 0.65f)
                    )
                    .PatchPair(Tangerine, new(0.012f, 0.84f), new(0.044f, 0.878f), new(0.046f, 0.82f))
                    .Patch(
                        Tangerine,
                        new(-0.036f, 0.848f),
                        new(0.036f, 0.848f),
                        new(0.054f, 0.808f),
                        new(0, 0.765f),
                        new(-0.054f, 0.808f)
                    )
                    .PatchPair(Cream, new(0.05f, 0.808f), new(0.014f, 0.806f), new(0.002f, 0.768f))
                    .Buttons(Ink, 0, 0.77f)
                    .Hood(Pond.Lighter(0.12f), Cream)
                    .Shorts(Ink.Lighter(0.12f), Ink.Lighter(0.4f))
                    .Socks(Tangerine, Cream)
        );

    /// <summary>
    /// Two calls to Buttons, at x 0.045 and -0.045, make the double row of four. The gold buckle is
    /// pinned at 0.735, the middle of the belt that runs from 0.755 to 0.715, and is slightly
    /// taller than the belt, so it shows above and below. ShirtFront stops at 0.9 instead of its
    /// usual 0.84, leaving more of the coat closed.
    /// </summary>
    public static Outfit Detective { get; } =
        new(
            Cut.BareLegs,
            sew =>
                sew.Top(Tweed, 0.72f)
                    .LongSleeves(Tweed, Bark)
                    .ShirtFront(Cream, 0.9f)
                    .Lapels(Bark)
                    .Buttons(Ink, 0.045f, 0.85f, 0.795f)
                    .Buttons(Ink, -0.045f, 0.85f, 0.795f)
                    .Neckband(Cherry, 0.04f)
                    .Ribbon(Cherry)
                    .Band(0.755f, 0.715f, Bark)
                    .Pin(0, 0.735f, mesh => mesh.Box(default, new(0.045f, 0.044f, 0.01f), Gold, 0.004f))
                    .Skirt(Tweed)
                    .SkirtBand(0.5f, 0.49f, Bark)
                    .SkirtBand(0.41f, 0.385f, Bark)
                    .Tights(Ink)
        );

    /// <summary>
    /// The four skirt bands are given the same lift, so they must meet edge to edge; if they
    /// overlapped, two surfaces would lie in the same place. The last one ends at 0.33, just past
    /// the default hem of 0.335, and so covers the edge of the skirt.
    /// </summary>
    public static Outfit PopStar { get; } =
        new(
            Cut.BareArmsAndLegs,
            sew =>
                sew.Top(Lilac, 0.72f)
                    .ShortSleeves(Blossom, Sunflower, puff: 1.28f)
                    .Neckband(Sunflower)
                    .Pin(0, 0.885f, mesh => mesh.Heart(0.05f, Coral))
                    .Band(0.755f, 0.715f, Sunflower)
                    .Skirt(Coral, flare: 1.3f)
                    .SkirtBand(0.575f, 0.515f, Tangerine)
                    .SkirtBand(0.515f, 0.455f, Sunflower)
                    .SkirtBand(0.455f, 0.395f, Mint)
                    .SkirtBand(0.395f, 0.33f, Sky)
                    .Socks(Lilac, Sunflower)
                    .Also(mesh => Sash(mesh, Sunflower))
        );

    /// <summary>
    /// The pale band at the bottom runs from 0.225 to 0.18, past the hem at 0.22, and hangs below
    /// it as a frill. If the hem is moved, both bands must move with it. Legs count as shown in
    /// this cut although tights are sewn over them.
    /// </summary>
    public static Outfit StarlightGown { get; } =
        new(
            Cut.BareArmsAndLegs,
            sew =>
                sew.Top(Midnight, 0.72f)
                    .ShortSleeves(Lilac.Lighter(0.4f), Gold, puff: 1.32f)
                    .Patch(Lilac.Lighter(0.4f), new(-0.07f, 1.01f), new(0, 1.04f), new(0.07f, 1.01f), new(0, 0.76f))
                    .Neckband(Gold, 0.012f)
                    .Pin(0, 0.945f, mesh => mesh.Star(0.036f, Gold))
                    .Band(0.75f, 0.715f, Gold)
                    .Skirt(Midnight, hem: 0.22f, flare: 1.42f)
                    .SkirtBand(0.245f, 0.225f, Gold)
                    .SkirtBand(0.225f, 0.18f, Lilac.Lighter(0.4f))
                    .SkirtPrint(Outlines.Star(0.024f), Butter, 0.6f, 0.5f, 0.41f, 0.31f)
                    .Tights(Paper)
                    .Also(mesh => Sash(mesh, Gold))
        );

    /// <summary>
    /// Fits closely: a sleeve fullness of 0.92 is below 1, and an ease of 0.008 is half of what
    /// trousers usually get. A strip of navy 0.01 high stays visible between the two bands, from
    /// 0.87 to 0.86.
    /// </summary>
    public static Outfit Wetsuit { get; } =
        new(
            Cut.Covered,
            sew =>
                sew.Top(Navy, 0.69f)
                    .LongSleeves(Water, Navy, fullness: 0.92f)
                    .Trousers(Navy, Water, ease: 0.008f)
                    .Band(0.93f, 0.87f, Water)
                    .Band(0.86f, 0.845f, Coral)
                    .Neckband(Navy, 0.04f)
                    .Seam(Sunflower, 1.03f, 0.78f)
        );

    /// <summary>
    /// Places the bow directly instead of through Pin, because Pin sets things on the front of the
    /// chest. The half turn makes it face backwards from behind the waist, and the using statement
    /// puts the builder's placement back afterwards.
    /// </summary>
    private static void Sash(MeshBuilder mesh, Colour colour)
    {
        using (mesh.At(0, 0.74f, -0.12f, yaw: 180))
            mesh.Bow(0.115f, colour);
    }
}
