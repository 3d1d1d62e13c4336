/*
 * Reports advertising revenue, one way for each source. A mediation impression goes out at once to
 * analytics and attribution. Mobile ads revenue is added up in the preferences, one sum for each
 * adString, until it reaches 0.01; then the sum goes to analytics and starts again from zero.
 * While sendAnalytics is false, impressions are neither reported nor added up.
 */
using System.Globalization;
using Corvane.Engine.Storage;
using Corvane.Game.Services.Ads;
using Corvane.Platform;
using Corvane.Platform.Ads;

namespace Corvane.Game.Services.Analytics;

// What the advertisements earn.
public sealed partial class TovuAnalysisManager
{
    private const string ImpressionEvent = "ad_impression";
    private const string SumKey = "tROAS";
    private const string MediationCurrency = "USD";
    private const string MobileAdsName = "Mobile ads";
    /// <summary>
    /// Decimal, so that the division keeps the fraction: 2,500 micros give 0.0025, where whole
    /// numbers would give 0.
    /// </summary>
    private const decimal MicrosPerUnit = 1_000_000;
    private const decimal SmallestReportedSum = 0.01m;

    public string getAdValue(string str) => Preferences.GetString(SumKey + str, "0");

    public void setAdValue(string str, string val) => Preferences.SetString(SumKey + str, val);

    /// <summary>An impression of the mediation, which is reported by itself.</summary>
    public void PaidAdAnalytics(Impression impression)
    {
        AdConstants.DebugGreen($"-------- IS Paid Ad Evemt {impression.Format} {impression.Unit}");
        if (sendAnalytics)
            Attempt.To(() => Report(impression));
    }

    /// <summary>An impression of the mobile ads; these are added up, and reported when they come to a cent.</summary>
    public void PaidAdAnalytics(string adString, Impression impression)
    {
        AdConstants.DebugGreen($"-------- GP Paid Ad Evemt {adString}");
        if (sendAnalytics)
            Attempt.To(() => Accumulate(adString, impression));
    }

    private static void Report(Impression impression)
    {
        var (platform, format) = (Outside.Mediation.Name, impression.Format.ToString());
        var revenue = (double)(impression.Micros / MicrosPerUnit);
        Outside.Analytics.LogEvent(
            ImpressionEvent,
            ("ad_platform", platform),
            ("ad_source", impression.Network),
            ("ad_unit_name", impression.Unit),
            ("ad_format", format),
            ("currency", MediationCurrency),
            ("value", revenue)
        );
        Outside.Attribution.LogAdRevenue(
            new(impression.Network, platform, MediationCurrency, revenue, impression.Unit, format)
        );
    }

    private void Accumulate(string adString, Impression impression)
    {
        var revenue = impression.Micros / MicrosPerUnit;
        // Stored text that does not parse counts as 0. With 0.0075 stored, 2,500 micros bring the
        // sum to exactly 0.01, which is not below the limit and is reported.
        var sum =
            revenue
            + (
                decimal.TryParse(getAdValue(adString), NumberStyles.Float, CultureInfo.InvariantCulture, out var stored)
                    ? stored
                    : 0
            );
        if (sum < SmallestReportedSum)
        {
            // Written and read in the invariant culture, so the decimal point survives a change of
            // the device's language.
            setAdValue(adString, sum.ToString(CultureInfo.InvariantCulture));
            return;
        }
        Outside.Analytics.LogEvent(
            ImpressionEvent,
            ("value", (double)sum),
            ("currency", impression.Currency),
            ("precision", impression.Precision),
            ("network", impression.Network)
        );
        // Reset only after LogEvent returns: if it throws, the stored sum stays. Since this comes
        // before the attribution call, a throw there cannot make the sum count twice.
        setAdValue(adString, "0");
        Outside.Attribution.LogAdRevenue(
            new(impression.Network, MobileAdsName, impression.Currency, (double)revenue, impression.Unit, adString)
        );
    }
}
