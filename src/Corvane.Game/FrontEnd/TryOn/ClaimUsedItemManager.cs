using Corvane.Game.Core.Menus;
using Corvane.Game.Services.Ads;
using static Corvane.Game.FrontEnd.Customization.PlayerCustomizationMenuManager;

namespace Corvane.Game.FrontEnd.TryOn;

/// <summary>Offers the item that is being tried on for one video; otherwise it is handed back.</summary>
public sealed class ClaimUsedItemManager : ItemPopUp
{
    public const string Tag = "ClaimUsedItem";

    public delegate void ClaimSuccess();

    public static event ClaimSuccess? claimSuccess;

    /// <summary>The pop-up made last, while it exists.</summary>
    public static ClaimUsedItemManager? instance
    {
        get => field.IfExists();
        private set;
    }

    public void ClaimBUttonListener() => animator.Close(ClosingSeconds, AskForVideo);

    public void NoThanks() => animator.Close(ClosingSeconds, HandBack);

    public void SuccessEvenListner() => claimSuccess?.Invoke();

    public void ClaimRewardSuccess()
    {
        PurchaseItem(TriedCategory, GetCurrentSelectedItem());
        Finish();
    }

    protected override void OnCreated()
    {
        instance = this;
        randomAttribute = TriedCategory;
        if (IsTryingOn && GetCurrentSelectedItem() < Pictures.Count)
        {
            Show(GetCurrentSelectedItem());
            return;
        }
        animator.Object.SetActive(false);
        CallAfterRealTime(ClosingSeconds, HandBack);
    }

    protected override void OnEnabled() => claimSuccess += ClaimRewardSuccess;

    protected override void OnDisabled() => claimSuccess -= ClaimRewardSuccess;

    private void AskForVideo()
    {
        // It opens again behind the video, and so is there to be answered if the video fails.
        animator.SetBool("Close", false);
        AdRequests.Reward(PluginCallBackManager.RewardTypes.ClaimSelectedItem);
    }

    private void HandBack()
    {
        EndTryOn();
        Finish();
    }
}
