/*
 * Accepts calls about cut-scenes, bonus levels, languages and bundles, and drops their arguments.
 * Four methods start a routine that comes down to SendNothing, which waits and finishes; the other
 * two public ones return at once.
 */
namespace Corvane.Game.Services.Analytics;

// Moments that content may announce, but for which no event is defined: nothing is sent.
public sealed partial class FBAnalyticsManager
{
    public void FirstCutSceneAnalytics(int state) => StartRoutine(SendNothing());

    public void SendBonusLevelAnalytics(int Modedetector, int state) => StartRoutine(BonusLevelAnalytics());

    public void SendLanguageAnalytics(int Language) => StartRoutine(LanguageAnalytics());

    public void Send_AssetBundleAnalytics(int state, int Count) => StartRoutine(SendAssetBundleAnalytics());

    public void SendLevelStartAnaLytics(int state) { }

    public void SetGraphicApiforIOS() { }

    private static IEnumerator<Wait> BonusLevelAnalytics() => SendNothing();

    private static IEnumerator<Wait> LanguageAnalytics() => SendNothing();

    private static IEnumerator<Wait> SendAssetBundleAnalytics() => SendNothing();

    /// <summary>
    /// The yield makes this an iterator that StartRoutine can run; no step follows the wait.
    /// </summary>
    private static IEnumerator<Wait> SendNothing()
    {
        yield return Wait.RealSeconds(DelaySeconds);
    }
}
