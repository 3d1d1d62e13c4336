using Corvane.Desktop.OpenGl;

namespace Corvane.Desktop.Rendering;

/// <summary>
/// Takes the stair steps out of a picture, which for that is drawn into a draft first. A picture that is not smoothed
/// still needs a draft if it is to go into a texture without depths of its own.
/// </summary>
internal sealed class Smoother(ShaderLibrary shaders, FlatPainter flats)
{
    private const int Samples = 4;

    private readonly AgeingCache<(int Width, int Height, Smoothing Kind), RenderTarget> drafts = new(
        shortestKept: 3,
        longestKept: 3
    );

    public RenderTarget DraftFor(RenderTarget target, Smoothing smoothing) =>
        smoothing == Smoothing.None && target.HasDepth
            ? target
            : drafts.Use(
                (target.Width, target.Height, smoothing),
                static draft =>
                    draft.Kind == Smoothing.Multisampled
                        ? RenderTarget.Multisampled(draft.Width, draft.Height, Samples)
                        : RenderTarget.Solid(draft.Width, draft.Height)
            );

    public void Finish(RenderTarget draft, RenderTarget target, Smoothing smoothing)
    {
        if (draft == target)
            return;
        if (smoothing != Smoothing.Filtered)
        {
            draft.CopyTo(target);
            return;
        }
        target.Bind();
        draft.Texture!.Bind();
        shaders.Use(ShaderKind.Smoothing);
        flats.Fill(behindWorld: false);
    }

    /// <summary>Drafts are large, and a window that is being resized needs a new one for every picture.</summary>
    public void EndPicture() => drafts.EndPicture();
}
