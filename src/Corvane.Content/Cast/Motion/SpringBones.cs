using Corvane.Engine.Animation;

namespace Corvane.Content.Cast.Motion;

/// <summary>Lets a person settle on a seat, and their hair and skirt trail and bounce.</summary>
internal sealed class SpringBones(Skeleton skeleton, Physique physique) : Component, IPoseListener
{
    /// <summary>Metres from a bone to the weight that bends it: the shorter, the more it bends.</summary>
    private const float HairLength = 0.16f;
    private const float TuftLength = 0.12f;
    private const float SkirtLength = 0.3f;

    /// <summary>How far hair gives up its styling and hangs straight down when the head tilts.</summary>
    private const float Limpness = 0.45f;

    /// <summary>How much a bounce lifts hair and skirt outwards.</summary>
    private const float Flare = 1.1f;

    private readonly Transform head = skeleton[Bone.Head];
    private readonly Transform hips = skeleton[Bone.Hips];
    private readonly Drape drape = new(skeleton, physique);
    private readonly Seating seating = new(skeleton, physique);
    private readonly Lock[] locks =
    [
        new(skeleton[Bone.BackHair], skeleton[Bone.BackHairTip], -Vector3.Forward, new(2.1f, 0.09f)),
        new(skeleton[Bone.LeftHair], skeleton[Bone.LeftHairTip], -Vector3.Right, new(2.4f, 0.07f)),
        new(skeleton[Bone.RightHair], skeleton[Bone.RightHairTip], Vector3.Right, new(2.5f, 0.07f)),
    ];

    private Spring tuft = new(3, 0.05f);
    private Spring skirt = new(2.6f, 0.03f);

    public void OnPosed(AnimationMachine machine)
    {
        seating.Settle();
        var seconds = machine.RealTime ? Clock.RealFrameTime : Clock.FrameTime;
        if (seconds <= 0)
            return;
        var toHead = Quaternion.Conjugate(head.Rotation);
        foreach (ref var each in locks.AsSpan())
            Swing(ref each, toHead, seconds);

        var top = skeleton[Bone.TopHair].Transform;
        tuft.Follow(head.ToWorld(top.LocalPosition), seconds);
        top.LocalRotation = Rotations.Between(Vector3.Up, Vector3.Up * TuftLength + toHead.Turn(tuft.Lag));

        skirt.Follow(hips.Position, seconds);
        var lag = hips.DirectionToLocal(skirt.Lag);
        drape.Settle(Hanging(lag, Vector3.Forward, SkirtLength), Hanging(lag, -Vector3.Forward, SkirtLength));
    }

    /// <summary>The turn of something that hangs against the body, and so swings out further than in.</summary>
    private static Quaternion Hanging(Vector3 lag, Vector3 outwards, float length)
    {
        var pull = lag.Level() + outwards * (Flare * lag.Y);
        pull -= outwards * (0.8f * MathF.Min(0, Vector3.Dot(pull, outwards)));
        return Rotations.Between(-Vector3.Up, pull - Vector3.Up * length);
    }

    private void Swing(ref Lock hair, Quaternion toHead, float seconds)
    {
        hair.Spring.Follow(head.ToWorld(hair.Root.LocalPosition + hair.Tip.LocalPosition), seconds);
        var sag = toHead.Turn(-Vector3.Up).Level() * (Limpness * HairLength);
        var turn = Hanging(toHead.Turn(hair.Spring.Lag) + sag, hair.Outwards, HairLength);
        // The tip takes up the root's turn a little later, which sends a wave down the lock.
        hair.Tip.LocalRotation = Quaternion.Lerp(hair.Tip.LocalRotation, turn, Scalar.Damping(14, seconds));
        hair.Root.LocalRotation = turn;
    }

    private struct Lock(Transform root, Transform tip, Vector3 outwards, Spring spring)
    {
        public readonly Transform Root = root;
        public readonly Transform Tip = tip;
        public readonly Vector3 Outwards = outwards;
        public Spring Spring = spring;
    }
}
