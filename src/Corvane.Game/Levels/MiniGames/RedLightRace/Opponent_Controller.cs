/*
 * Runs the light from a timer that bounces between the ends of a slider, and announces changes
 * through the static On_Watch event. On each frame SwingTimer moves the timer, then OnFrame
 * compares it with Watch_Time and calls ChangeLight when the light no longer matches. Red spans
 * the bottom of the swing, where the threshold is drawn again, and green spans the top. The
 * player's On_Finished_Game stops it all until the component is enabled again.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Audio;
using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Modes;

namespace Corvane.Game.Levels.MiniGames.RedLightRace;

/// <summary>The watcher and the light. A timer swings up and down, and the light is red while it is below a threshold.</summary>
public sealed class Opponent_Controller : Component
{
    /// <summary>
    /// A timer level with the threshold counts as red, so the start is put just above it.
    /// </summary>
    private const float HeadStart = 0.1f;

    public delegate void Waching(bool Watching);

    public static event Waching? On_Watch;

    /// <summary>Red light.</summary>
    public bool Watching { get; private set; }

    /// <summary>The range of the threshold. The light turns green again only if it stays below the total time.</summary>
    public float Time_For_Waching_Uwatching_Min { get; init; } = 10;

    public float Time_For_Waching_Uwatching_Max { get; init; } = 20;
    public float Current_Time { get; private set; }
    public Colour Stop_Color { get; init; }
    public Colour Go_Color { get; init; }
    public required AnimationMachine A_Opponent_Animator { get; init; }
    public string Rotate_ { get; init; } = "Rotate";
    public required Material Finish_Line_material { get; init; }
    public Sound? Red_Light_audioClip { get; init; }
    public Sound? Green_Light_audioClip { get; init; }
    public SceneObject? Finish_Line { get; init; }

    /// <summary>The threshold, drawn anew each time the timer is at the bottom.</summary>
    public float Watch_Time { get; set; } = 3;

    public float Total_Time { get; init; } = 10;

    /// <summary>Shows the threshold.</summary>
    public required Slider Time_Slider { get; init; }

    /// <summary>Shows the timer, and bounds it.</summary>
    public required Slider Current_Time_Indicator { get; init; }

    public bool Is_Game_Finished { get; private set; }
    public float Subtract_From_Current_Time => Watching ? Total_Time - Watch_Time : 0;

    /// <summary>The timer's direction.</summary>
    public float Multiplyer { get; private set; } = 1;

    /// <summary>How long the light stays green; zero while it is red.</summary>
    public float GreenSecondsLeft =>
        Watching ? 0
        : Multiplyer < 0 ? Current_Time - Watch_Time
        : 2 * Total_Time - Current_Time - Watch_Time;

    public void Reset_Time_Slider()
    {
        Time_Slider.Max = Current_Time_Indicator.Max = Total_Time;
        (Time_Slider.Value, Current_Time_Indicator.Value) = (Watch_Time, 0);
    }

    public void ChangeFinishLineMat(Colour colour) =>
        Finish_Line_material.Emission = Finish_Line_material.Tint = colour;

    public void Game_Finished()
    {
        ShowFinishLine(false);
        Is_Game_Finished = true;
    }

    protected override void OnEnabled()
    {
        (Watching, Is_Game_Finished) = (false, false);
        ShowFinishLine(true);
        ChangeFinishLineMat(Go_Color);
        // The event is static, so OnDisabled must take the handler off again, or the event would
        // go on calling this component and keep it in memory.
        Player_Controller.On_Finished_Game += Game_Finished;
        Reset_Time_Slider();
        (Current_Time, Multiplyer) = (Watch_Time + HeadStart, 1);
        // The light has not changed, but AI_Controller decides only on this event, so without it a
        // rival that already listens would not set off until the first change.
        On_Watch?.Invoke(false);
    }

    protected override void OnDisabled() => Player_Controller.On_Finished_Game -= Game_Finished;

    protected override void OnFrame()
    {
        if (Is_Game_Finished)
            return;
        SwingTimer();
        // The comparison binds tighter than the inequality: this asks whether Watching differs
        // from the timer being at or below the threshold.
        if (Watching != Current_Time <= Watch_Time)
            ChangeLight();
        A_Opponent_Animator.SetBool(Rotate_, Watching);
    }

    /// <summary>
    /// A timer at or past an end is put back on it before it turns. Between 0 and 10 with a
    /// threshold of 3, red starts 3 seconds before the bottom; if 4 is drawn there, red lasts 4
    /// seconds more, and green then takes 6 up and 6 down.
    /// </summary>
    private void SwingTimer()
    {
        var (bottom, top) = (Current_Time_Indicator.Min, Current_Time_Indicator.Max);
        if (Current_Time <= bottom)
        {
            Watch_Time = Chance.Range(Time_For_Waching_Uwatching_Min, Time_For_Waching_Uwatching_Max);
            // Has to follow the draw, as it puts the new Watch_Time on the slider.
            Reset_Time_Slider();
            (Current_Time, Multiplyer) = (bottom, 1);
        }
        else if (Current_Time >= top)
            (Current_Time, Multiplyer) = (top, -1);
        Current_Time += Clock.FrameTime * Multiplyer;
        Current_Time_Indicator.Value = Current_Time;
    }

    private void ChangeLight()
    {
        // Flipped before the event, so that handlers that read Watching find the new state.
        Watching = !Watching;
        On_Watch?.Invoke(Watching);
        if (GameController.instance is not null)
            AudioHandler.PlaySound(Watching ? Red_Light_audioClip : Green_Light_audioClip);
        ChangeFinishLineMat(Watching ? Stop_Color : Go_Color);
    }

    private void ShowFinishLine(bool shown) => Finish_Line.IfExists()?.Get<MeshView>()?.Enabled = shown;
}
