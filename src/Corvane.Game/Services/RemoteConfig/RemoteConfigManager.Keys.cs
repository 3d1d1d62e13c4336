/*
 * Builds the ordered table of rules that turns fetched values into game settings. Each Rule pairs
 * a name with a function that tries to read the value, stores it and says whether it was taken.
 * Apply walks the table for each fetched key and tries the rules whose name contains that key, so
 * the order of the table decides which rule wins when a short key fits several names. The small
 * factories Text, Number, Json, Positive and Switch differ in what they accept and in whether a
 * refusal lets the search go on.
 */
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads.Mobile;
using Corvane.Platform.Configuration;

namespace Corvane.Game.Services.RemoteConfig;

// The remote keys, and what each one sets.
public sealed partial class RemoteConfigManager
{
    public string remoteConfigJsonVariablsName { get; init; } = "AdsSettingsJson";
    public string remoteConnfigLowEndDevice { get; init; } = "LowEndDevicesJson";
    public string remoteConfigDelayTimeVariableName { get; init; } = "AdDelaySeconds";
    public string remoteConfigEnableAdsAnalysis { get; init; } = nameof(EnableAdsAnalysis);
    /// <summary>
    /// The name comes from nameof, so renaming this property, or another one set in the same way,
    /// also changes the remote key that it answers to.
    /// </summary>
    public string ShowRewardedInterstitial { get; init; } = nameof(ShowRewardedInterstitial);
    public string PreCasheRewarded { get; init; } = nameof(PreCasheRewarded);
    public string DanceLevelAppearnace { get; init; } = nameof(DanceLevelAppearnace);
    public string ShowSubscription { get; init; } = nameof(ShowSubscription);
    public string SendLevelAnalytics { get; init; } = nameof(SendLevelAnalytics);
    public string ShowRateUs { get; init; } = nameof(ShowRateUs);
    public string ShowBannerBg { get; init; } = nameof(ShowBannerBg);
    public string IgnoreRewardedOnPlayingState { get; init; } = nameof(IgnoreRewardedOnPlayingState);
    public string ApplySequence { get; init; } = nameof(ApplySequence);
    public string SequenceJson { get; init; } = nameof(SequenceJson);
    public string NotificationString { get; init; } = nameof(NotificationString);
    public string StaticAdOnSummaryMenu { get; init; } = nameof(StaticAdOnSummaryMenu);
    public string ShowAdOnApplicationFocus { get; init; } = nameof(ShowAdOnApplicationFocus);
    public string UseUpdatedCutScene { get; init; } = nameof(UseUpdatedCutScene);
    public string ShowEpisodesSelection { get; init; } = nameof(ShowEpisodesSelection);
    public string Show_AOA_after_Ads { get; init; } = nameof(Show_AOA_after_Ads);
    public string ShowAOAonGameStart { get; init; } = nameof(ShowAOAonGameStart);
    public string ShouldShow3TierAfterTimeLine { get; init; } = nameof(ShouldShow3TierAfterTimeLine);

    /// <summary>
    /// Without an accepts check any text is taken, even an empty one. With a check, a refused text
    /// never reaches take, so the setting keeps its value.
    /// </summary>
    private static Rule Text(string name, Action<string> take, Func<string, bool>? accepts = null) =>
        new(name, value => (accepts?.Invoke(value.Text) ?? true) && Give(value.Text, take));

    /// <summary>
    /// Takes zero and negative numbers too; only a value whose Whole is null is refused.
    /// </summary>
    private static Rule Number(string name, Action<int> take) =>
        new(name, value => value.Whole is { } number && Give(number, take));

    /// <summary>A text that is not empty; any other value goes on to the rules after it.</summary>
    private static Rule Json(string name, Action<string> take) =>
        new(name, value => value.Text != "" && Give(value.Text, take), PassesOn: true);

    /// <summary>A number above 0, without its fraction, so that half a second makes 0; any other goes on.</summary>
    private static Rule Positive(string name, Action<int> take) =>
        new(name, value => value.Number > 0 && value.Whole is { } number && Give(number, take), PassesOn: true);

    /// <summary>
    /// Tests Switch for null and not for true, so a remote false is taken and turns the setting
    /// off.
    /// </summary>
    private static Rule Switch(string name, Action<bool> take) =>
        new(name, value => value.Switch is { } on && Give(on, take));

    /// <summary>
    /// Returns true whatever the value is, so a rule can store it as the last operand of &amp;&amp;
    /// and report success in the same expression.
    /// </summary>
    private static bool Give<T>(T value, Action<T> take)
    {
        take(value);
        return true;
    }

