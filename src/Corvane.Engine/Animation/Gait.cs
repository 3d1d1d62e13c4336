namespace Corvane.Engine.Animation;

/// <summary>
/// Blends from standing through ever faster strides by a speed in metres a second, and plays them at whatever rate
/// keeps the feet of a figure of any size from sliding. The strides loop, travel, start on the same foot and are given
/// slowest first.
/// </summary>
public sealed class Gait : IClipSource
{
    private readonly Func<Parameters, float> speedOf;
    private readonly Blend blend;
    private readonly Clip slowest;

    /// <summary>Takes its speed from a parameter.</summary>
    public Gait(string parameter, Clip standing, params Clip[] strides)
        : this(parameters => parameters.GetFloat(parameter), standing, strides) { }

    /// <summary>Always goes at one speed.</summary>
    public Gait(float speed, Clip standing, params Clip[] strides)
        : this(_ => speed, standing, strides) { }

    private Gait(Func<Parameters, float> speedOf, Clip standing, Clip[] strides)
    {
        (this.speedOf, slowest) = (speedOf, strides[0]);
        blend = new("", [(0, standing), .. strides.Select(clip => (clip.Pace, clip))]);
    }

    public ClipMix Mix(Parameters parameters, float stature)
    {
        var speed = MathF.Abs(speedOf(parameters)) / stature;
        var mix = blend.MixAt(speed);
        var isSettingOut = speed <= slowest.Pace;
        return mix with
        {
            CyclesPerSecond = isSettingOut ? 1 / slowest.Seconds : speed / mix.Travel.Length(),
            FirstKeepsItsTime = isSettingOut,
        };
    }
}
