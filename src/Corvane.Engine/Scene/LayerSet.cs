namespace Corvane.Engine.Scene;

/// <summary>A choice among the 32 layers that objects can be on.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public LayerSet Without(int layer) => new(Bits & ~(1u << layer));
}
