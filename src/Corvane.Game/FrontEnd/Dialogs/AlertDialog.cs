/*
 * Copies the menu handler's alert text into its label and removes its own object in that same
 * first run, while btnnext changes the game mode and leaves through the closing animation instead.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.FrontEnd.Dialogs;

/// <summary>A retired alert: it takes the menu handler's description and leaves on its first frame.</summary>
public sealed class AlertDialog : Dialog
{
    public required Label descriptrion { get; init; }

    public void closebtn() => Object.Remove();

    public void btnnext()
    {
        // Set before the mode change, so that the next mode doesn't begin with a slowed or stopped
        // clock.
        Clock.Scale = GameConstants.NormalTime;
        var game = GameController.instance;
        game?.doChangeMode(GameController.GameMode.NEXT, For_Check_Points: false, NeedLoadngMenu: true);
        game?.addcoins(0);
        animator.Close(UsualClose);
    }

    protected override void OnFirstRun()
    {
        descriptrion.Text = MenuHandler.Current.alertDiscription;
        Object.Remove();
    }
}
