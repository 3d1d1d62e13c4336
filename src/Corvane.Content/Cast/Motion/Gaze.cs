using Corvane.Engine.Animation;

namespace Corvane.Content.Cast.Motion;

/// <summary>Turns a person's head towards what they look at, or in idle glances, and lets them breathe.</summary>
internal sealed class Gaze : Component, IPoseListener
{
    private const float BreathSeconds = 3.4f;
    private const float BreathDegrees = 1.3f;
    private const float TurningRate = 7;

    /// <summary>Degrees beyond which something is behind the person, who then does not try to see it.</summary>
    private const float OutOfSight = 125;

    // Any further, and the hair of someone in a two-shot hides her face from the camera.
    private static readonly Vector2 FurthestTurn = new(16, 34);
    private static readonly Vector2 FurthestGlance = new(5, 24);
    private static readonly string ChestName = Skeleton.NameOf(Bone.Chest);
    private static readonly string NeckName = Skeleton.NameOf(Bone.Neck);
    private static readonly string HeadName = Skeleton.NameOf(Bone.Head);

    private Random random = null!;
    private float breath;
    private float untilNextGlance;

    // Both are a bow and a turn, in degrees.
    private Vector2 glance;
    private Vector2 turned;

    /// <summary>What to look at, such as somebody's head or the camera.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>Whether the person glances about while there is nothing to look at and no scene to act in.</summary>
    public bool Glances { get; set; } = true;

    public void OnPosed(AnimationMachine machine)
    {
        if (
            machine.Bone(ChestName) is not { } chest
            || machine.Bone(NeckName) is not { } neck
            || machine.Bone(HeadName) is not { } head
        )
            return;
        var seconds = machine.RealTime ? Clock.RealFrameTime : Clock.FrameTime;
        breath = Scalar.Repeat(breath + seconds / BreathSeconds, 1);
        var wanted =
            LookAt.Exists() ? Towards(LookAt.Position - head.Position)
            : Glances && !machine.IsOverlaid ? Glance(seconds)
            : Vector2.Zero;
        turned = Vector2.Lerp(turned, wanted, Scalar.Damping(TurningRate, seconds));

        var swell = BreathDegrees * Beat.Wave(breath);
        var halfTurn = Rotations.Euler((turned.X + swell) / 2, turned.Y / 2, 0);
        chest.LocalRotation *= Rotations.Euler(-swell, 0, 0);
        neck.LocalRotation = halfTurn * neck.LocalRotation;
        head.LocalRotation = halfTurn * head.LocalRotation;
    }

    protected override void OnCreated()
    {
        random = Chance.NewGenerator();
        (breath, untilNextGlance) = (random.NextSingle(), random.Range(1, 5));
    }

    /// <summary>Measured from the way the person faces, so that a clip's own nods and turns stay on top.</summary>
    private Vector2 Towards(Vector3 offset)
    {
        var direction = Transform.DirectionToLocal(offset);
        var bow = float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.Level().Length()));
        var turn = Rotations.Heading(direction);
        return MathF.Abs(turn) > OutOfSight ? Vector2.Zero : Vector2.Clamp(new(bow, turn), -FurthestTurn, FurthestTurn);
    }

    private Vector2 Glance(float seconds)
    {
        untilNextGlance -= seconds;
        if (untilNextGlance > 0)
            return glance;
        var looksAway = glance == Vector2.Zero;
        untilNextGlance = looksAway ? random.Range(0.7f, 1.8f) : random.Range(2.5f, 7);
        return glance = looksAway
            ? FurthestGlance * new Vector2(random.Range(-1, 1), random.Range(-1, 1))
            : Vector2.Zero;
    }
}
