/*
 * Checks what the game reports to its analytics and attribution services and how it sets itself up
 * on a weak device. The tests start the services, cause losses, revenue or playing time, and read
 * the entries back from the journals. Device details and the condition of a service are set
 * through Outside, before the start where the start depends on them.
 */
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Progress;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.Analytics;
using Corvane.Platform;
using Corvane.Platform.Ads;
using Corvane.Platform.Analytics;
using Corvane.Platform.StandIns;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.Services;

public sealed class AnalyticsTests : HostedTest
{
    [Fact]
    public void A_lost_level_is_reported_twice_and_a_milestone_once_whatever_the_gate()
    {
        Host.StartServices();
        EpisodeMenuManager.SetCurrentLevel(0, 3);
        for (var loss = 0; loss < 2; loss++)
        {
            // The gate is shut for the first loss and open for the second. The milestone is there
            // after the first and is not repeated after the second.
            PluginCallBackManager.instance!.enableAdsAnalysis = loss == 1;
            new SceneObject("Lost", new Analytics_Sender_Prank_Level()).Spawn();
            Host.Wait(1);
            Assert.Equal(["level_3_completed"], Journals.Events("level"));
        }
        // Two losses leave just these two entries, a fail and a complete. They number the level 4,
        // while the milestone uses the index 3.
        Assert.Equal(["Episode_One level_fail=4", "Episode_One level_complete=4"], Journals.Events("Episode"));
    }

    [Fact]
    public void Small_revenues_add_up_to_a_cent_once_the_service_is_usable()
    {
        Outside.Conditions[Service.Analytics] = Condition.Failing;
        Host.StartServices();
        var facade = TovuAnalysisManager.Instance!;
        // The stored text is no number and must count as nothing, as must the 9000 micros earned
        // while the service fails.
        facade.setAdValue("OPEN_AD", "0,5 or so");
        Earn(9000);

        Outside.Conditions[Service.Analytics] = Condition.Working;
        Host.Wait(11);
        Earn(4000);
        Earn(5000);
        // Only the 4000 and 5000 micros are in the sum, which is 0.009 and still below a cent, so
        // nothing has been sent.
        Assert.Equal("0.009", facade.getAdValue("OPEN_AD"));
        Earn(2000);

        Assert.Equal("0", facade.getAdValue("OPEN_AD"));
        // The last 2000 bring the sum to 0.011, which is sent whole and resets the store to 0.
        // Attribution gets a single entry with only the last payment, 0.002.
        Assert.Contains("value=0.011 ", Assert.Single(Journals.Events("ad_impression")));
        Assert.Contains("revenue=0.002 ", Assert.Single(Journals.Events("", Journal.AttributionFile)));

        void Earn(long micros) => facade.PaidAdAnalytics("OPEN_AD", new(AdFormat.AppOpen, "network", "unit", micros));
    }

    [Fact]
    public void Play_time_goes_to_both_services_at_the_marks_that_are_switched_on()
    {
        Host.StartServices();
        // Two seconds past three minutes reaches the marks for one and three minutes; no entry for
        // two may appear.
        Host.Wait(182);
        Assert.Equal(["Session_1_Minutes", "Session_3_Minutes"], Journals.Events("Session"));
        Assert.Equal(2, Journals.Events("SESSION", Journal.AttributionFile).Count);
    }

    /// <summary>
    /// The first row only just passes on battery and both memories. Each later row fails in one
    /// respect: a charge below 0.2, memory of no more than 2048, graphics memory of no more than
    /// 512, or the older system.
    /// </summary>
    [Theory]
    [InlineData("Desktop", 0.2f, 2049, 513, QualityLevel.High)]
    [InlineData("Desktop", 0.19f, 8192, 8192, QualityLevel.Low)]
    [InlineData("Desktop", 1, 2048, 8192, QualityLevel.Low)]
    [InlineData("Desktop", 1, 8192, 512, QualityLevel.Low)]
    [InlineData("Android OS 8.1 / API-27", 1, 8192, 8192, QualityLevel.Low)]
    public void A_weak_device_starts_low_and_silent(
        string system,
        float battery,
        int memory,
        int graphics,
        QualityLevel expected
    )
    {
        Outside.Device = new()
        {
            OperatingSystem = system,
            BatteryLevel = battery,
            SystemMemoryMb = memory,
            GraphicsMemoryMb = graphics,
        };
        Host.StartServices();
        Assert.Equal((expected, expected == QualityLevel.High), (Quality.Level, AudioHandler.SoundIsOn));
    }
}
