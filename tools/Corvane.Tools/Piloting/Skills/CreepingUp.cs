using Corvane.Game.Levels.MiniGames.CoalSneak;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Takes a step whenever the hint says that one is safe, or stamps along.</summary>
internal sealed class CreepingUp : Skill<Goto_Destination_Place_Coal>
{
    protected override bool Play(Pilot pilot, Goto_Destination_Place_Coal game)
    {
        if (pilot.WantsToLose)
            return pilot.Mash(game.Hit_button.Object);
        if (!game.Tutorial.Active || !pilot.Tap(game.Hit_button.Object))
            return false;
        pilot.Wait(game.Time_to_Move_Forward_onClick - Pilot.ReactionSeconds);
        return true;
    }
}
