/*
 * Decides which parts of the gameplay display are visible. changeHudMode wakes the display,
 * refreshes the day and the name, clears the tagged pieces through turnOffAllHuds and then shows
 * what the mode needs. The state is a separate record: changeHudState stores it and touches no
 * widget. Other classes reach the display through the static Instance, which is set on creation.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Core.Hud;

/// <summary>The gameplay scene's head-up display.</summary>
public sealed partial class HudHandler : Component
{
    public enum HudMode
    {
        OFF,
        FREE,
        RUN,
    }

    public enum HudState
    {
        off,
        ACTIVE,
        CONTROLL_OFF,
    }

    /// <summary>
    /// Reads as null once the display's object is gone, so callers use "?." on it. A newer display
    /// replaces an older one without a check.
    /// </summary>
    public static HudHandler? Instance
    {
        get => field.IfExists();
        private set;
    }

    public HudMode mode { get; private set; }
    public HudState state { get; private set; }

    /// <summary>The controls for walking; it carries a <see cref="ReferenceToHudComponents"/>.</summary>
    public required SceneObject freeHud { get; init; }

    public required SceneObject pauseButton { get; init; }
    public required SceneObject jumpButton { get; init; }

    /// <summary>Shows the day.</summary>
    public required Label level { get; init; }

    public required Label PlayerName { get; init; }

    // Pieces that a display may do without.
    public SceneObject? commonHud { get; init; }
    /// <summary>
    /// Null where a scene has no such piece, so each use has to allow for that.
    /// </summary>
    public SceneObject? HUD { get; init; }
    public SceneObject? SpinningWheelHud { get; init; }
    public SceneObject? ConversationHud { get; init; }
    public SceneObject? MinipauseButton { get; init; }
    public SceneObject? Startbutton { get; init; }
    public SceneObject? AdButton { get; init; }
    public SceneObject? SpinningMarker { get; init; }
    public SceneObject? markerTUT { get; init; }
    public SceneObject? FreeTutUI { get; init; }
    public SceneObject? FreeTutJump { get; init; }
    public SceneObject? pauseHand { get; init; }
    public SceneObject? CoinsHeader { get; init; }
    public SceneObject? Avatar { get; init; }
    public SceneObject? universalHealthManger { get; init; }
    public Label? score { get; init; }
    public Label? noOflifes { get; init; }
    public Label? lifeNameTxt { get; init; }
    public Label? CollectedBonus { get; init; }

    // These four stay on when the displays are switched off.
    public SceneObject? CameraBtn { get; init; }
    public SceneObject? scoreObject { get; init; }
    public SceneObject? lifeObject { get; init; }
    public SceneObject? scoreSystem { get; init; }

    /// <summary>How far in front of the camera <see cref="GetMouseAsWorldPoint"/> looks.</summary>
    public float mZCoord { get; set; }

    public ReferenceToHudComponents WalkingControls => freeHud.Require<ReferenceToHudComponents>();

    public void changeHudMode(HudMode target)
    {
        Object.SetActive(true);
        // The stored day counts from zero: a saved 0 shows as "DAY 1".
        level.Format("DAY {0}", GameConstants.getItem(GameConstants.DAYS) + 1);
        PlayerName.Text = CastNames.ShownUnder(GameConstants.PLAYER1 + GameConstants.NAME);
        // Has to come before the switch, since hiding afterwards could take away the controls that
        // FREE has just shown.
        turnOffAllHuds();
        switch (target)
        {
            case HudMode.FREE:
                Startbutton?.SetActive(true);
                freeHud.SetActive(true);
                SpinningMarker?.SetActive(true);
                mode = target;
                break;
            case HudMode.OFF:
                AdButton?.SetActive(false);
                mode = target;
                break;
        }
    }

    public void changeHudState(HudState target)
    {
        // A request for off is ignored, and the state stays as it was.
        if (target is HudState.ACTIVE or HudState.CONTROLL_OFF)
            state = target;
    }

    public void turnOffAllHuds()
    {
        Find.AllTagged(Tags.Hud).SetActive(false);
        // Comes after the sweep, so that these pieces end up on even if they carry the Hud tag
        // themselves. Missing ones may be null here.
        new[] { scoreObject, lifeObject, CameraBtn, scoreSystem }.SetActive(true);
    }

    /// <summary>
    /// Gives the zero vector when there is no main camera, which a caller cannot tell from a real
    /// point at the origin.
    /// </summary>
    public Vector3 GetMouseAsWorldPoint() => Camera.Main?.ToWorld(Controls.PointerPosition, mZCoord) ?? Vector3.Zero;

    protected override void OnCreated()
    {
        Instance = this;
        // Sets the label, the rays and the button from the current count, so that they are right
        // before the next step is taken.
        UpdateStepsText();
    }
}
