using Corvane.Content.Art.Kit;

namespace Corvane.Content.Cast.Bodies;

/// <summary>The measurements of the standard pupil, which skin and every garment are cut from.</summary>
internal static class Form
{
    public const float NeckHeight = 1.045f;

    /// <summary>Where bare legs and tights end. Every hem is lower, and a thigh that is not there cannot poke through.</summary>
    public const float AboveKnee = 0.43f;
    public const float TrunkDepth = 0.8f;
    public const int TrunkSides = 20;
    public const int LimbSides = 10;

    private const float ShoulderHeight = 0.955f;

    /// <summary>Half the width of a jacket at some height.</summary>
    public static float Trunk(float height)
    {
        var body = Curves.Through(
            [0.172f, 0.149f, 0.128f, 0.118f, 0.122f, 0.127f, 0.127f],
            Scalar.Fraction(0.56f, 0.98f, height)
        );
        var shoulder = Scalar.Fraction(ShoulderHeight, NeckHeight + 0.006f, height);
        return body * MathF.Sqrt(1 - shoulder * shoulder);
    }

    public static float Leg(float height) =>
        Curves.Through([0.034f, 0.038f, 0.045f, 0.045f, 0.05f, 0.054f, 0.05f], Scalar.Fraction(0.06f, 0.62f, height));

    /// <summary>The point of a jacket's front that lies before (x, height).</summary>
    public static Vector3 Front(Vector2 place)
    {
        var radius = Trunk(place.Y);
        return new(place, MathF.Sqrt(MathF.Max(0, radius * radius - place.X * place.X)) * TrunkDepth);
    }

    public static Vector3 Front(float x, float height, float lift) => Front(new(x, height)) + Vector3.Forward * lift;

    /// <summary>A stretch of something round whose radius is known for each height.</summary>
    public static void Column(
        this MeshBuilder mesh,
        float top,
        float bottom,
        Func<float, float> radius,
        Colour colour,
        int rows
    ) =>
        mesh.Surface(
            LimbSides,
            rows,
            colour,
            (u, v) =>
            {
                var height = float.Lerp(top, bottom, v);
                return Curves.Around(u) * radius(height) + Vector3.Up * height;
            }
        );

    /// <summary>A stretch of the trunk; <paramref name="ease"/> is how much wider it is than a jacket.</summary>
    public static void TrunkBand(this MeshBuilder mesh, float top, float bottom, float ease, Colour colour, int rows)
    {
        // Rows crowd together at the shoulders, where the shape turns fastest.
        var crowding = top > ShoulderHeight + 0.05f ? 1.6f : 1;
        mesh.Surface(
            TrunkSides,
            rows,
            colour,
            (u, v) =>
            {
                var height = float.Lerp(top, bottom, MathF.Pow(v, crowding));
                return Curves.Around(u) * new Vector3(1, 0, TrunkDepth) * (Trunk(height) + ease) + Vector3.Up * height;
            }
        );
    }
}
