/*
 * Plays the VIP pass through a hosted game, from buying it in the store to collecting its gifts
 * day by day. Join buys the pass and leaves its screen up, and CoinsFromOpening then reopens it
 * and reports how far the wallet moved. Time passes when a test moves Host.Dates.Now, while the
 * start and the day reached are kept in Preferences, where one test overwrites the start. The
 * remaining tests cover how the screen opens and closes over play, over the store and when the
 * offer is switched off.
 */
using Corvane.Engine.Storage;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Rewards.Vip;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.RemoteConfig;
using Corvane.Tools.Hosting;
using static Corvane.Game.Core.Menus.MenuHandler;

namespace Corvane.Tests.Game.FrontEnd.Rewards;

public sealed class VipPassTests : RewardTest
{
    [Fact]
    public void The_pass_gives_its_perks_at_once_but_no_gifts_until_tomorrow()
    {
        Join();
        // The balance of 0 shows that buying pays no coins by itself, while the stamina perk is
        // already set to 1.
        Assert.Equal((0, 1), (Wallet.Balance, GameConstants.getItem(GameConstants.InfiniteStamina)));
        Assert.Equal(1, EpisodeMenuManager.IsEpisodeUnlokced(6));
        Assert.False(AdConstants.shouldDisplayAds());
        Assert.True(Host.Shows("Back tomorrow") && Host.CanTap("Back"));
    }

    [Fact]
    public void A_fortnight_skips_the_missed_day_renews_after_a_week_and_never_gives_twice()
    {
        Join();
        List<int> paid = [];
        // Day 3 is never opened, so 14 days give 13 payments. The second week shows the full run
        // of 1000, 1500, 1500, 2000, 2500, 5000, 1000, and the first week is the same run without
        // its second 1500: the missed gift is lost, not postponed.
        for (var day = 1; day <= 14; day++)
        {
            Host.Dates.Now += TimeSpan.FromDays(1);
            if (day == 3)
                continue;
            // What a chest adds is always less than this.
            paid.Add((int)CoinsFromOpening() / 500 * 500);
            // A second opening on the same day must add exactly 0, so no rounding is applied here.
            Assert.Equal(0, CoinsFromOpening());
        }
        Assert.Equal([1000, 1500, 2000, 2500, 5000, 1000, 1000, 1500, 1500, 2000, 2500, 5000, 1000], paid);
    }

    /// <summary>
    /// Moving the start back by one day moves the result on by one gift, from 1000 and day 2 to
    /// 1500 and day 3. A start that can't be read pays nothing at this opening and leaves the day
    /// at 1.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01T08:00:00.0000000+00:00", 1000, 2)]
    [InlineData("02/28/2026 08:00:00", 1500, 3)]
    [InlineData("2025-01-01T08:00:00.0000000+00:00", 1000, 1)]
    [InlineData("some time ago", 0, 1)]
    public void The_start_is_read_in_either_format_and_a_lost_or_old_one_starts_afresh(
        string start,
        int coins,
        int nextDay
    )
    {
        Join();
        // Written after the purchase, so that the case's own start is the one in place when the
        // screen opens.
        Preferences.SetString("Subscription1TimeInitial", start);
        // The tuple is evaluated from left to right, so the gifts are opened before CurrentDay is
        // read.
        Assert.Equal((coins, nextDay), ((int)CoinsFromOpening() / 500 * 500, Preferences.GetInt("CurrentDay")));
    }

    [Fact]
    public void In_play_the_gifts_are_dealt_while_the_clock_stands_and_closing_starts_it_again()
    {
        Join();
        Host.Dates.Now += TimeSpan.FromDays(6);
        Current.changeState(MenuState.HUD);
        // The clock is stopped before the screen opens, so the cards have to be dealt without game
        // time passing.
        Clock.Scale = 0;
        Current.changeState(MenuState.IAPSUBSCRIPTION);
        Tap("Open chest", "Open chest", "Open chest");
        Assert.Equal(
            ["Free Spin", "Accessory", "Outfit", "Coins"],
            World.Running<GiftCard>().ToList().Select(card => card.GiftName.Text)
        );
        Tap("Close");
        Assert.Equal((1, MenuState.HUD), (Clock.Scale, Current.currentState));
    }

    [Fact]
    public void Closed_over_a_store_that_play_led_to_it_puts_the_state_back_to_play_and_leaves_the_store()
    {
        Arrive();
        Current.changeState(MenuState.HUD);
        Current.changeState(MenuState.STORE);
        Tap("VIP Pass", "Close");
        Host.Wait(1);
        // The state and the visible menu differ on purpose: play is the current state again
        // although the store is still on screen.
        Assert.Equal((MenuState.HUD, true), (Current.currentState, IsOpen(MenuNames.StoreMenu)));
    }

    [Fact]
    public void Switched_off_from_afar_the_screen_gives_way_to_the_menu_before_it()
    {
        Arrive();
        RemoteDataValues.ShowSubscription = false;
        Current.changeState(MenuState.IAPSUBSCRIPTION);
        Assert.False(IsOpen(MenuNames.VipPass));
        Assert.True(IsOpen(MenuNames.MainMenu));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_play_the_pass_has_a_button_of_its_own_while_it_is_on_offer(bool isOffered)
    {
        Arrive();
        RemoteDataValues.ShowSubscription = isOffered;
        Host.OpenLevel(0, 0);
        var buttons = GameController.Current.utillityButtonsHandler;
        PrankLevelManager.Current.EnableUtilityButtons(true);
        Host.Wait(1);
        // The button panel has to be active in both cases, so a missing VIP button comes from the
        // offer and not from a hidden panel.
        Assert.Equal((true, isOffered), (buttons.Object.ActiveInScene, Host.CanTap("VIP")));
        if (!isOffered)
            return;
        Host.Tap("VIP");
        Host.Wait(1);
        Assert.Equal((true, 0), (IsOpen(MenuNames.VipPass), Clock.Scale));
    }

    private void Join()
    {
        Arrive();
        Tap("Store", "VIP Pass", "Join", "Buy");
        Host.Wait(1);
    }

    /// <summary>Goes by the store's card when that offers gifts, and otherwise forces the screen open.</summary>
    private float CoinsFromOpening()
    {
        // The result is a difference in balance, so it counts whatever is paid until the last
        // line, chests included.
        var before = Wallet.Balance;
        Current.changeState(MenuState.STORE);
        Host.Wait(0.6f);
        if (Host.CanTap("Open gifts"))
            Host.Tap("Open gifts");
        else
            Current.GenrateMenu(MenuNames.VipPass);
        // Closed again so that the next call starts without the pass on screen.
        if (IsOpen(MenuNames.VipPass))
            Tap("Close");
        return Wallet.Balance - before;
    }
}
