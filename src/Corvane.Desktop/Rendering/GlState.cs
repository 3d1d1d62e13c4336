using Corvane.Desktop.OpenGl;
using Corvane.Engine.Graphics;

namespace Corvane.Desktop.Rendering;

/// <summary>The few states in which the renderer draws. All colours are premultiplied.</summary>
internal static unsafe class GlState
{
    public static void Solid()
    {
        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blend);
    }

    /// <summary>Two-sided, hiding nothing, and itself hidden by solid things if <paramref name="inWorld"/>.</summary>
    public static void Overlay(bool inWorld)
    {
        Gl.Switch(Gl.DepthTest, inWorld);
        Gl.DepthMask(0);
        Gl.Disable(Gl.Culling);
        Gl.Disable(Gl.Blend);
    }

    /// <summary>Sets the blending, and returns what a shader needs in order to suit it.</summary>
    public static ShaderFeatures Blend(Blending blending)
    {
        Gl.Switch(Gl.Blend, blending != Blending.Opaque);
        switch (blending)
        {
            case Blending.Transparent:
                Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
                return ShaderFeatures.Blended;
            case Blending.Additive:
                Gl.BlendFuncSeparate(Gl.One, Gl.One, Gl.Zero, Gl.One);
                return ShaderFeatures.Blended;
            case Blending.Multiply:
                Gl.BlendFuncSeparate(Gl.DestinationColour, Gl.SourceAlpha, Gl.Zero, Gl.One);
                return ShaderFeatures.Blended | ShaderFeatures.Multiply;
            default:
                return ShaderFeatures.None;
        }
    }
}
