namespace Corvane.Engine.Text;

/// <summary>Remembers what was asked for lately, and forgets the rest, so that a running counter cannot fill memory.</summary>
internal sealed class RecentCache<TKey, TValue>(int capacity, Func<TKey, TValue> make)
    where TKey : notnull
{
    private readonly Lock gate = new();
    private Dictionary<TKey, TValue> recent = [];
    private Dictionary<TKey, TValue> older = [];

    public TValue this[TKey key]
    {
        get
        {
            lock (gate)
                return recent.TryGetValue(key, out var value) ? value : Admit(key);
        }
    }

    private TValue Admit(TKey key)
    {
        var value = older.TryGetValue(key, out var kept) ? kept : make(key);
        if (recent.Count >= capacity)
        {
            (recent, older) = (older, recent);
            recent.Clear();
        }
        return recent[key] = value;
    }
}
