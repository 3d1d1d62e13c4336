/*
 * Starts the bonus round once the closing animation hands over to StartRound, which sets ISBONUS
 * before it calls skipFreeMode, so that the flag already stands during that call.
 */
using Corvane.Engine.Animation;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.FrontEnd.Bonus;

/// <summary>The pop-up that starts a bonus coin round.</summary>
public sealed class BonusMenuManager : Component
{
    private const float ClosingSeconds = 0.8f;

    public required AnimationMachine animator { get; init; }

    public void PlayBonusLevel() => animator.Close(ClosingSeconds, StartRound);

    private void StartRound()
    {
        GameConstants.ISBONUS = true;
        GameController.Current.hudHandler.skipFreeMode();
        Object.Remove();
    }
}
