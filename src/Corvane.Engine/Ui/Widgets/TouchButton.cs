/*
 * Presses and releases set and clear the named button in TouchAxes, and enabling and disabling
 * show and hide it there.
 */
using Corvane.Engine.Input;

namespace Corvane.Engine.Ui;

/// <summary>Holds a named button of <see cref="TouchAxes"/> while it is pressed.</summary>
public sealed class TouchButton(string name) : Control
{
    protected override void OnPressed(PointerNews pointer) => TouchAxes.SetButton(name, held: true);

    protected override void OnReleased() => TouchAxes.SetButton(name, held: false);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        TouchAxes.SetHidden(name, hidden: false);
    }

    protected override void OnDisabled()
    {
        // The base ends a held press, which clears the button through OnReleased before it is
        // hidden.
        base.OnDisabled();
        TouchAxes.SetHidden(name, hidden: true);
    }
}
