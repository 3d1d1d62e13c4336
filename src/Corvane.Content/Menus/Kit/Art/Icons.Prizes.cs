/*
 * Draws the prizes as stickers, each from a callback that paints its parts from back to front, so
 * a later part hides the joints and loose ends of earlier ones. Doodle.Sticker runs the callback
 * twice: first for the white silhouette that becomes the rim, then in colour. Shape and Rod draw
 * in both passes, but Flat, Mark, Shine and Write only in the second, so a detail that reaches
 * past the shapes gets no rim. DrawCoin and Medal hold the drawings that several stickers share.
 */
using Corvane.Content.Art;
using Corvane.Engine.Ui;
using static Corvane.Content.Art.Palette;
using static Corvane.Content.Menus.Kit.Doodle;

namespace Corvane.Content.Menus.Kit;

/// <summary>Full-colour stickers. These are the things to be won and spent.</summary>
public static partial class Icons
{
    private const string HeartOutline = "M50 88C20 66 8 52 8 35C8 10 40 6 50 29C60 6 92 10 92 35C92 52 80 66 50 88Z";

    public static Sprite Coin { get; } = Sticker(DrawCoin);

    public static Sprite Coins { get; } =
        Sticker(d =>
        {
            // The offsets count from the middle of the sheet, so this coin is centred on 31 36
            // with a radius of 42 * 0.62, about 26. The largest coin comes last and lies in front.
            d.Placed(-19, -14, 0.62f, -15, DrawCoin);
            d.Placed(21, -8, 0.6f, 18, DrawCoin);
            d.Placed(-2, 17, 0.7f, 0, DrawCoin);
        });

    public static Sprite CoinBag { get; } =
        Sticker(d =>
        {
            d.Shape("M38 30L28 10Q39 16 50 9Q61 16 72 10L62 30Z", Oak);
            d.Shape("M38 29C6 52 4 92 36 92H64C96 92 94 52 62 29Z", Pine);
            // The tie goes over the line where the neck meets the sack, at about y 30.
            d.Rod("M36 30H64", Coral, 6);
            d.Placed(0, 14, 0.44f, 0, DrawCoin);
        });

    public static Sprite Chest { get; } =
        Sticker(d =>
        {
            d.Shape("M9 48V40Q9 17 32 17H68Q91 17 91 40V48Z", Terracotta);
            d.Shape(Box(11, 48, 78, 38, 6), Oak);
            d.Rod("M27 20V84M73 20V84M11 49H89", Gold, 6);
            d.Shape(Box(40, 40, 20, 25, 6), Sunflower);
            d.Mark("M50 49V56", Ink, 5);
        });

    public static Sprite Stamina { get; } =
        Sticker(d =>
        {
            d.Shape("M44 7H74L59 38H82L36 94L44 56H20Z", Colour.Hex(0x4FC8F0));
            d.Shine("M49 16L36 42");
        });

    public static Sprite Star { get; } =
        Sticker(d =>
        {
            // The centre is below the middle because a five-pointed star reaches further up than
            // down: it spans 8 to about 91 here, which leaves even margins. EmptyStar needs the
            // same numbers to match it in outline.
            d.Shape(Spikes(50, 54, 46, waist: 0.55f), Sunflower);
            d.Shine("M48 26L42 39L28 42");
        });

    public static Sprite EmptyStar { get; } = Sticker(d => d.Shape(Spikes(50, 54, 46, waist: 0.55f), Skins.Muted));

    public static Sprite Sparkle { get; } =
        Sticker(d => d.Shape("M50 8Q55 45 92 50Q55 55 50 92Q45 55 8 50Q45 45 50 8Z", Butter));

    public static Sprite Heart { get; } =
        Sticker(d =>
        {
            d.Shape(HeartOutline, Colour.Hex(0xFF5C7A));
            d.Shine("M19 36Q19 25 30 24");
        });

    public static Sprite EmptyHeart { get; } = Sticker(d => d.Shape(HeartOutline, Skins.Muted));

    public static Sprite Gift { get; } =
        Sticker(d =>
        {
            d.Shape("M50 30C30 -4 8 26 50 30C92 26 70 -4 50 30Z", Sunflower);
            d.Shape(Box(17, 44, 66, 46, 7), Coral);
            d.Shape(Box(10, 30, 80, 19, 6), Coral);
            // Comes after the box and the lid so that one ribbon runs over both, from 30 to 90.
            d.Shape(Box(43, 30, 14, 60, 1), Sunflower);
            d.Shine("M18 37H30");
        });

