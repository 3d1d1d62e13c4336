/*
 * Reads keys and touch controls together each frame and leaves the result in the ThirdPersonMover,
 * which does the moving. Nothing is written while there is no mover or no time passes. Disabling
 * zeroes the steering, which the mover would otherwise go on following.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;

namespace Corvane.Engine.Locomotion;

/// <summary>Steers the mover on its object by the keys and the on-screen controls, as seen from the camera.</summary>
public sealed class ThirdPersonInput : Component
{
    public const string JumpButton = "Jump";
    public const string SprintButton = "Sprint";

    protected internal override void OnFrame()
    {
        if (Object.Get<ThirdPersonMover>() is not { } mover || Clock.FrameTime == 0)
            return;
        var axes = TouchAxes.MoveOrKeys;
        var view = Rotations.Yaw(Camera.Main is { } camera ? Rotations.Heading(camera.Transform.Forward) : 0);
        // Keys and stick can add up to more than 1: (1, 1) is cut to length 1, while a half push
        // stays 0.5.
        mover.Steering = view.Turn(new Vector3(axes.X, 0, axes.Y) / MathF.Max(1, axes.Length()));
        mover.IsSprinting =
            !TouchAxes.IsHidden(SprintButton) && (Controls.IsHeld(Key.Shift) || TouchAxes.IsHeld(SprintButton));
        if (!TouchAxes.IsHidden(JumpButton) && (Controls.WasPressed(Key.Space) || TouchAxes.WasPressed(JumpButton)))
            mover.Jump();
    }

    protected override void OnDisabled() => Object.Get<ThirdPersonMover>()?.Steering = Vector3.Zero;
}
