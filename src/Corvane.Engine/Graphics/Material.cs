namespace Corvane.Engine.Graphics;

/// <summary>How a surface takes the light.</summary>
public enum Shading
{
    /// <summary>Two soft bands with baked occlusion; receives shadows.</summary>
    Scenery,

    /// <summary>Light bent towards the camera, a warm rim and an outline; receives no shadows.</summary>
    Character,

    /// <summary>Like a character, but almost fully lit, with the texture drawn over the skin instead of multiplied.</summary>
    Face,

    Unlit,
}

/// <summary>How a surface combines with what is behind it.</summary>
public enum Blending
{
    Opaque,
    Transparent,
    Additive,

    /// <summary>Colours below 1 darken what is behind; those from 1 to 2 brighten it, like a patch of sun.</summary>
    Multiply,
}

/// <summary>The look of a surface. One that the game changes must belong to its own object, not to a shared cache.</summary>
public sealed class Material
{
    public Shading Shading { get; init; }
    public Blending Blending { get; init; }
    public bool TwoSided { get; init; }
    public bool CastsShadow { get; init; } = true;

    /// <summary>Multiplies the colours of the mesh.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Added after lighting.</summary>
    public Colour Emission { get; set; }

    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
