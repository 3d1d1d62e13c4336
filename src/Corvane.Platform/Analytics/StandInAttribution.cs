/*
 * Writes events to the attribution journal while consent is given, and drops the others without
 * queueing them.
 */
namespace Corvane.Platform.Analytics;

/// <summary>Keeps attribution events in the data folder, if the player has consented.</summary>
public sealed class StandInAttribution : IAttribution
{
    public void LogEvent(string name, params (string Name, object Value)[] pairs)
    {
        if (Outside.Consent.IsGiven)
            Journal.Add(Journal.AttributionFile, name, pairs);
    }

    /// <summary>
    /// Going through LogEvent puts revenue under the same consent check; the names on the left
    /// become the keys in the journal.
    /// </summary>
    public void LogAdRevenue(AdRevenue revenue) =>
        LogEvent(
            "ad_revenue",
            ("network", revenue.Network),
            ("mediator", revenue.Mediator),
            ("currency", revenue.Currency),
            ("revenue", revenue.Revenue),
            ("ad_unit", revenue.Unit),
            ("ad_type", revenue.Type)
        );
}
