/*
 * Runs a visit to the daily rewards. The screen takes the hub's calendar, listens to it, deals the
 * cards and draws them. A claim goes through Claim to the calendar's ClaimPrize, which grants the
 * prize and calls back to Announce to show it; two delayed calls then redraw the cards and offer a
 * video. The video's reward moves the calendar on by a day, which opens the next claim.
 */
using Corvane.Engine.Text;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.FrontEnd.Rewards.Lumbrook;

/// <summary>The daily-reward screen: claiming the day's reward, and skipping to the next for a video.</summary>
public sealed partial class DailyRewardsInterface : Component
{
    /// <summary>
    /// Shorter than VideoOfferDelay, so the cards are already redrawn when the offer comes up.
    /// </summary>
    private const float RefreshDelay = 1;
    private const float VideoOfferDelay = 2;

    public static DailyRewardsInterface? Instance
    {
        get => field.IfExists();
        private set;
    }

    public required SceneObject canvas { get; init; }
    public required Button buttonClaim { get; init; }

    /// <summary>Appears with the first claim.</summary>
    public required Button buttonClose { get; init; }

    public required Button buttonCloseReward { get; init; }

    /// <summary>Hidden while a reward waits, since the main menu would only send the player back.</summary>
    public required Button buttonCloseWindow { get; init; }

    public required SceneObject VideoAdButton { get; init; }

    /// <summary>Shows off a reward that has just been claimed.</summary>
    public required SceneObject RewardPanel { get; init; }

    public required Label textReward { get; init; }
    public required Picture imageReward { get; init; }
    public required CoinsCollectFx CCFX { get; init; }
    public required SceneObject TutorialHand { get; init; }
    public required SceneObject TutorialHand_Claim { get; init; }

    /// <summary>The hub's calendar; none where no services run.</summary>
    public DailyReward? dailyRewards { get; private set; }

    /// <summary>A day can be skipped only once in a visit.</summary>
    public bool ShowVideoAdButton { get; private set; } = true;

    public void VideoAdButtonClicked()
    {
        Feedback.Tap();
        // The tap uses up the offer, before any video has been shown, and OfferNextDay reads this
        // after later claims.
        ShowVideoAdButton = false;
        AdRequests.Reward(PluginCallBackManager.RewardTypes.AdsDailyReward);
    }

    public void CollectReward_OnWatchingAd()
    {
        VideoAdButton.SetActive(false);
        // After a claim at 15:00 the calendar stands 15 hours past the claim's midnight; a day
        // more makes 1 day 15 hours, which counts as 1 and opens the next day. Two days more would
        // count as a missed day and start the week anew.
        Advance(TimeSpan.FromDays(1));
    }

    public void CloseButtonClicked()
    {
        MenuHandler.Current.changeState(MenuHandler.Current.nextState);
        Object.Remove();
    }

    protected override void OnCreated()
    {
        Instance = this;
        new[] { TutorialHand, TutorialHand_Claim }.SetActive(!GameConstants.IsFirstTimeFlowDone);
        new[] { VideoAdButton, buttonClose.Object }.SetActive(false);
        // Taken before OnEnabled, which subscribes to it.
        dailyRewards = PluginCallBackManager.instance?.DailyrewardScript;
    }

    protected override void OnEnabled()
    {
        if (dailyRewards is null)
            Log.Info("cant find daily reward");
        // Needed for the prize itself and not just for showing it: ClaimPrize grants nothing while
        // onClaimPrize has no listener.
        dailyRewards?.onClaimPrize += Announce;
        dailyRewards?.onInitialize += OnCalendarStarted;
    }

    protected override void OnDisabled()
    {
        // The hub holds the calendar, which can outlive this screen and would go on calling it.
        dailyRewards?.onClaimPrize -= Announce;
        dailyRewards?.onInitialize -= OnCalendarStarted;
    }

    protected override void OnFirstRun()
    {
        buttonClaim.OnClick.Listen(Claim);
        foreach (var button in (Button[])[buttonClose, buttonCloseReward, buttonCloseWindow])
            button.OnClick.Listen(CloseButtonClicked);
        WireDeveloperControls();
        canvas.SetActive(dailyRewards?.keepOpen ?? true);
        // The cards must exist before Refresh, which gives each its state.
        DealCards();
        Refresh();
    }

    /// <summary>
    /// Both arguments go unused, since Refresh asks the calendar itself.
    /// </summary>
    private void OnCalendarStarted(bool failed, string why) => Refresh();

    private void Claim()
    {
        PluginCallBackManager.instance?.enabldeNotification();
        // Stops a second tap during the delay; Refresh makes the button live again if a day is
        // open.
        buttonClaim.Interactable = false;
        buttonClose.Object.SetActive(true);
        textTimeDue.Object.SetActive(false);
        // Announce runs inside this call, so the prize is on show before the next line.
        dailyRewards?.ClaimPrize();
        // Lets OnFrame count down again, now from the claim time just saved. The label stays
        // hidden until OfferNextDay.
        readyToClaim = false;
        CallAfter(RefreshDelay, Refresh);
        CallAfter(VideoOfferDelay, OfferNextDay);
    }

    private void OfferNextDay()
    {
        // The first-time flow gets no offer, but the countdown returns either way.
        VideoAdButton.SetActive(ShowVideoAdButton && GameConstants.IsFirstTimeFlowDone);
        textTimeDue.Object.SetActive(true);
    }

    private void Announce(int day)
    {
        Feedback.Tap();
        // Days count from 1 and the cards from 0. The calendar cannot be null here, as it is what
        // raises the event.
        var (card, prize) = (dailyRewardsUI[day - 1], dailyRewards!.GetReward(day));
        // Card and panel are drawn from the same record, so they agree on the prize.
        card.Show(day, prize);
        imageReward.Sprite = prize.sprite;
        if (prize.IsCounted)
            textReward.Format("You got {0} {1} !", prize.reward, Localisation.Translate(prize.unit));
        else
            textReward.Format("You got {0}!", Localisation.Translate(prize.unit));
        RewardPanel.SetActive(true);
        if (DailyReward.PaysCoins(day))
            CCFX.FlyFrom(card.Transform);
    }
}