    public static Sprite Crown { get; } =
        Sticker(d =>
        {
            d.Shape("M18 78L10 30L33 49L50 19L67 49L90 30L82 78Z", Sunflower);
            d.Shape(Circle(10, 28, 5) + Circle(50, 16, 6) + Circle(90, 28, 5), Coral);
            d.Shape(Box(16, 73, 68, 13, 5), Gold);
            d.Shape("M50 47L58 57L50 67L42 57Z", Sky);
        });

    public static Sprite Trophy { get; } =
        Sticker(d =>
        {
            // The handles and the stem come first, so that the cup and the base cover their ends.
            d.Rod("M28 21H12Q10 48 34 51M72 21H88Q90 48 66 51M50 58V76", Gold, 7);
            d.Shape("M25 10H75V34Q75 63 50 63Q25 63 25 34Z", Sunflower);
            d.Shape(Box(28, 76, 44, 15, 5), Lilac);
            d.Flat(Spikes(51, 35, 14), Colour.White);
        });

    public static Sprite GoldMedal { get; } = Medal(Sunflower, "1");
    public static Sprite SilverMedal { get; } = Medal(Chrome, "2");
    public static Sprite BronzeMedal { get; } = Medal(Terracotta, "3");

    public static Sprite Ticket { get; } =
        Sticker(d =>
            d.Placed(
                0,
                0,
                1,
                -14,
                d =>
                {
                    // The two arcs span 18 with a radius of 9, so they are half circles, and they
                    // bend inwards to make the notches.
                    d.Shape("M8 27H92V41A9 9 0 0 0 92 59V73H8V59A9 9 0 0 0 8 41Z", Lilac);
                    d.Flat(Spikes(42, 51, 16), Butter);
                    d.Mark("M70 34V38M70 48V52M70 62V66", Colour.White, 3);
                }
            )
        );

    public static Sprite Wheel { get; } =
        Sticker(d =>
        {
            d.Shape(Circle(50, 52, 42), Gold);
            // Each wedge spans 60 degrees about its own middle: i = 0 covers -30 to 30, right
            // under the pointer, and i = 5 covers 270 to 330. Their radius of 36 leaves a rim of 6
            // from the disc behind.
            for (var i = 0; i < 6; i++)
                d.Flat(
                    $"M50 52L{Polar(50, 52, 36, i * 60 - 30)}A36 36 0 0 1 {Polar(50, 52, 36, i * 60 + 30)}Z",
                    Accent(i + 3)
                );
            d.Shape(Circle(50, 52, 8), Cream);
            d.Shape("M40 6H60L50 26Z", Cherry);
        });

    public static Sprite Cushion { get; } =
        Sticker(d =>
        {
            // Drawn first, so that the ellipse covers its lower end.
            d.Shape("M66 40L84 16L95 28L74 52Z", Gold);
            d.Shape(Ellipse(44, 60, 37, 30), Sunflower);
            d.Mark("M31 54V58M53 54V58M32 68Q42 77 52 68", Bark);
            d.Shine("M18 52Q23 40 36 38");
        });

    /// <summary>
    /// Fills the sheet around its middle, so that Placed can shrink and turn it in place for the
    /// stickers with smaller coins.
    /// </summary>
    private static void DrawCoin(Doodle d)
    {
        d.Shape(Circle(50, 50, 42), Gold);
        d.Flat(Circle(50, 50, 32), Colour.Hex(0xF29D1B));
        // Sits 2 lower than the darker disc, which shows as a band 5 wide at the top and only 1 at
        // the bottom, so the face looks sunken.
        d.Flat(Circle(50, 52, 29), Sunflower);
        d.Flat(Spikes(50, 53, 19), Cream);
        // Outlining the filled star in its own colour makes it 2 larger all round and rounds its
        // points.
        d.Mark(Spikes(50, 53, 19), Cream);
        d.Shine("M16 38Q21 23 36 16");
    }

    private static Sprite Medal(Colour metal, string place) =>
        Sticker(d =>
        {
            d.Shape("M20 7H42L60 42H38Z", Sky);
            d.Shape("M80 7H58L40 42H62Z", Coral);
            // The disc begins at y 34 and so covers the ribbon ends, which reach down to 42.
            d.Shape(Circle(50, 63, 29), metal);
            d.Mark(Circle(50, 63, 22), Colour.White.WithAlpha(0.6f), 3);
            d.Write(place, 50, 63, 36, metal.Shaded(0.8f));
        });
}
