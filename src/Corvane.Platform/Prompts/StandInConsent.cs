/*
 * Plays the consent service, with the player's answer in Preferences and the outcome of the last
 * successful Update in a field. Update has to succeed first: until then an unanswered Status is
 * Unknown, and ShowFormIfRequired finishes without a sheet. A stored answer outranks whatever
 * Update finds.
 */
using Corvane.Engine.Storage;
using Corvane.Platform.Overlays;
using Corvane.Platform.StandIns;

namespace Corvane.Platform.Prompts;

/// <summary>Asks once on a sheet, and keeps the answer with the save.</summary>
public sealed class StandInConsent : IConsent
{
    private const string AnswerKey = "ConsentGiven";

    /// <summary>
    /// Starts as Unknown, the enum's zero value, and is not saved. A failed Update leaves it as it
    /// was.
    /// </summary>
    private ConsentStatus unanswered;

    public ConsentStatus Status => Preferences.Has(AnswerKey) ? ConsentStatus.Obtained : unanswered;
    /// <summary>
    /// A stored "no" makes Status Obtained, so it blocks advertisements even where no form is
    /// required.
    /// </summary>
    public bool CanRequestAds => IsGiven || Status == ConsentStatus.NotRequired;
    public bool IsGiven => Preferences.GetInt(AnswerKey) == 1;

    /// <summary>Records an answer as the sheet does; tests and tools call it to start without the sheet.</summary>
    public static void Remember(bool given)
    {
        Preferences.SetInt(AnswerKey, given ? 1 : 0);
        Preferences.Flush();
    }

    public void Update(ConsentRequest request, Action<string?> done) =>
        Outside.Conditions.Answer(
            Service.Consent,
            error =>
            {
                if (error is null)
                    unanswered =
                        request.Region == ConsentRegion.FormRequired
                            ? ConsentStatus.Required
                            : ConsentStatus.NotRequired;
                done(error);
            }
        );

    public void ShowFormIfRequired(Action<string?> done)
    {
        if (Status != ConsentStatus.Required)
            done(null);
        else if (Outside.Conditions.ErrorOf(Service.Consent) is { } error)
            done(error);
        else
            new Sheet(SheetKind.Consent, Answered).Open();

        void Answered(bool given)
        {
            // Stored before the callback runs, so that the caller already reads the new Status
            // there.
            Remember(given);
            done(null);
        }
    }
}
