/*
 * Starts the billboards once, whether GadsmeController or this component asks first, then sets the
 * time per poster and keeps its object through scene loads.
 */
using Corvane.Platform;

namespace Corvane.Game.Services.Glue;

/// <summary>Starts the billboards.</summary>
public sealed class GadsmeInitializer : Component
{
    private const int SecondsPerPoster = 21;

    internal static void StartOnce()
    {
        if (Outside.Billboards.IsStarted)
            return;
        Outside.Billboards.Start();
        Log.Info("-------- Billboards Initialized --------");
    }

    protected override void OnFirstRun()
    {
        StartOnce();
        Outside.Billboards.SecondsPerPoster = SecondsPerPoster;
        Object.SurvivesSceneLoads = true;
    }
}
