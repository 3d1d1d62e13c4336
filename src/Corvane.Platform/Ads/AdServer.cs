/*
 * Shares one poster counter and one app-state event through Current. The constructor spawns an
 * object that outlives scene changes, and its FocusWatch turns each pause or resume into an
 * Announce.
 */
using Corvane.Engine.Input;
using Corvane.Platform.Configuration;

namespace Corvane.Platform.Ads;

/// <summary>What the advertising stand-ins share: the turn of the posters, and the news of the game's comings and goings.</summary>
internal sealed class AdServer
{
    private int served;

    public AdServer() => new SceneObject(nameof(AdServer), new FocusWatch()) { SurvivesSceneLoads = true }.Spawn();

    public event Action<AppState>? AppStateChanged;

    public static AdServer Current => World.Shared<AdServer>();
    public static bool HasSupply => Outside.Settings.Ads != AdSupply.None;

    /// <summary>
    /// In millionths, 500 is 0.0005 of the currency for a banner or rectangle, and 4000 is 0.004
    /// for the other formats.
    /// </summary>
    public static Impression ImpressionOf(AdFormat format, string unit) =>
        new(format, "Noticeboard", unit, Micros: format is AdFormat.Banner or AdFormat.Rectangle ? 500 : 4000);

    /// <summary>
    /// Gives the count before raising it, so the first campaign is 0.
    /// </summary>
    public int NextCampaign() => served++;

    public void Announce(AppState state) => AppStateChanged?.Invoke(state);

    private sealed class FocusWatch : Component, IPauseListener
    {
        public void OnApplicationPaused(bool paused) =>
            Current.Announce(paused ? AppState.Background : AppState.Foreground);
    }
}
