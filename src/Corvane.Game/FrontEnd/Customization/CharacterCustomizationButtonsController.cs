using Corvane.Game.Core.Generic;

namespace Corvane.Game.FrontEnd.Customization;

/// <summary>The tabs of the customization screen, of which one is chosen.</summary>
public sealed class CharacterCustomizationButtonsController : Component
{
    /// <summary>For each tab, what shows while it is chosen.</summary>
    public required IReadOnlyList<Object_Enabler_Disabler> buttons { get; init; }

    public int PreButtonButton { get; private set; }

    public void OnButtonClick(int index)
    {
        if (index != PreButtonButton)
            buttons[PreButtonButton].Enable_Disable_Objects(Opposite: true);
        buttons[index].Enable_Disable_Objects();
        PreButtonButton = index;
    }

    protected override void OnEnabled() => OnButtonClick(0);
}
