/*
 * Builds the achievements screen from the saved flags and pays out those that are collected. SetUI
 * does all the drawing, on creation and again after each payment: it ends the running slides, lays
 * out each entry that has a button, sets the bar and starts new slides. LayOut gathers the buttons
 * that may be tapped, and SlideIn enables them once it has started the slides.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.FrontEnd.Achievements;

/// <summary>The list of achievements, with those that wait to be paid on top. Its lists go by number, with gaps.</summary>
public sealed partial class AchievementsRecordManager : Component
{
    public const int CoinsEach = 100;
    public const float FillEach = 0.1f;

    private const float ClosingSeconds = 0.25f;

    /// <summary>The entries, all children of the list.</summary>
    public required IReadOnlyList<SceneObject?> Avhievements { get; init; }

    /// <summary>The collect buttons.</summary>
    public required IReadOnlyList<Button?> AchievementsAchievedInWedgit { get; init; }

    /// <summary>The marks of having been collected.</summary>
    public required IReadOnlyList<SceneObject?> AchievementsAchievedInCollected { get; init; }

    /// <summary>The bar's markers, by how many have been collected.</summary>
    public required IReadOnlyList<SceneObject?> AchievementsAchievedInFiller { get; init; }

    public required Picture Filler { get; init; }
    public required CoinsCollectFx CCFx { get; init; }

    /// <summary>Stays where the tapped button was while its entry slides away.</summary>
    public required Transform FlightStart { get; init; }

    public required AnimationMachine Achivements_Animator { get; init; }

    public int FillerValue { get; private set; }
    public List<Button> Interactable_buttons { get; } = [];

    public void CollecteItem(int n)
    {
        AchievementsCollected(n);
        Wallet.Add(CoinsEach);
        // Has to come before SetUI, which hides this button and moves the entries.
        FlightStart.Position = AchievementsAchievedInWedgit[n]!.Transform.Position;
        CCFx.FlyFrom(FlightStart);
        SetUI();
    }

    public void onBackClick()
    {
        Feedback.Tap();
        Achivements_Animator.Close(ClosingSeconds, ReturnToMainMenu);
    }

    protected override void OnCreated() => SetUI();

    private void SetUI()
    {
        // Comes first, as it switches the layout back on, without which the new order would not be
        // laid out.
        EndSlides();
        // Counted anew on each pass, or a second pass would add to the first.
        FillerValue = 0;
        Interactable_buttons.Clear();
        for (var n = 0; n < AchievementsAchievedInWedgit.Count; n++)
            if (AchievementsAchievedInWedgit[n] is { } button)
                LayOut(n, button);
        // Three collected achievements give 3 * 0.1 = 0.3.
        Filler.Fill = FillerValue * FillEach;
        StartRoutine(SlideIn());
    }

    private void LayOut(int n, Button button)
    {
        var isUnlocked = GetAchievementsUnlocked(n) == 1;
        var isCollected = isUnlocked && GetAchievementsCollected(n) == 1;
        button.Interactable = false;
        button.Object.SetActive(!isCollected);
        AchievementsAchievedInCollected[n]?.SetActive(isCollected);
        // Raised before the lookup, so the first collected achievement lights marker 1, not 0. A
        // number past the end of the list lights nothing.
        if (isCollected)
            AchievementsAchievedInFiller.ElementAtOrDefault(++FillerValue)?.SetActive(true);
        else if (isUnlocked)
        {
            // Each waiting entry goes to the top in turn, so the highest number ends up first:
            // with 2 and 5 waiting, 5 stands above 2.
            Avhievements[n]?.SiblingIndex = 0;
            Interactable_buttons.Add(button);
        }
    }

    private void ReturnToMainMenu()
    {
        MenuHandler.Current.changeState(MenuHandler.MenuState.MAIN);
        Object.Remove();
    }
}
