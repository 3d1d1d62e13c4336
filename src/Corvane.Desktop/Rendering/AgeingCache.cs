using System.Diagnostics.CodeAnalysis;

namespace Corvane.Desktop.Rendering;

/// <summary>
/// Disposes things that are no longer asked for. The longer one was in use, the longer it is kept: a room's posters
/// outlast a visit next door, while the passing texts of a counter go at once.
/// </summary>
internal sealed class AgeingCache<TKey, TValue>(int shortestKept, int longestKept)
    where TKey : notnull
    where TValue : class, IDisposable
{
    private const int FramesKeptForEachOfUse = 30;

    private readonly Dictionary<TKey, Entry> entries = [];
    private long now;
    private long nextSweep;

    public int Count => entries.Count;

    public bool TryUse(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        if (entries.TryGetValue(key, out var entry))
            entry.LastUsed = now;
        value = entry?.Value;
        return value is not null;
    }

    public TValue Use(TKey key, Func<TKey, TValue> make) => TryUse(key, out var value) ? value : Add(key, make(key));

    public TValue Add(TKey key, TValue value)
    {
        entries.Add(key, new(value, now) { LastUsed = now });
        return value;
    }

    /// <param name="frames">How many frames of the game the picture stood for: on a slow machine, several.</param>
    public void EndPicture(int frames = 1)
    {
        if (now >= nextSweep)
            Sweep();
        now += frames;
    }

    private void Sweep()
    {
        nextSweep = now + shortestKept;
        foreach (var (key, entry) in entries)
        {
            var kept = Math.Clamp((entry.LastUsed - entry.Made) * FramesKeptForEachOfUse, shortestKept, longestKept);
            if (now - entry.LastUsed > kept && entries.Remove(key))
                entry.Value.Dispose();
        }
    }

    private sealed record Entry(TValue Value, long Made)
    {
        public long LastUsed { get; set; }
    }
}
