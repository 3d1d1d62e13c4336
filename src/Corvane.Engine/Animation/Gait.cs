namespace Corvane.Engine.Animation;

/// <summary>
/// Blends from standing through ever faster strides by a speed in metres a second, and plays them at whatever rate
/// keeps the feet of a figure of any size from sliding.
/// </summary>
/// <param name="strides">Looping clips that travel, slowest first, all starting on the same foot.</param>
public sealed class Gait(string parameter, Clip standing, params Clip[] strides) : IClipSource
{
    private readonly Blend blend = new(parameter, [(0, standing), .. strides.Select(clip => (clip.Pace, clip))]);

    public ClipMix Mix(Parameters parameters, float stature)
    {
        var speed = MathF.Abs(parameters.GetFloat(parameter)) / stature;
        var mix = blend.MixAt(speed);
        return speed <= strides[0].Pace
            ? mix with
            {
                CyclesPerSecond = 1 / strides[0].Seconds,
                FirstKeepsItsTime = true,
            }
            : mix with
            {
                CyclesPerSecond = speed / mix.Travel.Length(),
            };
    }
}
