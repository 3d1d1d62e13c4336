/*
 * Connects a cut-scene's buttons and signals to whatever runs that scene. Ending and skipping go
 * to the level's opening manager if one is set, and otherwise to the checkpoint's completion or
 * the timeline skipper. The rest shows the reaction to a choice as text and a timed emoji, pauses
 * the clock, asks for an interstitial, and reveals the skip-all button after a delay.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Checkpoints;
using Corvane.Game.Core.HandMade;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Levels.Timelines;

/// <summary>Works a cut-scene's next and skip buttons, and shows the reaction to a choice.</summary>
public sealed class NextButtonHandlerForTimelines : Component
{
    private const float EmojiSeconds = 4;

    public LevelStartCutSceneManager? levelStartCutSceneManager { get; set; }
    public CheckPoint_Complete_Method? CheckpointCompletion { get; set; }
    public Timeline_Skiper? TimelineSkiper { get; set; }
    public bool ShowSkipAllButton { get; init; } = true;
    public float ShowSkippAllAftertime { get; init; } = 8;
    public SceneObject? SkippAllButtonObject { get; init; }
    public SceneObject? onPauseOptionContainer { get; set; }
    public Label? ResponceTextToRUNew { get; set; }
    public SceneObject? EvilEmoji { get; set; }
    public SceneObject? SmileEmoji { get; set; }

    public void EndTimeline()
    {
        Feedback.Tap(Feedback.CardVolume);
        // The opening manager wins when both are set; with neither set, the tap is heard but
        // nothing ends.
        if (levelStartCutSceneManager is { } opening)
            opening.CompleteTimeLine();
        else
            CheckpointCompletion?.CompleteOnEnableSenerio();
    }

    public void SkipToNextSignal()
    {
        if (levelStartCutSceneManager is { } opening)
            opening.SkipClicked();
        else
            TimelineSkiper?.Skip_To_Next_Point();
    }

    /// <summary>Asks for an interstitial in those levels of the first episode that get none at their end.</summary>
    public void ManageAd()
    {
        // Both conditions must hold: episode index 0 and a level below ShowAdsAfterLevels. If that
        // were 3, level 2 would qualify and level 3 would not.
        var isSpared =
            EpisodeMenuManager.GetCurrentEpisode() == 0
            && EpisodeMenuManager.CurrentLevel < GameConstants.ShowAdsAfterLevels;
        if (isSpared && GameConstants.IsFirstTimeFlowDone)
            AdRequests.Interstitial(PluginCallBackManager.States.OnPlaying);
    }

    public void OptionsContainerVisibality(bool isVisible) => onPauseOptionContainer?.SetActive(isVisible);

    public void SetGamePause(bool isPaused) => Clock.Scale = isPaused ? 0 : 1;

    public void SetResponceText(string responce)
    {
        if (ResponceTextToRUNew is not { } label)
            return;
        // The term is set before the label is switched back on, so the entrance plays with the new
        // text.
        label.Term = responce;
        // Off and on again, so that it makes its entrance anew.
        label.Object.SetActive(false);
        label.Object.SetActive(true);
    }

    public void SetEvilEmojiAsResponce(bool isEvil)
    {
        // One flag drives both emojis in opposite directions, so a new choice replaces the
        // previous face at once instead of showing both.
        EvilEmoji?.SetActive(isEvil);
        SmileEmoji?.SetActive(!isEvil);
        CallAfter(EmojiSeconds, SetAllEmojiOff);
    }

    public void SetAllEmojiOff()
    {
        EvilEmoji?.SetActive(false);
        SmileEmoji?.SetActive(false);
    }

    /// <summary>Always false: no remote value switches a scene's buttons.</summary>
    public bool RemoteFireBase() => false;

    /// <summary>A binding that has no effect.</summary>
    public void Pause1() { }

    /// <summary>
    /// The wait starts afresh at each enabling, and not at all when ShowSkipAllButton is off.
    /// </summary>
    protected override void OnEnabled()
    {
        if (ShowSkipAllButton)
            StartRoutine(OfferSkipAll());
    }

    private IEnumerator<Wait> OfferSkipAll()
    {
        yield return Wait.Seconds(ShowSkippAllAftertime);
        SkippAllButtonObject?.SetActive(true);
    }
}
