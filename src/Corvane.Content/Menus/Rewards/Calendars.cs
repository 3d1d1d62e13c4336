using Corvane.Content.Menus.Dressing;
using Corvane.Content.Menus.Kit;
using Corvane.Game.Core.Menus;
using Corvane.Game.FrontEnd.Rewards.Lumbrook;
using Corvane.Game.FrontEnd.Rewards.Vip;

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

    /// <summary>Where the items that are given away come from.</summary>
    public static Template Wardrobe { get; } = new(MenuNames.CustomizationMenu, WardrobeScreen.Build);

    /// <summary>The model of the daily rewards, for the object of the reward hub.</summary>
    public static DailyReward Daily() =>
        new()
        {
            rewards =
            [
                new("coins", 500, Icons.Coins),
                new("a new look", 0, Icons.Dress),
                new("spins", 3, Icons.Wheel),
                new("endless stamina", 0, Icons.Stamina),
                new("coins", 2500, Icons.CoinBag),
                new("no more ads", 0, Icons.NoAds),
                new("the next episode", 0, Icons.Chest),
            ],
            PlayerCustomization = Wardrobe,
        };
}
