/*
 * Builds the list of cards once, when the component is created, and then scrolls it towards the
 * current episode over the following frames. OnCreated unlocks episode 0 before SetUI runs,
 * because each card reads its lock from the saved progress as it is made. SetUI also raises the
 * scroller flag, which OnFrame keeps up until the bar is near its target, the player presses the
 * list or no scrolling is needed. The level manager must already exist, since
 * PrankLevelManager.Current throws without it.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Selection;

namespace Corvane.Game.Core.Progress;

/// <summary>The episode list: a card for each episode, and one for free play after the last.</summary>
public sealed partial class EpisodeMenuManager
{
    /// <summary>
    /// Episodes 0 to 2 need no scrolling, episode 3 goes to the middle of the list, and episode 4
    /// and later go to the end.
    /// </summary>
    private const int FirstScrolledEpisode = 3;
    private const int FirstEpisodeAtTheEnd = 4;
    private const float ScrollRate = 2;

    /// <summary>How a locked episode's card opens it.</summary>
    public enum UnlockingMode
    {
        AdsBased,
    }

    public static EpisodeMenuManager? Instance
    {
        get => field.IfExists();
        private set;
    }

    /// <summary>The card.</summary>
    public required Template EpisodeObject { get; init; }

    public required SceneObject Parent { get; init; }
    public required SceneObject ParentForFTF { get; init; }
    public required SceneObject BackButton { get; init; }
    public required SceneObject FTF_Window { get; init; }
    public required Sprite LockedSprite { get; init; }
    public required Sprite UnLockedSprite { get; init; }
    public required Sprite CurrentSprite { get; init; }
    public required ScrollBar scroll { get; init; }
    public required ScrollView Scroller { get; init; }
    public required Sprite FreePlayIcon { get; init; }

    /// <summary>A term.</summary>
    public required string FreePlayTitle { get; init; }

    public IReadOnlyList<EpisodeData> Episodes { get; init; } = [];
    public UnlockingMode currenUnlockingMode { get; init; }

    /// <summary>The card that last asked for a video.</summary>
    public EpisodeObjects? CurrentEpisode { get; set; }

    /// <summary>The list is still finding its way to the current episode.</summary>
    public bool scroller { get; private set; }

    public void SetUI()
    {
        var story = PrankLevelManager.Current.Episodes;
        foreach (var episode in story)
            AddCard(episode, Parent);
        // Free play opens once the last episode is completed; with 7 episodes that is the flag of
        // number 6.
        var isStoryOver = GetEpisodeCompleted(story.Count - 1) == 1;
        // The card's number is one past the last episode. Completing the story makes that number
        // current, so this card is then the selected one.
        AddCard(story.Count, FreePlayTitle, FreePlayIcon, isStoryOver, Parent).Status = EpisodeObjects
            .ButtonStatus
            .FreePlay;
        // During the first-time flow, episode 0 gets a second card, in the holder for that flow;
        // an empty story gets none.
        if (!GameConstants.IsFirstTimeFlowDone && story is [var first, ..])
            AddCard(first, ParentForFTF);
        Scroller.Enabled = scroller = true;
    }

    public void BackClickListener() => MenuHandler.Current.changeState(MenuHandler.MenuState.PLAYERCUSTOMIZATION);

    public void Unlock_NextLevel()
    {
        var current = GetCurrentEpisode();
        UnlockNextLevel(current);
        // An episode number outside the list yields null here, and a comparison with null is
        // false, so no further episode opens.
        if (PrankLevelManager.Current.Episodes.ElementAtOrDefault(current)?.Levels.Count < CurrentLevel)
            OpenEpisode(current + 1);
        Object.Remove();
    }

    protected override void OnCreated()
    {
        Instance = this;
        PrankLevelManager.Current.loadInterstialAd();
        // Not made current: it is so in a fresh save, and a player who came here by playing on keeps her place.
        UnlockEpisode(0);
        SetUI();
        BackButton.SetActive(GameConstants.IsFirstTimeFlowDone);
        FTF_Window.SetActive(!GameConstants.IsFirstTimeFlowDone);
    }

    protected override void OnFrame()
    {
        if (!scroller)
            return;
        var current = GetCurrentEpisode();
        // The second number lies below the target because the easing only creeps towards it and
        // might not arrive.
        var (target, nearEnough) = current < FirstEpisodeAtTheEnd ? (0.5f, 0.48f) : (1, 0.95f);
        // Once false, the flag stays false until SetUI runs again, so a single press ends the
        // automatic scrolling.
        scroller = current >= FirstScrolledEpisode && scroll.Value < nearEnough && !Scroller.IsPressed;
        // Covers a share of the remaining way: a frame of 0.02 s gives 2 * 0.02 = 4 percent. The
        // clamp stops a frame longer than half a second from overshooting.
        if (scroller)
            scroll.Value = float.Lerp(scroll.Value, target, Scalar.Clamp01(ScrollRate * Clock.FrameTime));
    }

    private void AddCard(Episode episode, SceneObject holder) =>
        AddCard(
            episode.EpisodeNo,
            episode.EpisodeTitle,
            episode.EpisodeIcon,
            IsEpisodeUnlokced(episode.EpisodeNo) == 1,
            holder
        );

    private EpisodeObjects AddCard(int number, string title, Sprite? icon, bool isOpen, SceneObject holder)
    {
        var card = EpisodeObject.Instantiate(holder).Named(title).Require<EpisodeObjects>();
        card.ID = number;
        card.Icon.Sprite = icon;
        card.Header.Term = title;
        card.IsUnlokced = isOpen;
        // A locked card is not selected, even if the save names its number as current.
        card.IsSelected = isOpen && number == GetCurrentEpisode();
        card.Lock.SetActive(!isOpen);
        card.EpisodeObject.Sprite = isOpen ? UnLockedSprite : LockedSprite;
        if (card.IsSelected)
            card.HeaderBg.Sprite = CurrentSprite;
        return card;
    }
}
