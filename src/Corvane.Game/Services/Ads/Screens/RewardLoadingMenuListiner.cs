/*
 * Listens for the ads controller's loaded and failed events while enabled and runs a 15-second
 * timer beside them. Whichever comes first decides: isCalled lets one answer through, and the
 * timer does nothing once it is set.
 */
namespace Corvane.Game.Services.Ads.Screens;

/// <summary>A loading screen that waits for word of a rewarded video, and gives up if none comes.</summary>
public sealed class RewardLoadingMenuListiner : Component
{
    private const float PatienceSeconds = 15;
    private const float ClosingSeconds = 0.25f;

    private bool isCalled;

    public void onReweardedAdLoaded() => ActOnce(() => AdController.instance?.ShowAd(AdController.AdType.REWARDED));

    public void failedToLoad() => ActOnce(AdRequests.ShowNoVideoAlert);

    protected override void OnEnabled()
    {
        AdController.rewardedAdLoadMethod += onReweardedAdLoaded;
        AdController.rewardedAdLoadFailedMethod += failedToLoad;
        StartRoutine(_destroyMe());
    }

    /// <summary>
    /// The events are static and would go on calling a disabled screen.
    /// </summary>
    protected override void OnDisabled()
    {
        AdController.rewardedAdLoadMethod -= onReweardedAdLoaded;
        AdController.rewardedAdLoadFailedMethod -= failedToLoad;
    }

    /// <summary>
    /// Sets the flag before acting, so an event raised during the call is ignored; the root goes
    /// 0.25 real seconds later.
    /// </summary>
    private void ActOnce(Action act)
    {
        if (isCalled)
            return;
        isCalled = true;
        act();
        CallAfterRealTime(ClosingSeconds, Object.Root.Remove);
    }

    private IEnumerator<Wait> _destroyMe()
    {
        yield return Wait.RealSeconds(PatienceSeconds);
        if (isCalled)
            yield break;
        AdRequests.ShowNoVideoAlert();
        Object.Root.Remove();
    }
}
