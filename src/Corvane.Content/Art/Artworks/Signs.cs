/*
 * Paints the signs as static Artworks and puts number labels on meshes. The room signs share one
 * layout, RoomSign, while the murals and the sheet of numbers have painting methods of their own.
 * The numbers 1 to 36 lie on a single picture of six by six plates, so that all the labels wear
 * one material. PaintPlates and ShowNumber both find a plate through PlateCorner, which keeps what
 * is painted and what is shown in step.
 */
using System.Globalization;
using Corvane.Content.Art.Kit;
using Corvane.Engine.Text;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Artworks;

/// <summary>The signs of the school. Only its name and numbers are written; the rest are pictures.</summary>
internal static class Signs
{
    private const int PlatesAcross = 6;
    private const int PlateSize = 80;

    /// <summary>Of a number label, as a share of its width: the figures fill this much of a plate's height.</summary>
    private const float LabelHeight = 0.62f;

    /// <summary>
    /// The picture is 480 by 480 pixels. Its sizes are constants, so they do not depend on the
    /// order of the fields.
    /// </summary>
    public static readonly Artwork NumberPlates = new(PlatesAcross * PlateSize, PlatesAcross * PlateSize, PaintPlates);

    public static Artwork Gym { get; } = RoomSign(Teal, Motifs.Basketball);
    public static Artwork Pool { get; } = RoomSign(Sky, Motifs.Waves);
    public static Artwork Library { get; } = RoomSign(Lilac, Motifs.Book);
    public static Artwork Canteen { get; } = RoomSign(Sunflower, Motifs.Apple);
    public static Artwork Maths { get; } = RoomSign(Coral, Motifs.Sums);
    public static Artwork Science { get; } = RoomSign(Mint, Motifs.Flask);

    public static Artwork SchoolName { get; } =
        new(
            800,
            200,
            easel =>
            {
                easel.Wash(Blazer).Star(60, 100, 32, Sunflower).Star(740, 100, 32, Sunflower);
                TextPainter.Paint(easel.Canvas, "Velmora", 400, 100, new(124, Cream) { Lettering = Lettering.Title });
            }
        );

    /// <summary>
    /// The points given for the two figures are the middles of their cards: 36 + 156 / 2 = 114, 320
    /// + 78 = 398, and 44 + 168 / 2 = 128. Move a card and its figure has to move too. The score is
    /// part of the picture and does not follow any game.
    /// </summary>
    public static Artwork Scoreboard { get; } =
        new(
            512,
            256,
            easel =>
            {
                easel.Wash(Coral).Card(12, 12, 488, 232, Navy, 16).At(256, 128, Motifs.Cup, 0.7f);
                easel.Card(36, 44, 156, 168, Ink, 14).Card(320, 44, 156, 168, Ink, 14);
                TextPainter.Paint(easel.Canvas, "12", 114, 128, new(120, Butter));
                TextPainter.Paint(easel.Canvas, "11", 398, 128, new(120, Blossom));
            }
        );

    public static Artwork SeaMural { get; } = new(1200, 300, PaintSea);

    public static Artwork OrchardMural { get; } = new(1000, 400, PaintOrchard);

    /// <summary>
    /// A label with a number from 1 to 36, facing along z: a band across the middle of a plate, as wide as the plate
    /// and lower, since a square of plain card beside the controls reads as one of the screen's buttons.
    /// </summary>
    public static void ShowNumber(MeshBuilder mesh, int number, Vector3 centre, float size)
    {
        // PlateCorner counts in plates; dividing by the plates across gives shares of the picture.
        // Number 14 has its corner at (1, 2), which becomes (0.167, 0.333).
        var corner = PlateCorner(number) / PlatesAcross;
        // Trims the same strip off the top and bottom of the plate: 0.38 / 2 / 6 = 0.032 of the
        // picture. The band is then 0.62 as high as it is wide, like the panel, so the figures are
        // not stretched.
        var margin = new Vector2(0, (1 - LabelHeight) / 2 / PlatesAcross);
        var band = new Area(corner + margin, corner + Vector2.One / PlatesAcross - margin);
        using (mesh.Finished(NumberPlates.Material))
        using (mesh.Thin())
            mesh.Panel(centre, size, size * LabelHeight, Colour.White, band);
    }

