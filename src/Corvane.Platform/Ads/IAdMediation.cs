namespace Corvane.Platform.Ads;

/// <summary>The service that picks among advertising networks: rewarded videos, interstitials and the banner.</summary>
public interface IAdMediation
{
    /// <summary>Raised for every impression, whatever its format.</summary>
    event Action<Impression> ImpressionRecorded;

    string Name { get; }

    /// <summary>Whether the player agreed to personalised advertisements; null until the service is told.</summary>
    bool? Consent { get; set; }

    bool IsApplicationPaused { get; set; }
    IDictionary<string, string> Metadata { get; }

    void StartQualityChecks(string appKey);

    /// <summary>Answers with an error, or with none. The rewarded video starts loading then.</summary>
    void Start(string appKey, Action<string?> done);

    /// <summary>The rewarded video loads by itself, again and again.</summary>
    IAd CreateRewardedVideo(string unit, AdEvents events);

    IAd CreateInterstitial(string unit, AdEvents events);

    IBanner CreateBanner(BannerRequest request, AdEvents events);
}
