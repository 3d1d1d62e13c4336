using Corvane.Engine.Graphics;

namespace Corvane.Desktop.Rendering;

/// <summary>One mesh of a picture, with its place and its level of detail settled.</summary>
/// <param name="Order">Pieces are drawn from the lowest to the highest.</param>
internal readonly record struct Piece(
    MeshView View,
    Lazy<Mesh> Mesh,
    Figure? Figure,
    Extent Extent,
    bool InView,
    (float Depth, int Index) Order
) : IComparable<Piece>
{
    public Material Material => View.Material;
    public float Solidity => Figure?.Skin.Solidity ?? 1;
    public bool IsOpaque => Material.Blending == Blending.Opaque;
    public bool IsOutlined => IsOpaque && Material.Shading is Shading.Character or Shading.Face;
    public bool CastsShadow => IsOpaque && Material is { CastsShadow: true, Shading: not Shading.Unlit };
    public bool IsStill => View.IsStill && Figure is null;

    public int CompareTo(Piece other) => Order.CompareTo(other.Order);
}
