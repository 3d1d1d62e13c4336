/*
 * Counts startTime down each frame and, when it reaches 0, asks for a rewarded video and hides the
 * pop-up. The flag counterContinue gates the countdown: it is cleared on refusal or at 0 and set
 * again by Restart. Restart can bring back the object that callRewardedInterstitial merely
 * deactivated, whereas noThankClick removes it.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.RemoteConfig;

namespace Corvane.Game.Services.Ads.Screens;

/// <summary>Counts down to a video that doubles the level's coins, unless the player says no thanks.</summary>
public sealed class InterstitialRewardListiner : Component
{
    /// <summary>
    /// No rounded value is below 0, so -1 makes the first ShowSeconds write the label.
    /// </summary>
    private float shownSeconds = -1;
    private float fullTime;

    public required Label countertext { get; init; }

    /// <summary>Seconds of game time left.</summary>
    public float startTime { get; set; } = 7;

    public bool counterContinue { get; private set; } = true;

    public void noThankClick()
    {
        counterContinue = false;
        Object.Root.Remove();
    }

    public void callRewardedInterstitial()
    {
        GameConstants.PrankCoinsDoubled = true;
        // The hub pays by this type, so it is set before the video is asked for.
        PluginCallBackManager.currentRewardType = PluginCallBackManager.RewardTypes.PrankReward;
        AdController.instance?.ShowAd(AdController.AdType.REWARDED);
        Object.Root.SetActive(false);
    }

    /// <summary>Shows the pop-up again, counting from the start, for the next level's offer.</summary>
    public void Restart()
    {
        (startTime, counterContinue) = (fullTime, true);
        Object.Root.SetActive(true);
        Begin();
    }

    /// <summary>
    /// The countdown uses startTime up, so Restart needs this copy.
    /// </summary>
    protected override void OnCreated() => fullTime = startTime;

    protected override void OnFirstRun() => Begin();

    protected override void OnFrame()
    {
        if (!counterContinue)
            return;
        startTime -= Clock.FrameTime;
        ShowSeconds();
        if (startTime > 0)
            return;
        counterContinue = false;
        callRewardedInterstitial();
    }

    private void Begin()
    {
        RemoteDataValues.DisplayingRWInterstial = true;
        ShowSeconds();
    }

    private void ShowSeconds()
    {
        // Halves round to the even number: 6.5 shows 6 and 0.5 shows 0, so the label reads 0 for
        // the last half second.
        var seconds = MathF.Round(MathF.Max(0, startTime));
        if (seconds != shownSeconds)
            countertext.Text = $"{shownSeconds = seconds:F0} ....";
    }
}
