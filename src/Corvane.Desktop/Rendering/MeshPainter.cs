/*
 * Turns one piece into GL state, shader values and draw calls. Each public method picks a shader
 * through Use, which also sends the pose, then sets that pass's own values and culling, and ends
 * in Draw. Use has to come first, because ShaderLibrary writes to whichever shader is current. No
 * render target is bound and no view constants are sent here, so both must be in place beforehand.
 */
using Corvane.Desktop.OpenGl;
using Corvane.Engine.Graphics;

namespace Corvane.Desktop.Rendering;

/// <summary>Draws one piece: as a surface, as an outline or into the shadow map.</summary>
internal sealed unsafe class MeshPainter(GpuArt art, ShaderLibrary shaders)
{
    /// <param name="shadows">How scenery reads the shadow map, if there is one.</param>
    public void DrawSurface(in Piece piece, in Viewpoint viewpoint, ShaderFeatures shadows)
    {
        var material = piece.Material;
        if (material.Texture is { } texture && !art.TryBind(texture))
            return;
        // The bits choose the compiled variant. A textured, two-sided, fully solid piece of
        // scenery under soft shadows adds 1, 2 and 32 to whatever Blend returns. The shadows
        // argument counts for scenery alone.
        var features =
            GlState.Blend(material.Blending)
            | (material.Texture is null ? 0 : ShaderFeatures.Textured)
            | (piece.Solidity < 1 ? ShaderFeatures.Stippled : 0)
            | material.Shading switch
            {
                Shading.Scenery => shadows | (material.TwoSided ? ShaderFeatures.TwoSided : 0),
                Shading.Character => ShaderFeatures.Character,
                Shading.Face => ShaderFeatures.Character | ShaderFeatures.Face,
                _ => ShaderFeatures.Unlit,
            };
        Use(ShaderKind.Surface, features, piece);
        shaders.SetMaterial(
            material.Tint.ToVector(),
            material.Emission.ToVector(),
            new(material.TextureOffset, piece.Solidity, 0)
        );
        Gl.Switch(Gl.Culling, !material.TwoSided);
        Face(piece, viewpoint, hidden: Gl.Back);
        Draw(piece, piece.View.SeenIn is { } part ? viewpoint.ToClipOf(part) : viewpoint.ToClip);
    }

    public void DrawOutline(in Piece piece, in Viewpoint viewpoint)
    {
        Use(ShaderKind.Outline, ShaderFeatures.None, piece);
        shaders.SetMaterial(piece.Material.Tint.ToVector());
        Gl.Enable(Gl.Culling);
        // Hiding the front leaves only triangles that face away from the camera, the reverse of
        // DrawSurface.
        Face(piece, viewpoint, hidden: Gl.Front);
        Draw(piece, viewpoint.ToClip);
    }

    public void DrawCaster(in Piece piece, in Matrix4x4 toClip)
    {
        Use(ShaderKind.Caster, ShaderFeatures.None, piece);
        shaders.SetShadowMap(toClip);
        Gl.Disable(Gl.Culling);
        Draw(piece, toClip);
    }

    /// <summary>In the engine's left-handed space a triangle's front runs clockwise, until something mirrors it.</summary>
    private static void Face(in Piece piece, in Viewpoint viewpoint, int hidden)
    {
        // A negative determinant means that the transform mirrors, which reverses the winding. Two
        // mirrorings cancel out: a piece scaled by -1 along x runs anticlockwise in a plain view
        // and clockwise again in a mirrored one.
        var isMirrored = (piece.Figure?.Skin.Root ?? piece.View.Transform).Matrix.GetDeterminant() < 0;
        Gl.FrontFace(isMirrored == viewpoint.IsMirrored ? Gl.Clockwise : Gl.Anticlockwise);
        Gl.CullFace(hidden);
    }

    private void Use(ShaderKind kind, ShaderFeatures features, in Piece piece)
    {
        if (piece.Figure is { } figure)
        {
            shaders.Use(kind, features | ShaderFeatures.Skinned);
            // The figure is the owner, so its next mesh under the same shader sends no pose again.
            shaders.SetPose(figure, figure.Rows);
            return;
        }
        Span<Vector4> rows = stackalloc Vector4[3];
        Figure.WriteRows(piece.View.Transform.Matrix, rows);
        shaders.Use(kind, features);
        shaders.SetPose(piece.View.Transform, rows);
    }

    private void Draw(in Piece piece, in Matrix4x4 toClip)
    {
        var mesh = art.Of(piece.Mesh.Value);
        // The combined matrix starts from the mesh's own space, so stretches are tested there
        // untransformed. Bones move a figure's vertices away from that, so its mesh is drawn
        // whole.
        if (piece.Figure is null && mesh.Stretches.Length > 1)
            mesh.DrawWithin(new(piece.View.Transform.Matrix * toClip));
        else
            mesh.Draw();
    }
}
