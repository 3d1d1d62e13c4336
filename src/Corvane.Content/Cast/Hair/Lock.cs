using Corvane.Content.Cast.Bodies;

namespace Corvane.Content.Cast.Hair;

/// <summary>A flat, tapering lock that lies on the head. Bearings and drops are those of <see cref="Skull"/>.</summary>
/// <param name="End">The drop of its tip.</param>
/// <param name="Spread">Degrees of bearing on either side of its middle.</param>
internal readonly record struct Lock(float Bearing, float End, float Spread)
{
    private const float Thickness = 0.02f;

    public float Start { get; init; }

    /// <summary>Degrees by which the tip is combed aside.</summary>
    public float Sweep { get; init; }

    /// <summary>How far the tip stands off the head; below zero it curls under.</summary>
    public float Flick { get; init; }

    /// <summary>Degrees of drop over which it narrows to the tip.</summary>
    public float Taper { get; init; } = 34;

    /// <summary>How far it ripples on the way down.</summary>
    public float Wave { get; init; }

    public bool Hangs { get; init; }

    /// <summary>Neighbours lie at different heights, so that each has an edge of its own.</summary>
    public float Lift { get; init; } = 0.022f;

    /// <param name="across">From -1 to 1, edge to edge.</param>
    /// <param name="outwards">1 on the top, -1 underneath.</param>
    public Vector3 Point(float drop, float across, float outwards)
    {
        var along = Scalar.Fraction(Start, End, drop);
        var nearTip = Scalar.Fraction(End - Taper, End, drop);
        var width = 1 - nearTip * nearTip;
        var ripple = Wave * MathF.Sin((drop - 90) / 11) * Scalar.SmoothStep(80, 110, drop);
        var lift = Lift - 0.008f * along + Flick * MathF.Pow(along, 5) + ripple;
        var swell = Thickness * width * (Start == 0 ? 1 : Scalar.SmoothStep(Start - 4, Start + 22, drop));
        return Skull.Above(
            Bearing + Sweep * along * along + across * Spread * width,
            drop,
            lift + outwards * swell,
            Hangs
        );
    }
}
