/*
 * Adds a fading tremble to a framing's rotation, worked out afresh from the clock at each call.
 */
using Corvane.Engine.Tweens;

namespace Corvane.Engine.Cameras;

/// <summary>A shake of the picture that dies away in real time.</summary>
internal readonly record struct Jolt(float Degrees, float Seconds, double Start)
{
    private const float SwingsPerSecond = 9;

    public Framing Apply(in Framing framing)
    {
        var elapsed = (float)(Clock.RealTime - Start);
        // A default jolt has zero Seconds and leaves here, before the division.
        if (elapsed >= Seconds)
            return framing;
        // Halfway through, the quadratic ease leaves a quarter of the swing.
        var angles = Easing.Tremble(elapsed * SwingsPerSecond) * Degrees * Ease.InQuad.At(1 - elapsed / Seconds);
        return framing with { Rotation = framing.Rotation * Rotations.Euler(angles) };
    }
}
