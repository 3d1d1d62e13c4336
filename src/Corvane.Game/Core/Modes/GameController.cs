using Corvane.Engine.Cameras;
using Corvane.Engine.Text;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Cameras;
using Corvane.Game.Core.Guidance;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Player;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Customization;
using Corvane.Game.FrontEnd.SpinWheel;
using Corvane.Game.FrontEnd.Utility;
using Corvane.Game.Levels.Crowd;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Core.Modes;

/// <summary>The hub of the gameplay scene: it holds the scene's handlers and hands control to the player and back.</summary>
public sealed partial class GameController : Component
{
    /// <summary>From this episode on the scene starts without the menu's music and always with a running clock.</summary>
    private const int LateEpisode = 6;

    private const int CategoriesWithAFreeItem = 8;

    public enum GameState
    {
        OFF,
        IDLE,
        MOVING,
        SCORED,
        END,
        POSITIONS,
    }

    /// <summary>None outside the gameplay scene.</summary>
    public static GameController? instance
    {
        get => field.IfExists();
        private set;
    }

    /// <summary>The controller, for components that only ever live in the gameplay scene.</summary>
    public static GameController Current =>
        instance ?? throw new InvalidOperationException("This is not the gameplay scene.");

    public required PlayerHandler playerHandler { get; init; }
    public required HudHandler hudHandler { get; init; }
    public required CameraHandler cameraHandler { get; init; }
    public required HintManager hintManager { get; init; }
    public required UtillityButtonsHandler utillityButtonsHandler { get; init; }
    public required MissionWaypoint missionWaypoint { get; init; }
    public required MiniMap mapCanvasController { get; init; }
    public required CameraBrain brain { get; init; }
    public required SceneObject crowd { get; init; }

    /// <summary>The win and lose badge.</summary>
    public required Template WinloseObject { get; init; }

    /// <summary>Where the player is created next.</summary>
    public required Transform freeinitailposition { get; set; }

    /// <summary>A loading screen that is part of the scene, if there is one.</summary>
    public SceneObject? LoadingMenu { get; init; }

    public Template? SpinningWheelCutscene { get; init; }

    /// <summary>For each crowd member, its distance to the player.</summary>
    public float[] Distance { get; set; } = [];

    public GameState state { get; private set; }

    /// <summary>The balance after the last <see cref="addcoins"/>.</summary>
    public float currentCoin { get; private set; }

    /// <summary>What every start of the scene, and a cleared save, has to hold.</summary>
    public static void setupPlayerPref()
    {
        if (Wallet.Balance == 0 && GameConstants.getItem(GameConstants.LOCK) == 0)
            for (var category = 0; category < CategoriesWithAFreeItem; category++)
                PlayerCustomizationMenuManager.PurchaseItem((PlayerAtribute.Atributes)category, 0);
        string[] olderShop =
        [
            GameConstants.SHIRT,
            GameConstants.SHOE,
            GameConstants.SHORT,
            GameConstants.HAIRS,
            GameConstants.GLASS,
            GameConstants.SKIN,
        ];
        foreach (var category in olderShop)
            GameConstants.saveItem(category + "1", 1);
        GameConstants.saveItem(GameConstants.ENEMY1 + GameConstants.NAME, CastNames.FirstRival);
        GameConstants.saveItem(GameConstants.ENEMY2 + GameConstants.NAME, CastNames.SecondRival);
    }

    /// <summary>Only OFF is stored, so nothing may wait for another state.</summary>
    public void changeState(GameState target)
    {
        if (target == GameState.OFF)
            state = target;
        else
            AdRequests.HideBannerUnlessAlwaysShown();
    }

    public void addcoins(int targetcoin)
    {
        Wallet.Add(targetcoin);
        currentCoin = Wallet.Balance;
        MenuHandler.Instance?.updateHeader();
    }

    /// <summary>Ends a walk: the player and the controls go, and the camera is free for a scene.</summary>
    public void EndWalk()
    {
        playerHandler.currentPlayer?.Remove();
        hudHandler.turnOffAllHuds();
        cameraHandler.brain.Enabled = true;
    }

    /// <summary>Has the player talk to the nearest member of the crowd.</summary>
    public void StartConversation() => CrowdConversationManager.Instance?.SetUpForConversation();

    public IEnumerator<Wait> EndGame()
    {
        yield return Wait.NextFrame;
        ShowEndMenu();
    }

    public void ShowEndMenu()
    {
        TakeControlsAway();
        changeState(GameState.END);
    }

    public void ShowRewardGame()
    {
        playerHandler.currentPlayer?.SetActive(false);
        TakeControlsAway();
    }

    /// <summary>Locks the follow camera unless <paramref name="a"/> is 1.</summary>
    public void CameraSet(int a) => cameraHandler.Cam.Require<OrbitCamera>().IsRotationLocked = a != 1;

    public void Set_Keys(int key, int key2)
    {
        GameConstants.saveItem(GameConstants.DAYS, key);
        GameConstants.saveItem(GameConstants.LEVELS, key2);
    }

    /// <summary>Has no effect: each sport keeps its own score.</summary>
    public void resetScore(int target) { }

    protected override void OnCreated()
    {
        instance ??= this;
        if (instance != this)
            Object.Remove();
        else if (SpinningWheelController.GetSpinners() < 1)
            SpinningWheelController.SetSpriner(1, false);
        setupPlayerPref();
        AudioHandler.Instance?.updateAudio();
        if (EpisodeMenuManager.GetCurrentEpisode() < LateEpisode)
            AudioHandler.PlayMusic(AudioHandler.Instance?.menuclip);
    }

    private void TakeControlsAway()
    {
        hudHandler.changeHudMode(HudHandler.HudMode.OFF);
        hudHandler.changeHudState(HudHandler.HudState.CONTROLL_OFF);
    }
}
