/*
 * Keeps the cards and the countdown in step with the calendar. DealCards makes the cards once, and
 * Refresh then has the calendar work out the open day and sets the cards, buttons and readyToClaim
 * from it. While nothing can be claimed, OnFrame shows the time left and calls Refresh when it
 * runs out. Without a calendar there are no cards and nothing to claim.
 */
using Corvane.Engine.Ui;
using static Corvane.Game.FrontEnd.Rewards.Lumbrook.DailyRewardUI;

namespace Corvane.Game.FrontEnd.Rewards.Lumbrook;

// The cards, the countdown to the next day, and the developer's controls for moving it.
public sealed partial class DailyRewardsInterface
{
    /// <summary>
    /// The time last written, in whole seconds; -1 matches no countdown, so the first one is
    /// written.
    /// </summary>
    private int shownSeconds = -1;

    public required Template dailyRewardPrefab { get; init; }
    public required SceneObject dailyRewardsGroup { get; init; }
    public required ScrollView scrollRect { get; init; }
    public required Label textTimeDue { get; init; }

    public bool isDebug { get; init; }
    public required SceneObject panelDebug { get; init; }
    public required Button buttonAdvanceDay { get; init; }
    public required Button buttonAdvanceHour { get; init; }
    public required Button buttonReset { get; init; }
    public required Button buttonReloadScene { get; init; }

    public List<DailyRewardUI> dailyRewardsUI { get; } = [];
    public bool ISRewardAvailable { get; private set; }
    public bool readyToClaim { get; private set; }

    protected override void OnFrame()
    {
        // Ticks even while a reward waits, because CheckRewards compares the claim with this date
        // and does not read the clock itself.
        dailyRewards?.TickTime();
        if (readyToClaim || dailyRewards is null)
            return;
        var left = dailyRewards.GetTimeDifference();
        if (left > TimeSpan.Zero)
            ShowTimeDue(left);
        else
            Refresh();
    }

    private void DealCards()
    {
        dailyRewards?.TickTime();
        // The order counts: the choice of gift looks at lastReward, which CheckRewards sets, and
        // the second day's card shows the gift chosen.
        dailyRewards?.CheckRewards();
        dailyRewards?.ChooseWardrobeGift();
        for (var day = 1; day <= dailyRewards?.rewards.Count; day++)
        {
            var card = dailyRewardPrefab.Instantiate(dailyRewardsGroup).Require<DailyRewardUI>();
            card.Show(day, dailyRewards.GetReward(day));
            dailyRewardsUI.Add(card);
        }
    }

    private void Refresh()
    {
        dailyRewards?.CheckRewards();
        // With day 3 open and 2 claimed, cards 1 and 2 are ticked, 3 is marked and the rest wait.
        // Once day 3 is claimed the pair is 0 and 3, so no card is marked.
        var (available, claimed) = (dailyRewards?.availableReward ?? 0, dailyRewards?.lastReward ?? 0);
        foreach (var card in dailyRewardsUI)
            card.state =
                card.day == available ? DailyRewardState.UNCLAIMED_AVAILABLE
                : card.day > claimed ? DailyRewardState.UNCLAIMED_UNAVAILABLE
                : DailyRewardState.CLAIMED;
        buttonClaim.Interactable = ISRewardAvailable = readyToClaim = available > 0;
        buttonClaim.Object.SetActive(readyToClaim);
        buttonCloseWindow.Object.SetActive(!readyToClaim);
        if (!readyToClaim)
            return;
        // An open day leaves nothing to skip to.
        VideoAdButton.SetActive(false);
        scrollRect.Position = Scalar.Fraction(1, dailyRewardsUI.Count, available);
        ShowTimeDue(TimeSpan.Zero);
    }

    private void ShowTimeDue(TimeSpan left)
    {
        // OnFrame comes here every frame, but the text changes once a second.
        if (shownSeconds == (int)left.TotalSeconds)
            return;
        shownSeconds = (int)left.TotalSeconds;
        // The hours are the total, so 25 hours left reads 25:00:00 and not 01:00:00.
        textTimeDue.Text = string.Format("{0:D2}:{1:D2}:{2:D2}", (int)left.TotalHours, left.Minutes, left.Seconds);
    }

    private void Advance(TimeSpan by)
    {
        // Only debugTime moves here; the claim time stays, so the gap between them grows and
        // CheckRewards may open a day.
        dailyRewards?.debugTime += by;
        Refresh();
    }

    private void WireDeveloperControls()
    {
        panelDebug.SetActive(isDebug);
        buttonAdvanceDay.OnClick.Listen(() => Advance(TimeSpan.FromDays(1)));
        buttonAdvanceHour.OnClick.Listen(() => Advance(TimeSpan.FromHours(1)));
        buttonReset.OnClick.Listen(() => dailyRewards?.Reset());
        // Reset clears the save but leaves the open day as it was; this is what starts the week
        // again at day 1.
        buttonReset.OnClick.Listen(Refresh);
        buttonReloadScene.OnClick.Listen(() => Scenes.Load(Scenes.ActiveIndex));
    }
}
