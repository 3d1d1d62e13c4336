using Corvane.Platform;
using Corvane.Platform.Machine;

namespace Corvane.Game.Services.Glue;

/// <summary>Reports the answer to the tracking prompt, under the game's version.</summary>
public sealed class AppTrackingTransparencyExample : Component
{
    public void appTracking(string condition) =>
        Outside.Analytics.LogEvent("AppTracking", (Application.Version, condition));
}
