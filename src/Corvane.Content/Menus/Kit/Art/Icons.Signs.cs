/*
 * Draws menu pictures from path data and simple figures, laid out on a square sheet of about 100
 * by 100 units. Each painter goes to Sticker, and the resulting sprite is kept in a static
 * property, so it is made once and shared by whoever reads it. Within a painter the calls run from
 * back to front, so their order decides which part hides another. Roundel holds what the round
 * signs have in common, while DrawPin and DrawSole are painters that other pictures reuse through
 * Placed.
 */
using Corvane.Content.Art;
using Corvane.Engine.Ui;
using static Corvane.Content.Art.Palette;
using static Corvane.Content.Menus.Kit.Doodle;

namespace Corvane.Content.Menus.Kit;

/// <summary>The stickers that stand for places and actions in the menus.</summary>
public static partial class Icons
{
    public static Sprite Lock { get; } =
        Sticker(d =>
        {
            // The shackle's legs run down to 46, past the top of the body at 43. The body has to
            // be drawn after them to hide their ends.
            d.Rod("M32 46V31A18 18 0 0 1 68 31V46", Chrome, 10);
            d.Shape(Box(17, 43, 66, 48, 12), Sunflower);
            d.Flat(Circle(50, 62, 7), Ink);
            d.Mark("M50 64V76", Ink, 6);
            d.Shine("M26 62V55Q26 52 30 52");
        });

    public static Sprite Tick { get; } = Roundel(Mint, "M30 52L44 66L71 36");
    public static Sprite Cross { get; } = Roundel(Coral, "M35 35L65 65M65 35L35 65");
    public static Sprite Alert { get; } = Roundel(Tangerine, "M50 27V53M50 72V73");

    /// <summary>Points down, at whatever it hangs over.</summary>
    public static Sprite Arrow { get; } =
        Sticker(d =>
        {
            d.Shape("M35 10H65V48H86L50 91L14 48H35Z", Sunflower);
            d.Shine("M43 19V42");
        });

    public static Sprite Video { get; } =
        Sticker(d =>
        {
            d.Rod("M34 9L50 25L66 9", Steel, 4);
            d.Shape(Box(8, 25, 84, 62, 15), Lilac);
            d.Flat(Box(17, 34, 66, 44, 9), Cream);
            d.Shape("M42 44L63 56L42 68Z", Coral);
        });

    public static Sprite NoAds { get; } =
        Sticker(d =>
        {
            d.Shape(Circle(50, 50, 40), Cream);
            d.Write("AD", 50, 50, 42, Ink);
            // A circle is path text too, so ring and slash join into one path. The slash ends 26
            // units out each way, 36.8 from the centre, which lands it on the ring of radius 38.
            d.Rod(Circle(50, 50, 38) + "M24 76L76 24", Cherry, 6);
        });

    public static Sprite Hint { get; } =
        Sticker(d =>
        {
            d.Shape(Box(38, 70, 24, 22, 8), Steel);
            d.Shape("M36 72C36 60 20 56 20 37A30 29 0 0 1 80 37C80 56 64 60 64 72Z", Sunflower);
            d.Mark("M45 68L41 44L50 50L59 44L55 68", Tangerine, 3.5f);
            d.Shine("M30 34Q32 21 44 18");
        });

    public static Sprite Store { get; } =
        Sticker(d =>
        {
            d.Shape(Box(16, 40, 68, 49, 5), Wall);
            d.Shape(Box(56, 60, 19, 29, 3), Mint);
            d.Shape(Box(25, 60, 22, 17, 3), Sky);
            // Four stripes of an awning, each 15 wide at the top and 21 at the hem, so that
            // together they run from 20 to 80 above and from 8 to 92 below. For i = 1 the top is
            // 35 to 50 and the hem 29 to 50. The arc's radius of 10.5 is half the hem, which makes
            // a half-circle scallop.
            for (var i = 0; i < 4; i++)
                d.Shape($"M{20 + i * 15} 13h15L{29 + i * 21} 40a10.5 10.5 0 0 1 -21 0Z", i % 2 == 0 ? Coral : Paper);
        });

    public static Sprite Calendar { get; } =
        Sticker(d =>
        {
            d.Shape(Box(12, 17, 76, 73, 12), Paper);
            // Repeats the box's edges (12, 17 and 88) and its corner size of 12, so a change to
            // the box has to be made here too.
            d.Shape("M12 39V29Q12 17 24 17H76Q88 17 88 29V39Z", Coral);
            d.Rod("M32 9V24M68 9V24", Chrome, 6);
            d.Shape(Spikes(50, 66, 18), Sunflower);
        });

