using Corvane.Platform;
using Corvane.Platform.Analytics;

namespace Corvane.Game.Services.Consent;

/// <summary>Passes the player's own answer on to the services. No answer counts as a refusal.</summary>
internal static class Privacy
{
    public static void TellMediation()
    {
        var (mediation, isGiven) = (Outside.Mediation, Outside.Consent.IsGiven);
        foreach (var (key, value) in Outside.Settings.AdNetworkFlags)
            mediation.Metadata[key] = value;
        mediation.Consent = isGiven;
        mediation.Metadata["do_not_sell"] = mediation.Metadata["is_deviceid_optout"] = isGiven ? "false" : "true";
        mediation.Metadata["is_child_directed"] = "false";
    }

    public static void TellAnalytics()
    {
        foreach (var type in Enum.GetValues<ConsentType>())
            Outside.Analytics.SetConsent(type, Outside.Consent.IsGiven);
    }
}
