/*
 * Keeps a number in the preferences and flushes it at each write; any value but 1 reads as not
 * shown.
 */
using Corvane.Engine.Storage;

namespace Corvane.Game.Services.Consent;

/// <summary>Remembers whether the tracking prompt has been shown.</summary>
public static class GoogleAppTrackingConstants
{
    private const string Key = nameof(GoogleAppTracking);

    public static void setAppTracking(int value)
    {
        Preferences.SetInt(Key, value);
        Preferences.Flush();
    }

    public static bool hasShownGpAppTrackiing() => Preferences.GetInt(Key) == 1;
}
