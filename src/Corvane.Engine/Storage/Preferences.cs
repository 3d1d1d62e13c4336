namespace Corvane.Engine.Storage;

/// <summary>
/// The saved state: one int, float or string a key. A key that is absent or holds another type reads as the default.
/// All writes of a frame land together at its end.
/// </summary>
public sealed class Preferences
{
    private readonly IPreferenceFile? file = World.Current.Options.SaveFile;
    private readonly Dictionary<string, object> values;
    private readonly Dictionary<string, object?> changes = [];
    private bool mustSync;

    public Preferences() => values = new(file?.ReadAll() ?? []);

    public static IReadOnlyDictionary<string, object> All => Current.values;

    private static Preferences Current => World.Shared<Preferences>();

    public static bool Has(string key) => Current.values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Current.values.GetValueOrDefault(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Current.values.GetValueOrDefault(key) is float value && float.IsFinite(value) ? value : fallback;

    public static string GetString(string key, string fallback = "") =>
        Current.values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Current.Set(key, value);

    public static void SetFloat(string key, float value) => Current.Set(key, value);

    public static void SetString(string key, string value) => Current.Set(key, value);

    public static void Delete(string key)
    {
        if (Current.values.Remove(key))
            Current.changes[key] = null;
    }

    public static void DeleteAll()
    {
        foreach (var key in Current.values.Keys.ToList())
            Delete(key);
    }

    /// <summary>Makes this frame's commit one that survives a power cut.</summary>
    public static void Flush() => Current.mustSync = true;

    internal void Commit()
    {
        if (changes.Count > 0)
            file?.Write(changes, mustSync);
        changes.Clear();
        mustSync = false;
    }

    private void Set(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
            changes[key] = values[key] = value;
    }
}
