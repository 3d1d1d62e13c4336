/*
 * Paints the big wall pictures and keeps each as a static Artwork, built once when the class is
 * initialised and then shared by whatever shows it. A picture is a size in pixels and a function
 * that paints on an Easel, with y running down, so a stroke has to lie within that size to be
 * seen. The lesson boards and the menu hand only their drawing to Chalkboard, which lays the
 * ground and then the chalk. The others paint their own ground first, because later strokes cover
 * earlier ones.
 */
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Artworks;

/// <summary>The larger pictures of the rooms: boards, maps and dials.</summary>
internal static class Displays
{
    /// <summary>
    /// Faint turns this into the alpha of a whole layer: 0.72 * 255 = 183.6, cut to 183.
    /// </summary>
    private const float ChalkOpacity = 0.72f;

    /// <summary>
    /// Reads as a sum without words: one apple, a plus, two apples, an equals sign and a question
    /// mark, with shapes below the wavy rule. Coordinates are those of Chalkboard's 1024 by 360
    /// ground.
    /// </summary>
    public static Artwork MathsBoard { get; } =
        Chalkboard(easel =>
            easel
                .Line("M70 290H250L70 130ZM70 262H98V290", Cream, 6)
                .At(360, 110, Motifs.Apple, 0.6f)
                .Line("M420 110h44M442 88v44M640 98h44M640 122h44", Cream, 7)
                .At(520, 110, Motifs.Apple, 0.6f)
                .At(590, 110, Motifs.Apple, 0.6f)
                .Line("M716 88q4 -26 28 -24t20 26q-4 12 -22 22v14M742 148v2", Butter, 8)
                .Line("M330 190q110 -18 220 0t220 0", Sunflower, 6)
                .Circle(420, 270, 44, Locker, 6)
                .Line("M420 226V270L458 292M540 310v-40h36v40v-72h36v72v-52h36v52ZM700 300l30 -70l30 70Z", Blossom, 6)
                .At(900, 110, Motifs.Sun)
                .Star(850, 280, 22, Blossom)
                .Star(930, 270, 28, Locker)
        );

    /// <summary>
    /// The three orbits are the same oval drawn about the origin, and At moves that origin to the
    /// nucleus at (500, 180). The tilts of 0, 60 and 120 degrees therefore turn them about the
    /// nucleus and they stay centred on it.
    /// </summary>
    public static Artwork ScienceBoard { get; } =
        Chalkboard(easel =>
            easel
                .At(130, 190, Motifs.Flask, 1.4f)
                .Line("M240 180H340m-26 -22l26 22l-26 22", Cream, 7)
                .Circle(500, 180, 16, Coral)
                .At(500, 180, orbit => orbit.Oval(0, 0, 116, 42, Locker, 6))
                .At(500, 180, orbit => orbit.Oval(0, 0, 116, 42, Butter, 6), tilt: 60)
                .At(500, 180, orbit => orbit.Oval(0, 0, 116, 42, Blossom, 6), tilt: 120)
                .At(850, 130, Motifs.Planet, 1.2f)
                .Line("M700 260q20 -20 40 0t40 0t40 0t40 0t40 0t40 0M700 305h170", Cream, 6)
                .Star(720, 80, 18, Butter)
        );

    public static Artwork Menu { get; } =
        Chalkboard(easel =>
            easel
                .At(170, 150, Motifs.Apple, 1.3f)
                .Fill("M420 130Q424 66 512 66T604 130Z", Pine)
                .Line("M420 146H604", YoungLeaf, 14)
                .Line("M428 172H596", Terracotta, 26)
                .Card(422, 194, 180, 36, Pine, 16)
                .Fill("M790 100H910L894 236H806Z", Blossom)
                .Line("M856 100l12 -50h34M782 100H918", Cream, 9)
                .Line("M110 290h120M452 290h120M790 290h120", Butter, 10)
        );

    /// <summary>
    /// The marks end 82 from the middle of a square 200 across, so they also survive ShowRound,
    /// which keeps only the circle of radius 100. The hands are one bent line through the middle:
    /// the short one, 42 long, points left and the long one, about 60, leans just left of upright,
    /// so it is almost nine.
    /// </summary>
    public static Artwork ClockFace { get; } =
        new(
            200,
            200,
            easel =>
                easel
                    .Wash(Cream)
                    .Rays(new(100), 76, 82, 12, Ink, 6)
                    .Rays(new(100), 68, 82, 4, Coral, 10)
                    .Line("M58 100H100L92 40", Ink, 10)
                    .Circle(100, 100, 9, Coral)
        );

    public static Artwork Notices { get; } = new(512, 340, PinNotices);

