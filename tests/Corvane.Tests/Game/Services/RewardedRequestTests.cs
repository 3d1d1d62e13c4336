/*
 * Plays random sequences of advertisement requests and disturbances against the real ad
 * controllers, and checks that each video request ends once, with the right outcome. CsCheck
 * generates eight switches and up to thirty steps per sample; Play builds a fresh host from them,
 * runs the steps and returns the outcomes. Ask makes requests, while Meddle changes service
 * conditions, settings or the advertisement on show. Outcomes are counted twice, through the
 * callbacks of AdRequests.Video and through the events of AdController, and both counts must match
 * the requests.
 */
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.Ads.Mobile;
using Corvane.Platform;
using Corvane.Platform.Overlays;
using Corvane.Platform.StandIns;
using Corvane.Tools.Hosting;
using CsCheck;

namespace Corvane.Tests.Game.Services;

public sealed class RewardedRequestTests
{
    private static readonly Gen<Step> Steps = Gen.Select(
        Gen.Enum<Deed>(),
        Gen.OneOf(Service.Mediation, Service.MobileAds),
        Gen.Enum<Condition>(),
        Gen.OneOf(0, 0.05f, 0.5f, 2.5f, 7),
        (deed, service, condition, seconds) => new Step(deed, service, condition, seconds)
    );

    /// <summary>
    /// The order matters: Play treats whatever comes after AskForBothAtOnce as a disturbance and
    /// the rest as requests.
    /// </summary>
    private enum Deed
    {
        AskForVideo,
        AskForVideoThenInterstitial,
        AskForInterstitial,
        AskForBothAtOnce,
        LeaveEarly,
        ChangeCondition,
        SwitchAds,
        SwitchVideos,
    }

    [Fact]
    public void Every_request_ends_in_exactly_one_outcome_and_only_a_finished_advertisement_pays()
    {
        HashSet<string> seen = [];
        // One thread only, because the samples work on static state such as Overlay.Current and
        // AdConstants, and they share the set of outcomes.
        Gen.Select(Gen.Bool.Array[8], Steps.Array[1, 30])
            .Sample((switches, steps) => seen.UnionWith(Play(switches, steps)), iter: 600, threads: 1);
        // Guards the test itself: it fails if the random steps no longer reach one of the three
        // outcomes.
        Assert.Equal(["cancelled", "unavailable", "watched"], seen.Order());
    }

    private static List<string> Play(bool[] switches, Step[] steps)
    {
        using var host = new Host();
        StartServices(switches);
        // The last switch decides whether the services get four seconds to prepare or are asked at
        // once.
        host.Wait(switches[7] ? 4 : 0);
        var (asked, reported, outcomes) = (0, 0, new List<string>());
        AdController.gaveRewardMethod += () => reported++;
        AdController.cancelRewardedAdMethod += () => reported++;
        AdController.noRewardedVideoMethod += () => reported++;

        foreach (var step in steps)
        {
            // While an advertisement holds the game, nothing in it can ask for another.
            if (step.Deed > Deed.AskForBothAtOnce)
                Meddle(step);
            else if (Overlay.Current is null)
                Ask(step.Deed);
            host.Wait(step.Seconds);
        }
        Assert.True(host.WaitUntil(() => Overlay.Current is null));
        // An answer from a slow service may still be on its way after the last overlay closes, and
        // a late duplicate would show here too.
        host.Wait(Conditions.SlowSeconds);
        Assert.Equal((asked, asked), (reported, outcomes.Count));
        return outcomes;

        void Ask(Deed deed)
        {
            if (deed is Deed.AskForInterstitial or Deed.AskForBothAtOnce)
                AdRequests.Interstitial();
            if (deed is Deed.AskForInterstitial)
                return;
            // The local shown stays null until Video returns, so a request that ends inside that
            // call counts as one without an advertisement and may not be "watched".
            var (before, shown) = (asked++, (AdShowing?)null);
            AdRequests.Video(() => End("watched"), () => End("cancelled"), () => End("unavailable"));
            shown = Overlay.Current as AdShowing;

            void End(string outcome)
            {
                // The third request has a before of 2, so exactly two outcomes must exist when it
                // ends. A second ending would find three and fail, as would one that overtakes an
                // earlier request.
                Assert.Equal(before, outcomes.Count);
                Assert.Equal(outcome == "watched", shown is not null && shown.Elapsed >= shown.Seconds);
                outcomes.Add(outcome);
                // Asks for the next advertisement from inside the callback, while the first is
                // still being wound up.
                if (deed is Deed.AskForVideoThenInterstitial)
                    AdController.instance!.ShowAd(AdController.AdType.INTERSTITIAL_ADMOB);
            }
        }
    }

    private static void Meddle(Step step)
    {
        if (step.Deed is Deed.LeaveEarly)
            (Overlay.Current as AdShowing)?.LeaveEarly();
        else if (step.Deed is Deed.ChangeCondition)
            Outside.Conditions[step.Service] = step.Condition;
        else if (step.Deed is Deed.SwitchVideos)
            AdConstants.showRewardedAd = !AdConstants.showRewardedAd;
        else if (AdConstants.shouldDisplayAds())
            AdConstants.disableAds();
        else
            AdConstants.EnableAds();
    }

    private static void StartServices(bool[] switches)
    {
        var controller = new AdController
        {
            callOnlyAdmob = switches[0],
            CallLpIntersititial = switches[1],
            CallLpIntersititialAndAdmobIntersititial = switches[2],
            callAdmobIntersititialOnFail = switches[3],
        };
        // Switch 4 leaves this controller out altogether, and switches 5 and 6 then have no
        // effect.
        var mobileAds = switches[4]
            ? null
            : new AdmobAdController { shouldAdDelay = switches[5], shouldCallStaticOnFail = switches[6] };
        new SceneObject(
            "Services",
            new PluginCallBackManager(),
            controller,
            mobileAds,
            new AdmobInitlizationManager()
        ).Spawn();
        controller.StartAdController();
    }

    private sealed record Step(Deed Deed, Service Service, Condition Condition, float Seconds);
}
