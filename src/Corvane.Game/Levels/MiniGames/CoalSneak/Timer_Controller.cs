using Corvane.Engine.Ui;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Levels.MiniGames.CoalSneak;

/// <summary>A half-dial of suspicion that drains by itself. Its values are fractions of the dial.</summary>
public sealed class Timer_Controller : Component
{
    private const float Sweep = 180;

    public delegate void Pointer_On_Red();
    public delegate void Pointer_On_Danger(bool In_Danger);

    /// <summary>Raised on every frame in which the needle is past the green sector.</summary>
    public event Pointer_On_Red? On_Pointer_On_Red;

    /// <summary>Tells on every frame of draining whether one more tap could be one too many.</summary>
    public event Pointer_On_Danger? On_Pointer_On_Danger;

    /// <summary>Shows the green sector.</summary>
    public required Slider Time_Slider { get; init; }
    public required Transform Indicator { get; init; }

    /// <summary>A second needle, where one more tap would put the first.</summary>
    public Transform? Next_Indicator { get; init; }

    /// <summary>Turned to the edge of the green sector.</summary>
    public required Transform Danger_Zone_Indicator { get; init; }

    /// <summary>Shows the size of one tap.</summary>
    public required Picture Danger_Zone_Filler { get; init; }

    /// <summary>While it is off the meter neither drains nor judges.</summary>
    public bool Continuous_Decrease { get; set; }

    /// <summary>The drain in a second.</summary>
    public float Time_Flow_Speed { get; init; }
    public float Green_Area_Range { get; set; } = 0.7f;

    /// <summary>The rise for a tap.</summary>
    public float Time_to_Add { get; set; } = 0.1f;
    public bool Is_In_Green { get; private set; }
    public bool Is_In_Danger { get; private set; }
    public bool View_Next { get; init; } = true;
    public float Current_Time_Value { get; set; }

    /// <summary>Raises the needle by so much, or by one tap for 0.</summary>
    public void Add_Time(float time) => Current_Time_Value += time == 0 ? Time_to_Add : time;

    public void Change_Green_Range(float value)
    {
        Time_Slider.Value = Green_Area_Range = value;
        Danger_Zone_Indicator.LocalEuler = new(0, 0, Scalar.Clamp01(1 - value) * Sweep);
    }

    public void change_Time_to_Add_Value(float New_Value) => Danger_Zone_Filler.Fill = Time_to_Add = New_Value;

    protected override void OnEnabled()
    {
        Clock.Scale = GameConstants.NormalTime;
        (Current_Time_Value, Is_In_Green) = (0, true);
        Change_Green_Range(Green_Area_Range);
        change_Time_to_Add_Value(Time_to_Add);
        Next_Indicator?.Object.SetActive(View_Next);
        TurnNeedles();
    }

    protected override void OnFrame()
    {
        if (!Continuous_Decrease || Current_Time_Value <= 0)
            return;
        Is_In_Green = Current_Time_Value <= Green_Area_Range;
        if (!Is_In_Green)
            On_Pointer_On_Red?.Invoke();
        Current_Time_Value = Scalar.Clamp01(Current_Time_Value - Clock.FrameTime * Time_Flow_Speed);
        Is_In_Danger = Current_Time_Value >= Green_Area_Range - Time_to_Add;
        On_Pointer_On_Danger?.Invoke(Is_In_Danger);
        TurnNeedles();
    }

    private static Vector3 AngleOf(float value) => new(0, 0, Sweep * (0.5f - Scalar.Clamp01(value)));

    private void TurnNeedles()
    {
        Indicator.LocalEuler = AngleOf(Current_Time_Value);
        if (View_Next)
            Next_Indicator?.LocalEuler = AngleOf(Current_Time_Value + Time_to_Add);
    }
}
