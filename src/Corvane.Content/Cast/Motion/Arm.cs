namespace Corvane.Content.Cast.Motion;

/// <summary>
/// An arm, posed by where its wrist goes. On either side x points outwards, so one value serves both arms. The shoulder
/// is at (0.13, 0.97, 0), the arm is 0.34 m long, and it moves with the chest unless it is anchored.
/// </summary>
internal readonly record struct Arm
{
    public static readonly Vector3 Shoulder = Skeleton.Joint(Bone.RightUpperArm);

    public Vector3 Wrist { get; init; }

    /// <summary>The direction in which the elbow points.</summary>
    public Vector3 Elbow { get; init; }

    /// <summary>The direction in which the palm is turned; zero leaves the forearm untwisted.</summary>
    public Vector3 Palm { get; init; }

    /// <summary>Degrees by which the hand bends towards its palm; backwards if negative.</summary>
    public float Bend { get; init; }

    /// <summary>How far the index finger and the other fingers curl, from 0 to 1.</summary>
    public Vector2 Curl { get; init; }

    /// <summary>Metres by which the shoulder is drawn up.</summary>
    public float Shrug { get; init; }

    /// <summary>At 1 the wrist is placed from the soles, whatever the body does: on a desk, on the floor.</summary>
    public float Anchoring { get; init; }

    public Arm Open => this with { Curl = Vector2.Zero };
    public Arm Fist => this with { Curl = Vector2.One };
    public Arm Holding => this with { Curl = new(0.6f, 0.7f) };
    public Arm Pointing => this with { Curl = new Vector2(0, 1) };
    public Arm Anchored => this with { Anchoring = 1 };
    public Arm PalmUp => Facing(0, 1, 0);
    public Arm PalmDown => Facing(0, -1, 0);
    public Arm PalmForward => Facing(0, 0, 1);
    public Arm PalmBack => Facing(0, 0, -1);
    public Arm PalmIn => Facing(-1, 0, 0);

    /// <summary>A relaxed hand at a point, the elbow down and a little out and back.</summary>
    public static Arm At(float outwards, float height, float ahead) =>
        new()
        {
            Wrist = new(outwards, height, ahead),
            Elbow = new(0.45f, -0.7f, -0.6f),
            Curl = new(0.2f, 0.3f),
        };

    public static Arm Mix(in Arm from, in Arm to, float share) =>
        new()
        {
            Wrist =
                from.Anchoring + to.Anchoring > 0 ? Vector3.Lerp(from.Wrist, to.Wrist, share) : Arc(from, to, share),
            Elbow = Vector3.Lerp(from.Elbow, to.Elbow, share),
            Palm = Vector3.Lerp(from.Palm, to.Palm, share),
            Bend = float.Lerp(from.Bend, to.Bend, share),
            Curl = Vector2.Lerp(from.Curl, to.Curl, share),
            Shrug = float.Lerp(from.Shrug, to.Shrug, share),
            Anchoring = Scalar.Lerp(from.Anchoring, to.Anchoring, share),
        };

    public Arm Moved(float outwards, float up, float ahead) =>
        this with
        {
            Wrist = Wrist + new Vector3(outwards, up, ahead),
        };

    public Arm ElbowTo(float outwards, float up, float ahead) => this with { Elbow = new(outwards, up, ahead) };

    public Arm Facing(float outwards, float up, float ahead) => this with { Palm = new(outwards, up, ahead) };

    public Arm Bent(float degrees) => this with { Bend = degrees };

    public Arm Shrugged(float metres) => this with { Shrug = metres };

    /// <summary>A free hand swings round the shoulder; a straight line would fold the elbow on the way.</summary>
    private static Vector3 Arc(in Arm from, in Arm to, float share)
    {
        var (start, end) = (from.Wrist - Shoulder, to.Wrist - Shoulder);
        var reach = float.Lerp(start.Length(), end.Length(), share);
        return Shoulder + Vector3.Lerp(start, end, share).Normalized() * reach;
    }
}
