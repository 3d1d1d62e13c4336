using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Corvane.Engine.Physics;

/// <summary>The way from one solid's surface to another's. The distance is negative when they overlap.</summary>
/// <param name="Point">On the surface of the solid that was asked.</param>
/// <param name="Normal">Out of the solid that was asked.</param>
internal readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal);

/// <summary>
/// Every shape in one: a box grown by a radius. A box has no radius, a sphere has no box, and a capsule's box is a line.
/// </summary>
internal readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius)
    : ISupportMappable
{
    private const int Bisections = 14;
    private const int MaxCastSteps = 24;
    private const float CastTolerance = 0.0002f;

    public Extent Extent =>
        new Extent(-Half, Half)
            .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Centre))
            .Grown(Radius);

    private bool IsRound => Half is { X: 0, Z: 0 };

    /// <summary>An upright capsule that fills the heights from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    public static Solid Upright(Vector3 feet, float bottom, float top, float radius)
    {
        var half = MathF.Max(0, (top - bottom) / 2 - radius);
        return new(feet + Vector3.Up * (bottom + radius + half), Quaternion.Identity, new(0, half, 0), radius);
    }

    // The gaps and casts below are the inner loops of baking where people can walk, which runs as a level opens, before
    // the compiler has had time to optimise them on its own.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Gap GapTo(Vector3 point) => GapToLocal(ToLocal(point));

    /// <summary>The gap to a sphere or a capsule.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Gap GapTo(in Solid round)
    {
        var reach = round.Rotation.Turn(round.Half);
        var (low, high) = (ToLocal(round.Centre - reach), ToLocal(round.Centre + reach));
        var along = high - low;

        // The distance to a box is convex along a line, so its slope says which half holds the nearest point.
        for (var i = 0; i < Bisections && low != high; i++)
        {
            var middle = (low + high) / 2;
            var slope = Vector3.Dot(middle - Vector3.Clamp(middle, -Half, Half), along);
            (low, high) = (slope > 0 ? low : middle, slope < 0 ? high : middle);
        }
        var gap = GapToLocal((low + high) / 2);
        return gap with { Distance = gap.Distance - round.Radius };
    }

    public bool IsWithin(float margin, in Solid other)
    {
        if (other.IsRound)
            return GapTo(other).Distance <= margin;
        if (IsRound)
            return other.GapTo(this).Distance <= margin;
        var seenFromHere = other with { Centre = other.Centre - Centre };
        var grown = this with { Centre = Vector3.Zero, Radius = Radius + margin };
        return NarrowPhase.Overlap(grown, seenFromHere, JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>How far a ball travels before it touches. One that starts inside never does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Cast(Vector3 origin, Vector3 direction, float radius, float limit, out Gap hit)
    {
        var travelled = 0f;
        for (var step = 0; step < MaxCastSteps && travelled <= limit; step++)
        {
            // A convex shape lies wholly behind the plane at its nearest point, so the way to that plane is free.
            var gap = GapTo(origin + direction * travelled);
            var (room, closing) = (gap.Distance - radius, -Vector3.Dot(gap.Normal, direction));
            if (step == 0 && (room < -CastTolerance || closing <= 0))
                break;
            hit = gap with { Distance = travelled };
            if (room <= CastTolerance)
                return true;
            if (closing <= 0)
                break;
            travelled += room / closing;
        }
        hit = default;
        return false;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var corner = Vector3.CopySign(Half, Quaternion.Conjugate(Rotation).Turn(towards));
        var rounding = towards == Vector3.Zero ? towards : Vector3.Normalize(towards) * Radius;
        result = Centre + Rotation.Turn(corner) + rounding;
    }

    public void GetCenter(out JVector point) => point = Centre;

    private Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation).Turn(point - Centre);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Gap GapToLocal(Vector3 point)
    {
        var outside = point - Vector3.Clamp(point, -Half, Half);
        var distance = outside.Length();
        Vector3 normal;
        if (distance > 0.00001f)
            normal = outside / distance;
        else
            (distance, normal) = NearestFace(point);
        distance -= Radius;
        return new(distance, Centre + Rotation.Turn(point - normal * distance), Rotation.Turn(normal));
    }

    private (float Distance, Vector3 Normal) NearestFace(Vector3 inside)
    {
        var beyond = Vector3.Abs(inside) - Half;
        var axis = beyond.X >= beyond.Y ? 0 : 1;
        axis = beyond[axis] >= beyond.Z ? axis : 2;
        var normal = Vector3.Zero;
        normal[axis] = MathF.CopySign(1, inside[axis]);
        return (beyond[axis], normal);
    }
}
