/*
 * Hands out one day's gifts after CheckDay has chosen the day and moved the calendar on. HandOut
 * clears the old cards, runs the steps that are due in order, opens the chest, and finally shows
 * the close button that Refresh hid. Chest gifts are granted while their cards are dealt, so
 * tapping a lid on a GiftCard only uncovers what the player already has.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.SpinWheel;

namespace Corvane.Game.FrontEnd.Rewards.Vip;

// Handing out a day's gifts, card by card.
public sealed partial class InAppSubscription
{
    private const int FewestChestCoins = 50;
    private const int ChestCoinsLimit = 150;

    public required Template GiftCardObject { get; init; }
    public required SceneObject GiftCardsParent { get; init; }
    public required Sprite CoinSprite { get; init; }
    public required Sprite EprisodeSprite { get; init; }
    public required Sprite SpinWheelSprite { get; init; }

    /// <summary>The wardrobe screen, whose unowned items are given in order.</summary>
    public required Template PlayerCustomization { get; init; }

    /// <summary>Seconds between two gifts, in real time because the clock stands when the screen opens in play.</summary>
    public float NextRewardTime { get; init; } = 0.2f;

    public int ChestOftheDay { get; private set; }

    /// <summary>Told of the day's coins, which get no card.</summary>
    public EventList<int> OnCoinsGiven { get; } = [];

    private IEnumerator<Wait> HandOut(int day)
    {
        var gift = Gifts[day];
        // The screen may have been hidden rather than removed, so cards from an earlier day can
        // still be here.
        foreach (var card in GiftCardsParent.Children)
            card.Remove();
        (bool IsDue, Func<bool> TryGive)[] steps =
        [
            (gift.CoinsToGive > 0, () => GiveCoins(gift.CoinsToGive)),
            (gift.UnlockNextDress, () => TryGiveItem(outfit: true)),
            (gift.UnlockNextAccessory, () => TryGiveItem(outfit: false)),
            (gift.UnlockNextEpisode, GiveEpisode),
            (gift.OfferAnotherSpinWheel, GiveSpin),
        ];
        // A step that finds nothing to give returns false and costs no pause. With coins, a dress
        // and a spin due but no outfit left, there are two pauses, 0.4 seconds in all at the
        // default setting.
        foreach (var (isDue, tryGive) in steps)
            if (isDue && tryGive())
                yield return Wait.RealSeconds(NextRewardTime);
        if (gift.OfferChest)
            OpenChest(ChestOftheDay = day);
        CloseButton.SetActive(true);
    }

    private void OpenChest(int day)
    {
        // HandOut calls this only when OfferChest is true, so the chest is not null.
        var chest = Gifts[day].OfferChestBox!;
        if (chest.OfferAccessories)
            TryGiveItem(outfit: false, inChest: true);
        if (chest.OfferOutfit)
            TryGiveItem(outfit: true, inChest: true);
        if (!chest.OfferCoins)
            return;
        // Drawn once, so that the card and the wallet get the same amount.
        var coins = Chance.Range(FewestChestCoins, ChestCoinsLimit);
        Deal("Coins", CoinSprite, inChest: true, $"{coins}");
        Wallet.Add(coins);
    }

    /// <summary>
    /// Returns true although no card is dealt, so the pause still follows the coins.
    /// </summary>
    private bool GiveCoins(int coins)
    {
        Wallet.Add(coins);
        OnCoinsGiven.Invoke(coins);
        return true;
    }

    /// <summary>
    /// Returns false when the wardrobe has no unowned item of that kind. The item is given before
    /// the next search, so a day with both a dress and a chest outfit gives two different ones.
    /// </summary>
    private bool TryGiveItem(bool outfit, bool inChest = false)
    {
        if (
            (outfit ? WardrobeGift.Outfit(PlayerCustomization) : WardrobeGift.Accessory(PlayerCustomization))
            is not { } gift
        )
            return false;
        gift.Give();
        Deal(outfit ? "Outfit" : "Accessory", gift.Item.Icon, inChest);
        return true;
    }

    private bool GiveEpisode()
    {
        Deal("Unlocked Episode", EprisodeSprite);
        Grants.NextEpisode();
        return true;
    }

    private bool GiveSpin()
    {
        Deal("Free Spin", SpinWheelSprite);
        SpinningWheelController.SetSpriner(1, Override: false);
        return true;
    }

    private void Deal(string name, Sprite icon, bool inChest = false, string count = "")
    {
        var card = GiftCardObject.Build().Require<GiftCard>();
        (card.GiftName.Term, card.GiftImage.Sprite, card.CountText.Text, card.IsChest) = (name, icon, count, inChest);
        // The card joins the screen only once it is filled, because GiftCard reads IsChest in
        // OnEnabled to decide whether to show its lid.
        card.Object.Spawn(GiftCardsParent);
    }
}
