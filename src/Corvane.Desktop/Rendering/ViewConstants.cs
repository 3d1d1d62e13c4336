/*
 * Gathers the values that stay the same throughout a picture into one block, which
 * ShaderLibrary.SetView copies into the uniform buffer as it lies in memory. The order and types
 * of the parameters are thus the layout, and must change together with the shader's. InPixels
 * fills only the matrix and leaves the rest zero.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Desktop.Rendering;

/// <summary>What every shader knows of the picture being drawn, laid out as in Common.glsl.</summary>
internal readonly record struct ViewConstants(
    Matrix4x4 ToClip,
    Matrix4x4 ToNearShadows = default,
    Matrix4x4 ToFarShadows = default,
    Vector4 ShadowTexel = default,
    Vector4 Eye = default,
    Vector4 ToSun = default,
    Vector4 SunTint = default,
    Vector4 ShadeTint = default,
    Vector4 RimTint = default,
    Vector4 Horizon = default,
    Vector4 Haze = default,
    Vector4 Screen = default
)
{
    /// <summary>
    /// A picture 1080 high gets a scale of 1.5; one 360 high would get 0.5 and is raised to 0.75.
    /// </summary>
    private const float OutlinedAtHeight = 720;
    private const float SmallestOutlineScale = 0.75f;

    /// <summary>For drawing in pixels from the bottom left.</summary>
    public static ViewConstants InPixels(Vector2 size) =>
        new(Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0));

    /// <summary>
    /// Both cascades share one texel count, so near.Texels serves for both. The map is two squares
    /// wide, hence 0.5 across against 1 down. Haze from 50 to 250 gives 1/200, and a span under 1
    /// counts as 1, which avoids dividing by zero.
    /// </summary>
    public static ViewConstants Of(in Viewpoint view, Lighting light, ShadowFit near, ShadowFit far) =>
        new(
            view.ToClip,
            near.ToMap,
            far.ToMap,
            new(near.MetresPerTexel, far.MetresPerTexel, 0.5f / near.Texels, 1f / near.Texels),
            new(view.Eye, view.Size.Y / 2 / view.Slope.Y),
            new(light.ToSun.Normalized(), 0),
            light.Sun.ToVector(),
            light.Shade.ToVector(),
            light.Rim.ToVector(),
            light.Horizon.ToVector(),
            new(light.HazeStart, 1 / MathF.Max(light.HazeEnd - light.HazeStart, 1), 0, 0),
            new(view.Size, MathF.Max(view.Size.Y / OutlinedAtHeight, SmallestOutlineScale), 0)
        );
}
