using System.Collections.Concurrent;
using Corvane.Content.Art.Particles;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Engine.Animation;
using Corvane.Engine.Audio;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Verbs;

/// <summary>A person in a level.</summary>
internal sealed class Actor(Func<SceneObject> figure, Spot at) : Performer(figure(), at)
{
    /// <summary>From the middle of a head up to where something would stand on it.</summary>
    public const float Crown = 0.22f;

    private static readonly ConcurrentDictionary<string, float> HeadDrops = [];

    public Person Person => field ??= Object.Require<Person>();
    public Character Character => Person.Character;
    public AnimationMachine Animation => Person.Animation;
    public LivingFace Face => Person.Face;
    public Transform Head => Person.Head;
    public Transform RightHand => Person.RightGrip;

    /// <summary>Where both hands carry something.</summary>
    public Transform Hands => Person.Carried;

    /// <summary>The face, where the script has left it.</summary>
    public override Vector3 Focus =>
        Position
        + Vector3.Up * (Physique.HeadCentre.Y - Drop * Physique.Stature - (IsSeated ? Seating.Gap(Physique) : 0));

    /// <summary>Roughly where the hands are, where the script has left them.</summary>
    public Vector3 InFront => Spot.Ahead(0.3f).Position + Vector3.Up * (Focus.Y - Position.Y) * 0.62f;

    public bool IsSeated => Drop > 0.04f;

    private Physique Physique => Character.Look.Physique;

    /// <summary>How far the pose lowers a pupil's head.</summary>
    private float Drop =>
        Mark.Pose is { } pose ? HeadDrops.GetOrAdd(pose.Name, static (_, pose) => MeasureDrop(pose), pose) : 0;

    /// <summary>What the actor does between other things, from the next step on; none is standing about.</summary>
    public Actor Posed(Clip? pose)
    {
        Mark = Mark with { Pose = pose };
        return this;
    }

    public Actor Copy(Spot spot) => new(figure, spot);

    /// <summary>Another actor of the same looks, whose every figure is fitted out further.</summary>
    public Actor Copy(Spot spot, Action<Person> fitOut) =>
        new(
            () =>
            {
                var made = figure();
                fitOut(made.Require<Person>());
                return made;
            },
            spot
        );

    /// <summary>A sign of a feeling over the head, with its sound, at once: for mini-games.</summary>
    public void Show(Effect emote, Sound sound)
    {
        emote.PlayAt(Person.Overhead.Position);
        Mixer.PlayOnce(sound);
    }

    public void LookAt(Transform? target) => Person.Gaze.LookAt = target;

    public override void Take(Mark mark)
    {
        base.Take(mark);
        Face.Expression = Game.Core.Faces.Face.Neutral;
        // Each starts at another point of the clip, or a whole class would breathe in time.
        if (mark.IsOnStage)
            Animation.Play(
                mark.Pose ?? Clips.Idle,
                fade: 0,
                mark.Pose is { Loops: false } ? 1 : Scalar.Repeat(mark.Position.X * 0.37f + mark.Position.Z * 0.61f, 1)
            );
    }

    private static float MeasureDrop(Clip pose)
    {
        var dummy = new Skeleton(Physique.Pupil);
        var head = dummy[Bone.Head].Transform;
        var standing = head.Position.Y;
        pose.Strike(dummy.Hips, 1);
        return standing - head.Position.Y;
    }
}
