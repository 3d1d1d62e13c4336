/*
 * Shows one level and acts on its tap. LevelMenuCreatorFromEpisode fills the card and calls
 * UpdateUI after each change of its flags. An open card chooses its level and leaves for gameplay,
 * while a locked one with the offer listens to the three static ad results and requests a video. A
 * watched video unlocks the level and refreshes the list, and each of the three results ends the
 * listening.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.FrontEnd.Selection;

/// <summary>A card of the level list. An open one starts its level; the first locked one is opened by a video.</summary>
public sealed class LevelCard : Component
{
    private const float LoadingSeconds = 3;

    public required Label LevelNameText { get; init; }
    public required Picture LevelImage { get; init; }
    public required SceneObject LoackedImageObject { get; init; }
    public required SceneObject LoackedDarkImageObject { get; init; }
    public required SceneObject UnlockByAdObject { get; init; }
    public required SceneObject CurrentSelectedObject { get; init; }
    public required AnimationMachine PopingAnimator { get; init; }
    public required SceneObject FTFObj { get; init; }
    public bool IsLocked { get; set; }
    public bool IsCurrent { get; set; }
    public bool CanUnlockedByRewarded { get; set; }
    public Level_Info_? TheLevelInfo { get; set; }
    public int MyLevelNo { get; set; }
    public int MyEpisodeNo { get; set; }

    public void UpdateUI()
    {
        // Keeps the present picture when there is no level or the level has no image.
        LevelImage.Sprite = TheLevelInfo?.LevelImage ?? LevelImage.Sprite;
        CurrentSelectedObject.SetActive(IsCurrent);
        PopingAnimator.Rebind();
        PopingAnimator.Enabled = IsCurrent;
        FTFObj.SetActive(IsCurrent && !GameConstants.IsFirstTimeFlowDone);
        UnlockByAdObject.SetActive(CanUnlockedByRewarded);
        LoackedImageObject.SetActive(IsLocked);
        LoackedDarkImageObject.SetActive(IsLocked);
    }

    public void OnSelectMe()
    {
        // If levels 0 to 2 are open, card 3 carries the video offer and the cards after it ignore
        // taps.
        if (IsLocked && !CanUnlockedByRewarded)
            return;
        Feedback.Tap(Feedback.CardVolume);
        if (IsLocked)
        {
            AskForVideo();
            return;
        }
        PrankLevelManager.Current.Choose(MyEpisodeNo, MyLevelNo);
        MenuHandler.Current.LeaveForGameplay(LoadingSeconds);
    }

    /// <summary>
    /// Saves first and refreshes afterwards, because the list reads the saved state to redraw its
    /// cards. Unlocking level 3 so makes it current and moves the video offer to the next locked
    /// level. The action is null until a list has been opened.
    /// </summary>
    public void UnlockMe()
    {
        EpisodeMenuManager.UnlockLevel(MyEpisodeNo, MyLevelNo);
        EpisodeMenuManager.SetCurrentLevel(MyEpisodeNo, MyLevelNo);
        LevelMenuCreatorFromEpisode.UpdateGeneratedLevelUIsAction?.Invoke();
    }

    public void PluginCallBackManager_On_Rewarded_Watched()
    {
        UnlockMe();
        // Without this, a video watched later for another card would unlock this level again.
        UnsubscibeEvents();
    }

    public void PluginCallBackManager_On_Rewaded_NAN() => UnsubscibeEvents();

    public void PluginCallBackManager_On_Rewaded_Cancelled() => UnsubscibeEvents();

    /// <summary>
    /// Removing a handler that is not subscribed does nothing, so this may be called at any time
    /// and more than once.
    /// </summary>
    public void UnsubscibeEvents()
    {
        PluginCallBackManager.On_Rewarded_Watched -= PluginCallBackManager_On_Rewarded_Watched;
        PluginCallBackManager.On_Rewaded_NAN -= PluginCallBackManager_On_Rewaded_NAN;
        PluginCallBackManager.On_Rewaded_Cancelled -= PluginCallBackManager_On_Rewaded_Cancelled;
    }

    /// <summary>
    /// The events are static and outlive the card; a handler left behind would keep it in memory
    /// and call it after its removal.
    /// </summary>
    protected override void OnDestroyed() => UnsubscibeEvents();

    private void AskForVideo()
    {
        // Clears an earlier request's handlers first, or a second tap would subscribe twice and
        // one video would run UnlockMe twice.
        UnsubscibeEvents();
        PluginCallBackManager.On_Rewarded_Watched += PluginCallBackManager_On_Rewarded_Watched;
        PluginCallBackManager.On_Rewaded_NAN += PluginCallBackManager_On_Rewaded_NAN;
        PluginCallBackManager.On_Rewaded_Cancelled += PluginCallBackManager_On_Rewaded_Cancelled;
        // Comes after the subscriptions, so that a result raised during the call is not missed.
        AdRequests.Reward(PluginCallBackManager.RewardTypes.On_Button_Click);
    }
}