    /// <summary>
    /// Both divisions work on whole numbers, and the second must drop its remainder to give the
    /// row: 14 gives 13 % 6 = 1 across and 13 / 6 = 2 down. A number above 36 would land below the
    /// picture.
    /// </summary>
    private static Vector2 PlateCorner(int number) => new((number - 1) % PlatesAcross, (number - 1) / PlatesAcross);

    private static void PaintPlates(Easel easel)
    {
        easel.Wash(Cream);
        for (var number = 1; number <= PlatesAcross * PlatesAcross; number++)
        {
            // Half a plate is added to reach the middle: number 14 is painted at (1.5 * 80, 2.5 *
            // 80) = (120, 200). The figures have to fit the middle 49.6 pixels of the plate's 80,
            // as ShowNumber cuts off the rest.
            var middle = (PlateCorner(number) + new Vector2(0.5f)) * PlateSize;
            TextPainter.Paint(
                easel.Canvas,
                number.ToString(CultureInfo.InvariantCulture),
                middle.X,
                middle.Y,
                new(54, Ink)
            );
        }
    }

    /// <summary>
    /// At 1.1 a motif 140 across takes up 154, from 115 to 269, which leaves room for the stars at
    /// 130 either side of the middle.
    /// </summary>
    private static Artwork RoomSign(Colour ground, Action<Easel> motif) =>
        new(
            384,
            192,
            easel =>
                easel
                    .Wash(Paper)
                    .Card(10, 10, 364, 172, ground, 24)
                    .At(192, 98, motif, 1.1f)
                    .Star(62, 96, 26, Paper)
                    .Star(322, 96, 26, Paper)
        );

    private static void PaintOrchard(Easel easel)
    {
        // The ovals are centred on or below the bottom edge, so only their tops show, as hills.
        easel
            .Wash(Locker, Cream)
            .At(860, 95, Motifs.Sun, 1.1f)
            .Oval(190, 400, 420, 170, Mint)
            .Oval(780, 420, 460, 170, YoungLeaf);
        foreach (var (i, x) in ((float[])[110, 300, 520, 720]).Index())
        {
            // Odd trees stand 34 lower and are larger, 1.7 against 1.4, which makes them look
            // nearer. Even the tree at 520 has its foot at 190 + 66 * 1.4 = 282, just below the
            // hill's line at about 280.
            easel.At(x, 190 + i % 2 * 34, Motifs.Tree, 1.4f + i % 2 * 0.3f);
            easel.At(x + 110, 350, Motifs.Apple, 0.45f, i * 14 - 20);
        }
        // Half of the line falls outside the canvas, so the frame shows 12 wide. It comes last to
        // cover whatever reaches the edge.
        easel.Line("M0 0H1000V400H0Z", Paper, 24);
    }

    private static void PaintSea(Easel easel)
    {
        easel.Wash(Water.Lighter(0.5f), Sky).Fill("M0 270Q150 230 300 268T600 262T900 266T1200 250V300H0Z", Sand);
        for (var i = 0; i < 9; i++)
        {
            easel.At(
                50 + i * 138,
                280,
                weed => weed.Line("M0 0q-22 -26 0 -50t0 -50M22 0q18 -20 0 -38t4 -34", Mint, 11)
            );
            // The remainder scatters the bubbles without random numbers: heights run 30, 77, 34,
            // 81 and so on, always from 30 to 119, and radii go 7, 11, 15.
            easel.Circle(110 + i * 128, 30 + i * 47 % 90, 7 + i % 3 * 4, Paper, 3);
        }
        // The gap between 370 and 860 is left for the whale, which spans about 466 to 730. A fish
        // reaches 62 behind its place and 40 ahead, so a new one needs that much room.
        foreach (var (i, x) in ((float[])[110, 250, 370, 860, 980, 1110]).Index())
            easel.At(
                x,
                80 + i * 53 % 110,
                fish => fish.Fill("M-28 0L-62 -24V24Z", Accent(i)).Oval(0, 0, 40, 26, Accent(i)).Circle(20, -6, 5, Ink)
            );
        easel
            .Fill(
                "M730 150Q730 60 630 60Q540 60 520 150Q496 150 490 116L506 84L478 98L448 88L466 120Q470 226 630 226Q730 226 730 150Z",
                Blazer
            )
            .Fill("M728 168Q716 226 630 226Q570 226 530 206Q620 204 728 168Z", Paper)
            .Circle(680, 132, 8, Paper)
            .Line("M640 52q0 -28 -24 -32M640 52q0 -28 24 -32", Paper, 8);
    }
}
