using Corvane.Engine.Input;
using Corvane.Engine.Ui;

namespace Corvane.Game.Core.Screen;

/// <summary>Keeps boxes of its canvas within the part of the screen that nothing covers.</summary>
public sealed class CanvasToSafeAreaHelper : Component
{
    private static readonly List<CanvasToSafeAreaHelper> helpers = [];
    private static bool screenChangeVarsInitialized;
    private static Vector2 lastResolution;
    private static Area lastSafeArea;

    public static EventList OnResolutionOrOrientationChanged { get; } = [];

    /// <summary>Fitted in order, up to the first that is missing.</summary>
    public IReadOnlyList<UiBox?> safeAreasTransform { get; init; } = [];

    /// <summary>A window has no orientation but its shape, so this is a change of resolution like any other.</summary>
    public static void OrientationChanged() => ResolutionChanged();

    public static void SafeAreaChanged()
    {
        lastSafeArea = Display.SafeArea;
        helpers.ForEach(helper => helper.ApplySafeArea());
    }

    public static void ResolutionChanged()
    {
        lastResolution = Display.Size;
        OnResolutionOrOrientationChanged.Invoke();
    }

    public void ApplySafeArea()
    {
        foreach (var box in safeAreasTransform.TakeWhile(box => box.Exists()))
            (box!.AnchorMin, box.AnchorMax) = (
                Display.SafeArea.Min / Display.Size,
                Display.SafeArea.Max / Display.Size
            );
    }

    protected override void OnEnabled()
    {
        helpers.Add(this);
        if (!screenChangeVarsInitialized)
            (screenChangeVarsInitialized, lastResolution, lastSafeArea) = (true, Display.Size, Display.SafeArea);
        ApplySafeArea();
    }

    protected override void OnFrame()
    {
        if (helpers[0] != this)
            return;
        if (Display.SafeArea != lastSafeArea)
            SafeAreaChanged();
        if (Display.Size != lastResolution)
            ResolutionChanged();
    }

    protected override void OnDisabled() => helpers.Remove(this);
}
