/*
 * Derives a whole character from one integer, with no randomness, so a number gives the same pupil
 * again. Pupil sets the name, accent and voice pitch and calls LookOf, which picks skin, hair,
 * outfit, shoes and build and gets the face from FaceOf. Nth wraps the number round a list, and
 * IsGirl chooses between the paired lists. List lengths and order therefore matter: changing
 * either reshuffles existing pupils.
 */
using Corvane.Content.Art;
using Corvane.Content.Cast.Accessories;
using Corvane.Content.Cast.Bodies;
using Corvane.Content.Cast.Clothes;
using Corvane.Content.Cast.Faces;
using Corvane.Content.Cast.Hair;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Cast;

/// <summary>
/// Makes pupils from their numbers; even ones are girls. Each trait steps through a list of its own length, so a
/// combination does not come round again, while the few faces and outfits are shared by all.
/// </summary>
internal static class Crowd
{
    private const uint Brows = 0x4A2E36;

    /// <summary>
    /// Girls' and boys' names alternate and the count is even, so an even number lands on a girl's
    /// name. Add names in pairs to keep that true.
    /// </summary>
    private static readonly string[] Names =
    [
        "Ada",
        "Ravi",
        "Zuri",
        "Theo",
        "Lotte",
        "Kenji",
        "Priya",
        "Omar",
        "Ines",
        "Felix",
        "Wren",
        "Mateo",
        "Suki",
        "Idris",
        "Bea",
        "Otto",
    ];
    /// <summary>
    /// An odd length lets both even and odd numbers reach the whole list; with ten colours, girls
    /// would see just five.
    /// </summary>
    private static readonly uint[] HairColours =
    [
        0xF0C568,
        0x443A52,
        0xC9573C,
        0x6B4434,
        0x39344E,
        0xF29AB8,
        0x96643E,
        0x54383C,
        0xE39A4E,
        0x4E5C9C,
        0x7C4F6E,
    ];
    /// <summary>
    /// The first colour appears twice, so two pupils in five have it.
    /// </summary>
    private static readonly uint[] Irises = [0x9A5E30, 0x3FA573, 0x4A8FDC, 0x9A5E30, 0x9468CC];
    /// <summary>
    /// Nine statures and five girths share no factor, so the pairs repeat only after 45 pupils.
    /// </summary>
    private static readonly float[] Statures = [1, 0.94f, 1.06f, 0.97f, 1.1f, 0.91f, 1.03f, 0.99f, 1.07f];
    private static readonly float[] Girths = [1, 1.14f, 0.95f, 1.04f, 1.22f];
    private static readonly Piece[] Shoes =
    [
        Footwear.School,
        Footwear.Trainers(Sky),
        Footwear.Polished,
        Footwear.Trainers(Mint),
        Footwear.RedTrainers,
    ];

    private static readonly HairStyle[] GirlsHair =
    [
        HairStyles.Ponytail,
        HairStyles.TwinBuns,
        HairStyles.Long,
        HairStyles.Braids,
        HairStyles.TwinPuffs,
        HairStyles.Pigtails,
        HairStyles.Bob,
    ];
    private static readonly HairStyle[] BoysHair =
    [
        HairStyles.Mop,
        HairStyles.Curly,
        HairStyles.SidePart,
        HairStyles.Bowl,
    ];

    /// <summary>
    /// The cut must match the clothes: a slipover bares the arms, a skirt bares the legs, and a
    /// jacket with trousers is Covered.
    /// </summary>
    private static readonly Outfit[] GirlsOutfits =
    [
        new(Cut.BareLegs, sew => sew.Jacket(Blazer).Tie(Sunflower).SchoolSkirt(Trousers, Cream).Backpack(Blossom)),
        Uniforms.Sunshine,
        new(Cut.BareArmsAndLegs, sew => sew.Slipover(Blazer).Ribbon(Cherry).SchoolSkirt(Skirt, Cream)),
        new(Cut.BareLegs, sew => sew.Cardigan(Cream).Ribbon(Cherry).SchoolSkirt(Blazer, Cream).Backpack(Mint)),
        new(Cut.Covered, sew => sew.Jacket(Blazer).Ribbon(Sunflower).Trousers(Navy)),
        new(Cut.BareLegs, sew => sew.Cardigan(Mint).Ribbon(Coral).SchoolSkirt(Trousers, Mint)),
    ];

