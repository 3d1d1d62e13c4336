/*
 * Builds the ten named people as fixed Character values and makes the numbered pupils of the crowd
 * on request. A named person is put together from a name, a colour, a number and a Look, which
 * holds skin, face, hair, clothes and shoes. Static members are initialised from top to bottom, so
 * the two hair colours must stand above the people who use them, and the two lists below the
 * people they gather. Pupil, Passerby and Guest store nothing here: each hands Crowd.Pupil a
 * number and a function that does the dressing.
 */
using Corvane.Content.Art;
using Corvane.Content.Cast.Accessories;
using Corvane.Content.Cast.Clothes;
using Corvane.Content.Cast.Faces;
using Corvane.Content.Cast.Hair;
using Corvane.Content.Cast.Wardrobes;

namespace Corvane.Content.Cast;

/// <summary>The people of Velmora School. For the one who plays, in what she wears today, see <see cref="Hero"/>.</summary>
internal static class Characters
{
    /// <summary>
    /// Shared by Grimsby's hair and his moustache, so that one change recolours both.
    /// </summary>
    private static readonly Colour Pewter = Colour.Hex(0x9D9ACB);
    /// <summary>
    /// Does for Coach Brandt what Pewter does for Grimsby: hair and moustache are given this one
    /// value.
    /// </summary>
    private static readonly Colour Walnut = Colour.Hex(0x7A4A34);

    /// <summary>
    /// Uses the face just as Features.Of returns it, where the other three playable girls alter a
    /// copy through a with expression.
    /// </summary>
    public static Character Chio { get; } =
        new(
            "Chio",
            Palette.Coral,
            1.15f,
            Schoolgirl(Complexions.Peach, Features.Of(0xC9772E, 0x6B3A2A), HairStyles.StarBob, 0xAC6240)
        );

    /// <summary>
    /// The with expression copies the face and replaces just the two values named, so whatever is
    /// left out, such as the lashes, stays as Features.Of made it.
    /// </summary>
    public static Character Mika { get; } =
        new(
            "Mika",
            Palette.Sky,
            1.3f,
            Schoolgirl(
                Complexions.Fair,
                Features.Of(0x4A8FE8, 0x35345C) with
                {
                    Tilt = 5,
                    EyeHeight = 43,
                },
                HairStyles.Pixie,
                0x4E569C
            )
        );

    /// <summary>
    /// Tilt may take either sign: it is -3 here and 5 for Mika.
    /// </summary>
    public static Character Noor { get; } =
        new(
            "Noor",
            Palette.Mint,
            1.05f,
            Schoolgirl(
                Complexions.Honey,
                Features.Of(0x3FA878, 0x3E2836) with
                {
                    Tilt = -3,
                    BrowWeight = 9,
                },
                HairStyles.SideBraid,
                0x634460
            )
        );

    /// <summary>
    /// Stands last in Playable, at index 3. A new playable girl belongs after her there, since an
    /// insertion further up would shift the numbers of those behind it.
    /// </summary>
    public static Character Tess { get; } =
        new(
            "Tess",
            Palette.Sunflower,
            1.22f,
            Schoolgirl(
                Complexions.Chestnut,
                Features.Of(0xA8622C, 0x3A2230) with
                {
                    EyeHeight = 48,
                    Freckles = true,
                    Cheer = 11,
                },
                HairStyles.HighPuff,
                0x74443A
            )
        );

    /// <summary>
    /// Spells out her whole Look instead of calling Schoolgirl, because that helper fixes the
    /// uniform and the school shoes. Two initialisers follow: the inner one sets values on the
    /// Look, the outer one on the Character around it.
    /// </summary>
    public static Character Gemma { get; } =
        new(
            "Gemma",
            Palette.Tangerine,
            0.92f,
            new(
                Complexions.Fair,
                Features.Of(0x35B0A4, 0x9C4526) with
                {
                    Droop = 0.5f,
                    Freckles = true,
                    Cheer = 2,
                },
                HairStyles.FoxShag,
                Colour.Hex(0xEE7A3C),
                Dresses.FoxHoodie,
                Footwear.HighTops
            )
            {
                // Extras is a list, so several pieces can be worn together without a property for
                // each.
                Extras = [Headwear.FoxPhones, Bracelets.Rockstar],
            }
        )
        {
            // The method itself is handed over here, not its result; nothing is dressed while the
            // character is being built.
            Dress = Dressers.BestFriend,
        };

    /// <summary>
    /// Has a fixed Look with the champion's jacket as well as a Dress function, so a change to his
    /// clothes may have to be made in both places.
    /// </summary>
    public static Character Liam { get; } =
        new(
            "Liam",
            Palette.Cherry,
            0.85f,
            new(
                Complexions.Peach,
                Features.Of(0x3E9BE0, 0x9A6428) with
                {
                    EyeHeight = 40,
                    Tilt = 7,
                    Lashes = false,
                    IrisSize = 0.88f,
                    BrowWeight = 13,
                    Sternness = 0.6f,
                    Blush = 0.25f,
                },
                HairStyles.Crest,
                Colour.Hex(0xF7C95C),
                Costumes.ChampionsJacket,
                Footwear.RedTrainers
            )
            {
                Physique = new(1.02f, 1.05f, 1.04f),
                Extras = [Trademarks.Plaster],
            }
        )
        {
            Dress = Dressers.RivalBoy,
        };

