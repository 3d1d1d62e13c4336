/*
 * Hands the catalogue a builder for each screen that sells or gives something, keyed by its menu
 * name. AddTo passes the builders as methods and does not call them itself.
 */
using Corvane.Content.Menus.Store;
using Corvane.Content.Menus.Wheel;
using Corvane.Game.Core.Menus;

namespace Corvane.Content.Menus.Rewards;

/// <summary>The screens that sell things or give them away.</summary>
internal static class RewardTemplates
{
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddMenu(MenuNames.DailyReward, DailyRewardScreen.Build);
        // AchievementScreens supplies two menus, so the full list and the notice of an unlock need
        // separate names and builders.
        catalogue.AddMenu(MenuNames.AchievementsMenu, AchievementScreens.List);
        catalogue.AddMenu(MenuNames.AchievementUnlocked, AchievementScreens.Notice);
        catalogue.AddMenu(MenuNames.StepsToCoins, StepsPopUp.Build);
        catalogue.AddMenu(MenuNames.VipPass, VipPassScreen.Build);
        catalogue.AddMenu(MenuNames.SpinWheel, WheelScreen.Build);
        catalogue.AddMenu(MenuNames.StoreMenu, StoreScreen.Build);
        catalogue.AddMenu(MenuNames.SpecialOffer, SpecialOfferPopUp.Build);
        catalogue.AddMenu(MenuNames.OutOfStamina, OutOfStaminaPopUp.Build);
    }
}
