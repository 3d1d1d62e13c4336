using Corvane.Engine.Animation;
using Corvane.Engine.Audio;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;

namespace Corvane.Game.Levels.MiniGames.CopyAnswers;

/// <summary>A teacher who patrols, and watches the class whenever a timer that runs up and down is near its bottom.</summary>
public sealed class Move_To_Points_And_Wait : Component
{
    public const string LookingID = "Looking";

    private const float PointReach = 0.3f;
    private const float WarningSeconds = 2.5f;

    /// <summary>How far above the threshold the timer starts, so that the game opens with a patrol.</summary>
    private const float HeadStart = 0.1f;

    /// <summary>Whether the teacher is watching.</summary>
    public static bool Stop_Object { get; private set; }

    public required Move_And_Action_Controller player { get; init; }
    public required Transform Object_To_Move { get; init; }
    public required Transform Students_Position { get; init; }

    /// <summary>Its root motion carries the teacher.</summary>
    public required AnimationMachine animator { get; init; }
    public required IReadOnlyList<Transform> Points { get; init; }
    public float Moving_Speed { get; init; } = 2;
    public float Wait_Time_Min { get; init; } = 5;
    public float Wait_Time_Max { get; init; } = 10;

    /// <summary>The threshold at or below which the teacher watches; it is drawn anew at each bottom.</summary>
    public float Current_Stop_Time { get; set; } = 5;

    /// <summary>The top of the timer, in seconds.</summary>
    public float Total_Time { get; init; } = 15;
    public float LookingSpeed { get; init; } = 1;
    public required SceneObject Teachers_View { get; init; }
    public required SceneObject GoBack_Teller { get; init; }
    public required SceneObject Tap_Now { get; init; }

    /// <summary>Shows the threshold.</summary>
    public required Slider Time_Slider { get; init; }
    public required Slider Current_Time_Indicator { get; init; }
    public Sound? TeacherwalkingSound { get; init; }

    public int Current_Position_Index { get; private set; }
    public Transform Current_Position => Points[Current_Position_Index];
    public float Current_Time { get; private set; }

    /// <summary>1 while the timer climbs, and -1 while it falls.</summary>
    public float Multiplyer { get; private set; }
    public int CurrentAudioSource { get; private set; }

    public void Reset_Time_Slider()
    {
        Time_Slider.Max = Current_Time_Indicator.Max = Total_Time;
        Time_Slider.Value = Current_Stop_Time;
        Current_Time_Indicator.Value = 0;
    }

    protected override void OnEnabled()
    {
        Current_Position_Index = 0;
        Reset_Time_Slider();
        (Current_Time, Multiplyer) = (Current_Stop_Time + HeadStart, 1);
        GoBack_Teller.SetActive(false);
        animator.Enabled = true;
        animator.SetFloat("LookingSpeed", LookingSpeed);
        animator.SetFloat("TeacherWalkingSpeed", Moving_Speed);
        SetWatching(false);
    }

    protected override void OnFrame()
    {
        if (player.Finshed)
        {
            StopFootsteps();
            animator.Enabled = false;
            return;
        }
        Tap_Now.SetActive(!Stop_Object && !GoBack_Teller.Active && !player.Pointer_Down);
        if (!Stop_Object)
            Patrol();
        RunTimer();
        if (Stop_Object != Current_Time <= Current_Stop_Time)
            SetWatching(!Stop_Object);
        GoBack_Teller.SetActive(!Stop_Object && Multiplyer < 0 && Current_Time - Current_Stop_Time <= WarningSeconds);
    }

    protected override void OnDisabled() => StopFootsteps();

    private void Patrol()
    {
        if (Object_To_Move.DistanceXZ(Current_Position) > PointReach)
            return;
        Current_Position_Index = (Current_Position_Index + 1) % Points.Count;
        Object_To_Move.TurnToFace(Current_Position);
    }

    private void RunTimer()
    {
        if (Current_Time <= Current_Time_Indicator.Min)
        {
            Current_Stop_Time = Chance.Range(Wait_Time_Min, Wait_Time_Max);
            Reset_Time_Slider();
            (Current_Time, Multiplyer) = (Current_Time_Indicator.Min, 1);
        }
        else if (Current_Time >= Total_Time)
        {
            (Current_Time, Multiplyer) = (Total_Time, -1);
        }
        Current_Time += Clock.FrameTime * Multiplyer;
        Current_Time_Indicator.Value = Current_Time;
    }

    private void SetWatching(bool isWatching)
    {
        Stop_Object = isWatching;
        Teachers_View.SetActive(isWatching);
        Object_To_Move.TurnToFace(isWatching ? Students_Position : Current_Position);
        animator.SetBool(LookingID, isWatching);
        if (isWatching)
            StopFootsteps();
        else
            CurrentAudioSource =
                AudioHandler.Instance?.playAudio(AudioHandler.AudioState.SOUND, TeacherwalkingSound, 1, 1, true, 0)
                ?? 0;
    }

    /// <summary>The channel is forgotten, since it goes to other sounds from now on.</summary>
    private void StopFootsteps()
    {
        AudioHandler.Instance?.Stop_Audio_Source(CurrentAudioSource);
        CurrentAudioSource = 0;
    }
}
