using Corvane.Engine.Physics;

namespace Corvane.Engine.Locomotion;

/// <summary>
/// Keeps a walker out of things and on the ground. Its capsule floats a step above its feet and is only ever pushed
/// sideways, so seams and kerbs can neither trip it nor make it hop.
/// </summary>
internal sealed class Footing(Collider shape)
{
    public const float StepHeight = 0.3f;

    private const int MaxPushes = 6;
    private const float SoleShare = 0.7f;
    private const float SteepestCeiling = -0.7f;
    private const float Skin = 0.001f;

    private readonly List<Collider> near = [];

    public float Radius => shape.Size.X / 2 * shape.Transform.Scale.X;

    private float Height => (shape.Centre.Y + shape.Size.Y / 2) * shape.Transform.Scale.Y;

    /// <summary>Pushes the feet clear of whatever the body overlaps, and takes that way out of the velocity.</summary>
    public void KeepClear(ref Vector3 feet, ref Vector3 velocity)
    {
        var capsule = Solid.Upright(feet, StepHeight, Height, Radius);
        World.Shared<ColliderIndex>().FindNear(capsule.Extent.Grown(Radius), near);
        for (var push = 0; push < MaxPushes && FindDeepest(capsule, out var gap) is { } other; push++)
        {
            World.Shared<ContactWatch>().Report(shape, other, gap.Point, gap.Normal);
            var isOverhead = gap.Normal.Y < SteepestCeiling && velocity.Y > 0;
            var away = isOverhead ? -Vector3.Up : gap.Normal.Level().Normalized();
            feet -= away * gap.Distance;
            velocity -= away * MathF.Min(0, Vector3.Dot(velocity, away));
            capsule = capsule with { Centre = capsule.Centre - away * gap.Distance };
        }
    }

    /// <summary>The height of what lies under the feet, from <paramref name="above"/> them to <paramref name="below"/>.</summary>
    public float? FindSupport(Vector3 feet, float above, float below, LayerSet layers)
    {
        // Beside a ledge too high to climb, the whole sole finds only that; its middle still finds the floor.
        if (!Probe(Radius * SoleShare, out var hit) && (hit.Collider is null || !Probe(0, out hit)))
            return null;
        World.Shared<ContactWatch>().Report(shape, hit.Collider, hit.Point, hit.Normal);
        return hit.Point.Y;

        bool Probe(float sole, out CastHit found) =>
            Casts.Sphere(
                feet + Vector3.Up * (above + sole),
                sole,
                -Vector3.Up,
                out found,
                above + below,
                layers,
                shape.Object
            )
            && found.Point.Y <= feet.Y + above + Skin;
    }

    // Deepest first: the wall that is really in the way goes before the corner of its neighbour, which would snag.
    private Collider? FindDeepest(in Solid capsule, out Gap deepest)
    {
        Collider? found = null;
        deepest = new(-Skin, default, default);
        foreach (var other in near)
        {
            if (other.IsTrigger || other.Owner is { IsFree: true } || other.Object.IsWithin(shape.Object))
                continue;
            if (other.Solid.GapTo(capsule) is var gap && gap.Distance < deepest.Distance)
                (found, deepest) = (other, gap);
        }
        return found;
    }
}
