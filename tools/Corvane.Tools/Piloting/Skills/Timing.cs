using Corvane.Game.Levels.MiniGames.Timing;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Sees where the timing bar is heading, and taps so as to stop it in the middle, or at the rim to lose.</summary>
internal sealed class Timing : Skill<slider_controller>
{
    protected override bool Play(Pilot pilot, slider_controller game)
    {
        if (game.hit_sucess || !Pilot.CanReach(game.button_hit_object))
            return false;
        var ahead = game.current_time + game.slider_moving_speed * Pilot.ReactionSeconds;
        var fromRim = MathF.Abs(Scalar.Repeat(ahead + 0.5f, 1) - 0.5f);
        var step = MathF.Abs(game.slider_moving_speed) * Clock.RealFrameTime;
        if (pilot.WantsToLose ? fromRim <= step : fromRim >= 0.5f - step)
            pilot.Tap(game.button_hit_object);
        else
            pilot.Wait(Clock.RealFrameTime);
        return true;
    }
}
