/*
 * Lays out the instruction, the bar and the push button of a tapping game as one group, leaving
 * the game logic to the caller.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;

namespace Corvane.Content.Story.MiniGames.Tapping;

/// <summary>A bar along the bottom of the screen, with the button whose taps fill it.</summary>
internal static class TapBar
{
    /// <summary>
    /// Nothing here reacts to taps: the caller listens to the button it passes in and sets the fill
    /// of the picture it gets back. The "Space" in the hint is fixed text, so the button's key has
    /// to match it.
    /// </summary>
    public static SceneObject Build(string instruction, Sprite icon, Button tap, out Picture filler) =>
        Panels.Group(
            "Tapping",
            Hints.Instruction(instruction, "Space", 560).Pin(Anchor.Top, 0, -24),
            Panels
                .Surface(Skins.Capsule(Palette.Cream), 588, 76, Meters.Bar(Palette.Mint, out filler, 556, 42).At(0, 3))
                .Pin(Anchor.Bottom, 0, 34),
            Buttons
                .Action("Push", tap, icon, Palette.Coral, 150)
                .With(Hints.Tap().At(26, -26))
                .Pin(Anchor.BottomRight, -110, 30)
        );
}
