using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Content.Menus.Dressing;

/// <summary>How the wardrobe presents a category.</summary>
/// <param name="ForVideos">The items that are not sold for coins, each with the videos that it takes.</param>
internal sealed record Department(
    Atributes Category,
    string Title,
    Sprite Icon,
    Framing View,
    params (int Number, int Videos)[] ForVideos
)
{
    private static readonly Framing Bust = new(new(0, 1.2f, 0), 1.55f, LookDown: 3);
    private static readonly Framing Face = new(new(0, 1.17f, 0), 1.15f, LookDown: 1);
    private static readonly Framing Hands = new(new(0, 0.92f, 0), 1.65f, LookDown: 4);
    private static readonly Framing Feet = new(new(0, 0.6f, 0), 2.05f, LookDown: 13);

    /// <summary>In the order of the categories.</summary>
    public static IReadOnlyList<Department> All { get; } =
    [
        new(Atributes.Dress, "Outfits", Icons.Dress, Catwalk.Whole, (4, 3)),
        new(Atributes.Hair, "Hair", Icons.Hair, Bust, (3, 1), (7, 3)),
        new(Atributes.Shoes, "Shoes", Icons.Shoes, Feet, (4, 2)),
        new(Atributes.TrackSuit, "Tracksuits", Icons.TrackSuit, Catwalk.Whole, (2, 2)),
        new(Atributes.HeadPhones, "Headphones", Icons.Headphones, Bust, (3, 2)),
        new(Atributes.HairBands, "Hair bands", Icons.HairBand, Bust, (2, 1)),
        new(Atributes.Caps, "Hats", Icons.Cap, Bust, (3, 1), (6, 3)),
        new(Atributes.Masks, "Masks", Icons.Mask, Face, (2, 1)),
        new(Atributes.Braclets, "Bracelets", Icons.Bracelet, Hands, (4, 1)),
    ];

    /// <summary>How the model shows one of its items off.</summary>
    public Clip Pose =>
        Category <= Atributes.TrackSuit && Category != Atributes.Hair ? Clips.AdmireOutfit : Clips.StrikePose;

    /// <summary>0 for an item that is sold for coins.</summary>
    public int VideosFor(int number) => ForVideos.FirstOrDefault(item => item.Number == number).Videos;
}
