/*
 * Builds square pictures, and two smaller ones, whose edges meet when the texture repeats. Bond,
 * Chequer and Scattered each turn a few colours and counts into a painting function and pass it to
 * Tiling, which sets the size and the repeat. Whatever crosses an edge has to come in again on the
 * opposite side, or stay clear of the edge, and each builder sees to that in its own way. The
 * random numbers have fixed seeds, so a pattern does not change from run to run.
 */
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Artworks;

/// <summary>Pictures that tile. The pale ones are meant to be tinted by the surface that wears them.</summary>
internal static class Patterns
{
    /// <summary>
    /// Chequer's step of 128 and the roof's step of 64 are written out as a quarter and an eighth
    /// of this, so they have to change with it.
    /// </summary>
    private const int Size = 512;

    public static Artwork Planks { get; } = Bond(rows: 8, columns: 1, FloorDark, FloorLight, Colour.Hex(0xBF8A5C), 2);
    public static Artwork Parquet { get; } =
        Bond(rows: 12, columns: 2, Colour.Hex(0xE4B47E), Colour.Hex(0xEFCA96), FloorDark, 1.5f);
    public static Artwork Paving { get; } =
        Bond(rows: 4, columns: 3, Colour.Hex(0xE4CFBA), Colour.Hex(0xF2E1CB), Colour.Hex(0xCDB3A4), 5);
    public static Artwork Setts { get; } =
        Bond(rows: 8, columns: 4, Colour.Hex(0xEBAB8C), Colour.Hex(0xF5C3A2), Colour.Hex(0xD99679), 5);
    public static Artwork Bricks { get; } =
        Bond(rows: 10, columns: 4, Colour.Hex(0xE5836C), Colour.Hex(0xF3A083), Colour.Hex(0xF6CFB0), 5);
    public static Artwork CorridorTiles { get; } = Chequer(Colour.Hex(0xF1DBBA), Colour.Hex(0xE0B287));
    public static Artwork CanteenTiles { get; } = Chequer(Colour.Hex(0xF3E0BC), Colour.Hex(0x92CDB2));
    public static Artwork PoolTiles { get; } =
        Bond(rows: 6, columns: 6, Colour.Hex(0xA9DBE2), Colour.Hex(0xCDEBE4), Colour.Hex(0x83BCD2), 4);

    public static Artwork Carpet { get; } =
        Scattered(Colour.Hex(0x8FC4BC), 4, (easel, i) => easel.Star(0, 0, i % 2 == 0 ? 15 : 9, Colour.Hex(0xB2DACD)));

    /// <summary>
    /// Cells 0, 11, 22, 33 and 44 of the 49 also get a daisy. Its petals are five strokes only 1
    /// long but 5 wide, which their round ends turn into dots.
    /// </summary>
    public static Artwork Lawn { get; } =
        Scattered(
            Grass,
            7,
            (easel, i) =>
            {
                easel.Line("M-7 5l-3 -9M0 5v-13M7 5l3 -9", i % 2 == 0 ? Colour.Hex(0x80C765) : Colour.Hex(0xADE283), 3);
                if (i % 11 == 0)
                    easel.Rays(new(18, 14), 3, 4, 5, Paper, 5).Circle(18, 14, 2.5f, Sunflower);
            }
        );

    /// <summary>
    /// The star and the dot stand 128 apart in a width of 256, so the spacing stays even across the
    /// seam.
    /// </summary>
    public static Artwork Frieze { get; } =
        new(
            256,
            128,
            easel => easel.Wash(Colour.White * 0.86f).Star(64, 66, 34, Colour.White).Circle(192, 64, 14, Colour.White),
            repeats: true
        );

    /// <summary>Half-clear water with light playing on it.</summary>
    public static Artwork Glints { get; } =
        Scattered(
            Water.WithAlpha(0.55f),
            5,
            (easel, i) =>
                easel.Line(
                    i % 2 == 0 ? "M-16 0q11 -11 22 0t22 0" : "M-14 -6q12 12 26 0M4 10q8 8 18 0",
                    Paper.WithAlpha(0.6f),
                    4
                )
        );

