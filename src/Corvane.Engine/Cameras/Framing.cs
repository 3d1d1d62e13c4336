namespace Corvane.Engine.Cameras;

/// <summary>Where a camera stands, where it looks and how wide.</summary>
internal readonly record struct Framing(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Framing Mix(in Framing from, in Framing to, float weight) =>
        new(
            Vector3.Lerp(from.Position, to.Position, weight),
            Turn(from.Rotation, to.Rotation, weight),
            float.Lerp(from.FieldOfView, to.FieldOfView, weight)
        );

    /// <summary>Angle by angle, because the shortest turn between two level cameras would tilt the horizon.</summary>
    private static Quaternion Turn(Quaternion from, Quaternion to, float weight)
    {
        if (weight is 0 or 1)
            return weight == 0 ? from : to;
        var (start, end) = (from.ToEuler(), to.ToEuler());
        var turn = new Vector3(
            Scalar.AngleBetween(start.X, end.X),
            Scalar.AngleBetween(start.Y, end.Y),
            Scalar.AngleBetween(start.Z, end.Z)
        );
        return Rotations.Euler(start + turn * weight);
    }
}
