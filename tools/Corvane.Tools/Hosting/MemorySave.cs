using Corvane.Engine.Storage;

namespace Corvane.Tools.Hosting;

/// <summary>A save that outlasts a world but not the process, for playing a restart.</summary>
public sealed class MemorySave : IPreferenceFile
{
    public Dictionary<string, object> Values { get; } = [];

    public IEnumerable<KeyValuePair<string, object>> ReadAll() => Values;

    public void Write(IReadOnlyDictionary<string, object?> changes, bool synced)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
        }
    }
}