    /// <summary>Running water, with streaks of foam across it.</summary>
    public static Artwork Torrent { get; } =
        new(
            128,
            128,
            easel =>
                easel
                    .Wash(Water.Lighter(0.3f))
                    .Line("M0 32q32 -12 64 0t64 0", Paper, 18)
                    .Line("M0 92q32 12 64 0t64 0", Water.Lighter(0.7f), 12),
            repeats: true,
            glows: true
        );

    /// <summary>
    /// Rows are painted from the bottom up, so that each overlaps the top of the row below. The
    /// loops run past the edges, from -1 to 8, to bring in the tiles that hang over them.
    /// </summary>
    public static Artwork RoofTiles { get; } =
        Tiling(easel =>
        {
            var random = new Random(2);
            for (var row = 8; row >= -1; row--)
            for (var column = -1; column <= 8; column++)
            {
                // The & also gives 1 for row -1, where % would give -1, so that row is shifted the
                // same way as row 7, which it repeats.
                var (x, y) = (column * 64 + (row & 1) * 32, row * 64);
                // A tile that appears at both edges, such as those of rows -1 and 7, takes a fixed
                // tone, because two random ones would differ and show the seam.
                var tone = Colour.White * (column is < 0 or > 6 || row is < 0 or > 6 ? 0.96f : random.Range(0.92f, 1));
                easel.Card(x - 2, y - 20, 68, 92, Colour.White.Shaded(0.35f), 28).Card(x + 1, y - 26, 62, 92, tone, 26);
            }
        });

    private static Artwork Tiling(Action<Easel> paint) => new(Size, Size, paint, repeats: true);

    /// <summary>Staggered courses of planks, slabs or bricks.</summary>
    private static Artwork Bond(int rows, int columns, Colour dark, Colour light, Colour joint, float gap) =>
        Tiling(easel =>
        {
            // Seeded by the row count, so changing the rows also reshuffles the tones.
            var random = new Random(rows);
            var (width, height) = (Size / (float)columns, Size / (float)rows);
            easel.Wash(joint);
            for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                var tone = Colour.Lerp(dark, light, random.NextSingle());
                // With more than two columns, odd rows shift by half a piece, so the row count
                // must be even for the last row to stay staggered against the first. Long planks
                // shift by 0.375 of a length per row instead: 0, 0.375, 0.75, 0.125 and so on,
                // which repeats only after eight rows.
                var x = (column + (columns > 2 ? row % 2 / 2f : row * 0.375f % 1)) * width;
                // Drawn twice in one tone, so that a piece cut by the right edge goes on at the
                // left. The last brick of an odd row starts at 3.5 * 128 = 448 and ends at 576;
                // its copy starts at -64 and fills the first 64.
                foreach (var wrap in (int[])[0, -Size])
                    easel.Card(x + wrap + gap / 2, row * height + gap / 2, width - gap, height - gap, tone, gap * 1.5f);
            }
        });

    private static Artwork Chequer(Colour first, Colour second) =>
        Tiling(easel =>
        {
            easel.Wash(second.Shaded(0.1f));
            // Adding the row, i / 4, flips the colours on each new row: tile 4 gives (4 + 1) % 2 =
            // 1 and is second, below tile 0, which is first. Without it the colours would stand in
            // stripes.
            for (var i = 0; i < 16; i++)
                easel.Card(i % 4 * 128 + 1.5f, i / 4 * 128 + 1.5f, 125, 125, (i + i / 4) % 2 == 0 ? first : second, 6);
        });

    private static Artwork Scattered(Colour ground, int across, Action<Easel, int> mark) =>
        Tiling(easel =>
        {
            var random = new Random(across);
            var cell = Size / (float)across;
            easel.Wash(ground);
            // One mark to a cell, kept off the cell's edges because nothing here is drawn again
            // across the seam. In Glints a cell is 102.4 wide: a mark starts at most 69.6 in and
            // reaches 28 further, plus 2 for half the line, so it ends at 99.6. A wider mark needs
            // a smaller range.
            for (var i = 0; i < across * across; i++)
                easel.At(
                    (i % across + random.Range(0.2f, 0.68f)) * cell,
                    (i / across + random.Range(0.2f, 0.7f)) * cell,
                    spot => mark(spot, i)
                );
        });
}
