using Corvane.Engine.Cameras;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Modes;

namespace Corvane.Game.Core.Cameras;

/// <summary>The gameplay scene's camera rig.</summary>
public sealed class CameraHandler : Component
{
    public enum CamState
    {
        OFF,
        FREE,
    }

    public required SceneObject Cam { get; init; }
    public required CameraBrain brain { get; init; }
    public CamState nextCamState { get; init; }

    public void changeState(CamState target)
    {
        resetCamera();
        brain.Enabled = false;
        var follow = Cam.Require<OrbitCamera>();
        (follow.Enabled, follow.Target) = (target == CamState.FREE, GameController.Current.playerHandler.currentPlayer);
    }

    public void resetCamera() => Cam.Require<OrbitCamera>().Enabled = false;

    public void DestoryAllCams() => Find.RemoveAllTagged(Tags.TemporaryCamera);
}
