using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Menus;

namespace Corvane.Game.Core.Modes;

/// <summary>Clears the menus away and wakes the scene's handlers when a part of a level starts.</summary>
public sealed class Find_and_Enable_Objects_on_Enable : Component
{
    /// <summary>Leaves the head-up display off.</summary>
    public bool Need_Game_Controller_only { get; init; }

    public SceneObject? Game_Controller_Obj { get; set; }
    public SceneObject? All_Controles_Obj { get; set; }

    protected override void OnEnabled()
    {
        Find.RemoveAllTagged(Tags.Menu);
        Game_Controller_Obj ??= Find.OfType<GameController>(includeInactive: true)?.Object;
        Game_Controller_Obj?.SetActive(true);
        MenuHandler.Instance?.DestoryLoadingMenu();
        if (Need_Game_Controller_only)
        {
            HudHandler.Instance?.Object.SetActive(false);
            return;
        }
        All_Controles_Obj ??= Find.OfType<HudHandler>(includeInactive: true)?.Object;
        All_Controles_Obj?.SetActive(true);
    }
}
