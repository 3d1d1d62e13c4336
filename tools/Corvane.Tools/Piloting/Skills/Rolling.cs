using Corvane.Content.Story.MiniGames.DiceRace;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Rolls as the bouncing die nears the top, or the bottom to lose.</summary>
internal sealed class Rolling : Skill<DieBounce>
{
    private const float Leeway = 0.1f;

    protected override bool Play(Pilot pilot, DieBounce game)
    {
        var aim = pilot.WantsToLose ? 0 : 1;
        if (MathF.Abs(game.PowerIn(Pilot.ReactionSeconds) - aim) > Leeway || !pilot.Tap("Roll"))
            pilot.Wait(Clock.RealFrameTime);
        return true;
    }
}
