using Corvane.Engine.Storage;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Achievements;
using Corvane.Game.FrontEnd.Customization;
using Corvane.Game.FrontEnd.Rewards.Lumbrook;
using Corvane.Game.FrontEnd.SpinWheel;
using Corvane.Game.Services.Ads;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute.Atributes;
using static Corvane.Game.FrontEnd.Customization.PlayerCustomizationMenuManager;

namespace Corvane.Tests.Game.FrontEnd.Rewards;

public sealed class DailyRewardTests : RewardTest
{
    private static DailyReward Calendar => PluginCallBackManager.instance!.DailyrewardScript!;
    private static DailyRewardUI SecondCard => DailyRewardsInterface.Instance!.dailyRewardsUI[1];

    /// <summary>The item that the second day's card shows, which must be the one it gives.</summary>
    private static (PlayerAtribute.Atributes, int) Promised
    {
        get
        {
            var gift = Calendar.chosenGift!;
            Assert.Same(gift.Item.Icon, SecondCard.imageReward.Sprite);
            return (gift.Item.Name, gift.Number);
        }
    }

    [Fact]
    public void A_fortnight_with_a_missed_day_runs_through_the_week_and_starts_over_twice()
    {
        List<string> announced = [];
        for (var day = 1; day <= 14; day++)
        {
            if (day == 11)
                continue;
            Launch(
                TimeSpan.FromDays(
                    day switch
                    {
                        1 => 0,
                        12 => 2,
                        _ => 1,
                    }
                )
            );
            EpisodeMenuManager.SetCurrentEpisode(Calendar.availableReward == 7 ? 5 : 0);
            Tap("Claim");
            announced.Add(DailyRewardsInterface.Instance!.textReward.Text);
            EpisodeMenuManager.SetCurrentEpisode(0);
        }

        string[] week =
        [
            "You got 500 coins !",
            "You got a new look!",
            "You got 3 spins !",
            "You got endless stamina!",
            "You got 2500 coins !",
            "You got no more ads!",
            "You got the next episode!",
        ];
        Assert.Equal([.. week, .. week[..3], .. week[..3]], announced);
        Assert.Equal((4000, 9), (Wallet.Balance, SpinningWheelController.GetSpinners()));
        Assert.Equal([1, 1, 1, 0], Enumerable.Range(1, 4).Select(number => ISPurchasedItem(Dress, number)));
        Assert.Equal(1, AchievementsRecordManager.GetAchievementsUnlocked(8));
        Assert.Equal(1, EpisodeMenuManager.IsEpisodeUnlokced(6));
        Assert.False(AdConstants.shouldDisplayAds());
        GameConstants.RemoveInfiniteStamaina();
        Assert.Equal(1, GameConstants.getItem(GameConstants.InfiniteStamina));
    }

    [Theory]
    [InlineData(14.9, 0)]
    [InlineData(15.1, 2)]
    [InlineData(38.9, 2)]
    [InlineData(39.1, 1)]
    [InlineData(-34, 2)]
    public void After_a_claim_at_nine_the_days_change_at_midnight(double hoursLater, int expected)
    {
        Arrive();
        Launch(TimeSpan.FromHours(hoursLater));
        Assert.Equal(expected, Calendar.availableReward);
        Assert.Equal(expected > 0, IsOpen(MenuNames.DailyReward));
    }

    [Fact]
    public void The_countdown_catches_up_with_the_hours_played_and_opens_the_next_day()
    {
        Arrive();
        Host.Dates.Now = new(Clock.Now.Date.AddDays(1).AddSeconds(-5.5), TimeSpan.Zero);
        Tap("Daily gift");
        Host.Wait(1);
        Assert.True(Host.Shows("00:00:03"));
        Assert.False(Host.CanTap("Claim"));
        Tap("Claim");
        Assert.Equal(2, Calendar.lastReward);
    }

