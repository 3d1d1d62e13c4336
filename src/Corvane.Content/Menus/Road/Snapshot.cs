/*
 * Lays a photo on a paper card with tape over its top edge; without a photo, a tinted area of the
 * same size takes its place.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Road;

/// <summary>A level's photo as a print with a white border, taped to the screen.</summary>
internal static class Snapshot
{
    private const float Border = 12;

    public static SceneObject Of(Sprite? photo, float width)
    {
        // A width of 190 gives a photo of 166 by 124.5, on a card 148.5 high plus the lip.
        var inner = width - 2 * Border;
        return Panels
            .Card(
                Palette.Paper,
                width,
                inner * 0.75f + 2 * Border + Skins.Lip,
                Panels
                    .Surface(photo, inner, inner * 0.75f)
                    .Tinted(photo is null ? Palette.Dado : Colour.White)
                    .Pin(Anchor.Top, 0, -Border),
                Panels.Surface(null, 84, 26).Tinted(Palette.Blossom.WithAlpha(0.9f)).Straddle(Anchor.Top).Tilted(-4)
            )
            .Named("Snapshot");
    }
}
