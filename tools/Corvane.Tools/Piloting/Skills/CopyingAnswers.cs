using Corvane.Content.Story.MiniGames.CopyAnswers;
using Corvane.Engine.Input;
using Corvane.Game.Levels.MiniGames.CopyAnswers;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Copies from the daydreamer, and goes back to the seat at the warning unless it wants to be caught.</summary>
internal sealed class CopyingAnswers : Skill<Move_To_Points_And_Wait>
{
    protected override bool Play(Pilot pilot, Move_To_Points_And_Wait teacher)
    {
        if (teacher.player.Finshed || Pilot.Sees<Neighbours>() is not { } neighbours)
            return false;
        var isRisky = teacher.GoBack_Teller.Active || teacher.Teachers_View.Active;
        pilot.HoldKeys(isRisky && !pilot.WantsToLose ? [] : [neighbours.IsLeftOpen ? Key.A : Key.D]);
        return true;
    }
}
