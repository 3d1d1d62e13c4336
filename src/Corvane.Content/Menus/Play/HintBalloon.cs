/*
 * Builds the hint canvas and wires it to the HintManager that it returns. The button calls
 * clickListener, while the balloon and the dimmed cover both call OnClickBaloon, so a tap on
 * either does the same. Space acts through the cover's own Button.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Hud;

namespace Corvane.Content.Menus.Play;

/// <summary>The hint button, and the balloon with the level's objective that it opens.</summary>
internal static class HintBalloon
{
    public static HintManager Build()
    {
        // Cover and balloon both start inactive, which leaves the button as the one visible part
        // once the canvas is switched on.
        var cover = Screens.Cover(0.4f).With(new Button { Key = Key.Space }, Hints.Tap().At(0, -40)).Inactive();
        var button = Buttons.Tile("Hint", Icons.Hint, Palette.Sunflower, 68).Pin(Anchor.TopLeft, 20, -98);
        var balloon = Buttons
            .Around("Objective", LoadingScreen.Objective(out var objective))
            .Pin(Anchor.Top, 0, -110)
            .PopsIn()
            .Inactive();
        var hint = new HintManager
        {
            BallonHint = balloon,
            Bg = cover,
            HintButton = button.Require<Button>(),
            ObjectiveText = objective,
        };
        button.OnTap(hint.clickListener);
        balloon.OnTap(hint.OnClickBaloon);
        cover.OnTap(hint.OnClickBaloon);
        // The whole canvas starts inactive too, so something has to activate it before the hint
        // button appears.
        Screens.Canvas("Hint", SortOrder.Story + 1, hint, cover, button, balloon).Inactive();
        return hint;
    }
}
