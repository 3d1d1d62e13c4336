using Corvane.Content.Art;
using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Kit;

/// <summary>Rows, columns and grids, and windows that scroll them. Each is as large as its items need.</summary>
public static class Lists
{
    private const float BarThickness = 12;

    /// <summary>Room inside a scrolling window for the shadows and badges of its items.</summary>
    private const float Breathing = 18;

    public static SceneObject Row(float spacing, params IEnumerable<IPart?> items) =>
        Laid("Row", new StackLayout { Spacing = spacing }, items);

    public static SceneObject Column(float spacing, params IEnumerable<IPart?> items) =>
        Laid("Column", new StackLayout { Spacing = spacing, Vertical = true }, items);

    public static SceneObject Grid(int columns, Vector2 cell, float spacing, params IEnumerable<IPart?> items) =>
        Laid(
            "Grid",
            new GridLayout
            {
                Columns = columns,
                Cell = cell,
                Spacing = spacing,
            },
            items
        );

    /// <summary>A window on a row, which scrolls sideways, or on a column or grid, with its bar just outside.</summary>
    public static SceneObject Scrolling(float width, float height, SceneObject list)
    {
        var layout = list.Require<UiLayout>();
        var sideways = layout is StackLayout { Vertical: false };
        var content = list.Require<UiBox>();
        layout.Padding = Breathing;
        content.AnchorMin = content.AnchorMax = content.Pivot = sideways ? Anchor.Left : Anchor.Top;
        var track = Track(sideways).Grab(out ScrollBar bar);
        var view = new ScrollView
        {
            Content = content,
            Horizontal = sideways,
            Bar = bar,
        };
        return Panels.Box("List", width, height, view, Panels.Group("Window", new ClipMask(), list), track);
    }

    private static SceneObject Laid(string name, UiLayout layout, IEnumerable<IPart?> items)
    {
        var list = Panels.Box(name, 0, 0, layout, new ContentFitter()).With(items);
        // Known at once, so that the list can be pinned by its edge like any other widget.
        list.Require<ContentFitter>().Fit();
        return list;
    }

    private static SceneObject Track(bool sideways)
    {
        var thumb = Panels.Surface(Skins.Pill, 0, 0).Tinted(Palette.Lilac).Fill().Grab(out UiBox handle);
        var box = new UiBox
        {
            AnchorMin = sideways ? new(0.1f, 0) : new(1, 0.04f),
            AnchorMax = sideways ? new(0.9f, 0) : new(1, 0.96f),
            Pivot = sideways ? Anchor.Top : Anchor.Left,
            Size = sideways ? new(0, BarThickness) : new(BarThickness, 0),
        };
        var bar = new ScrollBar { Handle = handle, Direction = sideways ? SlideDirection.Right : SlideDirection.Down };
        return new("Scroll bar", box, new Picture(Skins.Pill) { Colour = Skins.Dusk.WithAlpha(0.14f) }, bar, thumb);
    }
}
