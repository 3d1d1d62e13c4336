using Corvane.Engine.Animation;
using Corvane.Engine.Tweens;

namespace Corvane.Content.Cast.Motion;

/// <summary>
/// Writes a clip as moves from pose to pose, each taking some seconds. The head and hands trail the body a little, which
/// gives every clip its follow-through.
/// </summary>
/// <example><code>
/// Moves.From(Poses.Stand).To(0.15f, windUp).Snap(0.25f, pointing).Hold(0.6f).To(0.4f, Poses.Stand).Once("Point")
/// </code></example>
internal sealed class Moves
{
    private const float HeadLag = 0.05f;
    private const float ArmLag = 0.025f;
    private const float HandLag = 0.07f;

    /// <summary>Seconds before the end of a single clip in which those that trail catch up.</summary>
    private const float CatchingUp = 0.2f;

    private readonly List<(float End, Func<float, Pose> PoseAt)> moves = [];
    private readonly Pose first;
    private Pose last;

    private Moves(Pose first) => this.first = last = first;

    private float Seconds => moves.Count > 0 ? moves[^1].End : 0;

    public static Moves From(Pose pose) => new(pose);

    public Moves To(float seconds, Pose pose, Ease ease = Ease.InOutSine)
    {
        var from = last;
        return Do(seconds, time => Pose.Mix(from, pose, ease.At(time)));
    }

    /// <summary>Shoots past the pose and settles into it.</summary>
    public Moves Snap(float seconds, Pose pose) => To(seconds, pose, Ease.OutBack);

    /// <summary>Draws back before it sets out, and overshoots on arriving.</summary>
    public Moves Swing(float seconds, Pose pose) => To(seconds, pose, Ease.InOutBack);

    public Moves Hold(float seconds) => To(seconds, last);

    /// <summary>Holds the pose while something plays on it; the swing given goes from -1 to 1 and dies away.</summary>
    public Moves Shake(float seconds, float swings, Func<Pose, float, Pose> change)
    {
        var held = last;
        return Do(seconds, time => change(held, Beat.Wave(time, swings) * Scalar.SmoothStep(1.25f, 0.6f, time)));
    }

    /// <summary>Goes to each of some poses in turn, several times over.</summary>
    public Moves Repeat(int times, float secondsEach, params Pose[] poses)
    {
        for (var i = 0; i < times * poses.Length; i++)
            To(secondsEach, poses[i % poses.Length]);
        return this;
    }

    /// <summary>Any other move, as the pose at each fraction of its time.</summary>
    public Moves Do(float seconds, Func<float, Pose> poseAt)
    {
        moves.Add((Seconds + seconds, poseAt));
        last = poseAt(1);
        return this;
    }

    /// <summary>Goes back to the first pose.</summary>
    public Moves Back(float seconds, Ease ease = Ease.InOutSine) => To(seconds, first, ease);

    /// <summary>Does all the moves so far again to the other side. They should end on the first pose, mirrored.</summary>
    public Moves AndMirrored()
    {
        var start = 0f;
        foreach (var (end, poseAt) in moves.ToArray())
        {
            Do(end - start, time => poseAt(time).Mirrored);
            start = end;
        }
        return this;
    }

    public Clip Once(string name) =>
        PoseClip.Once(
            name,
            Seconds,
            time => Trailing(lag => time * Seconds - lag * Scalar.Clamp01((1 - time) * Seconds / CatchingUp))
        );

    /// <summary>The moves should end on the first pose.</summary>
    public Clip Loop(string name) =>
        PoseClip.Loop(name, Seconds, time => Trailing(lag => Scalar.Repeat(time * Seconds - lag, Seconds)));

    private static Arm Trailing(in Arm arm, in Arm hand) => arm with { Bend = hand.Bend, Curl = hand.Curl };

    private Pose Trailing(Func<float, float> timeWithLag)
    {
        var (arms, hands) = (At(timeWithLag(ArmLag)), At(timeWithLag(HandLag)));
        return At(timeWithLag(0)) with
        {
            HeadAngles = At(timeWithLag(HeadLag)).HeadAngles,
            LeftArm = Trailing(arms.LeftArm, hands.LeftArm),
            RightArm = Trailing(arms.RightArm, hands.RightArm),
        };
    }

    private Pose At(float seconds)
    {
        var start = 0f;
        foreach (var (end, poseAt) in moves)
        {
            if (seconds < end)
                return poseAt(Scalar.Fraction(start, end, seconds));
            start = end;
        }
        return last;
    }
}
