/*
 * Hands the player's camera to the billboards before starting them; OnGamePhaseChange swaps the
 * camera later without a restart, and without a mainCamera the first run does neither.
 */
using Corvane.Engine.Graphics;
using Corvane.Platform;

namespace Corvane.Game.Services.Glue;

/// <summary>Tells the billboards through which camera the player sees them.</summary>
public sealed class GadsmeController : Component
{
    public Camera? mainCamera { get; init; }

    public void InitailInGame(Camera camera)
    {
        OnGamePhaseChange(camera);
        GadsmeInitializer.StartOnce();
    }

    public void OnGamePhaseChange(Camera newCamera) => Outside.Billboards.Camera = newCamera;

    protected override void OnFirstRun()
    {
        if (mainCamera.Exists())
            InitailInGame(mainCamera);
    }
}
