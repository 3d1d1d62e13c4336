/*
 * Switches a set of level objects when the wheel's static close event fires, listening only while
 * enabled so that the event keeps no hold on a disabled component.
 */
using Corvane.Game.Core.Generic;

namespace Corvane.Game.FrontEnd.SpinWheel;

/// <summary>Moves a level on when the prize wheel has closed.</summary>
public sealed class OnSpinwheelClose : Component
{
    public required Object_Enabler_Disabler ObjectsAfterSpinWheel { get; init; }

    protected override void OnEnabled() => SpinningWheelController.OnClosedSpinWheel += Switch;

    protected override void OnDisabled() => SpinningWheelController.OnClosedSpinWheel -= Switch;

    private void Switch() => ObjectsAfterSpinWheel.Enable_Disable_Objects();
}
