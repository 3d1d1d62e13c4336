namespace Corvane.Engine.Physics;

/// <summary>Where a cast met a collider, and how far it had come.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>Finds the first solid collider along a way. Triggers, and whatever a cast starts inside, are passed through.</summary>
public sealed class Casts
{
    private const float Farthest = 10_000;

    private readonly List<Collider> near = [];

    public static bool Ray(
        Vector3 origin,
        Vector3 direction,
        out CastHit hit,
        float distance = Farthest,
        LayerSet? layers = null
    ) => Sphere(origin, 0, direction, out hit, distance, layers);

    public static bool Line(Vector3 from, Vector3 to, out CastHit hit, LayerSet? layers = null) =>
        Ray(from, to - from, out hit, Vector3.Distance(from, to), layers);

    /// <summary>Casts a ball. The colliders of <paramref name="ignored"/> and of all below it are passed through.</summary>
    public static bool Sphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out CastHit hit,
        float distance = Farthest,
        LayerSet? layers = null,
        SceneObject? ignored = null
    )
    {
        (direction, distance, hit) = (direction.Normalized(), MathF.Min(distance, Farthest), default);
        var near = World.Shared<Casts>().near;
        var way = new Extent(origin, origin).Including(origin + direction * distance).Grown(radius);
        World.Shared<ColliderIndex>().FindNear(way, near);
        foreach (var collider in near)
        {
            if (collider.IsTrigger || layers?.Contains(collider.Object.Layer) == false)
                continue;
            if (ignored is not null && collider.Object.IsWithin(ignored))
                continue;
            if (collider.Solid.Cast(origin, direction, radius, distance, out var gap))
                (hit, distance) = (new(collider, gap.Point, gap.Normal, gap.Distance), gap.Distance);
        }
        return hit.Collider is not null;
    }
}
