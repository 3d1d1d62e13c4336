/*
 * Turns a tap on a card into entering an episode, entering free play or asking for a video. The
 * card's ID, status and flags are set from outside, and DressOnceFilled draws them at the end of
 * the frame. Taps pass through StartClickCoroutine to OnClickeListener, which calls Enter for an
 * open card. For a locked episode it names itself as the list's CurrentEpisode before the request;
 * EpisodePurchased later opens the episode and changes to the episodes menu.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.FrontEnd.Selection;

/// <summary>A card of the episode list. An open one leads to its levels; a locked one is opened by a video.</summary>
public sealed class EpisodeObjects : Component
{
    private const float TapDelay = 0.25f;

    /// <summary>What the card stands for.</summary>
    public enum ButtonStatus
    {
        Episodes,
        FreePlay,
    }

    /// <summary>
    /// Counts from 0, as it is used as an index into the episodes when the level list opens.
    /// </summary>
    public int ID { get; set; }
    public ButtonStatus Status { get; set; }
    public bool IsUnlokced { get; set; }
    public bool IsSelected { get; set; }

    /// <summary>The card's background.</summary>
    public required Picture EpisodeObject { get; init; }

    public required Picture Icon { get; init; }
    public required SceneObject Lock { get; init; }
    public required Label Header { get; init; }
    public required Picture HeaderBg { get; init; }
    public required Label Price { get; init; }
    public required Label VideoText { get; init; }
    public required SceneObject PriceBg { get; init; }

    /// <summary>Marks the current episode; it carries a picture and an animation machine.</summary>
    public required SceneObject SelectedBg { get; init; }

    /// <summary>Points a new player to the card.</summary>
    public required SceneObject FTF { get; init; }

    /// <summary>
    /// Each tap drops the waiting call and starts the delay anew: taps at 0 and 0.1 seconds lead to
    /// one call, at 0.35 seconds.
    /// </summary>
    public void StartClickCoroutine()
    {
        // A double click is one tap, and asks for one video.
        CancelCalls();
        CallAfterRealTime(TapDelay, OnClickeListener);
    }

    /// <summary>
    /// A locked card ignores the tap if it stands for free play, if there is no episode list, or if
    /// the list does not unlock by ads.
    /// </summary>
    public void OnClickeListener()
    {
        if (IsUnlokced)
        {
            Enter();
        }
        else if (
            Status == ButtonStatus.Episodes
            && EpisodeMenuManager.Instance is { currenUnlockingMode: EpisodeMenuManager.UnlockingMode.AdsBased } list
        )
        {
            list.CurrentEpisode = this;
            AdRequests.Reward(PluginCallBackManager.RewardTypes.UnlcokEpisode);
        }
    }

    public void EpisodePurchased()
    {
        EpisodeMenuManager.OpenEpisode(ID);
        MenuHandler.Current.changeState(MenuHandler.MenuState.EPISODES);
    }

    protected override void OnCreated() => StartRoutine(DressOnceFilled());

    private IEnumerator<Wait> DressOnceFilled()
    {
        // Read straight from OnCreated, the properties could still hold their defaults, since they
        // are set on a card that already exists.
        yield return Wait.EndOfFrame;
        SelectedBg.Require<Picture>().Enabled = SelectedBg.Require<AnimationMachine>().Enabled = IsSelected;
        FTF.SetActive(IsUnlokced && !GameConstants.IsFirstTimeFlowDone);
        PriceBg.SetActive(!IsUnlokced);
        if (!IsUnlokced)
            ShowPrice();
    }

    private void ShowPrice()
    {
        var episodes = PrankLevelManager.Current.Episodes.Count;
        // With 5 episodes, IDs 1 to 4 show the video text; ID 0, and 5 or above, show "Unlock
        // After Episode 5" instead.
        var costsVideo = ID > 0 && ID < episodes;
        if (costsVideo)
            Price.Term = "Free";
        else
            Price.Format("Unlock After Episode {0}", episodes);
        Price.Object.SetActive(!costsVideo);
        VideoText.Object.SetActive(costsVideo);
    }

    private void Enter()
    {
        Feedback.Tap(Feedback.CardVolume);
        var menus = MenuHandler.Current;
        // Written on both paths, so that an earlier free play does not carry over into an episode.
        GameConstants.FreeGamePlay = Status == ButtonStatus.FreePlay;
        if (GameConstants.FreeGamePlay)
        {
            menus.LeaveForGameplay();
            menus.Header?.Remove();
        }
        else
        {
            // Has to be set before the state changes, because the level list reads it when it is
            // enabled.
            LevelMenuCreatorFromEpisode.EpisodeNo = ID;
            menus.changeState(MenuHandler.MenuState.LEVELSELECTION);
        }
        // Takes away the whole tree that the card belongs to, not just the card, so it comes last.
        Object.Root.Remove();
    }
}
