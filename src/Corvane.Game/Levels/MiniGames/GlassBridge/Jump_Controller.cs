/*
 * Takes the player over the bridge one timed throw at a time. Set_Is_Left chooses the side and
 * must come before Jump_, while Set_Jump_Trigger starts the clip whose take-off event calls Jump_.
 * JumpTo then throws her at the next tile and counts the row, and Land gives the buttons back. A
 * fall costs a life, and On_Lives_Changed either starts her over or reports a loss through
 * On_Finished; a win is reported by JumpTo.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Physics;
using Corvane.Game.Core.Forces;

namespace Corvane.Game.Levels.MiniGames.GlassBridge;

/// <summary>On the player of the glass bridge: throws her from row to row, and puts her back after a fall.</summary>
public sealed class Jump_Controller : Component, ITriggerListener, IContactListener
{
    public const string JumpTrigger = "Jump";
    public const string FellTrigger = "Fell";

    public delegate void Finished(bool Win);

    public event Finished? On_Finished;

    public required AnimationMachine Player_Animator { get; init; }
    public required Transform Player_ { get; init; }
    public required Body Player_Rigid_Body { get; init; }

    /// <summary>The rows jumped so far, and so the index of the next.</summary>
    public int Player_Current_Position_on_Glass { get; private set; }

    public required Glass_Jump_Path_Maker glass_Jump_Path_Maker { get; init; }

    /// <summary>Seconds that a jump is in the air.</summary>
    public required float animation_time { get; init; }

    public required SceneObject Left_Jump_Object { get; init; }
    public required SceneObject Right_Jump_Object { get; init; }
    public required PlayerLifeHandler playerLifeHandler { get; init; }
    public required Transform InitialPosition { get; init; }
    public required SceneObject hud { get; init; }
    public bool Is_Left { get; private set; }

    /// <summary>Touching anything on these layers is a fall, and so is entering a trigger with the killer tag.</summary>
    public LayerSet Ground_Layer { get; init; }

    public string? KillerTag { get; init; }

    public void Set_Is_Left(bool Left) => Is_Left = Left;

    public void Set_Jump_Trigger()
    {
        // Hidden until Land, so that no second jump can be chosen in mid-air.
        ShowButtons(false);
        Player_Animator.SetTrigger(JumpTrigger);
        // Counted from the trigger, whereas Land is counted from the take-off, so the hud does not
        // wait for the landing.
        CallAfter(animation_time, ShowHud);
    }

    /// <summary>For the take-off event of the jump's clip.</summary>
    public void Jump_()
    {
        if (Is_Left)
            Jump_Left_Glass();
        else
            Jump_Right_Glass();
    }

    public void Jump_Left_Glass() => JumpTo(glass_Jump_Path_Maker.Left_Glasses);

    public void Jump_Right_Glass() => JumpTo(glass_Jump_Path_Maker.Right_Glasses);

    public void Stop_Player() => Player_Rigid_Body.Velocity = Vector3.Zero;

    public void ShowHud() => hud.SetActive(true);

    void ITriggerListener.OnEntered(Collider other)
    {
        if (other.Tag == KillerTag)
            Fall();
    }

    void IContactListener.OnContact(Contact contact)
    {
        if (Ground_Layer.Contains(contact.Object.Layer))
            Fall();
    }

    protected override void OnEnabled()
    {
        // Keeps physics from tipping her over when she is thrown or hits a tile.
        Player_Rigid_Body.Constraints = Freeze.Rotation;
        // Listens to its own event, so that a win and a loss both hide the buttons.
        On_Finished += just_Disable_Buttons;
        playerLifeHandler.On_Lives_Changed += On_Lives_Changed;
    }

    protected override void OnDisabled()
    {
        On_Finished -= just_Disable_Buttons;
        playerLifeHandler.On_Lives_Changed -= On_Lives_Changed;
    }

    private void JumpTo(IReadOnlyList<Glass_Controller> side)
    {
        // With no row left, a further take-off event does nothing.
        if (Player_Current_Position_on_Glass >= side.Count)
            return;
        // Takes the current index and then counts the row: on a bridge of 5, the last jump uses
        // index 4 and leaves 5.
        var tile = side[Player_Current_Position_on_Glass++];
        // Physics does not move a kinematic body, so this has to come before the throw.
        Player_Rigid_Body.IsKinematic = false;
        Projectile_Throw_at_Location.Throw_Projectile(
            Player_Rigid_Body.Object,
            animation_time,
            Player_.Position,
            tile.Transform.Position
        );
        CallAfter(animation_time, Land);
        // The count now equals the number of rows only on the last one. The win is reported at
        // take-off, not on landing; a last tile that breaks reports nothing here and leaves the
        // outcome to the fall.
        if (Player_Current_Position_on_Glass == side.Count && !tile.Is_Brakeable)
            On_Finished?.Invoke(true);
    }

    private void Land()
    {
        StandUpright();
        // Also runs when she fell during the jump, so the buttons stay hidden if that took her
        // last life.
        ShowButtons(playerLifeHandler.Current_Lives > 0);
    }

    private void Fall()
    {
        // The last fall leaves her where she is, and she may yet sink from the trigger to the ground.
        if (playerLifeHandler.Current_Lives <= 0)
            return;
        Player_Animator.SetTrigger(FellTrigger);
        // Whether she starts over or has lost is decided in On_Lives_Changed, from the lives that
        // are left.
        playerLifeHandler.Lose_Life();
    }

    /// <summary>
    /// Starting with 3 lives, falls that leave 2 and 1 put her back at the start, and the one that
    /// leaves 0 ends the game.
    /// </summary>
    private void On_Lives_Changed(int lives)
    {
        if (lives <= 0)
        {
            On_Finished?.Invoke(false);
            return;
        }
        Player_.Position = InitialPosition.Position;
        // Speed left over from the fall would carry her away from the start.
        Stop_Player();
        StandUpright();
        Player_Animator.Rebind();
        Player_Current_Position_on_Glass = 0;
        // Shows the same path again without drawing a new one, and switches the hud back on at its
        // end, which a breaking tile had switched off.
        glass_Jump_Path_Maker.Highlight_Again(Permanent: false);
    }

    /// <summary>
    /// Keeps only the heading, and drops any lean forwards or sideways.
    /// </summary>
    private void StandUpright() => Player_.Rotation = Rotations.Yaw(Player_.Euler.Y);

    private void just_Disable_Buttons(bool win) => ShowButtons(false);

    private void ShowButtons(bool shown)
    {
        Left_Jump_Object.SetActive(shown);
        Right_Jump_Object.SetActive(shown);
    }
}
