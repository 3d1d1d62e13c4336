using Corvane.Engine.Animation;

namespace Corvane.Content.Cast.Motion;

/// <summary>
/// A way of walking or running. A foot on the ground goes back at exactly the pace, so it never slides. Every cycle
/// begins with the body over the right foot, so any two strides blend.
/// </summary>
/// <param name="Pace">Metres a second.</param>
/// <param name="Seconds">For two steps.</param>
/// <param name="Stance">The share of the cycle that a foot spends on the ground: below a half is running.</param>
internal sealed record Stride(float Pace, float Seconds, float Stance)
{
    /// <summary>Metres by which the swinging foot clears the ground.</summary>
    public float Lift { get; init; } = 0.05f;

    /// <summary>Metres by which the heel flies up behind on top of that.</summary>
    public float Kick { get; init; }

    /// <summary>The roll of the foot as it lands and as it pushes off.</summary>
    public (float Landing, float Leaving) Roll { get; init; } = (-20, 38);

    /// <summary>Metres by which the hips rise as they pass over a foot; they sink instead in running.</summary>
    public float Bob { get; init; } = 0.014f;

    /// <summary>Degrees by which the hips turn with the legs, and the shoulders against them.</summary>
    public float Twist { get; init; } = 7;

    public float Sway { get; init; } = 0.4f;
    public Pose Posture { get; init; } = Poses.Stand;

    /// <summary>The arm at the back and the front of its swing.</summary>
    public required (Arm Back, Arm Front) Swing { get; init; }

    private float Length => Pace * Seconds;

    public Clip ToClip(string name) =>
        (PoseClip.Loop(name, Seconds, PoseAt) with { Travel = Length * Vector3.Forward })
            .WithEvent<IFootstepListener>(0.5f - Stance / 2, listener => listener.OnFootstep())
            .WithEvent<IFootstepListener>(1 - Stance / 2, listener => listener.OnFootstep());

    public Pose PoseAt(float time)
    {
        var (leftLeads, overFoot) = (Beat.Wave(time), Beat.Wave(time + 0.125f, 2));
        return Posture
            .Shift(up: Bob * overFoot)
            .Weight(Sway * Beat.Wave(time + 0.22f))
            .Hips(turn: Twist * leftLeads)
            .Lean(1.5f * Beat.Wave(time, 2), turn: -2.1f * Twist * leftLeads)
            .Look(-2 * Beat.Wave(time - 0.06f, 2), 0.9f * Twist * leftLeads, 2 * Beat.Wave(time + 0.1f))
            .Legs(LegAt(time + 0.5f), LegAt(time))
            .Left(ArmAt(time + 0.5f))
            .Right(ArmAt(time));
    }

    private Arm ArmAt(float time)
    {
        var arm = Arm.Mix(Swing.Back, Swing.Front, 0.5f + 0.5f * Beat.Wave(time - 0.04f));
        return arm.Bent(arm.Bend + 10 * Beat.Wave(time - 0.2f));
    }

    private Leg LegAt(float time)
    {
        const float Splay = 3;
        var sinceLanding = Scalar.Repeat(time + Stance / 2, 1);
        // The foot lands less far ahead than it leaves behind, where the toes lengthen the leg.
        var (front, back) = (0.45f * Length * Stance, -0.55f * Length * Stance);
        if (sinceLanding < Stance)
        {
            var way = sinceLanding / Stance;
            var roll =
                Roll.Landing * Scalar.SmoothStep(0.25f, 0, way) + Roll.Leaving * Scalar.SmoothStep(0.5f, 1.1f, way);
            return Leg.At(0, 0, float.Lerp(front, back, way), roll, Splay);
        }
        var swung = Scalar.Fraction(Stance, 1, sinceLanding);
        var carriedOn = 0.9f * Length * (1 - Stance) * swung * (1 - swung) * (1 - 2 * swung);
        var kicked = Beat.Swell(MathF.Pow(swung, 0.7f));
        return Leg.At(
            0,
            Lift * Beat.Bounce(swung) + Kick * kicked,
            float.Lerp(back, front, Scalar.SmoothStep(0, 1, swung)) - carriedOn,
            float.Lerp(Roll.Leaving * 0.93f, Roll.Landing, Scalar.SmoothStep(0.2f, 0.95f, swung)) + 260 * Kick * kicked,
            Splay
        );
    }
}
