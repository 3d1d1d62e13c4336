using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Progress;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Levels.MiniGames.Timing;

/// <summary>A bar that swings to and fro: the nearer to its middle it is stopped, the more progress the hit makes.</summary>
public sealed class slider_controller : Component
{
    public const string HitTrigger = "hit";
    public const string BandParameter = "hit_type";

    public required SceneObject button_hit_object { get; init; }
    public required Slider power_slider { get; init; }

    /// <summary>Shows the progress.</summary>
    public Slider? life_slider { get; init; }

    public float Progress { get; private set; }

    /// <summary>The band of the last hit, from 0 at the rim.</summary>
    public int hit_type { get; private set; }

    /// <summary>The progress that a hit makes in each band.</summary>
    public required IReadOnlyList<float> states_deduction { get; init; }

    /// <summary>From swing time to the bar's value.</summary>
    public Func<float, float> speed_curve { get; init; } = time => time;

    /// <summary>Its sign is the direction of the swing.</summary>
    public float slider_moving_speed { get; set; } = 2;

    public float current_time { get; private set; }
    public float max_value { get; private set; }
    public float min_value { get; private set; }
    public AnimationMachine? Player_Animator { get; init; }

    /// <summary>Of whoever is being hit.</summary>
    public AnimationMachine? Interect_With_Animator { get; init; }

    public float Next_Move_Wait { get; init; } = 4;
    public Object_Enabler_Disabler Objects_For_Completion { get; init; } = new();
    public bool controller_start { get; private set; }
    public bool is_complete { get; private set; }
    public required Button Hit_Button { get; init; }

    /// <summary>A hit was made, and the next is not allowed yet.</summary>
    public bool hit_sucess { get; private set; }

    /// <summary>Tells the band of every hit, once it has been counted.</summary>
    public EventList<int> OnHit { get; } = [];

    /// <summary>Raised when the bar swings again after a hit.</summary>
    public EventList OnRearmed { get; } = [];

    public void Hit_Safe()
    {
        if (!hit_sucess)
            Hit();
    }

    /// <summary>Lets the bar swing again from its start, without waiting any longer.</summary>
    public void Rearm()
    {
        StopRoutines();
        (current_time, hit_sucess) = (0, false);
        Player_Animator?.Enabled = true;
        OnRearmed.Invoke();
    }

    protected override void OnCreated() => Hit_Button.OnClick.Add(Hit_Safe);

    protected override void OnEnabled() => AdRequests.HideBannerUnlessAlwaysShown();

    protected override void OnFirstRun() => controller_start = true;

    protected override void OnFrame()
    {
        button_hit_object.SetActive(!hit_sucess);
        if (hit_sucess)
            return;
        current_time += Clock.FrameTime * slider_moving_speed;
        power_slider.Value = speed_curve(current_time);
        if (current_time >= power_slider.Min && current_time <= power_slider.Max)
            return;
        slider_moving_speed = -slider_moving_speed;
        current_time = Math.Clamp(current_time, power_slider.Min, power_slider.Max);
    }

    private void Hit()
    {
        hit_sucess = true;
        FindBand();
        Progress += states_deduction[hit_type];
        life_slider?.Value = Progress;
        if (Progress >= 1)
        {
            is_complete = true;
            PrankLevelManager.HideHelpers();
            Objects_For_Completion.Enable_Disable_Objects();
        }
        Animate(Player_Animator);
        Animate(Interect_With_Animator);
        if (Object.ActiveInScene)
            StartRoutine(RearmLater());
        OnHit.Invoke(hit_type);
    }

    private void FindBand()
    {
        for (var band = states_deduction.Count - 1; band >= 0; band--)
        {
            min_value = band / (2f * states_deduction.Count);
            max_value = 1 - min_value;
            if (power_slider.Value < min_value || power_slider.Value > max_value)
                continue;
            hit_type = band;
            return;
        }
    }

    private void Animate(AnimationMachine? machine)
    {
        machine?.SetTrigger(HitTrigger);
        machine?.SetFloat(BandParameter, hit_type);
    }

    private IEnumerator<Wait> RearmLater()
    {
        yield return Wait.Seconds(Next_Move_Wait);
        Rearm();
    }
}
