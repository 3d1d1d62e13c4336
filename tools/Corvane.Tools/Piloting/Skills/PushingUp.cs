using Corvane.Engine.Ui;
using Corvane.Game.Levels.MiniGames.PushUps;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Taps away for as long as the push-up button shows.</summary>
internal sealed class PushingUp : Skill<Level0PushUpManager>
{
    protected override bool Play(Pilot pilot, Level0PushUpManager game) =>
        pilot.Mash(game.Hud.AllInTree<Button>().First().Object, tapsPerSecond: 3);
}