    private static readonly Outfit[] BoysOutfits =
    [
        new(Cut.Covered, sew => sew.Jacket(Blazer).Tie(Cherry).Trousers(Trousers)),
        new(Cut.BareArmsAndLegs, sew => sew.Slipover(Sunflower).Tie(Blazer).Shorts(Navy).Socks(Paper, Sunflower)),
        new(Cut.Covered, sew => sew.Jacket(Blazer).Tie(Sunflower).Trousers(Navy).Backpack(Tangerine)),
        new(Cut.BareArms, sew => sew.Slipover(Blazer).Tie(Cherry).Trousers(Trousers)),
        new(Cut.Covered, sew => sew.Cardigan(Teal).Tie(Cherry).Trousers(Trousers)),
    ];

    public static IReadOnlyList<HairStyle> HairFor(int number) => IsGirl(number) ? GirlsHair : BoysHair;

    public static IReadOnlyList<Outfit> OutfitsFor(int number) => IsGirl(number) ? GirlsOutfits : BoysOutfits;

    public static Character Pupil(int number, Action<Fitting> dress)
    {
        // The remainder adds 0 to 0.24, so girls range from 1.05 to 1.29 and boys from 0.82 to
        // 1.06. Pupil 10 gets 1.05 + 3 * 0.04 = 1.17.
        var pitch = (IsGirl(number) ? 1.05f : 0.82f) + number % 7 * 0.04f;
        return new(Nth(Names, number), Accent(number), pitch, LookOf(number)) { Dress = dress };
    }

    /// <summary>
    /// Hair and outfits use number / 2 because the lists are already split by parity; the plain
    /// number would skip entries in lists of even length. Girls' hair and skin both have seven
    /// entries, so number / 14 shifts the skin after each round: pupils 0 and 14 share a hairstyle
    /// but not a complexion.
    /// </summary>
    private static Look LookOf(int number) =>
        new(
            Nth(Complexions.All, number + number / 14),
            FaceOf(number),
            Nth(HairFor(number), number / 2),
            Colour.Hex(Nth(HairColours, number)),
            Nth(OutfitsFor(number), number / 2),
            Nth(Shoes, number)
        )
        {
            Physique = new(Nth(Statures, number), Nth(Girths, number), 1.02f),
            Glasses = (number % 9) switch
            {
                1 => Trademarks.RoundGlasses,
                4 => Trademarks.SquareGlasses,
                _ => null,
            },
        };

    /// <summary>
    /// Depends on the remainders by 2, 3 and 5, so faces repeat after 30 numbers.
    /// </summary>
    private static Features FaceOf(int number) =>
        Features.Of(Nth(Irises, number), Brows) with
        {
            IsLead = false,
            Lashes = IsGirl(number),
            EyeHeight = IsGirl(number) ? 45 : 41,
            BrowWeight = IsGirl(number) ? 7 : 11,
            Freckles = number % 3 == 2,
            Droop = number % 3 == 1 ? 0.22f : 0,
            Tilt = number % 3 == 0 ? 4 : -2,
            Cheer = 5 + number % 3 * 4,
            Blush = IsGirl(number) ? 0.42f : 0.28f,
        };

    private static bool IsGirl(int number) => number % 2 == 0;

    /// <summary>
    /// Abs lets negative numbers find an entry, though int.MinValue overflows and throws. An empty
    /// list fails with a division by zero.
    /// </summary>
    private static T Nth<T>(IReadOnlyList<T> choices, int number) => choices[Math.Abs(number) % choices.Count];
}
