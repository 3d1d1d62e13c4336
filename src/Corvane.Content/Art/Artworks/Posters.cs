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

    private static Artwork Poster(Colour ground, Action<Easel> motif) =>
        new(
            220,
            300,
            easel =>
                easel
                    .Wash(Paper)
                    .Card(10, 10, 200, 280, ground, 10)
                    .Circle(110, 122, 88, ground.Lighter(0.25f))
                    .Star(34, 36, 10, Paper)
                    .Star(190, 200, 8, Paper)
                    .At(110, 122, motif, 1.1f)
                    .Line("M48 240H172", Paper, 16)
                    .Line("M72 267H148", Paper.WithAlpha(0.7f), 9)
        );
}
