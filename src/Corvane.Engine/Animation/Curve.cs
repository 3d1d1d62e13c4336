/*
 * Builds the functions that a clip samples once, when it is constructed, so later playback never
 * calls them. Each factory packs its result into the four components its channel reads. The keyed
 * forms first become a function of time through one shared interpolator, then take the same path
 * as the others.
 */
namespace Corvane.Engine.Animation;

/// <summary>
/// How one target changes over a clip, as a function or as keys. Time is the fraction of the clip, from 0 to 1, and
/// values ease from key to key.
/// </summary>
public sealed record Curve(ClipTarget Target, Func<float, Vector4> ValueAt)
{
    public static Curve Turn(string name, Func<float, Vector3> eulerAngles) =>
        new(new(name, Channel.Rotation), time => Rotations.Euler(eulerAngles(time)).AsVector4());

    /// <summary>
    /// Angles are eased before they become a quaternion, so a full turn between two keys is really
    /// travelled.
    /// </summary>
    public static Curve Turn(string name, params (float At, Vector3 EulerAngles)[] keys) => Turn(name, Through(keys));

    public static Curve Move(string name, Func<float, Vector3> offset) =>
        new(new(name, Channel.Position), time => new(offset(time), 0));

    public static Curve Move(string name, params (float At, Vector3 Offset)[] keys) => Move(name, Through(keys));

    /// <summary>Scales each axis on its own, for squash and stretch.</summary>
    public static Curve Stretch(string name, Func<float, Vector3> factors) =>
        new(new(name, Channel.Scale), time => new(factors(time), 1));

    public static Curve Stretch(string name, params (float At, Vector3 Factors)[] keys) => Stretch(name, Through(keys));

    public static Curve Scale(string name, Func<float, float> factor) => Number(name, Channel.Scale, factor);

    public static Curve Scale(string name, params (float At, float Factor)[] keys) => Number(name, Channel.Scale, keys);

    /// <summary>
    /// The number fills all four components, so a scale is uniform and a component's channel finds
    /// it in X.
    /// </summary>
    public static Curve Number(string name, Channel channel, Func<float, float> value) =>
        new(new(name, channel), time => new(value(time)));

    public static Curve Number(string name, Channel channel, params (float At, float Value)[] keys)
    {
        var through = Through([.. keys.Select(key => (key.At, new Vector3(key.Value)))]);
        return Number(name, channel, time => through(time).X);
    }

    /// <summary>
    /// Keys must ascend in time; an empty list throws once sampled.
    /// </summary>
    private static Func<float, Vector3> Through((float At, Vector3 Value)[] keys) =>
        time =>
        {
            var next = Array.FindIndex(keys, key => key.At > time);
            // Index 0 means before the first key, -1 at or past the last; both hold the end value.
            if (next <= 0)
                return next == 0 ? keys[0].Value : keys[^1].Value;
            var (from, to) = (keys[next - 1], keys[next]);
            return Vector3.Lerp(from.Value, to.Value, Scalar.SmoothStep(from.At, to.At, time));
        };
}
