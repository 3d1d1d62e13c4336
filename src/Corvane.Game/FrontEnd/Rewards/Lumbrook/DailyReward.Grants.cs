using Corvane.Engine.Storage;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Achievements;
using Corvane.Game.FrontEnd.Customization;
using Corvane.Game.FrontEnd.SpinWheel;

namespace Corvane.Game.FrontEnd.Rewards.Lumbrook;

// What each day gives.
public sealed partial class DailyReward
{
    private const int WardrobeDay = 2;
    private const int SpinsGiven = 3;
    private const int SecondDayAchievement = 8;
    private const string StaminaGivenKey = "EnabledInfiniteStamina_DailyReward";
    private const string AdsOffKey = "DisableAds_DailyReward";
    private const string GiftCategoryKey = "DailyGiftCategory";
    private const string GiftNumberKey = "DailyGiftNumber";

    /// <summary>The wardrobe screen, whose first unowned item the second day gives.</summary>
    public required Template PlayerCustomization { get; init; }

    /// <summary>What the second day gives; none once the wardrobe holds nothing more to give.</summary>
    public WardrobeGift? chosenGift { get; private set; }

    /// <summary>The second day's own record, with the picture of the item it gives when there is one.</summary>
    private Reward WardrobeReward =>
        chosenGift is null ? rewards[WardrobeDay - 1] : rewards[WardrobeDay - 1] with { sprite = chosenGift.Item.Icon };

    public static int GetEnabledInfiniteStamina() => Preferences.GetInt(StaminaGivenKey);

    public static int GetDisableAds() => Preferences.GetInt(AdsOffKey);

    public static bool PaysCoins(int day) => day is 1 or 5;

    /// <summary>
    /// Chooses the item that the second day gives, and keeps it in the save, so that the card shows the same item
    /// until the day is claimed and, once claimed, what it gave. It is chosen anew for a new week, or when the player
    /// has come by the item some other way before its day.
    /// </summary>
    public void ChooseWardrobeGift()
    {
        var kept = Preferences.Has(GiftNumberKey)
            ? WardrobeGift.Find(
                PlayerCustomization,
                (PlayerAtribute.Atributes)Preferences.GetInt(GiftCategoryKey),
                Preferences.GetInt(GiftNumberKey)
            )
            : null;
        chosenGift =
            kept is not null && (lastReward >= WardrobeDay || !kept.IsOwned)
                ? kept
                : WardrobeGift.Any(PlayerCustomization);
        if (chosenGift is null)
            return;
        Preferences.SetInt(GiftCategoryKey, (int)chosenGift.Item.Name);
        Preferences.SetInt(GiftNumberKey, chosenGift.Number);
    }

    private void Grant(int day)
    {
        switch (day)
        {
            case var _ when PaysCoins(day):
                Grants.WholeCoins(GetReward(day).reward);
                break;
            case WardrobeDay:
                GiveWardrobeGift();
                break;
            case 3:
                SpinningWheelController.SetSpriner(SpinsGiven, Override: false);
                break;
            case 4:
                Grants.UnlimitedStamina();
                Preferences.SetInt(StaminaGivenKey, 1);
                break;
            case 6:
                Preferences.SetInt(AdsOffKey, 1);
                GameConstants.DisableAds();
                break;
            case 7:
                Grants.NextEpisode();
                break;
        }
    }

    private void GiveWardrobeGift()
    {
        if (chosenGift is null)
            Grants.Stamina(1);
        else
            chosenGift.Give();
        if (AchievementsRecordManager.GetAchievementsUnlocked(SecondDayAchievement) == 1)
            return;
        AchievementsRecordManager.AchievementUnlock(SecondDayAchievement);
        AchievementManager.Instance?.ShowAchivementPanel();
    }
}
