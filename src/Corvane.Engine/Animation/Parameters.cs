namespace Corvane.Engine.Animation;

/// <summary>The named values that steer a graph. One that was never set is zero, false or not triggered.</summary>
public sealed class Parameters
{
    private readonly Dictionary<string, float> values = [];

    public float GetFloat(string name, float unset = 0) => values.TryGetValue(name, out var value) ? value : unset;

    internal void Set(string name, float value) => values[name] = value;

    internal void Clear() => values.Clear();
}
