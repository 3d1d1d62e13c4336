using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;
using static Corvane.Game.FrontEnd.Customization.PlayerCustomizationMenuManager;

namespace Corvane.Game.FrontEnd.TryOn;

/// <summary>Offers to lend the player an item for the level, and starts the walk once it is answered.</summary>
public sealed class TryUnpurchasedItemsInGameplay : ItemPopUp
{
    private bool isAnswered;

    /// <summary>The categories to draw from.</summary>
    public required IReadOnlyList<Atributes> items { get; init; }

    public int randomNumber { get; private set; }
    public int PresentedItem { get; private set; }

    public void TryNowClicked() => StartRoutine(Try());

    public IEnumerator<Wait> Try()
    {
        if (!animator.TryClose())
            yield break;
        yield return Wait.RealSeconds(ClosingSeconds);
        // An item from a level that was left unfinished must not be remembered as the player's own.
        EndTryOn();
        SaveLastSelectedItem(randomAttribute, GetSelectedItem(randomAttribute));
        SetSelectedItem(randomAttribute, PresentedItem);
        SaveCurrentSelectedItem(PresentedItem);
        Finish();
    }

    public void NoThanks()
    {
        EndTryOn();
        Finish();
    }

    protected override void OnEnabled()
    {
        randomNumber = Chance.Range(0, items.Count);
        randomAttribute = items[randomNumber];
        PresentedItem = Enumerable.Range(0, Pictures.Count).FirstOrDefault(number => !Owns(randomAttribute, number));
        if (PresentedItem > 0)
            Show(PresentedItem);
        else
            Finish();
    }

    protected override void OnDisabled()
    {
        // Unanswered, it is going because its level is.
        if (isAnswered)
            GameController.instance?.doChangeMode(
                GameController.GameMode.FREE,
                For_Check_Points: false,
                NeedLoadngMenu: true
            );
    }

    protected override void Finish()
    {
        isAnswered = true;
        base.Finish();
    }
}
