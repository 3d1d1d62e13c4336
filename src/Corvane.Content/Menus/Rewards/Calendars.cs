using Corvane.Content.Cast.Wardrobes;
using Corvane.Content.Menus.Kit;
using Corvane.Game.FrontEnd.Rewards;
using Corvane.Game.FrontEnd.Rewards.Lumbrook;
using Corvane.Game.FrontEnd.Rewards.Vip;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Content.Menus.Rewards;

/// <summary>What is given on which day.</summary>
internal static class Calendars
{
    /// <summary>The VIP pass's week. Every day has a card that does not depend on what is left in the wardrobe.</summary>
    public static IReadOnlyList<GIFT> Vip { get; } =
    [
        new() { CoinsToGive = 1000, OfferAnotherSpinWheel = true },
        new()
        {
            CoinsToGive = 1000,
            UnlockNextDress = true,
            OfferAnotherSpinWheel = true,
        },
        new()
        {
            CoinsToGive = 1500,
            UnlockNextAccessory = true,
            OfferChestBox = new(OfferCoins: true),
        },
        new()
        {
            CoinsToGive = 1500,
            OfferAnotherSpinWheel = true,
            OfferChestBox = new(OfferOutfit: true),
        },
        new()
        {
            CoinsToGive = 2000,
            UnlockNextAccessory = true,
            UnlockNextEpisode = true,
        },
        new()
        {
            CoinsToGive = 2500,
            UnlockNextDress = true,
            OfferAnotherSpinWheel = true,
        },
        new()
        {
            CoinsToGive = 5000,
            OfferAnotherSpinWheel = true,
            OfferChestBox = new(OfferCoins: true, OfferOutfit: true, OfferAccessories: true),
        },
    ];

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
