/*
 * Moves the claw right until it stands at the bear's orbit, then turn by turn compares it with the
 * bear's predicted place and drops once they meet.
 */
using Corvane.Content.Story.MiniGames.Claw;
using Corvane.Engine.Input;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Steers the claw over the bear's path, and drops it as the bear comes up; to lose, it drops in the middle.</summary>
internal sealed class Clawing : Skill<ClawGame>
{
    private const float NearEnough = 0.05f;

    protected override bool Play(Pilot pilot, ClawGame game)
    {
        if (!game.Drop.Interactable)
            return false;
        var claw = game.Cabinet.Grabber.Base.Transform;
        var toGo = ClawCabinet.Orbit - claw.LocalPosition.X;
        if (pilot.WantsToLose || (WhereTheBearWillBe(game.Cabinet) - claw.Position).Level().Length() < NearEnough)
            return pilot.Tap(game.Drop.Object);
        // Already on the orbit, so there is nothing to do until the bear comes round.
        if (toGo < NearEnough)
            return false;
        pilot.HoldKeys(Key.Right);
        // Letting go early makes up for the reaction time; Max keeps a short way from giving a
        // negative wait.
        pilot.Wait(MathF.Max(0, toGo / ClawGame.Speed - Pilot.ReactionSeconds));
        pilot.HoldKeys();
        return true;
    }

    private static Vector3 WhereTheBearWillBe(ClawCabinet cabinet)
    {
        var middle = cabinet.Turntable.Transform.Position;
        var turn = cabinet.Turntable.rotationSpeed.Y * (Pilot.ReactionSeconds + Grabber.DropSeconds);
        return middle + Rotations.Yaw(turn).Turn(cabinet.Bear.Transform.Position - middle);
    }
}
