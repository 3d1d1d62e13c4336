using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Platform.Overlays;

namespace Corvane.Content.Menus.Services;

/// <summary>Shows the words of the sheet that it is the look of, and carries the player's answer back.</summary>
internal sealed class SheetView : Component
{
    public Label? Subject { get; set; }
    public Label? Price { get; set; }

    private Sheet? Sheet => Object.GetInParents<Sheet>();

    public void Yes() => Answer(true);

    public void No() => Answer(false);

    protected override void OnCreated()
    {
        if (Sheet is not { } sheet)
            return;
        Subject?.Term = sheet.Subject;
        Price?.Text = sheet.Price;
    }

    private void Answer(bool yes)
    {
        Feedback.Click();
        Sheet?.Answer(yes);
    }
}
