using Corvane.Platform.Prompts;

namespace Corvane.Platform.Configuration;

/// <summary>Which advertisements the stand-ins serve.</summary>
public enum AdSupply
{
    Posters,
    None,
}

/// <summary>What the owner of the machine may set in the settings file. With no address set, nothing leaves it.</summary>
/// <remarks>Not init-only: read from JSON, an init-only property that a text leaves out loses its value.</remarks>
public sealed record Settings
{
    public AdSupply Ads { get; set; }

    /// <summary>Shows the developer tools and opens the first six episodes.</summary>
    public bool ShowTestingButtons { get; set; } = true;

    /// <summary>Where remote configuration is fetched; when empty it is read from the data folder.</summary>
    public string RemoteConfigAddress { get; set; } = "";

    /// <summary>The server of the level bundles.</summary>
    public string BundleAddress { get; set; } = "";

    /// <summary>The store pages that the two cross-promotions open.</summary>
    public string PromotedAppLink { get; set; } = "";
    public string OtherAppLink { get; set; } = "";

    public string TestDeviceId { get; set; } = new('0', 32);
    public ConsentRegion ConsentRegion { get; set; }
    public AdUnits AdUnits { get; set; } = new();

    /// <summary>The child-protection flags of the networks behind the mediation, by each network's own key.</summary>
    public IReadOnlyDictionary<string, string> AdNetworkFlags { get; set; } = new Dictionary<string, string>();
}

/// <summary>The ids by which the advertising services know the game. The defaults only have the right shape.</summary>
/// <remarks>Not init-only: read from JSON, an init-only property that a text leaves out loses its value.</remarks>
public sealed record AdUnits
{
    public string MediationAppKey { get; set; } = "00000000";
    public string MediationBanner { get; set; } = "banner0000000000";
    public string MediationInterstitial { get; set; } = "interstitial0000";
    public string MediationRewarded { get; set; } = "rewarded00000000";
    public string Rectangle { get; set; } = "0000000000000000/0000000001";
    public string Interstitial { get; set; } = "0000000000000000/0000000002";
    public string AppOpenTier1 { get; set; } = "0000000000000000/0000000003";
    public string AppOpenTier2 { get; set; } = "0000000000000000/0000000004";
    public string AppOpenTier3 { get; set; } = "0000000000000000/0000000005";
}
