using Corvane.Engine.Input;

namespace Corvane.Engine.Ui;

/// <summary>Finds what a tap would land on: the foremost box that listens to the pointer or blocks it.</summary>
public static class HitTest
{
    /// <summary>Fractions of a box to try, the middle first, since a part of it may be covered.</summary>
    private static ReadOnlySpan<float> Probes => [0.5f, 0.25f, 0.75f, 0.06f, 0.94f];

    public static SceneObject? At(Vector2 pixel)
    {
        var layers = CanvasStack.BackToFront();
        for (var i = layers.Count - 1; i >= 0; i--)
            if (UiGroup.LetsBlock(layers[i].Object.Parent) && Search(layers[i].Object, pixel) is { } hit)
                return hit;
        return null;
    }

    /// <summary>Whether the object listens to the pointer and is not switched off.</summary>
    internal static bool Answers(SceneObject target) =>
        Has<IPointerListener>(target)
        && target.Get<Control>() is not { Interactable: false }
        && UiGroup.LetsAnswer(target);

    internal static Vector2? PixelOf(SceneObject target)
    {
        if (target.Get<UiBox>() is not { } box)
            return null;
        foreach (var y in Probes)
        foreach (var x in Probes)
        {
            var pixel = box.ToScreen(new(x, y));
            if (new Area(Vector2.Zero, Display.Size).Contains(pixel) && At(pixel) == target)
                return pixel;
        }
        return null;
    }

    /// <summary>The nearest object, from this one upwards, with a running listener of a kind.</summary>
    internal static SceneObject? Nearest<T>(SceneObject? node) =>
        node is null || Has<T>(node) ? node : Nearest<T>(node.Parent);

    private static bool Has<T>(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { IsRunning: true, IsHeld: false } and T)
                return true;
        return false;
    }

    private static SceneObject? Search(SceneObject node, Vector2 pixel)
    {
        var box = node.Get<UiBox>();
        if (UiGroup.On(node) is { BlocksTaps: false } || (Has<ClipMask>(node) && box?.Contains(pixel) == false))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (CanvasStack.Continues(node.Children[i]) && Search(node.Children[i], pixel) is { } hit)
                return hit;
        return box is not null && (box.BlocksTaps || Has<IPointerListener>(node)) && box.Contains(pixel) ? node : null;
    }
}
