using Corvane.Game.Levels.MiniGames.RopePull;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Pulls the rope at five taps a second; to lose, at one.</summary>
internal sealed class Tugging : Skill<RopePullWinLoseDecider>
{
    protected override bool Play(Pilot pilot, RopePullWinLoseDecider game) =>
        game.Object.FindInTree("Pull") is { } button && pilot.Mash(button, pilot.WantsToLose ? 1 : 5);
}
