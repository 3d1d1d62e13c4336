using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;
using Corvane.Game.Services.Ads;

namespace Corvane.Content.Menus.Rewards;

/// <summary>The buttons with which a developer moves a calendar on.</summary>
internal static class DeveloperButtons
{
    /// <summary>They would give every gift away, so they stay in the workshop.</summary>
    public static bool AreShown =>
        PluginCallBackManager.showTestingButtons && Engine.Scene.Scenes.ActiveName == Workshop.WorkshopScene.Name;

    public static SceneObject Row(out Button[] buttons, params string[] names)
    {
        var row = Lists.Row(
            8,
            names.Select(name => Buttons.Text("", Palette.Steel, 100, 44).Showing(name).Named(name))
        );
        buttons = [.. row.AllInTree<Button>()];
        row.SetActive(AreShown);
        return row.Pin(Anchor.TopLeft, 16, -12);
    }
}
