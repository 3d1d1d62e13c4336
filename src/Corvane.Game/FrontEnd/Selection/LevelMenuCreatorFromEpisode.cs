using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.FrontEnd.Selection;

/// <summary>The level list of one episode.</summary>
public sealed class LevelMenuCreatorFromEpisode : Component
{
    private const int None = -1;

    /// <summary>The episode to list, which its card sets before the list opens.</summary>
    public static int EpisodeNo { get; set; }

    /// <summary>How a card that has been unlocked reaches the open list.</summary>
    public static Action? UpdateGeneratedLevelUIsAction { get; private set; }

    public required Template LevelCardObject { get; init; }
    public required SceneObject ScrollContant { get; init; }
    public required SceneObject FTFWindow { get; init; }
    public required SceneObject FTFContantParent { get; init; }
    public required ScrollBar scrollbar { get; init; }

    /// <summary>Labels the cards with their levels' titles instead of their numbers.</summary>
    public bool ShowLevelName { get; init; }

    /// <summary>Labels the cards with their templates' names.</summary>
    public bool Test { get; init; }

    /// <summary>Lengths of the scroll bar a second.</summary>
    public float AutoScrollSpeed { get; init; } = 1;

    public List<LevelCard> LevelCards { get; } = [];

    /// <summary>The one card that a video may open.</summary>
    public int LevelOnAdNo { get; private set; } = None;

    public int CurrentLevelIndex { get; private set; }

    public void UpdateGeneratedLevelUIs()
    {
        LevelOnAdNo = None;
        LevelCards.ForEach(Refresh);
    }

    public void GoBack()
    {
        Feedback.Tap(Feedback.CardVolume);
        MenuHandler.Current.changeState(MenuHandler.Current.lastState);
    }

    protected override void OnEnabled()
    {
        FTFWindow.SetActive(!GameConstants.IsFirstTimeFlowDone);
        if (PrankLevelManager.Current.Episodes.ElementAtOrDefault(EpisodeNo)?.Levels is not [var first, ..] levels)
            return;
        CurrentLevelIndex = EpisodeMenuManager.GetCurrentLevel(EpisodeNo);
        EpisodeMenuManager.UnlockLevel(EpisodeNo, 0);
        if (!GameConstants.IsFirstTimeFlowDone)
            AddCard(first, 0, FTFContantParent);
        LevelCards.AddRange(levels.Select((level, index) => AddCard(level, index, ScrollContant)));
        UpdateGeneratedLevelUIsAction = UpdateGeneratedLevelUIs;
        if (levels.Count > 1)
            StartRoutine(ScrollTo(Scalar.Clamp01(CurrentLevelIndex / (levels.Count - 1f))));
    }

    private LevelCard AddCard(Level_Info_ level, int index, SceneObject holder)
    {
        var card = LevelCardObject.Instantiate(holder).Named($"Level {index + 1}").Require<LevelCard>();
        if (Test)
            card.LevelNameText.Text = level.Prank_Level_Name;
        else if (ShowLevelName)
            card.LevelNameText.Term = level.LevelName;
        else
            card.LevelNameText.Text = $"{GameConstants.GenerateTranslationWhatever("Level")} {index + 1}";
        (card.TheLevelInfo, card.MyEpisodeNo, card.MyLevelNo) = (level, EpisodeNo, index);
        Refresh(card);
        return card;
    }

    private void Refresh(LevelCard card)
    {
        card.IsLocked = EpisodeMenuManager.IsLevelunlocked(EpisodeNo, card.MyLevelNo) != 1;
        if (card.IsLocked && LevelOnAdNo == None)
            LevelOnAdNo = card.MyLevelNo;
        card.CanUnlockedByRewarded = card.MyLevelNo == LevelOnAdNo;
        card.IsCurrent = card.MyLevelNo == EpisodeMenuManager.GetCurrentLevel(EpisodeNo);
        card.UpdateUI();
    }

    // It goes on from wherever the bar is, so that a drag made meanwhile is kept; it ends where the bar does not
    // follow, as in a list that fits its window, whose bar never moves.
    private IEnumerator<Wait> ScrollTo(float target)
    {
        while (scrollbar.Value < target)
        {
            yield return Wait.NextFrame;
            var wanted = MathF.Min(target, scrollbar.Value + Clock.FrameTime * AutoScrollSpeed);
            scrollbar.Value = wanted;
            if (scrollbar.Value < wanted)
                yield break;
        }
    }
}
