using Corvane.Content.Story.MiniGames.Surfing;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Jumps so as to be at the top over the next fence; to lose, it ploughs through them all.</summary>
internal sealed class Surfing : Skill<SurfRace>
{
    private const float RiseSeconds = SurfMoves.JumpHeight / SurfMoves.JumpSpeed;

    protected override bool Play(Pilot pilot, SurfRace game)
    {
        var speed = game.Ride.agent.Velocity.Length();
        if (
            !pilot.WantsToLose
            && !game.Jump.godown
            && game.Gap > 0
            && game.Gap < speed * (Pilot.ReactionSeconds + RiseSeconds)
        )
            return pilot.Tap("Jump");
        pilot.Wait(Clock.RealFrameTime);
        return true;
    }
}
