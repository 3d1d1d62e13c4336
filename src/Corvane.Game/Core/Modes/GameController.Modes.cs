/*
 * Moves the gameplay scene into and out of free walking, as a routine spread over time.
 * doChangeMode starts changeMode, which waits if it has to, removes the old player and then takes
 * one of two paths: StartWalking and OpenTheWorld for FREE, StopPlaying for the rest.
 * PauseMenu.Restart and SoccerRestared shorten the wait, and the routine lowers them again.
 */
using Corvane.Game.Core.Cameras;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Player;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Pause;
using Corvane.Game.Levels.Crowd;

namespace Corvane.Game.Core.Modes;

// The switch between free walking and everything else.
public sealed partial class GameController
{
    private const float LoadingSeconds = 4.8f;
    private const float SettlingSeconds = 0.2f;

    public delegate void Ready_To_Enable_Destination();

    /// <summary>Raised when free walking has begun in a level that asked to be told.</summary>
    public static event Ready_To_Enable_Destination? On_Ready_To_Enable_Destination;

    /// <summary>
    /// NEXT is only a request: it stops play as OFF does but leaves the main menu closed, and the
    /// mode is then stored as OFF.
    /// </summary>
    public enum GameMode
    {
        OFF,
        FREE,
        NEXT,
    }

    /// <summary>
    /// Keeps its old value during the waits before a switch, and changes only once the handlers
    /// have been set.
    /// </summary>
    public GameMode mode { get; private set; }
    public GameMode targetMode { get; set; }

    /// <summary>A sport is starting over, so the next switch need not wait.</summary>
    public bool SoccerRestared { get; set; }

    /// <param name="For_Check_Points">Switches at once, without the wait behind the loading screen.</param>
    public void doChangeMode(GameMode t, bool For_Check_Points, bool NeedLoadngMenu)
    {
        if (NeedLoadngMenu)
            MenuHandler.Current.doLoadingMenu();
        if (!GameConstants.ISBONUS && EpisodeMenuManager.GetCurrentEpisode() >= LateEpisode)
            Clock.Scale = GameConstants.NormalTime;
        StartRoutine(changeMode(t, For_Check_Points));
    }

    /// <summary>Drops the switches under way, which would otherwise sweep away the screen that follows their level.</summary>
    public void CancelModeSwitches() => StopRoutines();

    private IEnumerator<Wait> changeMode(GameMode target, bool For_Check_Points)
    {
        if (!For_Check_Points)
        {
            // A usual switch waits 4.8 + 0.2 = 5 real seconds, a restart only 0.2, and a
            // checkpoint switch not at all.
            if (!PauseMenu.Restart && !SoccerRestared)
                yield return Wait.RealSeconds(LoadingSeconds);
            SoccerRestared = false;
            yield return Wait.RealSeconds(SettlingSeconds);
        }
        // Goes first on both paths, so that the old player is gone before StartWalking asks for
        // another.
        playerHandler.currentPlayer?.Remove();
        if (target == GameMode.FREE)
        {
            StartWalking();
            yield return Wait.Seconds(SettlingSeconds);
            OpenTheWorld();
        }
        else
        {
            StopPlaying(showMainMenu: target == GameMode.OFF);
        }
        PauseMenu.Restart = false;
    }

    private void StartWalking()
    {
        playerHandler.changeState(PlayerHandler.PlayerMode.FREE);
        // Has to follow the player handler's change, because it reads the current player which
        // that call leaves behind.
        mapCanvasController.playerTransform = playerHandler.currentPlayer;
        cameraHandler.changeState(CameraHandler.CamState.FREE);
        hudHandler.changeHudMode(HudHandler.HudMode.FREE);
        changeState(GameState.OFF);
        mode = GameMode.FREE;
    }

    private void OpenTheWorld()
    {
        // HUD has no template, so this removes the open menus and puts no screen in their place.
        MenuHandler.Current.changeState(MenuHandler.MenuState.HUD);
        crowd.SetActive(true);
        if (GameConstants.IsPrankevels)
            On_Ready_To_Enable_Destination?.Invoke();
        // The previous player was removed at the start of the switch, so each member has to be
        // pointed at the present one.
        foreach (var member in World.Running<AImovement>())
            member.player = playerHandler.currentPlayer;
    }

    private void StopPlaying(bool showMainMenu)
    {
        playerHandler.deleteAllEnemeies();
        cameraHandler.changeState(CameraHandler.CamState.OFF);
        hudHandler.changeHudMode(HudHandler.HudMode.OFF);
        // Skipped for NEXT, where whoever asked for the switch decides what is shown.
        if (showMainMenu)
            MenuHandler.Current.changeState(MenuHandler.MenuState.MAIN);
        changeState(GameState.OFF);
        mode = GameMode.OFF;
    }
}
