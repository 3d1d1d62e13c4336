using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;

namespace Corvane.Content.Story.MiniGames;

/// <summary>The buttons of a mini-game that goes left and right.</summary>
internal static class Steering
{
    public static SceneObject Button(string name, Control control, Sprite arrow, string key) =>
        Buttons.Action(name, control, arrow, Palette.Sky, 140).With(Hints.KeyCap(key).Straddle(Anchor.Bottom, 0, -6));
}
