/*
 * Holds each symbol as path text for Doodle.Glyph, which takes a fill, a stroke or both and draws
 * them in white. A fill also gets an outline 8 wide, so it grows by 4 on all sides, and a stroke
 * reaches half its width beyond its line and its ends. Coordinates have to leave room for that,
 * both at the edge of the sheet and in the gaps within a symbol.
 */
using Corvane.Engine.Ui;
using static Corvane.Content.Menus.Kit.Doodle;

namespace Corvane.Content.Menus.Kit;

/// <summary>White symbols: for coloured buttons as they are, and for pale surfaces when tinted.</summary>
public static class Glyphs
{
    private const string Speaker = "M12 39H27L47 22V78L27 61H12Z";

    public static Sprite Play { get; } = Glyph("M31 18L83 50L31 82Z");
    /// <summary>
    /// The outline narrows the gap: bars at 25 to 40 and 60 to 75 become 21 to 44 and 56 to 79, so
    /// 12 of the 20 between them stay open.
    /// </summary>
    public static Sprite Pause { get; } = Glyph(Box(25, 20, 15, 60, 4) + Box(60, 20, 15, 60, 4));
    public static Sprite Skip { get; } = Glyph("M14 26L46 50L14 74Z M52 26L84 50L52 74Z");
    public static Sprite Tick { get; } = Glyph(stroke: "M19 53L41 74L82 28", width: 18);
    public static Sprite Cross { get; } = Glyph(stroke: "M26 26L74 74M74 26L26 74", width: 18);
    public static Sprite Plus { get; } = Glyph(stroke: "M50 20V80M20 50H80", width: 18);
    public static Sprite Minus { get; } = Glyph(stroke: "M20 50H80", width: 18);
    public static Sprite Left { get; } = Glyph(stroke: "M61 20L31 50L61 80", width: 18);
    public static Sprite Right { get; } = Glyph(stroke: "M39 20L69 50L39 80", width: 18);
    public static Sprite Up { get; } = Glyph(stroke: "M20 62L50 32L80 62", width: 18);
    public static Sprite Down { get; } = Glyph(stroke: "M20 38L50 68L80 38", width: 18);
    public static Sprite Back { get; } = Glyph(stroke: "M46 22L18 50L46 78M22 50H82", width: 16);
    public static Sprite Next { get; } = Glyph(stroke: "M54 22L82 50L54 78M78 50H18", width: 16);
    public static Sprite Home { get; } = Glyph("M50 14L88 48H77V82H62V58H38V82H23V48H12Z");
    public static Sprite Replay { get; } = Glyph("M14 18L18 45L43 36Z", "M29 32A30 30 0 1 1 23 65", 13);
    /// <summary>
    /// The ring's stroke covers radii 13.5 to 30.5, which leaves a hole in the middle and hides the
    /// inner ends of the teeth.
    /// </summary>
    public static Sprite Settings { get; } = Glyph(stroke: Circle(50, 50, 22) + Teeth(), width: 17);
    public static Sprite Sound { get; } = Glyph(Speaker, "M64 38Q72 50 64 62M76 25Q95 50 76 75", 9);
    public static Sprite Mute { get; } = Glyph(Speaker, "M66 39L88 61M88 39L66 61", 9);
    public static Sprite Music { get; } =
        Glyph(Ellipse(27, 74, 10, 8) + Ellipse(69, 66, 10, 8) + "M37 24L79 15V27L37 36Z", "M37 72V26M79 64V18", 9);
    public static Sprite Vibration { get; } =
        Glyph(stroke: Box(33, 16, 34, 68, 8) + "M17 32L10 44L18 56L11 68M83 32L90 44L82 56L89 68", width: 8);
    /// <summary>
    /// The arc goes the long way round, below, and leaves the top open for the bar.
    /// </summary>
    public static Sprite Power { get; } = Glyph(stroke: "M50 14V48M30 29A31 31 0 1 0 70 29", width: 13);
    public static Sprite List { get; } = Glyph(stroke: "M20 26H80M20 50H80M20 74H80");
    public static Sprite Question { get; } = Glyph(Circle(50, 83, 5), "M31 33C31 10 70 10 70 33C70 48 50 46 50 61");
    /// <summary>
    /// The stem's round end reaches down to 65 and the dot, grown to radius 10, starts at 72, so 7
    /// stay clear.
    /// </summary>
    public static Sprite Alert { get; } = Glyph(Circle(50, 82, 6), "M50 18V56", 18);
    public static Sprite Lock { get; } = Glyph(Box(23, 48, 54, 36, 6), "M34 46V33A16 16 0 0 1 66 33V46", 10);
    public static Sprite Star { get; } = Glyph(Spikes(50, 53, 40));
    public static Sprite Jump { get; } = Glyph("M50 12L80 44H60V62H40V44H20Z", "M26 84H74", 11);
    public static Sprite Sprint { get; } =
        Glyph(Circle(68, 17, 7), "M59 35L46 58L63 69L58 88M46 58L36 73L18 74M30 42L42 32L59 35L68 50L84 50", 11);
    public static Sprite Eye { get; } = Glyph(Circle(50, 50, 9), "M10 50Q50 2 90 50Q50 98 10 50Z", 9);
    public static Sprite Target { get; } =
        Glyph(Circle(50, 50, 4), Circle(50, 50, 29) + "M50 9V28M50 72V91M9 50H28M72 50H91", 9);

    /// <summary>
    /// Gives eight spokes, 45 degrees apart, as separate lines; the first runs from 50 26 up to 50
    /// 16.
    /// </summary>
    private static string Teeth() =>
        string.Concat(Enumerable.Range(0, 8).Select(i => $"M{Polar(50, 50, 24, i * 45)}L{Polar(50, 50, 34, i * 45)}"));
}
