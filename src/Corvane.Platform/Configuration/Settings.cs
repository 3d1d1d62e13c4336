using Corvane.Platform.Prompts;

namespace Corvane.Platform.Configuration;

/// <summary>Which advertisements the stand-ins serve.</summary>
public enum AdSupply
{
    Posters,
    None,
}

/// <summary>What the owner of the machine may set in the settings file. With no address set, nothing leaves it.</summary>
public sealed record Settings
{
    public AdSupply Ads { get; init; }

    /// <summary>Shows the developer tools and opens the first six episodes.</summary>
    public bool ShowTestingButtons { get; init; } = true;

    /// <summary>Where remote configuration is fetched; when empty it is read from the data folder.</summary>
    public string RemoteConfigAddress { get; init; } = "";

    /// <summary>The server of the level bundles.</summary>
    public string BundleAddress { get; init; } = "";

    /// <summary>The store pages that the two cross-promotions open.</summary>
    public string PromotedAppLink { get; init; } = "";
    public string OtherAppLink { get; init; } = "";

    public string TestDeviceId { get; init; } = new('0', 32);
    public ConsentRegion ConsentRegion { get; init; }
    public AdUnits AdUnits { get; init; } = new();

    /// <summary>The child-protection flags of the networks behind the mediation, by each network's own key.</summary>
    public IReadOnlyDictionary<string, string> AdNetworkFlags { get; init; } = new Dictionary<string, string>();
}

/// <summary>The ids by which the advertising services know the game. The defaults only have the right shape.</summary>
public sealed record AdUnits
{
    public string MediationAppKey { get; init; } = "00000000";
    public string MediationBanner { get; init; } = "banner0000000000";
    public string MediationInterstitial { get; init; } = "interstitial0000";
    public string MediationRewarded { get; init; } = "rewarded00000000";
    public string Rectangle { get; init; } = "0000000000000000/0000000001";
    public string Interstitial { get; init; } = "0000000000000000/0000000002";
    public string AppOpenTier1 { get; init; } = "0000000000000000/0000000003";
    public string AppOpenTier2 { get; init; } = "0000000000000000/0000000004";
    public string AppOpenTier3 { get; init; } = "0000000000000000/0000000005";
}
