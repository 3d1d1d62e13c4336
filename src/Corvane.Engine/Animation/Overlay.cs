namespace Corvane.Engine.Animation;

/// <summary>The clips that timelines lay over a machine's own layers, for one frame.</summary>
internal sealed class Overlay
{
    private readonly List<(Clip? Clip, float NormalisedTime, float Weight, Mask? Mask)> entries = [];

    public bool IsEmpty => entries.Count == 0;

    public void Add(Clip clip, float normalisedTime, float weight) => entries.Add((clip, normalisedTime, weight, null));

    /// <summary>Makes one layer of the clips added since the last.</summary>
    public void FinishLayer(Mask? mask) => entries.Add((null, 0, 1, mask));

    public void AddTo(PoseMixer mixer)
    {
        foreach (var (clip, time, weight, mask) in entries)
        {
            if (clip is null)
                mixer.FinishLayer(weight, mask);
            else
                mixer.Add(clip, time, weight);
        }
    }

    public void Clear() => entries.Clear();
}
