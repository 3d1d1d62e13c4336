/*
 * Draws things from school and its sports as stickers on the 100 by 100 sheet, with later parts
 * laid over earlier ones. Shape and Rod make up the silhouette behind the white rim, while Flat,
 * Mark and Shine only add detail in the colour pass, so the details are kept within the shapes.
 * Tilted things are drawn upright and turned by Placed, which keeps their coordinates simple. Ball
 * serves the balls that differ only in colour and seams; Football builds its own pattern by
 * repeating one piece in a circle.
 */
using Corvane.Content.Art;
using Corvane.Engine.Ui;
using static Corvane.Content.Art.Palette;
using static Corvane.Content.Menus.Kit.Doodle;

namespace Corvane.Content.Menus.Kit;

/// <summary>The stickers of things about the school and its games.</summary>
public static partial class Icons
{
    public static Sprite Book { get; } =
        Sticker(d =>
        {
            d.Shape(Box(6, 28, 88, 55, 6), Blazer);
            d.Shape("M50 27Q32 14 13 21V73Q32 67 50 78Q68 67 87 73V21Q68 14 50 27Z", Paper);
            d.Mark("M50 28V76M22 35Q32 33 41 38M22 48Q32 46 41 51M59 38Q68 33 78 35M59 51Q68 46 78 48", Skins.Muted, 3);
        });

    public static Sprite Pencil { get; } =
        Sticker(d =>
            d.Placed(
                0,
                0,
                1.08f,
                42,
                d =>
                {
                    // The pencil is drawn upright with its tip at 50 98; the turn of 42 degrees
                    // clockwise then brings the tip to about 15 88, at the lower left.
                    d.Shape(Box(38, 3, 24, 22, 7), Coral);
                    d.Shape("M38 72H62L50 97Z", Wall);
                    // Comes after both ends to cover the joints: the box above reaches down to 25,
                    // but the shaft hides it from 20 on.
                    d.Shape("M38 20H62V72H38Z", Sunflower);
                    d.Flat("M45 87H55L50 98Z", Ink);
                    d.Shine("M45 28V64");
                }
            )
        );

    public static Sprite Apple { get; } =
        Sticker(d =>
        {
            d.Rod("M50 32Q50 18 43 11", Bark, 4);
            d.Shape("M53 23Q58 5 77 9Q73 26 53 23Z", Leaf);
            d.Shape("M50 33C16 14 2 52 22 80Q34 95 50 88Q66 95 78 80C98 52 84 14 50 33Z", Cherry);
            d.Shine("M23 52Q23 41 33 39");
        });

    public static Sprite Banana { get; } =
        Sticker(d =>
        {
            // Begins at y 24, just inside the fruit, whose top edge at 22 then covers the joint.
            d.Rod("M75 24L79 11", Bark, 7);
            d.Shape("M70 22L81 22C98 62 58 100 10 74Q6 68 12 65C48 68 68 52 70 22Z", Sunflower);
            d.Shine("M30 73Q60 73 73 48");
        });

    public static Sprite Bell { get; } =
        Sticker(d =>
        {
            // Both circles are in one path, so Shape fades the colour once over the two together.
            // The bell then hides all but the top of the upper one and the bottom of the lower
            // one.
            d.Shape(Circle(50, 82, 10) + Circle(50, 13, 6), Tangerine);
            d.Shape("M12 78Q10 71 18 66C28 58 18 16 50 16S72 58 82 66Q90 71 88 78Z", Sunflower);
            d.Shine("M34 48Q34 32 42 27");
        });

    public static Sprite Backpack { get; } =
        Sticker(d =>
        {
            d.Rod("M39 20Q39 8 50 8T61 20", Bark, 5);
            // Lies behind the body, which covers 19 to 81, so only 10 of it shows on each side as
            // pockets.
            d.Shape(Box(9, 54, 82, 30, 8), Tangerine);
            d.Shape("M19 48Q19 18 50 18T81 48V80Q81 91 70 91H30Q19 91 19 80Z", Mint);
            d.Shape(Box(31, 56, 38, 26, 7), Butter);
            d.Mark("M38 65H62", Bark, 3);
            d.Flat(Spikes(50, 38, 9), Cream);
        });

    public static Sprite Mortarboard { get; } =
        Sticker(d =>
        {
            d.Shape("M26 48H74V70Q50 86 26 70Z", Navy);
            d.Shape("M50 19L95 39L50 59L5 39Z", Blazer);
            d.Rod("M50 39L84 46V64", Sunflower, 3);
            d.Shape("M84 62L90 79H78Z", Sunflower);
        });

