using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.LevelComplete;
using static Corvane.Game.Services.Ads.PluginCallBackManager;

namespace Corvane.Game.FrontEnd.Dialogs;

/// <summary>Says that there is no video to watch, and on closing lets go of whatever was waiting for one.</summary>
public sealed class NoVideoAlertManager : Dialog
{
    private const float NativeAdDelay = 1;

    public static NoVideoAlertManager? Instance
    {
        get => field.IfExists();
        private set;
    }

    public void Close()
    {
        animator.Close(QuickClose);
        switch (currentRewardType)
        {
            case RewardTypes.ConcertSteps:
                Find.Named(MenuNames.StepsToCoins + "(Clone)")?.Remove();
                MenuHandler.Instance?.RemovePopUpHeader();
                Clock.Scale = GameConstants.NormalTime;
                break;
            case RewardTypes.PrankItem:
                ClosePrankItemOffer();
                break;
            case RewardTypes.PrankReward:
                PrankLevelComplete.Instance?.Enable_Buttons();
                break;
        }
    }

    /// <summary>Has no effect: the alert has no room for an advertisement.</summary>
    public void ShowNativeAd() { }

    protected override void OnCreated()
    {
        // One that is on its way out can no longer be answered, so it gives way.
        if (Instance is { } other && !other.animator.IsClosing())
        {
            Object.Remove();
            return;
        }
        Instance = this;
        CallAfter(NativeAdDelay, ShowNativeAd);
    }
}
