/*
 * Draws the small pictures that posters, signs and boards have in common. Each method takes an
 * Easel whose origin the caller has already moved, usually by passing the method itself to
 * Easel.At with a place and a scale, and paints around (0, 0) with y running down. Nothing here
 * lays a ground, so the caller's colour shows around the shapes. Shapes are painted from back to
 * front, and their order decides what hides what.
 */
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Artworks;

/// <summary>Small drawings about the origin, some 140 across, that posters and signs share.</summary>
internal static class Motifs
{
    /// <summary>
    /// The ring is an open line that starts and ends at the ball's rim and crosses only its front.
    /// The missing stretch reads as the part that passes behind.
    /// </summary>
    public static void Planet(Easel easel) =>
        easel
            .Circle(0, 0, 48, Tangerine)
            .Fill("M-46 -14Q0 -2 42 -24L46 -10Q0 12 -48 0Z", Sunflower)
            .Line("M-50 0C-116 48 124 12 48 -18", Paper, 8);

    public static void Book(Easel easel) =>
        easel
            .Card(-74, -42, 148, 96, Coral, 8)
            .Fill("M0 -38Q-32 -60 -65 -48V42Q-32 32 0 50Q32 32 65 42V-48Q32 -60 0 -38Z", Paper)
            .Line("M0 -38V48M-50 -24l34 4M-50 -4l34 4M-50 16l34 4M50 -24l-34 4M50 -4l-34 4", Lilac, 5);

    public static void Flask(Easel easel) =>
        easel
            .Fill("M-18 -56h36v42l40 66q4 14 -12 14h-92q-16 0 -12 -14l40 -66Z", Paper)
            .Fill("M-28 16h56l22 40h-100Z", Lilac)
            .Line("M-24 -56h48", Paper, 10)
            .Circle(-8, 38, 6, Paper)
            .Circle(4, -2, 7, Lilac);

    public static void Notes(Easel easel) =>
        easel
            .Line("M-22 42V-42L48 -56V28M-22 -28L48 -42", Ink, 11)
            .Oval(-40, 44, 23, 17, Ink)
            .Oval(30, 30, 23, 17, Ink);

    /// <summary>
    /// The stalk is painted first, so that its foot at y = -30 is hidden by the fruit, whose dip is
    /// at -32.
    /// </summary>
    public static void Apple(Easel easel) =>
        easel
            .Line("M0 -30Q0 -52 -10 -60", Bark, 8)
            .Fill("M0 -32C-80 -70 -72 76 0 56C72 76 80 -70 0 -32Z", Cherry)
            .Fill("M4 -42Q14 -72 44 -62Q34 -36 4 -42Z", Leaf)
            .Line("M-38 0Q-38 -16 -26 -20", Paper, 7);

    /// <summary>
    /// The curved seams end at (±40, ±42), exactly 58 from the middle, and the rim is drawn last to
    /// cover their round ends.
    /// </summary>
    public static void Basketball(Easel easel) =>
        easel
            .Circle(0, 0, 58, Tangerine)
            .Line("M0 -58V58M-58 0H58M-40 -42Q-10 0 -40 42M40 -42Q10 0 40 42", Ink, 5)
            .Circle(0, 0, 58, Ink, 5);

    /// <summary>
    /// In the path, each t mirrors the bend before it, so one q makes a row of alternating crests
    /// and troughs from -63 to 63.
    /// </summary>
    public static void Waves(Easel easel) =>
        easel
            .Circle(26, -30, 17, Paper)
            .Line("M-46 -4L-14 -40L8 -6", Paper, 12)
            .Line("M-63 20q21 -20 42 0t42 0t42 0M-63 48q21 -20 42 0t42 0t42 0", Paper, 11);

    /// <summary>
    /// The handles come before the bowl, which covers both ends of each.
    /// </summary>
    public static void Cup(Easel easel) =>
        easel
            .Line("M-38 -38C-80 -44 -64 6 -28 4M38 -38C80 -44 64 6 28 4", Gold, 9)
            .Fill("M-42 -54H42Q42 14 8 22V42H-8V22Q-42 14 -42 -54Z", Sunflower)
            .Card(-32, 42, 64, 18, Gold, 5)
            .Star(0, -22, 18, Paper);

    public static void Tent(Easel easel) =>
        easel
            .Card(-56, 0, 112, 56, Paper)
            .Fill("M0 -56L72 4H-72Z", Coral)
            .Fill("M0 -56L44 4H16ZM0 -56L-44 4H-16Z", Paper)
            .Fill("M0 10L22 56H-22Z", Ink)
            .Fill("M-2 -54V-80L26 -70L2 -62V-54Z", Sunflower);

    public static void Sun(Easel easel) =>
        easel
            .Rays(default, 52, 70, 10, Sunflower, 8)
            .Circle(0, 0, 40, Sunflower)
            .Line("M-16 10Q0 28 16 10M-14 -10v4M14 -10v4", Ink, 6);

    /// <summary>
    /// The side leaves meet at about y = 11 in the middle, from the root of 32² - 30², so a trunk
    /// that starts at 10 leaves no gap below the crown.
    /// </summary>
    public static void Tree(Easel easel) =>
        easel
            .Card(-9, 10, 18, 56, Bark, 5)
            .Circle(-30, 0, 32, Leaf)
            .Circle(30, 0, 32, Leaf)
            .Circle(0, -28, 38, Leaf)
            .Circle(-26, 2, 7, Coral)
            .Circle(6, -34, 7, Coral)
            .Circle(30, 4, 7, Coral);

    /// <summary>
    /// Plus, minus, times and equals, all in Paper, so it needs a coloured ground to be seen.
    /// </summary>
    public static void Sums(Easel easel) =>
        easel.Line("M-54 -30h44M-32 -52v44M12 -30h44M-48 18l32 32M-16 18l-32 32M12 24h44M12 44h44", Paper, 12);

    /// <summary>
    /// The finger goes last, since it has to cross the mouth.
    /// </summary>
    public static void Hush(Easel easel) =>
        easel
            .Circle(0, 0, 58, Butter)
            .Line("M-36 -10q12 12 24 0M12 -10q12 12 24 0M-14 28h28", Ink, 6)
            .Line("M0 14V62", Tangerine, 15);

    /// <summary>The school's shield.</summary>
    public static void Crest(Easel easel) =>
        easel
            .Fill("M-58 -60Q0 -76 58 -60V0Q58 50 0 74Q-58 50 -58 0Z", Sunflower)
            .Fill("M-49 -53Q0 -66 49 -53V0Q49 43 0 64Q-49 43 -49 0Z", Blazer)
            .Line("M-26 -18L0 38L26 -18", Paper, 14)
            .Star(0, -34, 16, Sunflower);
}
