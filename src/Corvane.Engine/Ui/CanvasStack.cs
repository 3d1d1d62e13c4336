namespace Corvane.Engine.Ui;

/// <summary>Knows which canvas lies over which.</summary>
internal sealed class CanvasStack
{
    private readonly List<UiCanvas> layers = [];
    private int births;

    /// <summary>The running layers, world canvases first. The list is reused by the next call.</summary>
    public static List<UiCanvas> BackToFront()
    {
        var layers = World.Shared<CanvasStack>().layers;
        layers.Clear();
        foreach (var canvas in World.Running<UiCanvas>())
            if (canvas.IsLayer)
                layers.Add(canvas);
        layers.Sort(Compare);
        return layers;
    }

    public static int Compare(UiCanvas a, UiCanvas b) =>
        (!a.InWorld, a.Order ?? 0, a.Birth).CompareTo((!b.InWorld, b.Order ?? 0, b.Birth));

    /// <summary>The layer that an object is drawn with.</summary>
    public static UiCanvas? LayerOf(SceneObject? node) =>
        node is null ? null
        : node.Get<UiCanvas>() is { IsLayer: true } layer ? layer
        : LayerOf(node.Parent);

    /// <summary>Whether a walk through a layer goes on into this child.</summary>
    public static bool Continues(SceneObject child) =>
        child.ActiveInScene && child.Get<UiCanvas>() is null or { Enabled: true, IsLayer: false };

    public int NextBirth() => births++;
}
