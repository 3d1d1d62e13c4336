using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Artworks;

/// <summary>The posters on the school's walls. They have no words, so they read the same in every language.</summary>
internal static class Posters
{
    public static Artwork Space { get; } = Poster(Navy, Motifs.Planet);
    public static Artwork Reading { get; } = Poster(Sunflower, Motifs.Book);
    public static Artwork Science { get; } = Poster(Mint, Motifs.Flask);
    public static Artwork Choir { get; } = Poster(Blossom, Motifs.Notes);
    public static Artwork Fruit { get; } = Poster(Butter, Motifs.Apple);
    public static Artwork Hoops { get; } = Poster(Teal, Motifs.Basketball);
    public static Artwork Swimming { get; } = Poster(Sky, Motifs.Waves);
    public static Artwork Cup { get; } = Poster(Coral, Motifs.Cup);
    public static Artwork Fair { get; } = Poster(Lilac, Motifs.Tent);
    public static Artwork Summer { get; } = Poster(Locker, Motifs.Sun);
    public static Artwork Nature { get; } = Poster(YoungLeaf, Motifs.Tree);
    public static Artwork Maths { get; } = Poster(Tangerine, Motifs.Sums);
    public static Artwork Quiet { get; } = Poster(Lilac, Motifs.Hush);
    public static Artwork School { get; } = Poster(Coral, Motifs.Crest);

    /// <summary>
    /// A headline, a picture with a sky and a hill, and small print: a lone drawing on a plain disc would read as a
    /// button of the screen's own wherever a wall stands beside the controls.
    /// </summary>
    private static Artwork Poster(Colour ground, Action<Easel> motif) =>
        new(
            220,
            300,
            easel =>
                easel
                    .Wash(Paper)
                    .Card(10, 10, 200, 280, ground, 10)
                    .Line("M34 42H104M120 42H186", Paper, 16)
                    .Card(26, 64, 168, 152, ground.Lighter(0.3f), 8)
                    .Rays(new(110, 150), 40, 74, 14, ground.Lighter(0.5f), 9)
                    .Fill("M26 194Q70 170 110 186T194 178V208Q194 216 186 216H34Q26 216 26 208Z", ground.Shaded(0.18f))
                    .Star(46, 84, 8, Paper)
                    .At(110, 146, motif, 0.82f)
                    .Line("M48 244H172", Paper, 12)
                    .Line("M40 268H112M126 268H180", Paper.WithAlpha(0.7f), 8)
        );
}
