/*
 * Runs a copying game in which holding a button sends a pupil to one of two desks and letting go
 * brings the pupil back. OnFrame picks one course a frame: fail on a collision away from the seat,
 * go and copy, or go back. Copying fills a slider, whose change event counts the finished answers
 * and wins when none are left. Finshed stops the frame work after either outcome, and disabling
 * the component puts the round back to its start.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Audio;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Outcomes;
using Corvane.Game.Core.Progress;

namespace Corvane.Game.Levels.MiniGames.CopyAnswers;

/// <summary>A pupil who slips to a neighbour's desk and copies there while a button is held, and back when it is not.</summary>
public sealed class Move_And_Action_Controller : Component
{
    private const float Reach = 0.1f;
    private const float BadgeSeconds = 3;

    public required Transform Object_to_move { get; init; }

    /// <summary>The seat.</summary>
    public required Transform Initial_P1 { get; init; }

    /// <summary>The desk on the right.</summary>
    public required Transform Final_P2 { get; init; }

    /// <summary>The desk on the left.</summary>
    public required Transform Final_P3 { get; init; }
    public required AnimationMachine animator { get; init; }

    /// <summary>The animation's float: 1 on the way along z, -1 against it, and 0 in the seat.</summary>
    public string Walk_Direction { get; init; } = "Walk_Direction";
    public string Write { get; init; } = "Write";

    /// <summary>Metres a frame.</summary>
    public float Moving_Speed { get; init; } = 2;
    public required Collision_Detection collision_Detection { get; init; }
    public required Slider Filling_slider { get; init; }
    public required Label Question_Coppied { get; init; }
    public int To_Coppy { get; set; } = 5;

    /// <summary>Whether a half-copied answer is forgotten on the way back.</summary>
    public bool Enable_Reset_Slider { get; init; }

    /// <summary>Answers a second.</summary>
    public float Filling_Speed { get; set; }
    public required SceneObject Ending_timeline_Pass { get; init; }
    public required SceneObject Ending_timeline_Fail { get; init; }
    public SceneObject? Tutorial { get; init; }
    public IReadOnlyList<SceneObject> Hud_Objects { get; init; } = [];
    public Sound? Writting_Sound { get; init; }
    public float Transition_Speed { get; init; } = 5;

    public bool Pointer_Down { get; private set; }

    /// <summary>Whether the pupil is off the seat.</summary>
    public bool InWay { get; private set; }
    public bool On_Left { get; private set; }
    public int Total_Questions { get; private set; }
    public Transform Current_Final_Pos => On_Left ? Final_P3 : Final_P2;
    public bool AudioAssigned { get; private set; }
    public bool Finshed { get; private set; }
    public int CurrentAudioSource { get; private set; }

    public void On_Pointer_Down(bool Left)
    {
        (Pointer_Down, On_Left) = (true, Left);
        Tutorial?.SetActive(false);
    }

    /// <summary>
    /// Disabling the component calls this too; after the end the tutorial has to stay hidden.
    /// </summary>
    public void On_Pointer_Up()
    {
        if (!Finshed)
            Tutorial?.SetActive(true);
        Pointer_Down = false;
    }

    /// <summary>
    /// Shows the full total instead of the difference, so the label is right even if this is called
    /// while answers are still left.
    /// </summary>
    public void WinLevel()
    {
        if (Finshed)
            return;
        ShowCount(Total_Questions);
        Filling_slider.Object.SetActive(false);
        Finish(WinLoseBadgeMaker.BadgeState.WellDone, Ending_timeline_Pass);
    }

    /// <summary>
    /// Turns a full slider into one copied answer: with 5 in total, the first takes To_Coppy from 5
    /// to 4 and shows 1/5. Any surplus above 1 is dropped.
    /// </summary>
    public void Filling_Slider_Value_Changed(float value)
    {
        if (value >= 1)
        {
            To_Coppy--;
            ShowCount(Total_Questions - To_Coppy);
            // If this raises the change event again, the inner call sees 0 and counts nothing;
            // should both calls reach WinLevel, Finshed turns the second away.
            Filling_slider.Value = 0;
        }
        if (To_Coppy <= 0)
            WinLevel();
    }

    public static IEnumerator<Wait> Turn_On_Timeline(SceneObject timeline, float seconds)
    {
        yield return Wait.Seconds(seconds);
        timeline.SetActive(true);
    }

    /// <summary>
    /// To_Coppy counts down during play, so its starting value is kept in Total_Questions first;
    /// the label reads that total.
    /// </summary>
    protected override void OnEnabled()
    {
        (Total_Questions, Finshed) = (To_Coppy, false);
        Filling_slider.OnChanged.Listen(Filling_Slider_Value_Changed);
        Filling_slider.Object.SetActive(true);
        Tutorial?.SetActive(true);
        ShowCount(0);
        Hud_Objects.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (Finshed)
            return;
        // Comes before the outcome is decided, so that Finish can still hide the tutorial in the
        // same frame.
        Tutorial?.SetActive(!Move_To_Points_And_Wait.Stop_Object && !Pointer_Down);
        // Tested before the button, so holding on does not save a pupil who is caught. A collision
        // in the seat does no harm.
        if (collision_Detection.collided && InWay)
            Finish(WinLoseBadgeMaker.BadgeState.Failed, Ending_timeline_Fail);
        else if (Pointer_Down)
            GoAndCopy();
        else
            GoBack();
        // Cleared after every check, so a touch noticed in the seat is not held against the pupil
        // on setting off later.
        collision_Detection.collided = false;
    }

    protected override void OnDisabled()
    {
        // Stops listening before the slider is emptied below, so the reset is not handled as play.
        Filling_slider.OnChanged.StopListening(Filling_Slider_Value_Changed);
        // Restores the full number; otherwise a round left with 2 of 5 to copy would start again
        // as a round of 2.
        To_Coppy = Total_Questions;
        On_Pointer_Up();
        StopWriting();
        ShowCount(0);
        Filling_slider.Value = 0;
        Object_to_move.Position = Initial_P1.Position;
        InWay = collision_Detection.collided = false;
    }

    private void GoAndCopy()
    {
        if (!IsAt(Current_Final_Pos))
        {
            // The pupil may be sent to the other desk in the middle of writing, which has to end
            // before the walk.
            StopWriting();
            StepTowards(Current_Final_Pos);
            return;
        }
        animator.SetBool(Write, true);
        // The sound starts once for each spell of writing, and its source is kept so that
        // StopWriting can stop that very one.
        if (!AudioAssigned)
            (CurrentAudioSource, AudioAssigned) = (AudioHandler.PlaySound(Writting_Sound), true);
        // Counting happens in the slider's change handler. At a speed of 0.5 an answer takes two
        // seconds; at 0 nothing is copied.
        Filling_slider.Value += Clock.FrameTime * Filling_Speed;
    }

    private void GoBack()
    {
        StopWriting();
        if (IsAt(Initial_P1))
        {
            // Only here does the pupil count as seated again, so a collision on the way back still
            // fails the level.
            InWay = false;
            BlendWalk(0);
            return;
        }
        StepTowards(Initial_P1);
        // Empties only the answer in progress; those already counted stay.
        if (Enable_Reset_Slider)
            Filling_slider.Value = 0;
    }

    private bool IsAt(Transform place) => Vector3.Distance(Object_to_move.Position, place.Position) <= Reach;

    private void StepTowards(Transform place)
    {
        InWay = true;
        // Judged by z alone: with the seat at 0 and a desk at 3, the way out gives 1 and the way
        // back -1.
        BlendWalk(Object_to_move.Position.Z < place.Position.Z ? 1 : -1);
        Object_to_move.Position = Object_to_move.Position.MovedTowards(place.Position, Moving_Speed);
    }

    private void BlendWalk(float direction)
    {
        // The share follows the frame time, so the animation eases to its new direction instead of
        // jumping.
        var share = Scalar.Damping(Transition_Speed, Clock.FrameTime);
        animator.SetFloat(Walk_Direction, float.Lerp(animator.GetFloat(Walk_Direction), direction, share));
    }

    private void StopWriting()
    {
        // This is called on every frame of walking or sitting, so it acts only if writing has
        // begun.
        if (!AudioAssigned)
            return;
        animator.SetBool(Write, false);
        AudioHandler.Instance?.Stop_Audio_Source(CurrentAudioSource);
        AudioAssigned = false;
    }

    private void ShowCount(int copied) => Question_Coppied.Text = $"{copied}/{Total_Questions}";

    private void Finish(WinLoseBadgeMaker.BadgeState badge, SceneObject ending)
    {
        // Set first, so that frames, further wins and a late button release leave the ending
        // alone.
        Finshed = true;
        StopWriting();
        Tutorial?.SetActive(false);
        Hud_Objects.SetActive(false);
        PrankLevelManager.HideHelpers();
        WinLoseBadgeMaker.Show(this, badge, BadgeSeconds);
        StartRoutine(Turn_On_Timeline(ending, BadgeSeconds));
    }
}
