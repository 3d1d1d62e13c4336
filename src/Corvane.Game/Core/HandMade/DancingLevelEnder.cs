using Corvane.Game.FrontEnd.LevelComplete;

namespace Corvane.Game.Core.HandMade;

/// <summary>The end of a dance level, which unlocks nothing and leads back to the episode list.</summary>
public sealed class DancingLevelEnder : LevelEndHandler
{
    protected override void SetUp(PrankLevelComplete screen)
    {
        screen.ShowRestartButton = true;
        screen.UnlockNextLevel = false;
        screen.ShowInAppButNotPlayNextLevel = true;
        screen.RestartForDanceLevel = true;
    }
}
