/*
 * Uploads a batch's vertices into one shared buffer and draws its runs in order, each with its own
 * texture, blending, shader and clip. WantTextures must come first, and GpuArt must have painted
 * what was wanted, because Draw leaves out a run whose texture cannot be bound. Fill needs no
 * batch and relies on the caller having put a shader in use.
 */
using Corvane.Desktop.OpenGl;
using Corvane.Engine.Graphics;

namespace Corvane.Desktop.Rendering;

/// <summary>Draws batches of unlit triangles, and shaders that fill the whole picture.</summary>
internal sealed unsafe class FlatPainter
{
    private readonly uint array = Gl.NewVertexArray();
    private readonly uint emptyArray = Gl.NewVertexArray();
    private readonly uint buffer = Gl.NewBuffer();
    private readonly GpuArt art;
    private readonly ShaderLibrary shaders;

    public FlatPainter(GpuArt art, ShaderLibrary shaders)
    {
        (this.art, this.shaders) = (art, shaders);
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        // The offsets follow FlatVertex: three floats take 12 bytes, two more end at 20, and four
        // follow. The vertex array remembers this layout, so Draw only has to bind it.
        Gl.Attribute<FlatVertex>(0, 3, Gl.Float, offset: 0);
        Gl.Attribute<FlatVertex>(1, 2, Gl.Float, offset: 12);
        Gl.Attribute<FlatVertex>(2, 4, Gl.Float, offset: 20);
    }

    public void WantTextures(FlatBatch batch, bool inInterface = false)
    {
        foreach (var run in batch.Runs)
            art.Want(run.Style.Texture, inInterface);
    }

    public void Draw(FlatBatch batch, bool inWorld)
    {
        if (batch.Runs.IsEmpty)
            return;
        GlState.Overlay(inWorld);
        Gl.BindVertexArray(array);
        Gl.Fill(Gl.ArrayBuffer, buffer, batch.Vertices, Gl.StreamDraw);
        foreach (var (style, start, count) in batch.Runs)
        {
            if (style.Clip is { IsEmpty: true } || (style.Texture is { } texture && !art.TryBind(texture)))
                continue;
            // Blend also switches the blending itself. Only its Multiply flag is kept, so opaque,
            // transparent and additive runs share a shader.
            var blending = GlState.Blend(style.Blending) & ShaderFeatures.Multiply;
            shaders.Use(ShaderKind.Flat, blending | (style.Texture is null ? 0 : ShaderFeatures.Textured));
            Clip(style.Clip);
            Gl.DrawArrays(Gl.Triangles, start, count);
        }
        // A scissor left on would also cut later draws and clears.
        Clip(null);
    }

    /// <summary>Runs the shader in use over every pixel, or only over those that nothing solid covers.</summary>
    public void Fill(bool behindWorld)
    {
        GlState.Overlay(behindWorld);
        Gl.BindVertexArray(emptyArray);
        // The array has no attributes, so the vertex shader must place the three corners without
        // any.
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    private static void Clip(Area? clip)
    {
        Gl.Switch(Gl.ScissorTest, clip is not null);
        if (clip is not { } area)
            return;
        // Rounds the edges, not the size, so adjoining clips meet: 10.4 to 20.6 becomes 10 to 21,
        // eleven pixels wide.
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        Gl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
