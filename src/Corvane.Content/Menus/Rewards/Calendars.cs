using Corvane.Content.Cast.Wardrobes;
using Corvane.Content.Menus.Kit;
using Corvane.Game.FrontEnd.Rewards;
using Corvane.Game.FrontEnd.Rewards.Lumbrook;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Content.Menus.Rewards;

/// <summary>What is given on which day.</summary>
internal static class Calendars
{
    /// <summary>Everything in the wardrobe that has a price, in the order of its panels.</summary>
    public static IReadOnlyList<WardrobeGift> WardrobeGifts() =>
        [
            .. from category in Enum.GetValues<Atributes>()
            from entry in Wardrobe.ForSale(category).Index()
            where entry.Item.Price > 0
            select new WardrobeGift(category, entry.Index, () => entry.Item.Icon),
        ];

    /// <summary>The model of the daily rewards, for the object of the reward hub.</summary>
    public static DailyReward Daily() =>
        new()
        {
            rewards =
            [
                new("Coins", 500, Icons.Coins),
                new("A new look", 0, Icons.Dress),
                new("Spins", 3, Icons.Wheel),
                new("Endless stamina", 0, Icons.Stamina),
                new("Coins", 2500, Icons.CoinBag),
                new("No more ads", 0, Icons.NoAds),
                new("The next episode", 0, Icons.Chest),
            ],
            Wardrobe = WardrobeGifts(),
            InsteadOfWardrobe = new("Stamina", 1, Icons.Stamina),
        };
}
