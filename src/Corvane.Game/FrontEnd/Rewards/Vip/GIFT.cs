namespace Corvane.Game.FrontEnd.Rewards.Vip;

/// <summary>What one day of the VIP calendar gives.</summary>
public sealed record GIFT
{
    public int CoinsToGive { get; init; }
    public bool UnlockNextDress { get; init; }
    public bool UnlockNextAccessory { get; init; }
    public bool UnlockNextEpisode { get; init; }
    public bool OfferAnotherSpinWheel { get; init; }
    public Chest? OfferChestBox { get; init; }
    public bool OfferChest => OfferChestBox is not null;
}

/// <summary>What is in a day's chest.</summary>
public sealed record Chest(bool OfferCoins = false, bool OfferOutfit = false, bool OfferAccessories = false);
