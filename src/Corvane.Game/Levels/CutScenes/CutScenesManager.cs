/*
 * Switches on the intro and gives other components, through the static instance, the means to
 * place, glide and zoom the main camera and to cover the screen. The instance is set in OnCreated,
 * ahead of the intro's start in OnFirstRun. The glides only return a routine, which the caller has
 * to start, whereas Zoomcam starts its own.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Cameras;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Levels.CutScenes;

/// <summary>Starts the intro, and works its camera and its fader.</summary>
public sealed class CutScenesManager : Component
{
    public const string CoverState = "fadeout";
    public const string UncoverState = "fadein";

    private const int NeverStarted = 1;
    private const int StartedBefore = 2;
    private const float NearEnough = 1;
    private const float GlideStep = 0.01f;
    private const float ZoomStep = 0.05f;

    public static CutScenesManager? instance
    {
        get => field.IfExists();
        private set;
    }

    /// <summary>
    /// Turns false during the first start itself, once OnFirstRun has stored StartedBefore.
    /// </summary>
    public static bool IsFirstStart => GameConstants.getCurrentItem(GameConstants.PAST) == NeverStarted;

    public required SceneObject StartingCutScene { get; init; }

    /// <summary>Carries a camera and a <see cref="CameraFollow"/>.</summary>
    public required SceneObject mainCamera { get; init; }

    public required AnimationMachine Fader { get; init; }

    /// <summary>The share of the way left that a glide covers in a second.</summary>
    public float Speed { get; init; } = 1;

    public bool play_Start_CutScene { get; init; } = true;
    public SceneObject? SpinningWheel { get; init; }
    public SceneObject? Marker { get; init; }

    /// <summary>The field of view from which the last zoom set out.</summary>
    public float zoomValue { get; private set; }

    private Transform Eye => mainCamera.Transform;

    public void SetUpCamera(Transform target) => SetPostionAndRotation(target);

    public void SetUpCameraWithRotation(Transform target) => SetPostionAndRotation(target);

    public void SetPostionAndRotation(Transform a) => Eye.Place(a.Position, a.Rotation);

    public IEnumerator<Wait> setposition(Transform target) =>
        Glide(target, () => Eye.Position - target.Position, note: "qwe");

    public IEnumerator<Wait> SetPositionWithRotation(Transform target) =>
        Glide(target, () => Eye.LocalPosition - target.LocalPosition);

    public void rotatecam1(Transform target) => mainCamera.SetParent(target.Object);

    /// <param name="zoomSpeed">The share of the way to the angle that is left out.</param>
    public void Zoomcam(float angle, float zoomSpeed)
    {
        // Has to be read before the routine starts, because Zoom reckons from this value and not
        // from the current field of view.
        zoomValue = mainCamera.Require<Camera>().FieldOfView;
        StartRoutine(Zoom(mainCamera.Require<Camera>(), angle, zoomSpeed));
    }

    /// <summary>
    /// It is the cover that fades in, so this hides the picture, and FadeOutScreen shows it again.
    /// Callers must wait in between for the cover to close.
    /// </summary>
    public void FadeInScreen() => Fader.Play(CoverState);

    public void FadeOutScreen() => Fader.Play(UncoverState);

    public void SetTarget(Transform T) => mainCamera.Require<CameraFollow>().target = T;

    protected override void OnCreated()
    {
        instance = this;
        SpinningWheel?.SetActive(true);
        Marker?.SetActive(true);
    }

    protected override void OnFirstRun()
    {
        // The scene is switched on whatever the stored value is; the condition below only governs
        // the record of a first start.
        StartingCutScene.SetActive(true);
        if (IsFirstStart && play_Start_CutScene)
            GameConstants.saveCurrentItem(GameConstants.PAST, StartedBefore);
    }

    /// <summary>
    /// The gap is measured anew each round, so a target that moves is followed. The glide stops
    /// within NearEnough of it, without a final snap, and leaves the rotation alone.
    /// </summary>
    private IEnumerator<Wait> Glide(Transform target, Func<Vector3> gap, string? note = null)
    {
        while (gap().Length() > NearEnough)
        {
            // Covers a share of what is left, so the camera slows as it nears. At Speed 1 and a
            // frame of 0.02 seconds, a gap of 10 shrinks to 9.8 and then to 9.604.
            Eye.Position = Vectors.Lerp(Eye.Position, target.Position, Clock.FrameTime * Speed);
            if (note is not null)
                Log.Info(note);
            yield return Wait.Seconds(GlideStep);
        }
    }

    private IEnumerator<Wait> Zoom(Camera camera, float angle, float share)
    {
        while (camera.FieldOfView != angle)
        {
            // The angle is the starting end of this blend, so a smaller share lands nearer to it.
            // From 60 to an angle of 40, a share of 0.25 gives 45, and a share of 0 gives 40 at
            // once.
            camera.FieldOfView = Scalar.Lerp(angle, zoomValue, share);
            yield return Wait.Seconds(ZoomStep);
        }
    }
}
