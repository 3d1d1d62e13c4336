using Corvane.Engine.Animation;
using Corvane.Engine.Audio;
using Corvane.Engine.Cameras;
using Corvane.Engine.Physics;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;

namespace Corvane.Game.FrontEnd.SpinWheel;

/// <summary>The slot machine in the game world: a cut-scene, then its lever, then the prize wheel.</summary>
public sealed class SpinningWheelManager : Component, ITriggerListener
{
    public const float CutsceneSeconds = 8;
    public const float PullSeconds = 1.125f;

    private const float RearmDistance = 3;
    private const int WheelOrder = 10;

    private bool isInUse;

    public static SpinningWheelManager? Instance
    {
        get => field.IfExists();
        private set;
    }

    /// <summary>The wheel that is open came out of the machine.</summary>
    public static bool SpinAutomatically { get; set; }

    /// <summary>The model, whose animation machine pulls the lever.</summary>
    public required SceneObject SlotMachine { get; init; }

    /// <summary>Where the camera stands while the lever is worked.</summary>
    public required Transform Viewpoint { get; init; }

    public required SceneObject Marker { get; init; }
    public required SceneObject Effect { get; init; }
    public SceneObject? PointerImage { get; init; }
    public required Sound LeverSound { get; init; }

    public SceneObject? instantiatedCutScene { get; private set; }

    /// <summary>The wheel's menu.</summary>
    public SceneObject? OBJ { get; private set; }

    /// <summary>Whether it waits for the player to step away before it can be used again.</summary>
    public bool CheckDistance { get; private set; }

    private static GameController Game => GameController.Current;
    private static SceneObject? Player => GameController.instance?.playerHandler.currentPlayer.IfExists();

    public void OnEntered(Collider other)
    {
        if (other.Tag == Tags.Player)
            Begin();
    }

    public void Begin()
    {
        if (isInUse)
            return;
        (isInUse, CheckDistance) = (true, false);
        Object.Require<Collider>().Enabled = false;
        Game.hudHandler.turnOffAllHuds();
        new[] { Marker, Player, SlotMachine }.SetActive(false);
        Game.brain.Enabled = true;
        instantiatedCutScene = Game.SpinningWheelCutscene?.Instantiate(Transform.Position, Transform.Rotation, Object);
        StartRoutine(OfferLever());
    }

    public void SpinMachine() => StartRoutine(PullLever());

    public void EnablePlayer()
    {
        PutLeverAway();
        CheckDistance = true;
        if (Player is not { } player)
            return;
        Game.brain.Enabled = false;
        Game.hudHandler.changeHudMode(HudHandler.HudMode.FREE);
        player.SetActive(true);
        Game.cameraHandler.Cam.Require<OrbitCamera>().Enabled = true;
        // The machine has been used: the free walk's map no longer marks it.
        Game.hudHandler.SpinningMarker?.SetActive(false);
        PointerImage?.SetActive(false);
    }

    protected override void OnEnabled() => Instance = this;

    /// <summary>A level that ends while the machine is in use must not leave its lever and camera to the next.</summary>
    protected override void OnDisabled()
    {
        if (!isInUse)
            return;
        SpinAutomatically = false;
        instantiatedCutScene?.Remove();
        PutLeverAway();
    }

    protected override void OnFrame()
    {
        if (
            !CheckDistance
            || Player is not { } player
            || Vector3.Distance(player.Transform.Position, Transform.Position) <= RearmDistance
        )
            return;
        Object.Require<Collider>().Enabled = true;
        CheckDistance = false;
    }

    private static void ShowLever(bool shown)
    {
        GameController.instance?.hudHandler.SpinningWheelHud?.SetActive(shown);
        GameController.instance?.cameraHandler.SpinnerCam.SetActive(shown);
    }

    private void PutLeverAway()
    {
        isInUse = false;
        ShowLever(false);
    }

    private IEnumerator<Wait> OfferLever()
    {
        yield return Wait.Seconds(CutsceneSeconds);
        instantiatedCutScene?.Remove();
        SlotMachine.SetActive(true);
        Game.cameraHandler.SpinnerCam.Transform.Place(Viewpoint.Position, Viewpoint.Rotation);
        ShowLever(true);
    }

    private IEnumerator<Wait> PullLever()
    {
        var lever = SlotMachine.Require<AnimationMachine>();
        lever.Enabled = true;
        AudioHandler.PlaySound(LeverSound);
        yield return Wait.Seconds(PullSeconds);
        SpinAutomatically = true;
        lever.Enabled = false;
        // The wheel puts a header bar of its own in place of this one.
        MenuHandler.Current.GenrateMenu(MenuHandler.Current.Header_Preb);
        OBJ = MenuHandler.Current.GenrateMenu(MenuHandler.Current.SpinnerWheel);
        OBJ?.GetInTree<UiCanvas>()?.Order = WheelOrder;
        Effect.SetActive(false);
    }
}
