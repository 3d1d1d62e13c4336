using Corvane.Engine.Input;
using Corvane.Game.Levels.MiniGames.WalkAndHide;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Walks until the watcher's face on the bar nears the red, or walks on regardless.</summary>
internal sealed class Tiptoeing : Skill<MoveToPointsAndLookAround>
{
    private const float SafetySeconds = 0.6f;

    protected override bool Play(Pilot pilot, MoveToPointsAndLookAround watcher)
    {
        pilot.HoldKeys(pilot.WantsToLose || watcher.SecondsUntilLook > SafetySeconds ? [Key.Space] : []);
        return true;
    }
}
