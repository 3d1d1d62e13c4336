namespace Corvane.Engine.Animation;

/// <summary>Mixes the two clips whose marks lie on either side of a parameter's value, in phase.</summary>
public sealed class Blend(string parameter, params (float Mark, Clip Clip)[] clips) : IClipSource
{
    /// <summary>Clips at the marks 0, 1, 2 and so on.</summary>
    public Blend(string parameter, params Clip[] clips)
        : this(parameter, [.. clips.Select((clip, index) => ((float)index, clip))]) { }

    public ClipMix Mix(Parameters parameters, float stature) => MixAt(parameters.GetFloat(parameter));

    internal ClipMix MixAt(float value)
    {
        var upper = Math.Min(1, clips.Length - 1);
        while (upper < clips.Length - 1 && clips[upper].Mark < value)
            upper++;
        var (first, second) = (clips[Math.Max(0, upper - 1)], clips[upper]);
        var share = Scalar.Fraction(first.Mark, second.Mark, value);
        return new(first.Clip, second.Clip, share, 1 / float.Lerp(first.Clip.Seconds, second.Clip.Seconds, share));
    }
}
