namespace Corvane.Platform.Ads;

/// <summary>Whether the player has the game in front of them.</summary>
public enum AppState
{
    Background,
    Foreground,
}

/// <summary>The second advertising service: the rectangle, a reserve interstitial and app-open advertisements.</summary>
public interface IMobileAds
{
    /// <summary>Raised with the window's focus, and round every interstitial and rewarded video.</summary>
    event Action<AppState> AppStateChanged;

    IReadOnlyList<string> TestDevices { get; set; }

    /// <summary>Answers with the state of each network's adapter, or with null if the start failed.</summary>
    void Start(Action<IReadOnlyDictionary<string, string>?> done);

    IAd CreateInterstitial(string unit, AdEvents events);

    IAd CreateAppOpen(string unit, AdEvents events);

    IBanner CreateRectangle(string unit, BannerPosition position, AdEvents events);
}
