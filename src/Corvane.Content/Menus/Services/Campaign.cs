/*
 * Holds the list of campaigns and turns it into switchable faces. Choice calls a given layout once
 * for each campaign and puts the results, all inactive, under one group with a CampaignPicker,
 * which then switches on the child whose index matches the campaign being served. The order of the
 * list is therefore what ties a campaign's number to its face.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Services;

/// <summary>Something in the school that advertises: a poster's words, and the two lines with which its clip leads up to them.</summary>
internal sealed record Campaign(
    string Title,
    string Slogan,
    string Opening,
    string Twist,
    Colour Colour,
    Func<bool, Sprite> Mascot,
    params Sprite[] Props
)
{
    /// <summary>
    /// The picker takes the number modulo the count of children: with these six, number 8 shows
    /// index 2, Lost Property. Adding or moving an entry changes which campaign a number stands
    /// for. Each has three props, as many as AdFaces has places for.
    /// </summary>
    public static IReadOnlyList<Campaign> All { get; } =
    [
        new(
            "The Canteen",
            "Our jelly is always pleased to see you.",
            "Lunch is looking at you.",
            "Lunch likes what it sees!",
            Palette.Tangerine,
            Mascots.Jelly,
            Icons.Apple,
            Icons.Heart,
            Icons.Bell
        ),
        new(
            "Chess Club",
            "Every pawn has its day. Ours is Tuesday.",
            "Small. Slow. Overlooked.",
            "Six squares later...",
            Palette.Lilac,
            Mascots.Pawn,
            Icons.Trophy,
            Icons.Stopwatch,
            Icons.Star
        ),
        new(
            "Lost Property",
            "Somebody misses you. Somebody woolly.",
            "Alone since September.",
            "Wait. Is that you?",
            Palette.Sky,
            Mascots.Sock,
            Icons.Cap,
            Icons.Backpack,
            Icons.Shoes
        ),
        new(
            "School Band",
            "If you can't play well, play loudly!",
            "It is much too quiet in here.",
            "THAT'S BETTER!",
            Palette.Teal,
            Mascots.Drum,
            Icons.Bell,
            Icons.Headphones,
            Icons.Star
        ),
        new(
            "The Library",
            "Books so good you could eat them.",
            "Nothing to read. Nothing for tea.",
            "Two problems, one answer!",
            Palette.Coral,
            Mascots.Bookworm,
            Icons.Book,
            Icons.Globe,
            Icons.Pencil
        ),
        new(
            "Science Club",
            "Don't worry. Eyebrows grow back.",
            "Is it meant to fizz?",
            "It is now!",
            Palette.Mint,
            Mascots.Flask,
            Icons.Hint,
            Icons.Drop,
            Icons.Mortarboard
        ),
    ];

    /// <summary>
    /// Both faces are drawn once, when the campaign is constructed, and shared by the layouts that
    /// use them. A copy made using "with" and another Mascot would keep the old sprites.
    /// </summary>
    public Sprite Worried { get; } = Mascot(false);
    public Sprite Happy { get; } = Mascot(true);

    /// <summary>A face for each campaign, of which the one that is being served is switched on.</summary>
    public static SceneObject Choice(Func<Campaign, SceneObject> face) =>
        Panels
            .Group("Campaigns", new CampaignPicker())
            .With(All.Select(campaign => face(campaign).Named(campaign.Title).Inactive()));
}