    /// <summary>
    /// The grid goes down before the land, so that its lines show on the sea only. They stand 128
    /// apart across and 100 apart down, which cuts the 512 by 300 map into four by three.
    /// </summary>
    public static Artwork WorldMap { get; } =
        new(
            512,
            300,
            easel =>
                easel
                    .Wash(Locker.Lighter(0.3f), Sky)
                    .Line("M0 100H512M0 200H512M128 0V300M256 0V300M384 0V300", Paper.WithAlpha(0.35f), 2)
                    .Fill("M40 60Q90 20 170 44Q180 84 134 104Q120 130 140 150Q90 134 80 96Q44 92 40 60Z", YoungLeaf)
                    .Fill("M136 150Q200 150 196 192Q168 226 152 276Q124 210 136 150Z", Sunflower)
                    .Fill(
                        "M240 84Q260 36 340 40Q440 24 480 70Q450 140 400 150Q360 160 340 118Q290 104 240 84Z",
                        Blossom
                    )
                    .Fill("M236 120Q290 100 330 148Q322 200 292 240Q268 206 268 176Q226 166 236 120Z", Tangerine)
                    .Oval(432, 220, 40, 26, Mint)
        );

    /// <summary>
    /// At a scale of 1.45 the shield's top corners, (-58, -60), land about 122 from the middle of
    /// the picture. That is inside the circle of radius 128 that ShowRound would keep; a larger
    /// scale soon loses them.
    /// </summary>
    public static Artwork Crest { get; } = new(256, 256, easel => easel.Wash(Cream).At(128, 126, Motifs.Crest, 1.45f));

    /// <summary>The sky as it shines back from a window.</summary>
    public static Artwork Pane { get; } =
        new(
            128,
            128,
            easel =>
                easel
                    .Wash(Sky, Locker.Lighter(0.55f))
                    .Fill("M0 84L84 0H112L0 112ZM24 128L128 24V36L36 128Z", Paper.WithAlpha(0.3f))
                    .Fill("M0 0H34Q30 60 8 84L14 128H0ZM128 0H94Q98 60 120 84L114 128H128Z", Butter.WithAlpha(0.85f)),
            glows: true
        );

    /// <summary>
    /// Fixes the size for its callers, so a change to 1024 by 360 means moving every drawing that
    /// is passed in.
    /// </summary>
    private static Artwork Chalkboard(Action<Easel> chalk) =>
        new(
            1024,
            360,
            easel =>
            {
                // The ground is opaque cover for the whole canvas, so it has to come before the
                // smear and the chalk.
                easel.Wash(Board, Board.Lighter(0.1f));
                // Broad strokes at 3.5% opacity look like badly wiped chalk. They stay outside
                // Faint, which would thin them further.
                easel.Line("M80 90Q300 20 420 150T900 240M140 290Q500 330 860 70", Paper.WithAlpha(0.035f), 80);

                // Chalk is dusty: bright drawings that stood out whole would read as buttons beside the controls.
                easel.Faint(ChalkOpacity, chalk);
            }
        );

    /// <summary>
    /// Lays eight notes in two rows of four. Each is drawn about its own origin, so that the tilt
    /// turns card, shadow, picture and pin together.
    /// </summary>
    private static void PinNotices(Easel easel)
    {
        // Seven pictures serve eight notes: the index wraps, so the last note (7 % 7 = 0) shows
        // the tent again.
        Action<Easel>[] motifs =
        [
            Motifs.Tent,
            Motifs.Notes,
            Motifs.Cup,
            Motifs.Tree,
            Motifs.Planet,
            Motifs.Book,
            Motifs.Sun,
        ];
        easel.Wash(FloorDark);
        // The column is i % 4 and the row is i / 4, so note 5 sits at 72 + 122 = 194 across and 90
        // + 160 = 250 down. The tilt looks random but is the same each time: i * 37 % 15 runs from
        // 0 to 14, and taking 7 off gives -7 to 7 degrees; note 5 gets 185 % 15 - 7 = -2. The Oak
        // card goes first, 3 right and 5 down, as the shadow.
        for (var i = 0; i < 8; i++)
            easel.At(
                72 + i % 4 * 122,
                90 + i / 4 * 160,
                note =>
                    note.Card(-45, -58, 96, 126, Oak, 3)
                        .Card(-48, -63, 96, 126, Accent(i).Lighter(i % 3 == 0 ? 0.9f : 0.55f), 3)
                        .At(0, -12, motifs[i % motifs.Length], 0.45f)
                        .Line("M-30 32h60M-30 47h38", Steel, 5)
                        .Circle(0, -58, 7, Accent(i + 3)),
                tilt: i * 37 % 15 - 7
            );
    }
}
