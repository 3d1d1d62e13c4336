/*
 * Counts down the videos still to be watched for a store offer, storing only what remains and
 * deriving the watched number from it.
 */
using Corvane.Engine.Storage;

namespace Corvane.Game.FrontEnd.Store;

/// <summary>Something that the store gives for a number of watched videos, which are counted down in the save.</summary>
public sealed class AdOffer(string neededKey, int usuallyNeeded, string remainingKey)
{
    public static AdOffer Coins500 { get; } = new("Max_ADsFor500Coins", 3, "500Coins_Ads");
    public static AdOffer Coins1000 { get; } = new("Max_ADsFor1000Coins", 5, "1000Coins_Ads");
    public static AdOffer Stamina5 { get; } = new("Max_ADsFor5Stamina", 3, "5Stamins_ads");
    public static AdOffer Stamina3 { get; } = new("Max_ADsFor3Stamina", 2, "3Stamins_ads");
    public static AdOffer RemoveAds { get; } = new("Max_ADsForRemoveAds", 10, "ADs_removeAds");

    /// <summary>
    /// A stored value takes precedence over the usual number.
    /// </summary>
    public int Needed => Preferences.GetInt(neededKey, usuallyNeeded);
    public int Watched => Needed - Remaining;

    public string Progress(string separator = "/") => $"{Watched}{separator}{Needed}";

    public int Remaining
    {
        // With nothing stored, all are still to be watched. For 3 needed, a stored 1 gives 2
        // watched, and Progress shows 2/3.
        get => Math.Max(0, Preferences.GetInt(remainingKey, Needed));
        set => Preferences.SetInt(remainingKey, Math.Max(0, value));
    }
}
