/*
 * Switches the picture between two sources: the camera brain, and the OrbitCamera on Cam, which
 * follows the player. changeState first clears up through resetCamera and puts the brain off; for
 * FREE it then lets FollowPlayer aim the follow camera at the current player. FollowPlayer ends by
 * locking that camera's rotation through resetThirdPersonCamera, until UnlockCam or ShootTime
 * frees it. Other code reaches the rig through Instance, which OnCreated sets.
 */
using Corvane.Engine.Cameras;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Modes;

namespace Corvane.Game.Core.Cameras;

/// <summary>The gameplay scene's camera rig: it hands the picture to the follow camera and clears a level's cameras away.</summary>
public sealed class CameraHandler : Component
{
    private const float WalkingFieldOfView = 40;
    private const float LockSeconds = 1;
    private const float AimingSmoothness = 12;

    public enum CamState
    {
        OFF,
        FREE,
        BASKETBALL_Cam1,
        BASKETBALL_Cam2,
        BASKETBALL_Cam3,
        SHOOTING_Cam1,
        SHOOTING_Cam2,
        SHOOTING_Cam3,
        ARCHERY_CAM1,
        ARCHERY_CAM2,
        ARCHERY_CAM3,
        SWIM_CAM1,
        SWIM_CAM2,
        SWIM_CAM3,
        CLIMB_CAM1,
        CLIMB_CAM2,
        CLIMB_CAM3,
        SOCCER_CAM1,
        SOCCER_CAM2,
        SOCCER_CAM3,
        BASEBALL_CAM1,
        BASEBALL_CAM2,
        BASEBALL_CAM3,
    }

    /// <summary>None outside the gameplay scene.</summary>
    public static CameraHandler? Instance
    {
        // A rig that has been destroyed reads as null, so callers need just the null check.
        get => field.IfExists();
        private set;
    }

    public CamState state { get; private set; }

    /// <summary>What the camera button of the HUD applies.</summary>
    public CamState nextCamState { get; set; }

    /// <summary>Carries the <see cref="OrbitCamera"/>.</summary>
    public required SceneObject Cam { get; init; }

    public required CameraBrain brain { get; init; }

    /// <summary>A virtual camera that outlasts <see cref="resetCamera"/>.</summary>
    public required SceneObject VCam { get; init; }

    public required SceneObject SpinnerCam { get; init; }
    public required Camera MainCamera { get; init; }
    public required VirtualCamera CnversationCamera { get; init; }

    /// <summary>
    /// Looked up at each use and required to be there, whereas resetCamera uses Get and passes over
    /// a Cam without one.
    /// </summary>
    private OrbitCamera FollowCamera => Cam.Require<OrbitCamera>();

    /// <summary>Only OFF and FREE do anything.</summary>
    public void changeState(CamState target)
    {
        if (target is not (CamState.OFF or CamState.FREE))
            return;
        // Both states start from the same ground, with follow camera and brain off; OFF stays
        // there, and FREE switches the follow camera on again.
        resetCamera();
        brain.Enabled = false;
        state = target;
        if (target == CamState.FREE)
            FollowPlayer();
    }

    public void resetCamera()
    {
        Cam.Get<OrbitCamera>()?.Enabled = false;
        // VCam may bear the same tag, so it is compared and spared; DestoryAllCams makes no such
        // exception.
        foreach (var camera in Find.AllTagged(Tags.TemporaryCamera))
            if (camera != VCam)
                camera.Remove();
    }

    public void DestoryAllCams() => Find.RemoveAllTagged(Tags.TemporaryCamera);

    /// <summary>Keeps the follow camera from turning for a moment.</summary>
    public void resetThirdPersonCamera()
    {
        FollowCamera.IsRotationLocked = true;
        StartRoutine(UnlockCam());
    }

    public IEnumerator<Wait> UnlockCam()
    {
        yield return Wait.Seconds(LockSeconds);
        FollowCamera.IsRotationLocked = false;
    }

    public void ShootTime()
    {
        // Aiming ends a running lock at once; an UnlockCam still waiting then just clears the flag
        // again.
        FollowCamera.IsRotationLocked = false;
        setShootingCameraSmooth(AimingSmoothness);
    }

    public void setShootingCameraSmooth(float smo) => FollowCamera.RotationSmoothing = smo;

    public void ShowReaction(SceneObject CamObject) => CamObject.SetActive(true);

    public void HideReactionCam(SceneObject CamObject) => CamObject.SetActive(false);

    protected override void OnCreated()
    {
        Instance = this;
        SpinnerCam.SetActive(false);
        CnversationCamera.Object.SetActive(false);
    }

    private void FollowPlayer()
    {
        MainCamera.FieldOfView = WalkingFieldOfView;
        FollowCamera.Enabled = true;
        // Without a GameController the target is null. It has to be set before SnapBehindTarget,
        // which relies on it.
        FollowCamera.Target = GameController.instance?.playerHandler.currentPlayer;
        FollowCamera.SnapBehindTarget();
        resetThirdPersonCamera();
    }
}