    public static Sprite PaperPlane { get; } =
        Sticker(d =>
        {
            d.Shape("M38 58L42 84L60 66Z", Sky);
            d.Shape("M93 14L6 46L32 57L74 30L44 62L74 78Z", Paper);
        });

    public static Sprite Dice { get; } =
        Sticker(d =>
            d.Placed(
                0,
                0,
                1,
                -10,
                d =>
                {
                    d.Shape(Box(14, 14, 72, 72, 17), Paper);
                    d.Flat(Circle(32, 32, 7) + Circle(68, 32, 7) + Circle(32, 68, 7) + Circle(68, 68, 7), Ink);
                    d.Flat(Circle(50, 50, 8), Coral);
                }
            )
        );

    public static Sprite Basketball { get; } =
        Ball(Tangerine, "M50 10V90M10 50H90M23 20Q46 50 23 80M77 20Q54 50 77 80", Soil);
    public static Sprite Baseball { get; } =
        Ball(
            Paper,
            "M25 19Q48 50 25 81M75 19Q52 50 75 81M27 36L38 32M31 50H42M27 64L38 68M73 36L62 32M69 50H58M73 64L62 68",
            Cherry
        );

    public static Sprite Football { get; } =
        Sticker(d =>
        {
            d.Shape(Circle(50, 50, 41), Paper);
            // A waist of 0.81, close to the cosine of 36 degrees, puts the inner points on the
            // straight lines between the outer ones, so the star becomes a regular pentagon.
            d.Flat(Spikes(50, 50, 17, waist: 0.81f), Navy);
            // Turns 0, 72, 144, 216 and 288 take the same seam and patch to the five corners of
            // the pentagon.
            for (var turn = 0; turn < 360; turn += 72)
                d.Placed(
                    0,
                    0,
                    1,
                    turn,
                    d =>
                    {
                        // Starts at 36, inside the pentagon whose corner is at 33, so no gap shows
                        // between them.
                        d.Mark("M50 36V20", Navy, 2.5f);
                        // The curve peaks at y 9, halfway to its control point, which is just
                        // where the ball's edge lies.
                        d.Flat("M50 22L35 12Q50 6 65 12Z", Navy);
                    }
                );
        });

    public static Sprite Bullseye { get; } =
        Sticker(d =>
        {
            d.Shape(Circle(50, 50, 41), Coral);
            d.Mark(Circle(50, 50, 26), Cream, 11);
            d.Flat(Circle(50, 50, 10), Sunflower);
        });

    public static Sprite Glove { get; } =
        Sticker(d =>
        {
            d.Shape("M32 72C14 40 26 9 56 9S94 44 74 72Z", Cherry);
            d.Shape("M34 70C4 62 6 32 24 38Q38 44 42 60Z", Cherry);
            // The cuff comes last and covers the lower edges of the hand and the thumb.
            d.Shape(Box(30, 70, 46, 21, 6), Paper);
            d.Shine("M42 26Q48 18 60 19");
        });

    public static Sprite Drop { get; } =
        Sticker(d =>
        {
            // The arc's ends are 62 apart, twice its radius of 31, so it closes the drop with
            // exactly half an ellipse.
            d.Shape("M50 7C62 28 81 44 81 62A31 30 0 0 1 19 62C19 44 38 28 50 7Z", Water);
            d.Shine("M30 62Q31 75 42 80");
        });

    public static Sprite Sun { get; } =
        Sticker(d =>
        {
            // Ten points give a ray every 36 degrees. The notches between them lie at radius 32.4,
            // outside the disc of 26, so a ring of the ray colour stays visible around the face.
            d.Shape(Spikes(50, 50, 45, 10, 0.72f), Tangerine);
            d.Shape(Circle(50, 50, 26), Sunflower);
            d.Mark("M41 44V48M59 44V48M41 57Q50 65 59 57", Bark);
        });

    /// <summary>
    /// The seams are lines on the ball and add nothing to its silhouette, so their ends must stay
    /// within radius 41 of the middle.
    /// </summary>
    private static Sprite Ball(Colour colour, string seams, Colour thread) =>
        Sticker(d =>
        {
            d.Shape(Circle(50, 50, 41), colour);
            d.Mark(seams, thread, 3);
        });
}
