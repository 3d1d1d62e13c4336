namespace Corvane.Platform.Ads;

/// <summary>The shapes that an advertisement comes in.</summary>
public enum AdFormat
{
    Banner,
    Rectangle,
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>One showing and what it earned, in millionths of the currency.</summary>
public sealed record Impression(
    AdFormat Format,
    string Network,
    string Unit,
    long Micros,
    string Currency = "USD",
    string Precision = "Estimated"
);

/// <summary>What its owner wants to hear of an advertisement. Errors come as text; all calls are on the main thread.</summary>
public sealed record AdEvents
{
    public Action? Loaded { get; init; }
    public Action<string>? LoadFailed { get; init; }

    /// <summary>A banner has come on the screen.</summary>
    public Action? Displayed { get; init; }

    /// <summary>A full-screen advertisement, or the page that a tapped banner leads to, covers the game.</summary>
    public Action? Opened { get; init; }
    public Action<string>? ShowFailed { get; init; }
    public Action<Impression>? Paid { get; init; }
    public Action? Clicked { get; init; }
    public Action? Rewarded { get; init; }
    public Action? Closed { get; init; }
}

/// <summary>An advertisement. A full-screen one is shown once for each load.</summary>
public interface IAd
{
    bool IsReady { get; }

    void Load();

    void Show();

    /// <summary>Gives it up: a load under way is never answered.</summary>
    void Destroy();
}

/// <summary>An advertisement that sits beside the game.</summary>
public interface IBanner : IAd
{
    void Hide();
}

/// <summary>Where on the screen a banner sits.</summary>
public enum BannerPosition
{
    BottomCentre,
    BottomLeft,
    TopCentre,
}

/// <summary>How a banner is to be shown.</summary>
public sealed record BannerRequest(AdFormat Format, string Unit, BannerPosition Position)
{
    public bool IsAsWideAsScreen { get; init; }
    public bool ShowsWhenLoaded { get; init; }
    public bool IgnoresSafeArea { get; init; }
}
