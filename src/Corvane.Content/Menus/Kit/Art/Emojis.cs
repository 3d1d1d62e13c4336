/*
 * Draws each face as a sticker from a skin colour, filled dark patches and dark lines, the last
 * two given as SVG path text on the 100 by 100 sheet. Face is enough for the plain ones, while
 * Mischief calls DrawFace itself to put shapes behind and in front of the head. Eyes and mouth may
 * come in either argument: Laugh fills its mouth and has lines for eyes.
 */
using Corvane.Content.Art;
using Corvane.Engine.Ui;
using static Corvane.Content.Art.Palette;
using static Corvane.Content.Menus.Kit.Doodle;

namespace Corvane.Content.Menus.Kit;

/// <summary>Round faces that show a feeling.</summary>
public static class Emojis
{
    private const string Grin = "M30 57H70Q68 79 50 79T30 57Z";

    /// <summary>
    /// Has to stand above the sprites: static initializers run from top to bottom, and Face would
    /// otherwise capture null.
    /// </summary>
    private static readonly string Eyes = Ellipse(36, 44, 4.5f, 6.5f) + Ellipse(64, 44, 4.5f, 6.5f);

    public static Sprite Smile { get; } = Face(Sunflower, Eyes, "M33 62Q50 79 67 62");
    public static Sprite Laugh { get; } = Face(Sunflower, Grin, "M27 45Q35 33 43 45M57 45Q65 33 73 45");
    public static Sprite Sad { get; } = Face(Sky, Eyes, "M37 72Q50 60 63 72M26 35L39 29M74 35L61 29");
    public static Sprite Shocked { get; } =
        Face(Butter, Eyes + Ellipse(50, 69, 8, 11), "M28 30Q34 25 41 28M72 30Q66 25 59 28");
    public static Sprite Cross { get; } = Face(Coral, Eyes, "M37 71Q50 62 63 71M27 30L43 38M73 30L57 38");
    public static Sprite Thinking { get; } = Face(Sunflower, Eyes, "M40 69L61 65M28 33H42M57 29Q65 22 73 30");
    public static Sprite Cool { get; } =
        Face(Sunflower, "M18 36H47Q48 56 33 56T18 36Z M82 36H53Q52 56 67 56T82 36Z", "M14 38H86M38 69Q54 77 66 65");

    public static Sprite Mischief { get; } =
        Sticker(d =>
        {
            // Drawn before the head, which then covers the lower ends.
            d.Shape("M16 34Q8 18 14 6Q22 16 36 16Z M84 34Q92 18 86 6Q78 16 64 16Z", Coral);
            DrawFace(d, Lilac, Eyes, "M27 31L43 39M73 31L57 39");
            d.Shape("M29 60Q50 68 73 56Q68 79 50 78Q35 76 29 60Z", Paper);
        });

    private static Sprite Face(Colour colour, string patches, string lines) =>
        Sticker(d => DrawFace(d, colour, patches, lines));

    private static void DrawFace(Doodle d, Colour colour, string patches, string lines)
    {
        d.Shape(Circle(50, 51, 41), colour);
        d.Flat(Ellipse(22, 58, 7, 5) + Ellipse(78, 58, 7, 5), Coral.WithAlpha(0.55f));
        d.Flat(patches, Ink);
        d.Mark(lines, Ink, 4.5f);
    }
}
