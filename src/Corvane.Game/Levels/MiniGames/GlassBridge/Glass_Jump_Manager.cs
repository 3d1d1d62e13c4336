/*
 * Turns the jump controller's On_Finished into the end of the level. Complete_Level hides the
 * helpers at once, then waits 1 second after a win or 2 after a loss before it switches the
 * objects for that outcome. It listens only while enabled.
 */
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Progress;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Levels.MiniGames.GlassBridge;

/// <summary>Ends the glass bridge, a moment after it has been won or lost.</summary>
public sealed class Glass_Jump_Manager : Component
{
    public const float SecondsAfterWin = 1;
    public const float SecondsAfterLoss = 2;

    /// <summary>
    /// Lets either outcome's Enable_Disable_Objects be handed to SwitchAfter, and names the
    /// parameters for the call there.
    /// </summary>
    public delegate void Funtion(bool Opposite, bool EnableHighPriority);

    public required Jump_Controller jump_Controller { get; init; }
    public Object_Enabler_Disabler Objects_For_Win { get; init; } = new();
    public Object_Enabler_Disabler Objects_For_Loose { get; init; } = new();

    public void Complete_Level(bool Win)
    {
        PrankLevelManager.HideHelpers();
        var outcome = Win ? Objects_For_Win : Objects_For_Loose;
        StartRoutine(SwitchAfter(Win ? SecondsAfterWin : SecondsAfterLoss, outcome.Enable_Disable_Objects));
    }

    protected override void OnEnabled()
    {
        AdRequests.HideBannerUnlessAlwaysShown();
        jump_Controller.On_Finished += Complete_Level;
    }

    protected override void OnDisabled() => jump_Controller.On_Finished -= Complete_Level;

    private static IEnumerator<Wait> SwitchAfter(float seconds, Funtion switchObjects)
    {
        yield return Wait.Seconds(seconds);
        switchObjects(Opposite: false, EnableHighPriority: true);
    }
}
