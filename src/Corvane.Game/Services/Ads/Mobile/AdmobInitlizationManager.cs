/*
 * Waits, starts the mobile ads and raises admobSdkInitializationAddition from the start's
 * callback, whatever argument that brings, so listeners have to subscribe before then.
 */
using Corvane.Platform;

namespace Corvane.Game.Services.Ads.Mobile;

/// <summary>Starts the mobile ads a moment after the other services, and tells those who wait for them.</summary>
public sealed class AdmobInitlizationManager : GenericSingletonClass<AdmobInitlizationManager>
{
    private const float DelaySeconds = 1;
    private const float PausedDelaySeconds = 2;

    public delegate void admobSDKInitializationAddition();

    public static event admobSDKInitializationAddition? admobSdkInitializationAddition;

    protected override void OnFirstRun() => StartRoutine(StartService());

    private static IEnumerator<Wait> StartService()
    {
        // Game time stands still at a scale of 0, where a wait in scaled seconds would not end;
        // real seconds pass regardless.
        yield return Clock.Scale == 0 ? Wait.RealSeconds(PausedDelaySeconds) : Wait.Seconds(DelaySeconds);
        Attempt.To(
            () => Outside.MobileAds.Start(_ => admobSdkInitializationAddition?.Invoke()),
            "---Mobile Ads Intilization Failed Error "
        );
    }
}
