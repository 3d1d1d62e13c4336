/*
 * Throw_Chalk aims at the teacher, then lets the timing bar decide the outcome. A complete bar
 * schedules the pass objects; otherwise Miss takes a life and shifts current_Destination, which
 * has to happen before the launch reads it. The chalk flies in both cases.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Forces;
using Corvane.Game.Core.Generic;

namespace Corvane.Game.Levels.MiniGames.Timing;

/// <summary>Throws the chalk: true once the timing bar is complete, and before that wide, at the cost of a life.</summary>
public sealed class Throw_Event_Detector : Component
{
    private const float PassDelay = 2;
    private const int WidestMiss = 5;

    public required Template Object_to_Throw { get; init; }
    public float flight_time { get; init; } = 1;
    public required Transform Throw_From { get; init; }
    public required Transform Teacher_Location { get; init; }
    public required slider_controller Slider_Controller { get; init; }
    public Vector3 current_Destination { get; private set; }
    public int Lives { get; set; } = 3;
    public Object_Enabler_Disabler On_Level_Fail { get; init; } = new();
    public Object_Enabler_Disabler On_Level_Pass { get; init; } = new();
    public required Slider Lives_Slider { get; init; }
    public int total_Lives { get; private set; }

    private Random Rand => field ??= Chance.NewGenerator();

    public void Throw_Chalk()
    {
        current_Destination = Teacher_Location.Position;
        if (Slider_Controller.is_complete)
            CallAfter(PassDelay, () => On_Level_Pass.Enable_Disable_Objects());
        else
            Miss();
        var from = Throw_From.Position;
        var chalk = Object_to_Throw.Instantiate(from, Quaternion.Identity);
        Projectile_Throw_at_Location.Throw_Projectile(chalk, flight_time, from, current_Destination);
    }

    /// <summary>
    /// Becomes the divisor for the lives slider, so Lives must hold its starting count before this
    /// runs.
    /// </summary>
    protected override void OnEnabled() => total_Lives = Lives;

    private void Miss()
    {
        Lives--;
        // The cast keeps the fraction: 2 of 3 lives shows about 0.67, where whole-number division
        // would give 0.
        Lives_Slider.Value = (float)Lives / total_Lives;
        if (Lives <= 0)
            On_Level_Fail.Enable_Disable_Objects();
        // Next excludes its upper bound, so the offset runs from -5 to 4; zero would be no miss,
        // and is drawn again.
        var aside = 0;
        while (aside == 0)
            aside = Rand.Next(-WidestMiss, WidestMiss);
        current_Destination += Vector3.Forward * aside;
    }
}
