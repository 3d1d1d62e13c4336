/*
 * Draws the pictures for clothes, hair and accessories in the same way as the other stickers: a
 * painter for each, passed to Sticker once, with the sprite kept in a static property. Parts are
 * painted from back to front, so seams and loose ends are hidden by whatever comes later. Most
 * shapes are mirrored about x = 50, and an edit to one side needs its match on the other.
 */
using Corvane.Content.Art;
using Corvane.Engine.Ui;
using static Corvane.Content.Art.Palette;
using static Corvane.Content.Menus.Kit.Doodle;

namespace Corvane.Content.Menus.Kit;

/// <summary>The stickers of the wardrobe and its categories.</summary>
public static partial class Icons
{
    public static Sprite Wardrobe { get; } =
        Sticker(d =>
        {
            d.Shape("M35 14Q50 28 65 14L93 31L83 50L72 45V87H28V45L17 50L7 31Z", Coral);
            d.Flat(Spikes(50, 54, 14), Cream);
        });

    public static Sprite Dress { get; } =
        Sticker(d =>
        {
            d.Shape("M37 46H63L87 84Q50 99 13 84Z", Coral);
            d.Shape("M37 9Q50 22 63 9L80 22L72 33L65 30L63 47H37L35 30L28 33L20 22Z", Coral);
            // The skirt starts at 46 and the bodice ends at 47; the belt lies along that overlap
            // and covers the seam.
            d.Rod("M37 47H63", Butter, 5);
            d.Mark("M21 79Q50 91 79 79", Colour.White, 3.5f);
        });

    public static Sprite Hair { get; } =
        Sticker(d =>
        {
            d.Shape("M50 8C84 8 92 44 90 78Q76 92 50 84Q24 92 10 78C8 44 16 8 50 8Z", Oak);
            d.Shape("M26 50Q46 46 57 30Q63 46 74 50C76 94 24 94 26 50Z", Wall);
            d.Mark("M39 59V63M61 59V63M45 71Q50 75 55 71", Ink);
            d.Shine("M26 32Q32 20 44 18");
        });

    public static Sprite Shoes { get; } =
        Sticker(d =>
        {
            d.Shape("M11 27Q26 40 42 23Q56 48 78 51Q92 55 92 70H9Z", Sky);
            d.Shape(Box(7, 67, 87, 13, 6), Paper);
            d.Mark("M43 44L51 38M52 52L60 46", Colour.White);
            d.Flat(Spikes(25, 53, 9), Butter);
        });

    public static Sprite TrackSuit { get; } =
        Sticker(d =>
        {
            d.Shape("M36 14H64Q84 18 87 34L93 74H78L74 46V88H26V46L22 74H7L13 34Q16 18 36 14Z", Mint);
            d.Shape("M36 9H64L62 20L50 30L38 20Z", Paper);
            d.Mark("M50 32V86M24 26Q18 40 15 68M76 26Q82 40 85 68", Colour.White, 3.5f);
        });

    public static Sprite Headphones { get; } =
        Sticker(d =>
        {
            d.Rod("M17 58V48A33 34 0 0 1 83 48V58", Lilac, 9);
            d.Shape(Box(8, 50, 24, 38, 11) + Box(68, 50, 24, 38, 11), Coral);
            d.Shine("M16 62V70M76 62V70");
        });

    public static Sprite HairBand { get; } =
        Sticker(d =>
        {
            d.Rod("M24 88C2 56 22 30 50 30S98 56 76 88", Sunflower, 8);
            d.Shape("M50 29Q24 2 20 16T24 44Q36 44 50 29Q64 44 76 44Q84 30 80 16T50 29Z", Coral);
            d.Shape(Circle(50, 29, 7), Cherry);
        });

    public static Sprite Cap { get; } =
        Sticker(d =>
        {
            // Drawn before the crown, whose curve peaks near y = 22, so that only the top of the
            // button shows.
            d.Shape(Circle(43, 21, 4), Sunflower);
            d.Shape("M9 66C6 8 80 8 77 62Z", Blazer);
            d.Shape("M30 66Q56 54 77 59Q92 64 95 76Q70 84 52 72Q42 66 30 66Z", Sunflower);
            d.Flat(Spikes(52, 43, 11), Cream);
        });

    public static Sprite Mask { get; } =
        Sticker(d =>
        {
            d.Shape("M6 26Q28 36 40 32Q50 39 60 32Q72 36 94 26C96 76 66 82 50 63C34 82 4 76 6 26Z", Lilac);
            // Two closed figures in one path, mirrored about x = 50 (19 and 81, 41 and 59). The
            // eyes are painted on, not cut out, so nothing behind the mask shows through them.
            d.Shape("M19 48Q32 42 41 55Q26 63 19 48Z M81 48Q68 42 59 55Q74 63 81 48Z", Paper);
            d.Shape(Spikes(50, 34, 10), Sunflower);
        });

    public static Sprite Bracelet { get; } =
        Sticker(d =>
        {
            // Sets ten beads clockwise round an ellipse, 36 degrees apart, from the top: i = 0
            // gives (50, 17) and i = 5 gives (50, 71). At the sides neighbours are 16.7 apart and
            // each is 16 wide, so there is no room for more. The star comes last, to hang over the
            // lowest bead.
            for (var i = 0; i < 10; i++)
                d.Shape(Circle(50 + 33 * float.SinPi(i / 5f), 44 - 27 * float.CosPi(i / 5f), 8), Accent(i));
            d.Shape(Spikes(50, 81, 14), Sunflower);
        });
}
