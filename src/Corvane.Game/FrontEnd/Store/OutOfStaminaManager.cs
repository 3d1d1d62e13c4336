/*
 * Offers ways to go on when a character has no stamina. Coins buy a unit at once, while the video
 * button only sends a request and CallBack gives its three units. Both end in Refill and the
 * animated Close. The ways to the store and the wardrobe change the menu state and remove the
 * pop-up without the animation.
 */
using Corvane.Engine.Animation;
using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Rewards;
using Corvane.Game.Services.Ads;
using static Corvane.Game.Core.Menus.MenuHandler;

namespace Corvane.Game.FrontEnd.Store;

/// <summary>The pop-up for a character without stamina: coins, a video, the store or another character.</summary>
public sealed class OutOfStaminaManager : Component
{
    public const int UnitPrice = 2000;
    public const int UnitsForVideo = 3;
    public const float ClosingSeconds = 0.9f;

    public static OutOfStaminaManager? instance
    {
        get => field.IfExists();
        private set;
    }

    public required AnimationMachine animator { get; init; }
    public HeaderEnabler? headerEnabler { get; private set; }

    /// <summary>Told how many units have been given.</summary>
    public EventList<int> OnRefilled { get; } = [];

    public void Buy1Stamina()
    {
        if (Wallet.TryPay(UnitPrice))
            Refill(1);
        else
            MenuHandler.Current.SayNotEnoughCoins();
        // This runs after a refused payment too, so the message about coins replaces the pop-up.
        Close();
    }

    public void AdFor3Stamina() => AdRequests.Reward(PluginCallBackManager.RewardTypes.Stamina3Bars);

    public void CallBack()
    {
        Refill(UnitsForVideo);
        Close();
    }

    public void GoToStore() => LeaveFor(MenuState.STORE);

    public void GotoPlayerSelection() => LeaveFor(MenuState.PLAYERCUSTOMIZATION);

    /// <summary>A header bar that the pop-up made goes with it.</summary>
    public void Close()
    {
        Log.Info($"{Object.Name} Closing");
        // Removal is handed over as a callback, because removing the object here would cut off its
        // closing animation.
        animator.Close(ClosingSeconds, Object.Remove);
    }

    protected override void OnCreated() => instance = this;

    /// <summary>
    /// The pop-up can be enabled more than once, and the ??= keeps it from adding a second header.
    /// </summary>
    protected override void OnEnabled() => headerEnabler ??= Object.Add(new HeaderEnabler());

    private void Refill(int units)
    {
        Grants.Stamina(units);
        OnRefilled.Invoke(units);
    }

    private void LeaveFor(MenuState state)
    {
        Feedback.Tap();
        MenuHandler.Current.changeState(state);
        Object.Remove();
    }
}
