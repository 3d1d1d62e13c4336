/*
 * Drives a cut-scene by asking the camera brain on each frame which shots are live. Enabling it
 * swaps the game's own camera for the swimmer and clears the loading menu. The entrance shot then
 * closes in, the glance shot hides the swimmer, and the last shot changes the game mode, gives the
 * game camera back and removes this object.
 */
using Corvane.Engine.Cameras;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Levels.CutScenes;

/// <summary>Follows the shots of the walk to the pool, on a camera of their own, and starts play at the last.</summary>
public sealed class SwimmingCutSceneManager : Component
{
    /// <summary>Where the entrance shot ends up, along the swimmer's way.</summary>
    private const float Behind = -2;

    public required VirtualCamera CVcamEntrance { get; init; }
    public required VirtualCamera CVcam1stGlance { get; init; }
    public required VirtualCamera CVcam5Last { get; init; }
    public required CameraBrain MainCam { get; init; }

    /// <summary>The shot whose follow offset closes in.</summary>
    public VirtualCamera Transposer => CVcamEntrance;

    public float timeToBlend { get; init; } = 1;
    public required SceneObject Player { get; init; }

    private static SceneObject GameCamera => GameController.Current.cameraHandler.MainCamera.Object;

    protected override void OnEnabled()
    {
        GameCamera.SetActive(false);
        Player.SetActive(true);
        MenuHandler.Instance?.DestoryLoadingMenu();
    }

    protected override void OnFrame()
    {
        var (isEntering, isGlancing) = (MainCam.IsLive(CVcamEntrance), MainCam.IsLive(CVcam1stGlance));
        // Both shots can be live together, so this case comes first; otherwise the entrance shot
        // would go on closing in and keep its targets.
        if (isEntering && isGlancing)
            (CVcamEntrance.LookAt, CVcamEntrance.Follow) = (null, null);
        else if (isEntering)
            CloseIn();
        else if (isGlancing)
            Player.SetActive(false);
        else if (MainCam.IsLive(CVcam5Last))
            StartPlay();
    }

    private void CloseIn()
    {
        var offset = Transposer.FollowOffset;
        // Each frame covers a share of what is left, so the move slows down as it nears the end:
        // from -10, a frame of 0.02 s with a blend of 1 gives -9.84.
        Transposer.FollowOffset = offset with { Z = Scalar.Lerp(offset.Z, Behind, Clock.FrameTime / timeToBlend) };
    }

    private void StartPlay()
    {
        var game = GameController.Current;
        Object.SetActive(false);
        AdRequests.HideBannerUnlessAlwaysShown();
        game.doChangeMode(game.targetMode, For_Check_Points: false, NeedLoadngMenu: true);
        // Undoes the switch-off made when the cut-scene was enabled.
        GameCamera.SetActive(true);
        Object.Remove();
    }
}
