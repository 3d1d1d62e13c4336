/*
 * Sets a mission up in two steps. SetUp_CheckPoint, called by the controller, arranges hints,
 * objects and header at once; a walked mission also goes through StartWalk, which asks for the
 * player and leaves SetUpComponents subscribed to PlayerHandler's event. When that event comes,
 * SetUpComponents fills the hands and fits the tutorial line, controls and buttons to the
 * mission's flags. The HUD is shared by the missions, so what one of them hides another has to
 * show again.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Player;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Core.Checkpoints;

/// <summary>One mission of a <see cref="CheckPoint_Controller_V2"/>: a scene, a mini-game or a walk, perhaps with a tutorial.</summary>
public sealed class CheckPoint_V2 : Component
{
    /// <summary>Any of them completes the mission; the first is the goal of the walk.</summary>
    public required IReadOnlyList<CheckPoint_Complete_Method> CheckPoint_Complete_Tellers { get; init; }

    public List<SceneObject> Objects_To_Disable_On_Active { get; init; } = [];
    public List<SceneObject> Objects_To_Enable_On_Active { get; init; } = [];
    public EventList ActionsOnCheckpointReady { get; } = [];
    /// <summary>
    /// Runs just in walked missions, from SetUpComponents; ActionsOnCheckpointReady runs in both
    /// kinds, at the end of SetUp_CheckPoint.
    /// </summary>
    public EventList ActionsOnPlayerReady { get; } = [];

    /// <summary>Whether the mission is walked.</summary>
    public bool Need_Player { get; init; }

    /// <summary>Keeps the header bar in a mission that is not walked.</summary>
    public bool Need_Header { get; init; }

    /// <summary>
    /// Passed on by StartWalk, so it has no effect in a mission that is not walked.
    /// </summary>
    public bool NeedloadingMenu { get; init; } = true;
    public Transform? Initial_Position_Of_Player { get; init; }
    public bool Is_Prank_Level { get; init; }
    public PlayerHandler.CharType Charactertype { get; init; }

    // Something carried.
    public bool NeedHandsLiftPosition { get; init; }
    /// <summary>
    /// Like the two offsets, used just when NeedHandsLiftPosition is set; otherwise the hands are
    /// emptied.
    /// </summary>
    public Template? ThingInHands { get; init; }
    public Vector3 Offset_Position_Of_ThingInHands { get; init; }
    public Vector3 Offset_Rotation_Of_ThingInHands { get; init; }

    // The objective balloon.
    public bool ShowObjectiveMenuInStart { get; init; }
    /// <summary>
    /// This and SetTimeScaleToZero go to HintButtonManager, so they count only with
    /// ShowObjectiveMenuInStart.
    /// </summary>
    public bool ForceOverLayBG { get; init; }
    public bool SetTimeScaleToZero { get; init; }

    // The tutorial, which is left out once the first-time flow is done.
    public bool IsTutorialCheckPoint { get; init; }
    public string TutorialText { get; init; } = "";
    public Sprite? imageToShowOntutorial { get; init; }
    public bool LimitToForwardMove { get; init; }
    public bool LimitToCameraMotion { get; init; }
    public bool LimitToMove { get; init; }
    public bool ShowNoHUD { get; init; }

    public void SetUp_CheckPoint()
    {
        if (ShowObjectiveMenuInStart)
            PrankLevelManager.Instance?.HintButtonManager(ForceOverLayBG, SetTimeScaleToZero);
        else
            PrankLevelManager.Instance?.HideHintManager();
        PrankLevelManager.Instance?.EnableUtilityButtons(ShowObjectiveMenuInStart);
        Object.SetActive(true);
        // On before off: an object in both lists ends up off.
        Objects_To_Enable_On_Active.SetActive(true);
        Objects_To_Disable_On_Active.SetActive(false);
        if (Need_Player)
            StartWalk();
        else if (!Need_Header)
            HeaderMenu.Instance?.Object.Remove();
        ActionsOnCheckpointReady.Invoke();
    }

    /// <summary>Fits the new player and the display for this mission.</summary>
    public void SetUpComponents()
    {
        // The event is static and outlives the mission: staying subscribed would fit this
        // mission's settings to later players as well.
        PlayerHandler.OnAllComponentsAttachedToPlayer -= SetUpComponents;
        var game = GameController.Current;
        ResetCursor();
        FillHands(game.playerHandler.currentPlayer!.Require<PlayerSwicher>());
        ShowTutorialLine(game.hudHandler.WalkingControls);
        ActionsOnPlayerReady.Invoke();
        // Comes after ActionsOnPlayerReady, so the limits have the last word on controls that both
        // touch.
        LimitControls(game.hudHandler.WalkingControls);
        ShowButtons(game.hudHandler);
    }

    /// <summary>
    /// Gives the waypoint its red again, which HideCursor may have made transparent.
    /// </summary>
    public void ResetCursor() => GameController.Current.missionWaypoint.img.Colour = new(1, 0, 0);

    public void HideCursor() => GameController.Current.missionWaypoint.img.Colour = Colour.Clear;

    private void StartWalk()
    {
        // The flag and the subscription come before the mode change, so that a player made ready
        // during it is heard and finds the flag set.
        GameController.Current.playerHandler.NeedHandsLiftPosition = NeedHandsLiftPosition;
        PlayerHandler.OnAllComponentsAttachedToPlayer += SetUpComponents;
        // The walk needs at least one teller, or the index throws.
        Missions.StartWalk(
            Initial_Position_Of_Player,
            CheckPoint_Complete_Tellers[0].Transform,
            Charactertype,
            Is_Prank_Level,
            NeedloadingMenu
        );
    }

    private void FillHands(PlayerSwicher player)
    {
        var (offset, turn) = (Offset_Position_Of_ThingInHands, Offset_Rotation_Of_ThingInHands);
        if (NeedHandsLiftPosition)
            player.InstentiateObjectInHands(ThingInHands, offset.X, offset.Y, offset.Z, turn.X, turn.Y, turn.Z);
        else
            player.DestroyObjectInHands();
    }

    private void ShowTutorialLine(ReferenceToHudComponents controls)
    {
        controls.TutorialLine.SetActive(IsTutorialCheckPoint);
        if (!IsTutorialCheckPoint)
            return;
        controls.TextComponentTutorial.Term = TutorialText;
        controls.TutorialImage.Sprite = imageToShowOntutorial;
    }

    private void LimitControls(ReferenceToHudComponents controls)
    {
        // Governs the three hints alone: the limits below apply even after the first-time flow.
        // With just LimitToForwardMove set during that flow, the joystick shows but blocks
        // sideways movement, the forward hint is on and the look trackpad is off.
        var isTeaching = !GameConstants.IsFirstTimeFlowDone && !ShowNoHUD;
        controls.touchJoystick.BlocksSideways = LimitToForwardMove;
        controls.MoveAroundTutorial.SetActive(isTeaching && LimitToMove);
        controls.ForwardTutorial.SetActive(isTeaching && LimitToForwardMove);
        controls.LookPadTutorial.SetActive(isTeaching && LimitToCameraMotion);
        controls.TouchJoysticObject.SetActive(!ShowNoHUD && !LimitToCameraMotion);
        controls.LookTrackpad.SetActive(!ShowNoHUD && !LimitToForwardMove);
        // Shown by nothing here: a mission that hides it leaves it hidden for the missions after it.
        if (ShowNoHUD)
            controls.SprintButton.SetActive(false);
    }

    private void ShowButtons(HudHandler hud)
    {
        // One limit is enough to hide the four buttons; LimitToMove, which otherwise just shows a
        // hint, counts too.
        var isUnlimited = !(LimitToForwardMove || LimitToCameraMotion || LimitToMove || ShowNoHUD);
        SceneObject?[] buttons =
        [
            hud.jumpButton,
            hud.pauseButton,
            hud.MinipauseButton,
            hud.StepsRewardAvailableButton.Object,
        ];
        buttons.SetActive(isUnlimited);
    }
}
