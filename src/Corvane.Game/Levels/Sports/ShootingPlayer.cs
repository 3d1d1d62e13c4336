using Corvane.Engine.Cameras;
using Corvane.Game.Core.Modes;

namespace Corvane.Game.Levels.Sports;

/// <summary>The player with a foam-dart blaster.</summary>
public sealed class ShootingPlayer : SportsPlayer
{
    /// <summary>The scene's own virtual camera.</summary>
    public SceneObject? Cam1 { get; private set; }

    /// <summary>The view along the barrel.</summary>
    public VirtualCamera? ZoomCam { get; init; }

    /// <summary>The close view of the target.</summary>
    public VirtualCamera? ZoomedCam { get; init; }

    public CameraBrain? Cb { get; init; }

    public void playfireAnimation() => Animation.SetTrigger(Shoot);

    public void playAimAnimation() => Animation.SetTrigger(Aim);

    public void playStandAnimation() => Animation.SetTrigger(Stand);

    public void onPointereUp() => playfireAnimation();

    /// <summary>A hook for animation events; it has no effect.</summary>
    public void _shooot() { }

    protected override void OnCreated() => Cam1 = GameController.instance?.cameraHandler.VCam;
}
