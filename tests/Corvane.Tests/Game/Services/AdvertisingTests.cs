/*
 * Runs the advertising services against a simulated supply and checks when advertisements open,
 * what they pay and what is recorded. Each test starts the services, makes requests through
 * AdRequests or a manager, and advances time so that loads, gaps and countdowns can pass. What is
 * on screen is read from the current overlay, and what was reported is read from the journals.
 * Settings that shape the start, such as the supply, must be in place before the services are
 * started.
 */
using Corvane.Content;
using Corvane.Engine.Input;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Store;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.Ads.Mobile;
using Corvane.Platform;
using Corvane.Platform.Ads;
using Corvane.Platform.Configuration;
using Corvane.Platform.Overlays;
using Corvane.Tools.Hosting;
using static Corvane.Game.Services.Ads.PluginCallBackManager;

namespace Corvane.Tests.Game.Services;

/// <summary>
/// The game's catalogue goes to the base class because some tests load real menu templates from it.
/// </summary>
public sealed class AdvertisingTests() : HostedTest(GameContent.Catalogue())
{
    /// <summary>
    /// Gives null both when nothing is open and when the open overlay is not an advertisement.
    /// </summary>
    private static AdFormat? Showing => (Overlay.Current as AdShowing)?.Format;

    [Theory]
    [InlineData(RewardTypes.FromSkills, 1, 500)]
    [InlineData(RewardTypes.Coin50, 1, 500)]
    [InlineData(RewardTypes.Coins500, 3, 500)]
    [InlineData(RewardTypes.Coin1000, 5, 1000)]
    public void An_offer_pays_on_its_last_video_and_starts_afresh(RewardTypes offer, int videos, int coins)
    {
        Host.StartServices();
        // This first request is ended with Close and not watched. The balances below show that it
        // neither pays nor counts towards the offer.
        AdRequests.Reward(offer);
        Host.Wait(4);
        Host.Tap("Close");
        for (var watched = 0; watched <= 2 * videos; watched++)
        {
            // Integer division gives the number of completed rounds. With three videos for 500
            // coins, 0 to 2 watched give 0, 3 to 5 give 500 and 6 give 1000.
            Assert.Equal(watched / videos * coins, Wallet.Balance);
            Watch(offer);
        }
    }

    [Fact]
    public void Advertisements_go_off_once_and_videos_go_on()
    {
        Host.StartServices();
        // The count starts at 2 and three videos are watched, so it has to end at 0 and not go
        // below.
        StoreManager.SetRemoveAds(2);
        for (var i = 0; i < 3; i++)
            Watch(RewardTypes.NO_Ads);
        Assert.Equal((0, 1), (StoreManager.GetRemoveAds(), GameConstants.GetRemoveAdsPriority()));

        AdRequests.Interstitial();
        AdRequests.ShowMrec();
        Host.Wait(1);
        Assert.False(Host.Shows("Ad"));
    }

    [Fact]
    public void Interstitials_keep_ten_seconds_from_the_start_and_from_each_other()
    {
        Host.StartServices();
        for (var round = 0; round < 2; round++)
        {
            // Nine seconds are too few and 10.1 are enough. The second round repeats this after a
            // watched advertisement, so the gap is measured from there as well as from the start.
            Host.Wait(9);
            AdRequests.Interstitial();
            Assert.Null(Showing);
            Host.Wait(1.1f);
            AdRequests.Interstitial();
            Assert.Equal(AdFormat.Interstitial, Showing);
            Host.WatchAd();
        }
    }

    [Fact]
    public void With_no_supply_a_request_is_refused_at_once_and_the_loads_back_off()
    {
        Outside.Settings = new() { Ads = AdSupply.None };
        List<double> failures = [];
        // Notes the real time of each failed load and ignores all other log lines.
        Log.Written += line =>
            failures.AddRange(line.Text.Contains("Interstitial failed to load") ? [Clock.RealTime] : []);
        Host.StartServices();
        Host.Wait(200);
        // Pairing each failure with its successor gives the waits, which double from 2 and stop
        // growing at 64. They add up to 190 seconds, so the 200 waited hold all seven but not
        // another 64.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (a, b) => Math.Round(b - a)));

        var refused = false;
        // No frame runs between the request and the check, so the refusal has to be called back
        // before Video returns.
        AdRequests.Video(() => { }, unavailable: () => refused = true);
        Assert.True(refused);
    }

