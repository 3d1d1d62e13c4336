using Corvane.Engine.Input;

namespace Corvane.Engine.Ui;

/// <summary>Something that answers a tap at <paramref name="Pixel"/>; its text is that of its labels.</summary>
public sealed record Tappable(SceneObject Object, string Name, string Text, Vector2 Pixel);

/// <summary>What a player could read and tap now. For tools, tests and the pilot: it allocates.</summary>
public static class UiQuery
{
    private const float FaintestVisible = 0.05f;

    /// <summary>The labels that show on the screen, from back to front, also those that something covers.</summary>
    public static List<Label> Labels() =>
        [.. Shown().SelectMany(node => node.Components).OfType<Label>().Where(IsVisible)];

    public static List<string> Texts() => [.. Labels().Select(label => label.Text)];

    /// <summary>From front to back.</summary>
    public static List<Tappable> Tappables() => [.. Shown().Reverse().Select(AsTappable).OfType<Tappable>()];

    /// <summary>A pixel at which a tap would reach the object and be answered, if there is one.</summary>
    public static Vector2? PixelOf(SceneObject target) => HitTest.Answers(target) ? HitTest.PixelOf(target) : null;

    private static IEnumerable<SceneObject> Shown() =>
        CanvasStack.BackToFront().ToList().SelectMany(layer => Walk(layer.Object));

    private static IEnumerable<SceneObject> Walk(SceneObject node) =>
        node.Children.Where(CanvasStack.Continues).SelectMany(Walk).Prepend(node);

    private static Tappable? AsTappable(SceneObject node)
    {
        if (PixelOf(node) is not { } pixel)
            return null;
        var texts = node.Get<ScrollView>() is null ? node.AllInTree<Label>().Where(IsVisible) : [];
        return new(node, node.Name, string.Join(' ', texts.Select(label => label.Text)), pixel);
    }

    private static bool IsVisible(Label label)
    {
        var shown = label.Box.ScreenArea.Within(new(Vector2.Zero, Display.Size));
        if (label.Object.GetInParents<ClipMask>() is { } mask)
            shown = shown.Within(mask.Box.ScreenArea);
        return label.IsRunning
            && label.Text != ""
            && !shown.IsEmpty
            && label.Colour.A * UiGroup.OpacityOf(label.Object) > FaintestVisible;
    }
}
