using Corvane.Game.Services.Ads;

namespace Corvane.Game.Services.Analytics;

/// <summary>A bridge to an analytics service that the game does not use: every value is the caller's default.</summary>
public sealed class TovuByteBrewAnalyticsManager : Component
{
    private const int DefaultAdDelay = 10;

    public delegate void remoteConfigByteBrewFetched();

#pragma warning disable CS0067 // With no service behind the bridge, no fetch ever ends.
    public static event remoteConfigByteBrewFetched? remoteConfigByteBrewFetchedComplete;
#pragma warning restore CS0067

    public static TovuByteBrewAnalyticsManager? instance
    {
        get => field.IfExists();
        private set;
    }

    public bool shouldUpdateTimeDelay { get; init; }
    public string timeDelayKey { get; init; } = "";

    public T getRemoteConfigValue<T>(string key, T deafultValue) => deafultValue;

    public void updatePluginTimeDelay()
    {
        if (shouldUpdateTimeDelay && timeDelayKey != "")
            AdConstants.adDelay = getRemoteConfigValue(timeDelayKey, DefaultAdDelay);
    }

    public void setupRemoteConfig() { }

    public void InterstitialPaidAdImpression(string provider, string adapterName, double revenue) { }

    public void RewardPaidAdImpression(string provider, string adapterName, double revenue) { }

    protected override void OnCreated()
    {
        instance = this;
        if (shouldUpdateTimeDelay)
            remoteConfigByteBrewFetchedComplete += updatePluginTimeDelay;
    }
}

/// <summary>Marks the place of another bridge that the game does not use.</summary>
public sealed class TovuFacebookAnalyticsManager : Component;
