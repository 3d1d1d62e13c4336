using Corvane.Engine.Storage;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Achievements;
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

    private WardrobeGift? chosenGift;

    /// <summary>The wardrobe screen, whose first unowned item the second day gives.</summary>
    public required Template PlayerCustomization { get; init; }

    /// <summary>What the second day shows once there is nothing left in the wardrobe to give.</summary>
    public required Reward InsteadOfWardrobe { get; init; }

    private Reward WardrobeReward =>
        chosenGift is null ? InsteadOfWardrobe : rewards[WardrobeDay - 1] with { sprite = chosenGift.Item.Icon };

    public static int GetEnabledInfiniteStamina() => Preferences.GetInt(StaminaGivenKey);

    public static int GetDisableAds() => Preferences.GetInt(AdsOffKey);

    public static bool PaysCoins(int day) => day is 1 or 5;

    /// <summary>Done whenever the calendar is shown, since the player may have bought the last choice meanwhile.</summary>
    public void ChooseWardrobeGift() => chosenGift = WardrobeGift.Any(PlayerCustomization);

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