    public static Sprite Globe { get; } =
        Sticker(d =>
        {
            d.Shape(Circle(50, 50, 41), Sky);
            // The outermost points of the land lie just within the sea's radius of 41: (22, 22) is
            // 39.6 from the centre and (90, 50) is 40. A point moved farther out would put land
            // over the rim.
            d.Flat(
                "M22 22Q34 10 48 11Q54 22 44 28Q46 40 34 42Q48 50 44 62Q40 72 35 79Q26 68 27 56Q12 48 14 35Z",
                Grass
            );
            d.Flat("M70 16Q88 28 90 50Q86 70 73 76Q66 66 69 57Q54 54 57 42Q70 38 63 28Z", Grass);
        });

    public static Sprite Map { get; } =
        Sticker(d =>
        {
            d.Shape("M9 26L36 17L64 26L91 17V77L64 86L36 77L9 86Z", Grass);
            d.Flat("M36 18L64 27V85L36 76Z", Butter);
            d.Mark("M19 70Q34 48 46 62T66 58", Colour.White);
            d.Placed(16, -15, 0.55f, 0, DrawPin);
        });

    public static Sprite Pin { get; } = Sticker(DrawPin);

    public static Sprite Flag { get; } =
        Sticker(d =>
        {
            d.Shape("M24 15Q40 6 55 16T88 17V55Q70 64 55 54T24 53Z", Coral);
            d.Rod("M22 11V90", Pine, 7);
            d.Flat(Spikes(55, 36, 12), Cream);
        });

    public static Sprite Footsteps { get; } =
        Sticker(d =>
        {
            d.Placed(-19, 9, 0.8f, -14, DrawSole);
            d.Placed(19, -9, 0.8f, 12, DrawSole);
        });

    public static Sprite Stopwatch { get; } =
        Sticker(d =>
        {
            d.Rod("M41 10H59M50 10V22M76 27L81 22", Coral, 7);
            d.Shape(Circle(50, 57, 35), Sky);
            d.Flat(Circle(50, 57, 27), Paper);
            d.Mark("M50 38V57L62 64", Ink, 5);
        });

    public static Sprite Camera { get; } =
        Sticker(d =>
        {
            d.Shape(Box(34, 17, 32, 20, 6), Steel);
            d.Shape(Box(8, 28, 84, 56, 13), Mint);
            d.Shape(Circle(50, 56, 20), Paper);
            d.Shape(Circle(50, 56, 11), Navy);
            d.Flat(Circle(46, 52, 3.5f) + Circle(80, 40, 4), Colour.White);
        });

    public static Sprite Chat { get; } =
        Sticker(d =>
        {
            d.Shape("M30 15H70Q92 15 92 42T70 70H48L25 89L28 70Q8 68 8 42Q8 15 30 15Z", Sky);
            d.Flat(Circle(30, 43, 6) + Circle(50, 43, 6) + Circle(70, 43, 6), Colour.White);
        });

    public static Sprite Shield { get; } =
        Sticker(d =>
        {
            d.Shape("M50 8Q66 19 85 19Q89 72 50 92Q11 72 15 19Q34 19 50 8Z", Blazer);
            d.Mark("M34 50L46 62L67 37", Colour.White, 9);
        });

    /// <summary>Its fingertip is at (40, 5) of the sheet.</summary>
    public static Sprite Hand { get; } =
        Sticker(d =>
        {
            // The arc of radius 8 about (40, 14) is the fingertip, so moving it also moves the
            // point that the summary promises.
            d.Shape(
                "M32 56V14A8 8 0 0 1 48 14V37C52 31 61 33 62 41C67 36 75 39 75 46C81 43 87 47 87 54C87 70 82 76 78 84H40C32 77 22 67 14 56C10 48 20 42 26 49Z",
                Paper
            );
            d.Mark("M48 38V50M62 42V53M75 47V56", Paper.Shaded(0.45f), 2.5f);
            d.Shape(Box(36, 82, 46, 13, 5), Sky);
        });

    /// <summary>
    /// The sign is path data on the same sheet as the disc. Its 12-wide line reaches 6 beyond its
    /// points, so these must stay well within the radius of 41; the tick's far end at (71, 36) is
    /// 25 from the centre.
    /// </summary>
    private static Sprite Roundel(Colour colour, string sign) =>
        Sticker(d =>
        {
            d.Shape(Circle(50, 50, 41), colour);
            d.Mark(sign, Colour.White, 12);
        });

    private static void DrawPin(Doodle d)
    {
        // The rounded head and the white dot share the centre (50, 38), so they have to move
        // together. Map and Pin both show any change made here.
        d.Shape("M50 93C34 72 20 58 20 38A30 30 0 0 1 80 38C80 58 66 72 50 93Z", Cherry);
        d.Flat(Circle(50, 38, 12), Colour.White);
    }

    private static void DrawSole(Doodle d)
    {
        d.Shape("M37 62C22 36 34 8 50 8S78 36 63 62Z", Mint);
        d.Shape("M37 72H63C66 98 34 98 37 72Z", Mint);
    }
}
