/*
 * Gives static access to the video counts of five offers. Each method passes straight to its
 * AdOffer and keeps nothing here, so callers of these methods and code that uses AdOffer directly
 * work on the same count.
 */
namespace Corvane.Game.FrontEnd.Store;

// How many videos each offer needs, and how many remain.
public sealed partial class StoreManager
{
    public static int GetMaxAdsFor500Coins() => AdOffer.Coins500.Needed;

    public static int GetMaxAdsFor1000Coins() => AdOffer.Coins1000.Needed;

    public static int GetMaxAdsFor5Stmaina() => AdOffer.Stamina5.Needed;

    public static int GetMaxAdsFor3Stmaina() => AdOffer.Stamina3.Needed;

    public static int GetMaxAdsForRemoveAds() => AdOffer.RemoveAds.Needed;

    public static int GetCoin500() => AdOffer.Coins500.Remaining;

    public static int GetCoin1000() => AdOffer.Coins1000.Remaining;

    public static int Get5Stamina() => AdOffer.Stamina5.Remaining;

    public static int Get3Stamina() => AdOffer.Stamina3.Remaining;

    public static int GetRemoveAds() => AdOffer.RemoveAds.Remaining;

    /// <summary>
    /// The setters hand the number on as it is, without comparing it with zero or Needed, so
    /// keeping it in range is up to the caller.
    /// </summary>
    public static void SetCoin500(int remaining) => AdOffer.Coins500.Remaining = remaining;

    public static void SetCoin1000(int remaining) => AdOffer.Coins1000.Remaining = remaining;

    public static void Set5Stamina(int remaining) => AdOffer.Stamina5.Remaining = remaining;

    public static void Set3Stamina(int remaining) => AdOffer.Stamina3.Remaining = remaining;

    public static void SetRemoveAds(int remaining) => AdOffer.RemoveAds.Remaining = remaining;
}
