/*
 * Describes the contents of each purchase as data, so that StoreManager.Deliver can hand over any
 * pack without knowing which one it is. Whatever a pack leaves unset keeps its default: no coins,
 * no flags and an empty item list. The contents have private setters and so are fixed in this
 * record.
 */
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Game.FrontEnd.Store;

/// <summary>Something that the store sells through the purchase sheet. Its name is a term.</summary>
public sealed record Pack(string Name, string Price)
{
    public static Pack SmallCoins { get; } = new("Pocket Money", "$1.99") { Coins = 25_000 };
    public static Pack LargeCoins { get; } = new("Treasure Trove", "$7.99") { Coins = 200_000 };
    public static Pack NoAds { get; } = new("No Ads", "$1.99") { RemovesAds = true };
    public static Pack Stamina { get; } = new("Endless Stamina", "$2.99") { UnlimitsStamina = true };
    public static Pack Characters { get; } = new("Unlock All", "$4.99") { UnlocksCharacters = true };
    /// <summary>
    /// The number is the last item and not a count: 7 unlocks dresses 0 to 7, eight in all.
    /// </summary>
    public static Pack Dresses { get; } = Bundle("Fashion Week", "$4.99", 20_000, (Atributes.Dress, 7));
    public static Pack Hairdos { get; } = Bundle("Salon Day", "$5.99", 50_000, (Atributes.Hair, 8));

    public static Pack CapsAndShoes { get; } =
        Bundle("Head to Toe", "$6.99", 100_000, (Atributes.Caps, 8), (Atributes.Shoes, 5));

    public int Coins { get; private init; }
    public bool RemovesAds { get; private init; }
    public bool UnlimitsStamina { get; private init; }
    public bool UnlocksCharacters { get; private init; }

    /// <summary>Each category's items from the first to the one named.</summary>
    public IReadOnlyList<(Atributes Category, int Last)> Items { get; private init; } = [];

    /// <summary>
    /// A bundle also removes ads and lifts the stamina limit, so those two need no mention in the
    /// calls above.
    /// </summary>
    private static Pack Bundle(string name, string price, int coins, params (Atributes, int)[] items) =>
        new(name, price)
        {
            Coins = coins,
            RemovesAds = true,
            UnlimitsStamina = true,
            Items = items,
        };
}
