namespace Corvane.Desktop.Rendering;

/// <summary>The shaders, each named after its file.</summary>
internal enum ShaderKind
{
    Surface,
    Outline,
    Caster,
    Flat,
    Sky,
    Smoothing,
}

/// <summary>What a shader is compiled to deal with. It pays for nothing else.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    TwoSided = 2,
    Blended = 4,
    Multiply = 8,
    HardShadows = 16,
    SoftShadows = 32,
    Unlit = 64,
    Face = 128,
    Character = 256,
    Skinned = 512,
    Stippled = 1024,
}
