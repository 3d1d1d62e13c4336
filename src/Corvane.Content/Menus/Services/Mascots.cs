/*
 * Draws the campaigns' mascots as vector stickers. Each method paints its figure from back to
 * front, so the order of the calls decides what covers what, and then has Face add the eyes,
 * cheeks and mouth at a given point. The flag picks the expression, and for the pawn also a crown.
 * Coordinates run downwards, so a smaller y is higher up.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;
using static Corvane.Content.Art.Palette;
using static Corvane.Content.Menus.Kit.Doodle;

namespace Corvane.Content.Menus.Services;

/// <summary>The stars of the school's advertisements, each with a worried face and a happy one.</summary>
internal static class Mascots
{
    public static Sprite Jelly(bool isHappy) =>
        Sticker(d =>
        {
            d.Shape(Ellipse(50, 83, 44, 9), Chrome);
            d.Shape(
                "M16 79C20 62 22 42 29 33Q35 25 42 30Q50 23 58 30Q65 25 71 33C78 42 80 62 84 79Q50 91 16 79Z",
                Leaf.Lighter(0.2f)
            );
            d.Mark("M41 33Q39 38 38 43M59 33Q61 38 62 43", Leaf.Shaded(0.15f), 2);
            d.Shape("M36 29Q33 21 42 20Q50 12 58 20Q67 21 64 29Q50 34 36 29Z", Paper);
            d.Rod("M51 12Q53 6 59 4", Bark, 1.5f);
            // Painted after the stalk, so that the cherry covers its foot.
            d.Shape(Circle(50, 15, 5.5f), Cherry);
            d.Shine("M25 60Q26 48 31 40");
            d.Face(50, 58, isHappy);
        });

    public static Sprite Pawn(bool isHappy) =>
        Sticker(d =>
        {
            d.Shape("M39 58Q39 74 28 84H72Q61 74 61 58Z", Cream);
            d.Shape(Box(21, 81, 58, 13, 6), Cream);
            d.Shape(Box(30, 55, 40, 9, 4.5f), Coral);
            d.Shape(Circle(50, 37, 21), Cream);
            // The crown's lower edge dips to about 21, below the top of the head at 37 - 21 = 16,
            // so no gap shows between them.
            if (isHappy)
                d.Shape("M37 19L33 4L43 10L50 1L57 10L67 4L63 19Q50 23 37 19Z", Gold);
            d.Face(50, 38, isHappy, 0.85f);
        });

    public static Sprite Bookworm(bool isHappy) =>
        Sticker(d =>
        {
            d.Shape(Box(7, 68, 86, 24, 5), Cherry);
            d.Shape("M50 69Q31 57 12 63V85Q32 80 50 88Q68 80 88 85V63Q69 57 50 69Z", Paper);
            d.Mark("M20 70Q30 68 38 71M20 77Q30 75 42 79M64 71Q72 68 80 70M58 79Q70 75 80 77", Skins.Muted, 2);
            d.Rod("M51 69C64 58 40 54 50 40", YoungLeaf, 15);
            d.Shape(Ellipse(50, 28, 23, 20), YoungLeaf);
            // The lenses are centred on the eyes: at scale 0.9 the left eye lands at about (40,
            // 26). Moving or resizing the face means moving these circles and the rims below.
            d.Flat(Circle(40, 26, 8.5f) + Circle(60, 26, 8.5f), Colour.White.WithAlpha(0.6f));
            d.Face(50, 28, isHappy, 0.9f);
            // The rims come after the face, so that they lie over it, while the pale glass lies
            // under the eyes.
            d.Mark(Circle(40, 26, 8.5f) + Circle(60, 26, 8.5f), Navy, 2);
        });

    public static Sprite Drum(bool isHappy) =>
        Sticker(d =>
        {
            d.Shape("M15 42V78Q50 100 85 78V42Z", Coral);
            d.Rod("M15 79Q50 100 85 79", Gold, 5);
            d.Shape(Ellipse(50, 42, 36, 11), Paper);
            d.Rod("M40 37L14 13M60 37L86 13", Pine, 4);
            // These knobs cover the inner ends of the sticks, which stop at 40 and 60.
            d.Shape(Circle(41, 37, 5) + Circle(59, 37, 5), Sky);
            d.Shine("M21 57V72");
            d.Face(50, 66, isHappy);
        });

    public static Sprite Sock(bool isHappy) =>
        Sticker(d =>
        {
            d.Shape("M36 16H78V66Q78 80 64 85L32 94Q16 97 13 84Q11 73 24 69L36 64Z", Butter);
            // The patches stay about half a unit inside the sock, such as 77.5 against its 78, so
            // as not to paint over its edge.
            d.Flat("M24 69.5L30 67Q38 78 37 92L32 93.5Q16.5 96.5 13.5 84Q11.5 73.5 24 69.5Z", Coral);
            d.Flat("M77.5 64Q60 68 62 85Q77.5 80 77.5 66Z", Coral);
            d.Flat("M36.5 25H77.5V30H36.5Z", Sky);
            d.Shape(Box(33, 6, 48, 14, 5), Coral);
            d.Face(57, 45, isHappy, 0.9f);
        });

    public static Sprite Flask(bool isHappy) =>
        Sticker(d =>
        {
            d.Shape("M41 24H59V42L83 80Q89 93 75 93H25Q11 93 17 80L41 42Z", Chrome.Lighter(0.5f));
            // The liquid keeps about two units inside the glass, from 19 to 81 where the flask
            // spans 17 to 83, and its wavy top marks the level.
            d.Flat("M36 54Q44 49 51 54T65 55L81 81Q86 91 75 91H25Q14 91 19 81Z", Blossom);
            d.Shape(Box(36, 20, 28, 8, 4), Chrome);
            d.Shape(Circle(43, 10, 5) + Circle(59, 7, 3.5f) + Circle(71, 16, 4.5f), Blossom);
            d.Shine("M46 33V43");
            d.Face(50, 70, isHappy);
        });

    /// <summary>
    /// The features are drawn around x 50 and then shifted as a group, so a caller passes the point
    /// where the middle of the face should land. With a Sheet of 100, the sock's (57, 45) moves
    /// them 7 right and 5 up.
    /// </summary>
    private static void Face(this Doodle d, float x, float y, bool isHappy, float scale = 1) =>
        d.Placed(
            x - Sheet / 2,
            y - Sheet / 2,
            scale,
            0,
            face =>
            {
                face.Flat(Ellipse(33, 55, 4.5f, 2.8f) + Ellipse(67, 55, 4.5f, 2.8f), Cherry.WithAlpha(0.4f));
                face.Flat(Ellipse(39, 48, 3.6f, 4.8f) + Ellipse(61, 48, 3.6f, 4.8f), Ink);
                // The glints sit one unit left of and two above the eyes' centres, and have to be
                // painted after them.
                face.Flat(Circle(38, 46, 1.5f) + Circle(60, 46, 1.5f), Colour.White);
                if (isHappy)
                {
                    // An open mouth, with the tongue painted over its lower part.
                    face.Flat("M43 54H57Q57 64 50 64T43 54Z", Ink);
                    face.Flat(Ellipse(50, 61, 3.8f, 2.3f), Coral);
                }
                else
                    face.Mark("M45 60Q50 54 55 60M34 41L42 38M66 41L58 38", Ink, 2);
            }
        );
}