    /// <summary>
    /// Like Liam, she has both a fixed Look, in the scorekeeper's outfit, and a Dress function of
    /// her own.
    /// </summary>
    public static Character Randa { get; } =
        new(
            "Randa",
            Palette.Lilac,
            1.08f,
            new(
                Complexions.Amber,
                Features.Of(0x9C5FD6, 0x30223E) with
                {
                    EyeHeight = 42,
                    Tilt = 8,
                    Droop = 0.16f,
                    Sternness = 0.5f,
                    Cheer = 4,
                    Blush = 0.3f,
                },
                HairStyles.SideTail,
                Colour.Hex(0x54447A),
                Costumes.Scorekeeper,
                Footwear.Polished
            )
            {
                // Glasses go into their own property of the Look and not into Extras, which is
                // left unset for her.
                Physique = new(1.04f, 0.96f, 1.03f),
                Glasses = Trademarks.WingedGlasses,
            }
        )
        {
            Dress = Dressers.RivalGirl,
        };

    /// <summary>
    /// The name shown is "Proctor Grimsby" though the member is just Grimsby; the same holds for
    /// Okafor and Brandt, so a search by member name will not find the text.
    /// </summary>
    public static Character Grimsby { get; } =
        new(
            "Proctor Grimsby",
            Palette.Steel,
            0.55f,
            new(
                Complexions.Fair,
                Features.Of(0x6F86A8, 0x5E5888) with
                {
                    EyeHeight = 36,
                    Droop = 0.28f,
                    Lashes = false,
                    IrisSize = 0.6f,
                    BrowWeight = 20,
                    Sternness = 1,
                    Blush = 0.1f,
                    Cheer = -4,
                },
                HairStyles.CombOver,
                Pewter,
                Costumes.ProctorsSuit,
                Footwear.Polished
            )
            {
                // The moustache is given the same Pewter as the hair and the same Complexions.Fair
                // as the skin. They are separate arguments, so a new skin or hair colour in the
                // Look must be repeated here or the two will no longer match.
                Physique = new(1.5f, 1.06f, 0.92f),
                Extras = [Trademarks.Moustache(Pewter, Complexions.Fair, 0.06f, curl: 0.035f), Trademarks.Clipboard],
            }
        )
        {
            Dress = Dressers.Proctor,
        };

    /// <summary>
    /// Sets no Dress, so that property keeps whatever Character gives it by default; the same goes
    /// for Coach Brandt and the four schoolgirls.
    /// </summary>
    public static Character Okafor { get; } =
        new(
            "Ms. Okafor",
            Palette.Teal,
            0.8f,
            new(
                Complexions.Cocoa,
                Features.Of(0x9A5A2A, 0x30202C) with
                {
                    EyeHeight = 39,
                    Tilt = 5,
                    Droop = 0.2f,
                    IrisSize = 0.9f,
                },
                HairStyles.TopKnot,
                Colour.Hex(0x58394A),
                Costumes.TeachersDress,
                Footwear.School
            )
            {
                // Takes the shared adult build, where the other grown-ups are given three numbers
                // of their own.
                Physique = Physique.Adult,
                Extras = [Trademarks.Hoops, Bracelets.Friendship],
            }
        );

    /// <summary>
    /// Footwear.Trainers is a method, so the navy pair is made here, once, during initialisation,
    /// and belongs to him alone in this class.
    /// </summary>
    public static Character Brandt { get; } =
        new(
            "Coach Brandt",
            Palette.Gold,
            0.66f,
            new(
                Complexions.Peach,
                Features.Of(0x4C9A6A, 0x5E3828) with
                {
                    EyeHeight = 35,
                    Lashes = false,
                    IrisSize = 0.7f,
                    BrowWeight = 21,
                    Sternness = 0.45f,
                    Blush = 0.5f,
                },
                HairStyles.Mop,
                Walnut,
                Costumes.CoachsKit,
                Footwear.Trainers(Palette.Navy)
            )
            {
                // As with Grimsby, the moustache repeats the hair colour and the skin, here Walnut
                // and Complexions.Peach. Its curl is negative where Grimsby's is positive, which
                // bends it the other way.
                Physique = new(1.24f, 1.5f, 1),
                Hat = Hats.Peaked(Palette.Sky, Palette.Paper),
                Extras = [Trademarks.Moustache(Walnut, Complexions.Peach, 0.034f, curl: -0.035f)],
            }
        );

    /// <summary>Those who can be chosen to play, by their saved number.</summary>
    public static IReadOnlyList<Character> Playable { get; } = [Chio, Mika, Noor, Tess];

    /// <summary>
    /// Starts with a copy of Playable, so a playable girl has the same index in both lists: Tess is
    /// 3 in each, then Gemma is 4 and Brandt 9. Both lists must stay below the people above, or
    /// they would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<Character> Named { get; } = [.. Playable, Gemma, Liam, Randa, Grimsby, Okafor, Brandt];

    /// <summary>One of the crowd, always the same for a number, and unlike any other.</summary>
    public static Character Pupil(int number) => Crowd.Pupil(number, fitting => fitting.DressAsDrawn());

    /// <summary>That pupil, in a uniform, hair and glasses drawn afresh whenever they appear.</summary>
    public static Character Passerby(int number) => Crowd.Pupil(number, fitting => Dressers.Passerby(fitting, number));

    /// <summary>A pupil dressed up at random from the wardrobe, for the beach, the disco and the fair.</summary>
    public static Character Guest(int number) => Crowd.Pupil(number * 2, Dressers.Guest);

    /// <summary>
    /// Gives the four girls the same uniform and shoes, so that they differ in skin, face and hair
    /// alone. The hair colour comes in as a plain number and is turned into a Colour here, which
    /// keeps the calls short.
    /// </summary>
    private static Look Schoolgirl(Colour skin, Features face, HairStyle hair, uint hairColour) =>
        new(skin, face, hair, Colour.Hex(hairColour), Uniforms.Velmora, Footwear.School);
}
