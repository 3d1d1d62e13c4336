using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvane.Desktop.Rendering;

/// <summary>Keeps things for as long as they are asked for, and disposes those that some pictures have done without.</summary>
internal sealed class AgeingCache<TKey, TValue>(int picturesKept, int picturesBetweenSweeps = 60)
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = [];
    private long picture;

    public int Count => entries.Count;

    public bool TryUse(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        value = Unsafe.IsNullRef(ref entry) ? null : entry.Value;
        if (value is not null)
            entry.LastUsed = picture;
        return value is not null;
    }

    public TValue Use(TKey key, Func<TKey, TValue> make) => TryUse(key, out var value) ? value : Add(key, make(key));

    public TValue Add(TKey key, TValue value)
    {
        entries.Add(key, (value, picture));
        return value;
    }

    public void EndPicture()
    {
        if (++picture % picturesBetweenSweeps != 0)
            return;
        foreach (var (key, entry) in entries)
            if (picture - entry.LastUsed > picturesKept && entries.Remove(key))
                entry.Value.Dispose();
    }
}
