/*
 * Defines the school outfits and the garment patterns behind them. Jacket, Cardigan, Slipover and
 * SchoolSkirt are extension methods that run a series of Tailor verbs and return the tailor, so
 * they chain with its own verbs and with each other. The outfit properties pair such a chain with
 * a cut, and the cut has to agree with what the chain leaves uncovered.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast.Bodies;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Cast.Clothes;

/// <summary>The school's uniforms, and the patterns they are cut from.</summary>
internal static class Uniforms
{
    private static readonly Colour Forest = Colour.Hex(0x3E9A78);
    private static readonly Colour Plum = Colour.Hex(0x7D58B0);

    public static Outfit Velmora { get; } =
        new(Cut.BareLegs, sew => sew.Jacket(Blazer).Ribbon(Cherry).SchoolSkirt(Skirt, Cream));
    public static Outfit Sunshine { get; } =
        new(Cut.BareLegs, sew => sew.Cardigan(Sunflower).Ribbon(Blazer).SchoolSkirt(Blazer, Cream));
    public static Outfit Woodland { get; } =
        new(Cut.BareLegs, sew => sew.Jacket(Forest).Tie(Sunflower).SchoolSkirt(Colour.Hex(0xC9955C), Forest));
    public static Outfit CherryBlossom { get; } =
        new(Cut.BareLegs, sew => sew.Cardigan(Blossom).Ribbon(Cherry).SchoolSkirt(Plum, Blossom));

    /// <summary>
    /// Built from plain verbs instead of Jacket, with its own ribbon height of 0.905 to suit the
    /// sailor collar.
    /// </summary>
    public static Outfit Sailor { get; } =
        new(
            Cut.BareLegs,
            sew =>
                sew.Top(Paper, 0.67f)
                    .LongSleeves(Paper, Navy)
                    .SailorCollar(Navy)
                    .Ribbon(Cherry, 0.905f)
                    .SchoolSkirt(Navy, Paper)
        );

    /// <summary>
    /// The gold band ends at 0.63, which is Jacket's default hem; passing another hem means moving
    /// the band too. The star reaches down to 0.82, clear of the strip that Jacket sews across the
    /// back at 0.75.
    /// </summary>
    public static Outfit HeadPupil { get; } =
        new(
            Cut.BareLegs,
            sew =>
                sew.Jacket(Cream, Gold)
                    .Band(0.645f, 0.63f, Gold)
                    .Tie(Plum)
                    .SchoolSkirt(Plum, Gold)
                    .BackPatch(Gold, Outlines.Star(0.05f).MovedTo(0, 0.87f))
        );

    /// <summary>
    /// Without facings, the lapels, pockets and back strip take a lighter tint of the cloth. The
    /// hem goes to both Top and Seam so that the front seam ends with the cloth. Paper cuffs match
    /// the shirt front and collar.
    /// </summary>
    public static Tailor Jacket(this Tailor sew, Colour cloth, Colour? facings = null, float hem = 0.63f) =>
        sew.Top(cloth, hem)
            .LongSleeves(cloth, Paper)
            .Seam(cloth.Shaded(0.6f), 0.83f, hem, 0.003f)
            .ShirtFront(Paper)
            .Lapels(facings ?? cloth.Lighter(0.16f))
            .Pockets(facings ?? cloth.Lighter(0.16f))
            .Crest()
            .Buttons(Sunflower, 0.012f, 0.785f, 0.725f)
            .BackPatch(
                facings ?? cloth.Lighter(0.16f),
                Appliques.Strip(new(-0.055f, 0.75f), new(0.055f, 0.75f), 0.024f)
            )
            .Collar(Paper);

    /// <summary>
    /// One pale tint of the wool serves cuffs, ribbed hem and front seam. The rib runs 0.002 past
    /// the 0.64 hem to cover its edge, and the buttons lie within the seam's span of 0.88 to 0.64.
    /// </summary>
    public static Tailor Cardigan(this Tailor sew, Colour wool) =>
        sew.Top(wool, 0.64f)
            .LongSleeves(wool, wool.Lighter(0.45f), fullness: 1.1f)
            .Band(0.668f, 0.638f, wool.Lighter(0.45f))
            .Seam(wool.Lighter(0.45f), 0.88f, 0.64f, 0.026f)
            .ShirtFront(Paper, 0.87f)
            .Crest()
            .Buttons(Oak, 0, 0.83f, 0.77f, 0.71f)
            .RoundCollar(Paper);

    /// <summary>A sleeveless jumper over a short-sleeved shirt.</summary>
    public static Tailor Slipover(this Tailor sew, Colour wool) =>
        sew.Top(wool, 0.65f)
            .ShortSleeves(Paper, Paper)
            .Band(0.678f, 0.648f, wool.Shaded(0.25f))
            .Band(0.8f, 0.78f, Cream, 0.002f)
            .ShirtFront(Paper, 0.86f)
            .Collar(Paper);

    /// <summary>
    /// Trims the socks in the skirt's cloth, not the stripe colour. Outfits that use it take a
    /// bare-legged cut.
    /// </summary>
    public static Tailor SchoolSkirt(this Tailor sew, Colour cloth, Colour stripe) =>
        sew.Skirt(cloth).SkirtBand(0.385f, 0.368f, stripe).Socks(Paper, cloth);
}
