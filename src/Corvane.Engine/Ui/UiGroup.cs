namespace Corvane.Engine.Ui;

/// <summary>Fades, or switches off the controls of, everything on and below its object.</summary>
public sealed class UiGroup : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>When off, taps go through to whatever is behind.</summary>
    public bool BlocksTaps { get; set; } = true;

    /// <summary>When off, its controls still stop taps but do not answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The opacity that all the groups on and above an object leave it.</summary>
    internal static float OpacityOf(SceneObject? node) =>
        node is null ? 1 : (On(node)?.Opacity ?? 1) * OpacityOf(node.Parent);

    internal static bool LetsAnswer(SceneObject? node) =>
        node is null || (On(node) is not { Interactable: false } && LetsAnswer(node.Parent));

    internal static bool LetsBlock(SceneObject? node) =>
        node is null || (On(node) is not { BlocksTaps: false } && LetsBlock(node.Parent));

    internal static UiGroup? On(SceneObject node) => node.Get<UiGroup>() is { Enabled: true } group ? group : null;
}
