/*
 * Leads the player through two steps, with one hint object for each. OnCreated fills the field
 * from the save and points to the name; updateName saves the text and moves the hint on to the
 * age. SetAge keeps the choice in this component only, and done makes sure that a name is saved
 * before it returns to the main menu.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.FrontEnd.Home;

/// <summary>Asks for the player's name, which is saved, and her age, which is not.</summary>
public sealed class NameMenu : Component
{
    private const string NameKey = GameConstants.PLAYER1 + GameConstants.NAME;

    /// <summary>The ages to choose from.</summary>
    public enum Age
    {
        KID,
        TEEN,
        ADULT,
    }

    public required TextField playerName { get; init; }
    public required SceneObject HandName { get; init; }
    public required SceneObject HandAge { get; init; }
    public Age age { get; private set; }

    public void updateName()
    {
        GameConstants.saveItem(NameKey, CastNames.Stored(playerName.Text));
        HandName.SetActive(false);
        HandAge.SetActive(true);
    }

    /// <param name="a">Counted from 1.</param>
    public void SetAge(int a)
    {
        HandAge.SetActive(false);
        // An argument of 1 gives KID and 3 gives ADULT; 0 or 4 leaves the age as it was, though
        // the hint has gone by then.
        if (!Enum.IsDefined((Age)(a - 1)))
            return;
        age = (Age)(a - 1);
        Log.Info($"{a}");
    }

    public void done()
    {
        if (GameConstants.getStingItem(NameKey).Length == 0)
            GameConstants.saveItem(NameKey, "NAME");
        MenuHandler.Current.changeState(MenuHandler.MenuState.MAIN);
    }

    protected override void OnCreated()
    {
        playerName.Text = CastNames.ShownUnder(NameKey);
        HandName.SetActive(true);
    }
}
