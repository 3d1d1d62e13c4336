using Corvane.Content.Story.MiniGames.Sports;
using Corvane.Game.FrontEnd.Bonus;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Starts a coin round; from there on it only has to walk where the marker leads.</summary>
internal sealed class StartingTheBonus : Skill<BonusMenuManager>
{
    protected override bool Play(Pilot pilot, BonusMenuManager game) => pilot.Tap(CoinRound.StartButton);
}
