/*
 * Watches the wheel's angle each frame, flicks the pointer aside when a peg has passed and lets it
 * spring back. The remembered angle, lean and frame of the last tick carry over between frames.
 */
using Corvane.Content.Audio;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Audio;
using Corvane.Game.Core.Audio;

namespace Corvane.Content.Menus.Wheel;

/// <summary>The flap over the prize wheel, which every passing peg flicks aside with a tick.</summary>
internal sealed class WheelPointer(Transform wheel, SoundPlayer ticks) : Component
{
    public const int PegDegrees = 30;

    private const float FlickDegrees = 26;
    private const float SpringRate = 16;

    /// <summary>Closer ticks would be a buzz.</summary>
    private const int FramesBetweenTicks = 3;

    private float angle;
    private float lean;
    private long lastTick;

    protected override void OnLateFrame()
    {
        var before = angle;
        angle = Scalar.Repeat(wheel.LocalEuler.Z, 360);
        lean *= 1 - Scalar.Damping(SpringRate, Clock.RealFrameTime);
        // Compares which 30-degree step the wheel was in and is in now: 29 to 31 goes from step 0
        // to 1, and 359 to 1 from 11 to 0. Several pegs in one frame count once, and a peg that
        // comes too soon is dropped, lean and sound alike.
        if ((int)(before / PegDegrees) != (int)(angle / PegDegrees) && Clock.Frame - lastTick >= FramesBetweenTicks)
            Flick(Scalar.AngleBetween(before, angle));
        Object.Tilted(lean);
    }

    /// <summary>
    /// Leans against the sign of the wheel's turn. With the sound off the pointer still moves.
    /// </summary>
    private void Flick(float way)
    {
        (lean, lastTick) = (MathF.CopySign(FlickDegrees, -way), Clock.Frame);
        if (AudioHandler.SoundIsOn)
            ticks.Play(Sounds.WheelTick);
    }
}
