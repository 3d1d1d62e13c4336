using Corvane.Engine.Tweens;

namespace Corvane.Engine.Cameras;

/// <summary>How the picture goes from one virtual camera to the next.</summary>
/// <param name="Seconds">Real time; none is a cut.</param>
/// <param name="Curve">Takes the place of the style, if given.</param>
public readonly record struct CameraBlend(float Seconds, Ease Style = Ease.InOutSine, Func<float, float>? Curve = null)
{
    public static CameraBlend Cut => default;

    internal float WeightAfter(float elapsed) =>
        elapsed >= Seconds ? 1 : Curve?.Invoke(elapsed / Seconds) ?? Style.At(elapsed / Seconds);
}
