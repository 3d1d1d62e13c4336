using Corvane.Engine.Ui;

namespace Corvane.Desktop.Windowing;

/// <summary>Where a game window first opens: in the layout's shape, as large as its monitor comfortably allows.</summary>
internal static class OpeningSize
{
    /// <summary>Room beside the window for its frame, and above and below for a title bar and a panel.</summary>
    private static readonly Vector2 Margins = new(32, 96);

    /// <summary>On a very large monitor the window may grow past the layout size, up to this part of the monitor.</summary>
    private const float LargestShare = 2f / 3;

    /// <summary>The window's position and size on a monitor at <paramref name="corner"/> of <paramref name="monitor"/> pixels.</summary>
    public static (Vector2 Position, Vector2 Size) On(Vector2 corner, Vector2 monitor)
    {
        var design = UiCanvas.DesignSize;
        if (monitor.X <= 0 || monitor.Y <= 0)
            return (corner, design);
        var usable = Vector2.Max(monitor - Margins, Vector2.One);
        var aspect = design.X / design.Y;
        var width = MathF.Floor(
            MathF.Min(MathF.Min(usable.X, usable.Y * aspect), MathF.Max(design.X, usable.X * LargestShare))
        );
        var size = new Vector2(width, MathF.Floor(width / aspect));
        var margin = (monitor - size) / 2;
        return (corner + new Vector2(MathF.Floor(margin.X), MathF.Floor(margin.Y)), size);
    }
}
