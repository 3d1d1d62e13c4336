using Corvane.Engine.Cameras;
using Corvane.Engine.Input;

namespace Corvane.Game.Core.Cameras;

/// <summary>Lets a drag anywhere on the screen turn the virtual cameras that can look around.</summary>
public sealed class TouchInputOverrideVirtualCamera : Component
{
    /// <summary>Pixels a frame that count as a fully pushed axis.</summary>
    public float TouchSensitivityX { get; init; } = 10;

    public float TouchSensitivityY { get; init; } = 10;
    public string XInputAxis { get; init; } = CameraAxes.Across;
    public string YInputAxis { get; init; } = CameraAxes.Upward;

    public float HandleInputAxis(string axisName) =>
        !Controls.PointerHeld ? CameraAxes.FromKeys(axisName)
        : Controls.PointerPressed ? 0
        : axisName == XInputAxis ? Controls.PointerMotion.X / TouchSensitivityX
        : axisName == YInputAxis ? Controls.PointerMotion.Y / TouchSensitivityY
        : 0;

    protected override void OnEnabled() => CameraAxes.Provider = HandleInputAxis;
}
