using Corvane.Engine.Ui;

namespace Corvane.Game.Core.Generic;

/// <summary>Stands down the interface input that a template brought along, if the scene has its own.</summary>
public sealed class EventSystemCheck : Component
{
    protected override void OnEnabled()
    {
        var own = Object.Require<UiInput>();
        if ((UiInput.Current ?? own) == own)
            return;
        own.Enabled = false;
        Object.SetActive(false);
    }
}
