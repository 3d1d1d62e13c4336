/*
 * Draws interface trees by recursion. DrawScreen takes the screen layers from back to front, and
 * for each node the private Draw paints its visuals and then its children, so later ones cover
 * earlier ones. Each node changes its own copy of the pen, so matrix, opacity and clip reach only
 * its subtree.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;

namespace Corvane.Engine.Ui;

/// <summary>Walks interface trees and draws them, parents under their children.</summary>
internal static class UiDrawing
{
    /// <summary>Units by which shadows and outlines may reach beyond a box.</summary>
    private const float Overhang = 32;

    public static void DrawScreen(FlatBatch batch)
    {
        var pen = new FlatPen(batch, default, UiCanvas.ScreenScale) { Clip = new(Vector2.Zero, Display.Size) };
        // The list is shared, so nothing drawn in this loop may call BackToFront again.
        foreach (var layer in CanvasStack.BackToFront())
            if (!layer.InWorld)
                Draw(layer, pen);
    }

    /// <summary>
    /// The walk begins at the layer's object, so the opacity of groups above it is brought in here.
    /// </summary>
    public static void Draw(UiCanvas layer, FlatPen pen) =>
        Draw(layer.Object, pen with { Opacity = UiGroup.OpacityOf(layer.Object.Parent) });

    private static void Draw(SceneObject node, FlatPen pen)
    {
        pen = pen with { Matrix = node.Transform.Matrix, Opacity = pen.Opacity * (UiGroup.On(node)?.Opacity ?? 1) };
        if (pen.Opacity <= 0 || pen.Matrix is { M11: 0, M12: 0, M13: 0 })
            return;
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Visual { IsRunning: true, Colour.A: > 0 } visual && Shows(visual, pen))
                Faults.Guard(visual, (visual, pen), static it => it.visual.Draw(it.pen));
        // Narrowed after the node's own visuals, so a mask cuts only its descendants; a pen
        // without a clip ignores it.
        if (pen.Clip is { } clip && node.Get<ClipMask>() is { Enabled: true } mask)
            pen = pen with { Clip = clip.Within(mask.Box.ScreenArea) };
        for (var i = 0; i < node.Children.Count && pen.Clip is not { IsEmpty: true }; i++)
            if (CanvasStack.Continues(node.Children[i]))
                Draw(node.Children[i], pen);
    }

    // Leaving out what has scrolled away also puts off painting it.
    private static bool Shows(Visual visual, in FlatPen pen) =>
        pen.Clip is not { } clip
        || !clip.Within(((Insets)(-Overhang * pen.Density)).Shrink(visual.Box.ScreenArea)).IsEmpty;
}
