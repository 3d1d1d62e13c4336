namespace Corvane.Engine.Timelines;

/// <summary>A line through points, measured along its length.</summary>
public sealed class Route
{
    /// <summary>Metres before and after a corner over which a walker turns.</summary>
    private const float Cornering = 0.3f;

    private readonly Vector3[] points;

    public Route(params IEnumerable<Vector3> points)
    {
        this.points = [.. points];
        Length = this.points.Zip(this.points.Skip(1), Vector3.Distance).Sum();
    }

    public float Length { get; }

    public Vector3 PointAt(float distance)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var leg = Vector3.Distance(points[i - 1], points[i]);
            if (distance < leg)
                return Vectors.Lerp(points[i - 1], points[i], distance / leg);
            distance -= leg;
        }
        return points[^1];
    }

    /// <summary>The way a walker faces; none where the route does not move over the ground.</summary>
    public Quaternion? FacingAt(float distance)
    {
        var ahead = (PointAt(distance + Cornering) - PointAt(MathF.Max(0, distance - Cornering))).Level().Normalized();
        return ahead == Vector3.Zero ? null : Rotations.Looking(ahead);
    }
}
