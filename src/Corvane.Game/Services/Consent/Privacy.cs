using Corvane.Platform;
using Corvane.Platform.Analytics;
using Corvane.Platform.Prompts;

namespace Corvane.Game.Services.Consent;

/// <summary>Passes the player's own answer on to the services. No answer counts as a refusal.</summary>
internal static class Privacy
{
    /// <summary>The devices that get test advertisements and test consent forms.</summary>
    public static IReadOnlyList<string> TestDevices => ["SIMULATOR", Outside.Settings.TestDeviceId];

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

    /// <summary>
    /// Brings the consent service up to date, and shows its form when the player must still be asked.
    /// <paramref name="onComplete"/> is given the error, if there was one.
    /// </summary>
    public static void Gather(Action<string?> onComplete) =>
        Outside.Consent.Update(
            new(IsUnderAge: false, Outside.Settings.ConsentRegion, TestDevices),
            error =>
            {
                if (error is not null || Outside.Consent.CanRequestAds)
                    onComplete(error);
                else
                    Outside.Consent.ShowFormIfRequired(onComplete);
            }
        );

    /// <summary>
    /// After the answer has gone with the rest of the save, the services hear at once that there is none, and the
    /// player is asked again as on a first start; whatever she answers then is passed on.
    /// </summary>
    public static void AskAgain()
    {
        TellAll();
        Gather(_ => TellAll());
    }

    private static void TellAll()
    {
        TellAnalytics();
        TellMediation();
    }
}
