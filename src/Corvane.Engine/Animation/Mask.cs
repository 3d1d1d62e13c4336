namespace Corvane.Engine.Animation;

/// <summary>The objects, by name, that a layer may move.</summary>
public sealed class Mask(params IEnumerable<string> names)
{
    private readonly HashSet<string> names = [.. names];

    public bool Admits(string name) => names.Contains(name);
}