    [Fact]
    public void A_return_to_the_window_shows_an_app_open_advertisement_but_a_return_from_a_video_does_not()
    {
        Host.StartServices();
        Host.Wait(2);
        // Until shouldShowAOA is set, coming back to the window shows nothing.
        Assert.Null(Return());

        GameConstants.shouldShowAOA = true;
        Watch(RewardTypes.FromShop);
        Host.Wait(1);
        // The video has just closed, and that alone must not open an app-open advertisement; only
        // the focus change on the next line does.
        Assert.Null(Showing);
        Assert.Equal(AdFormat.AppOpen, Return());

        Host.Wait(3);
        Assert.Null(Showing);
        // With the date four hours on, a return shows nothing, so an advertisement loaded before
        // the jump is not used.
        Host.Dates.Now += TimeSpan.FromHours(4);
        Assert.Null(Return());

        AdFormat? Return()
        {
            Host.Send(new(InputKind.FocusLost), new(InputKind.FocusGained));
            Host.Step();
            return Showing;
        }
    }

    [Fact]
    public void The_rectangle_never_arrives_after_its_screen_has_gone_and_can_be_asked_for_again()
    {
        Host.StartServices();
        AdRequests.ShowMrec();
        // The rectangle is hidden before any frame has run, so a load that finishes later must not
        // bring it up.
        AdRequests.HideMrec();
        Host.Wait(1);
        Assert.False(Host.Shows("Ad"));

        AdRequests.ShowMrec();
        Host.Wait(1);
        Assert.True(Host.Shows("Ad"));
    }

    [Fact]
    public void An_advertisement_asked_for_twice_before_it_opens_is_shown_and_counted_once()
    {
        Host.StartServices();
        Host.Wait(3);
        // Both requests fall in the same frame, before the first can open. One WatchAd then has to
        // be enough, leaving one journal entry and no logged failure.
        for (var ask = 0; ask < 2; ask++)
            AppOpenAdManager.Instance.ShowAdIfAvailable();
        Host.WatchAd();
        for (var ask = 0; ask < 2; ask++)
            AdmobAdController.Instance!.showAdmobInterstitialAd(false);
        Host.WatchAd();
        Host.Wait(1);

        Assert.Equal((1, 1), (Journals.Events("ad_app_open").Count, Journals.Events("ad_admob_interstitial").Count));
        Assert.DoesNotContain(Host.Logged, line => line.Text.Contains("fail", StringComparison.OrdinalIgnoreCase));
        // The flag has to be down again at the end, after both advertisements have closed.
        Assert.False(AdConstants.resumeFromAds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rectangle_counts_as_opened_only_when_the_player_taps_it(bool taps)
    {
        Host.StartServices();
        // Three showings give three rectangle entries whether or not they are tapped, while the
        // ad_native entries follow the taps alone.
        for (var showing = 0; showing < 3; showing++)
        {
            AdRequests.ShowMrec();
            Host.Wait(1);
            if (taps)
            {
                Host.Tap("Frame");
                Assert.Equal(AdFormat.Rectangle, Showing);
                Host.WatchAd();
            }
            AdRequests.HideMrec();
        }
        Assert.Equal(3, Journals.Events("ad_admob_mrec").Count);
        Assert.Equal(taps ? 3 : 0, Journals.Events("ad_native").Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_countdown_leads_to_a_video_unless_it_is_declined(bool declines)
    {
        Host.StartServices();
        Catalogue.Load(MenuHandler.Folder + MenuNames.RewardInterstitialLoading)!.Instantiate();
        Host.Wait(2);
        Assert.True(Host.Shows("5 ...."));
        if (declines)
            Host.Tap("No thanks");
        // The countdown shows 5 after two seconds, so another 5.2 take it past its end.
        Host.Wait(5.2f);

        Assert.Equal(declines ? null : AdFormat.Rewarded, Showing);
        // The coins are already marked as doubled while the video is still showing.
        Assert.Equal(!declines, GameConstants.PrankCoinsDoubled);
    }

    [Theory]
    [InlineData("Star 2", false)]
    [InlineData("Star 3", true)]
    public void Only_a_good_rating_goes_on_to_the_store(string star, bool isGood)
    {
        Host.StartServices();
        Catalogue.Load(RateDialogTemplate)!.Instantiate();
        Host.Wait(1);
        // The open dialog stops game time, and Rate cannot be tapped until a star has been chosen.
        Assert.True(Clock.Scale == 0 && !Host.CanTap("Rate"));

        Host.Tap(star);
        Host.Tap("Rate");
        Host.Wait(1);
        // Either answer restarts time. Three stars open a sheet and end the asking; two open
        // nothing and leave the dialog due to be shown again.
        Assert.Equal(
            (1, isGood, !isGood),
            (Clock.Scale, Overlay.Current is Sheet, AdConstants.shouldDisplayRateMenu())
        );
    }

    /// <summary>
    /// Waiting before the request keeps 1.1 seconds between one video and the next when calls
    /// follow each other.
    /// </summary>
    private void Watch(RewardTypes reward)
    {
        Host.Wait(1.1f);
        AdRequests.Reward(reward);
        Host.WatchAd();
    }
}
