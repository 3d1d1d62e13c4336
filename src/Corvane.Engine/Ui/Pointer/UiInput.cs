namespace Corvane.Engine.Ui;

/// <summary>A scene's settings for interface input. Of several, the first that was enabled counts; with none, the defaults.</summary>
public sealed class UiInput : Component
{
    private const float UsualDragDistance = 12;

    public static UiInput? Current
    {
        get
        {
            foreach (var first in World.Running<UiInput>())
                return first;
            return null;
        }
    }

    /// <summary>The object that was pressed last, which hears of the keyboard.</summary>
    public static SceneObject? Selected => World.Shared<PointerRouter>().Selected;

    /// <summary>Units that the pointer must move before a press on a list's button becomes a drag of the list.</summary>
    public float DragDistance { get; init; } = UsualDragDistance;

    internal static float DragDistanceNow => Current?.DragDistance ?? UsualDragDistance;
}