    /// <summary>
    /// Hands the value back unchanged, so that it can be logged in the middle of an assignment.
    /// </summary>
    private static bool Logged(string label, bool on)
    {
        Log.Info(label + on);
        return on;
    }

    /// <summary>
    /// The expected count is the length of the order in a new Episode_Sequence, so a remote order
    /// must hold as many episodes as the built-in one. A null from Parse counts as a refusal.
    /// </summary>
    private static bool IsEpisodeOrder(string json) =>
        Episode_Sequence.Parse(json)?.HoldsEachOnce(new Episode_Sequence().EpisodeSequence.Length) ?? false;

    /// <summary>An order is kept only for a player who has not begun: progress is saved by position.</summary>
    private static void TakeEpisodeOrder(string json)
    {
        // The text is set for every player; only the save depends on progress. It needs both
        // IsSequenceApplied to be 0 and the first-time flow to be unfinished.
        GameConstants.EpisodeSequence = json;
        if (GameConstants.IsSequenceApplied() == 0 && !GameConstants.IsFirstTimeFlowDone)
            GameConstants.saveSequence(json);
    }

    /// <summary>
    /// Both flags hold the new value before ShowAdIfAvailable is called, and that call is made for
    /// false as well as for true.
    /// </summary>
    private static void TakeAppOpenOnStart(bool on)
    {
        RemoteDataValues.ShowAOAonGameStart = AppOpenAdManager.ConfigOpenApp = Logged(
            "AdConstants.ShowAOAonGameStart = ",
            on
        );
        AppOpenAdManager.Instance.ShowAdIfAvailable();
    }

    /// <summary>
    /// Keep the order in mind when adding a rule. With the default names, the key "Show" fits many
    /// of them but goes to ShowRateUs, the first in the table; if its value is no whole number, the
    /// search ends there. The key "Json" meets the advertising settings first, and an empty text
    /// passes on to the low-end devices and then to SequenceJson. The table is built anew at each
    /// call, so it uses the names that this instance was given.
    /// </summary>
    private Rule[] Rules() =>
        [
            Json(remoteConfigJsonVariablsName, json => jsonDefaultValue = json),
            Json(remoteConnfigLowEndDevice, json => lowEndDevicesDefaultJson = json),
            Positive(remoteConfigDelayTimeVariableName, seconds => showAdDelay = seconds),
            Number(ShowRateUs, number => RemoteDataValues.ShowRateUs = number),
            Switch(ShowBannerBg, on => showBannerBackground = on),
            Switch(DanceLevelAppearnace, on => RemoteDataValues.DanceLevelAppearnace = on),
            Switch(ShowRewardedInterstitial, on => RemoteDataValues.RC_ShowRewardedInterstitial = on),
            Switch(PreCasheRewarded, on => RemoteDataValues.RC_PreCasheRewarded = on),
            Switch(remoteConfigEnableAdsAnalysis, on => enableAdsAnalysis = on),
            Switch(ShowSubscription, on => RemoteDataValues.ShowSubscription = Logged("qo Show Sub: ", on)),
            Switch(SendLevelAnalytics, on => RemoteDataValues.SendLevelAnalytics = on),
            Switch(IgnoreRewardedOnPlayingState, on => RemoteDataValues.IgnoreRewardedOnPlayingState = on),
            Switch(ApplySequence, on => RemoteDataValues.ApplySequence = on),
            Text(NotificationString, text => RemoteDataValues.NotificationString = text),
            Switch(StaticAdOnSummaryMenu, on => RemoteDataValues.StaticAdOnSummaryMenu = on),
            Text(SequenceJson, TakeEpisodeOrder, IsEpisodeOrder),
            Number(ShowAdOnApplicationFocus, number => RemoteDataValues.ShowAdOnApplicationFocus = number),
            Switch(UseUpdatedCutScene, on => RemoteDataValues.UseUpdatedCutScene = on),
            Switch(
                ShowEpisodesSelection,
                on => RemoteDataValues.ShowEpisodesSelection = Logged("ShowEpisodesSelection = ", on)
            ),
            Switch(ShouldShow3TierAfterTimeLine, on => RemoteDataValues.ShouldShow3TierAfterTimeLine = on),
            Switch(
                Show_AOA_after_Ads,
                on => RemoteDataValues.Show_AOA_after_Ads = Logged("AdConstants.Show_AOA_after_Ads = ", on)
            ),
            Switch(ShowAOAonGameStart, TakeAppOpenOnStart),
        ];

    /// <param name="PassesOn">Whether a value that it refuses goes on to the next rule that matches.</param>
    private sealed record Rule(string Name, Func<RemoteValue, bool> TryTake, bool PassesOn = false);
}
