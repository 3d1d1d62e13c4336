namespace Corvane.Game.Services.Ads.Screens;

/// <summary>Marks a screen's wish about the standard banner. The banner policy overrules it, so it does nothing.</summary>
public sealed class BannerAdDisplay : Component
{
    public bool Enable_ { get; init; }
    public bool Disable_ { get; init; } = true;
}