    [Theory]
    [InlineData(3, 29, "22:58:")]
    [InlineData(10, 25, "24:58:")]
    public void The_countdown_runs_to_midnight_in_real_time_on_the_night_the_clocks_change(
        int month,
        int day,
        string left
    )
    {
        Zone = TimeZoneInfo.CreateCustomTimeZone(
            "Summer time",
            TimeSpan.FromHours(1),
            "Summer time",
            "Winter",
            "Summer",
            [
                TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                    DateTime.MinValue.Date,
                    DateTime.MaxValue.Date,
                    TimeSpan.FromHours(1),
                    TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                    TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)
                ),
            ]
        );
        Launch();
        var afterMidnight = new DateTime(2026, month, day, 0, 1, 0);
        Launch(new DateTimeOffset(afterMidnight, Zone.GetUtcOffset(afterMidnight)) - Host.Dates.Now);
        Tap("Claim");
        Host.Wait(3);
        Assert.StartsWith(left, DailyRewardsInterface.Instance!.textTimeDue.Text);

        Host.Dates.Now += Calendar.GetTimeDifference() + TimeSpan.FromSeconds(1);
        Host.Step();
        Assert.True(Host.CanTap("Claim"));
    }

    [Fact]
    public void A_video_shifts_the_calendar_for_good_but_only_once_in_a_visit()
    {
        Launch();
        Tap("Claim");
        Watch("Tomorrow's gift now");
        Tap("Claim");
        Host.Wait(4);
        Assert.False(Host.CanTap("Tomorrow's gift now"));

        Launch();
        Assert.Equal((2, 0), (Calendar.lastReward, Calendar.availableReward));
        Launch(TimeSpan.FromDays(1));
        Assert.Equal(3, Calendar.availableReward);
    }

    [Fact]
    public void The_second_day_shows_its_own_card_and_gives_stamina_to_whoever_owns_everything()
    {
        Arrive();
        PurchasePLayer();
        Launch(TimeSpan.FromDays(1));
        var before = Stamina;
        Assert.Equal(Calendar.rewards[1].sprite, SecondCard.imageReward.Sprite);
        Tap("Claim");
        Assert.Equal((before + 1, "You got a new look!"), (Stamina, DailyRewardsInterface.Instance!.textReward.Text));
    }

    [Fact]
    public void The_second_days_item_is_chosen_once_and_still_shown_after_its_claim_and_a_restart()
    {
        Arrive();
        Launch(TimeSpan.FromDays(1));
        Assert.Equal((Dress, 1), Promised);
        Launch();
        Tap("Claim");
        Assert.Equal((1, (Dress, 1)), (ISPurchasedItem(Dress, 1), Promised));

        Launch();
        Tap("Daily gift");
        Assert.Equal((Dress, 1), Promised);
        Launch(TimeSpan.FromDays(3));
        Assert.Equal((Dress, 2), Promised);
    }

    [Fact]
    public void A_waiting_day_offers_no_way_out_but_its_claim_since_the_main_menu_would_only_bring_it_back()
    {
        Launch();
        Assert.False(Host.CanTap("Close"));
        DailyRewardsInterface.Instance!.CloseButtonClicked();
        Host.Wait(2);
        Assert.True(IsOpen(MenuNames.DailyReward));
        Tap("Claim", "Lovely!");
        Host.Wait(2);
        Assert.True(IsOpen(MenuNames.MainMenu));
        Assert.False(IsOpen(MenuNames.DailyReward));
    }

    [Fact]
    public void The_pilot_claims_the_reward_on_its_way_to_the_main_menu()
    {
        Launch();
        Assert.True(new Pilot(Host).PlayUntil(() => IsOpen(MenuNames.MainMenu), 10));
        Assert.Equal(500, Wallet.Balance);
    }

    [Fact]
    public void An_unreadable_time_counts_as_none()
    {
        Arrive();
        Preferences.SetString("LastRewardTime", "teatime");
        Launch();
        Assert.Equal(1, Calendar.availableReward);
    }
}
