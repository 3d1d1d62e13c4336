using Corvane.Engine.Graphics;

namespace Corvane.Content.Art;

/// <summary>The materials that scenery shares. Nobody may change them.</summary>
internal static class Finishes
{
    public static Material Plain { get; } = new();

    /// <summary>For floors, walls and all that is overhead, so that the sun reaches into rooms.</summary>
    public static Material Shadowless { get; } = new() { CastsShadow = false };

    /// <summary>For lamps and the sky.</summary>
    public static Material Glowing { get; } = new() { Shading = Shading.Unlit, CastsShadow = false };

    /// <summary>For glass and nets: as clear as the alpha of the colour.</summary>
    public static Material SeeThrough { get; } =
        new()
        {
            Shading = Shading.Unlit,
            Blending = Blending.Transparent,
            TwoSided = true,
            CastsShadow = false,
        };
}
