namespace Corvane.Engine.Animation;

/// <summary>What a state plays: one clip, or a mix of two that depends on the parameters.</summary>
public interface IClipSource
{
    /// <param name="stature">The size of the figure against the one that the clips were made for.</param>
    ClipMix Mix(Parameters parameters, float stature);
}

/// <summary>Two clips played in phase, <paramref name="Share"/> being the weight of the second.</summary>
/// <param name="FirstKeepsItsTime">The first clip runs at its own rate instead, as an idle does under a walk.</param>
public readonly record struct ClipMix(
    Clip First,
    Clip Second,
    float Share,
    float CyclesPerSecond,
    bool FirstKeepsItsTime = false
)
{
    public Clip Heavier => Share >= 0.5f ? Second : First;

    public Vector3 Travel => Vector3.Lerp(First.Travel, Second.Travel, Share);
}
