using Corvane.Engine.Input;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;
using Corvane.Game.Core;

namespace Corvane.Content.Menus.Kit;

/// <summary>Places, dresses and wires widgets in the middle of a nested tree. Units are those of a 1280 by 720 screen, y up.</summary>
public static class Placing
{
    /// <summary>Hangs a point of the widget on the same point of its parent, and moves it from there.</summary>
    public static SceneObject Pin(this SceneObject widget, Vector2 anchor, float x = 0, float y = 0)
    {
        var box = widget.GetOrAdd<UiBox>();
        (box.AnchorMin, box.AnchorMax, box.Pivot) = (anchor, anchor, Anchor.Centre);
        // The pivot stays in the middle, about which the widget pops and turns.
        box.Offset = new Vector2(x, y) + (Anchor.Centre - anchor) * box.Size;
        return widget;
    }

    /// <summary>Puts the widget's middle on a point of its parent: for badges on corners and ribbons on edges.</summary>
    public static SceneObject Straddle(this SceneObject widget, Vector2 anchor, float x = 0, float y = 0)
    {
        widget.Pin(anchor).Require<UiBox>().Offset = new(x, y);
        return widget;
    }

    /// <summary>Puts the widget's middle so far from its parent's.</summary>
    public static SceneObject At(this SceneObject widget, float x, float y) => widget.Pin(Anchor.Centre, x, y);

    /// <summary>Gives it another size; do so before pinning it.</summary>
    public static SceneObject Sized(this SceneObject widget, float width, float height)
    {
        widget.GetOrAdd<UiBox>().Size = new(width, height);
        return widget;
    }

    /// <summary>Makes it fill its parent, but for a margin.</summary>
    public static SceneObject Fill(this SceneObject widget, Insets margin = default)
    {
        widget.GetOrAdd<UiBox>().Stretch(margin);
        return widget;
    }

    public static SceneObject Tilted(this SceneObject widget, float degrees) => widget.Turned(0, 0, degrees);

    public static SceneObject Tinted(this SceneObject widget, Colour colour)
    {
        widget.Grab(out Visual visual);
        visual.Colour = colour;
        return widget;
    }

    public static SceneObject Aligned(this SceneObject widget, TextAlign align, TextAlign vertical = TextAlign.Centre)
    {
        widget.Grab(out Label label);
        label.Style = label.Style with { Align = align, VerticalAlign = vertical };
        return widget;
    }

    /// <summary>Makes its label show a text as it is, untranslated: a number or a name.</summary>
    public static SceneObject Showing(this SceneObject widget, string text)
    {
        widget.Grab(out Label label);
        label.Text = text;
        return widget;
    }

    /// <summary>Names the widget's first component of a kind, on it or below it, for wiring.</summary>
    public static SceneObject Grab<T>(this SceneObject widget, out T part)
        where T : class
    {
        part =
            widget.GetInTree<T>() ?? throw new InvalidOperationException($"{widget.Path} holds no {typeof(T).Name}.");
        return widget;
    }

    public static SceneObject OnTap(this SceneObject widget, Action call)
    {
        widget.Grab(out Button button);
        button.OnClick.Add(call);
        return widget;
    }

    /// <summary>As <see cref="OnTap"/>, with the click and the impact first: for calls that give none themselves.</summary>
    public static SceneObject Does(this SceneObject widget, Action call) =>
        widget.OnTap(() => Feedback.Tap()).OnTap(call);

    public static SceneObject WithKey(this SceneObject widget, Key key)
    {
        widget.Grab(out Control control);
        control.Key = key;
        return widget;
    }
}
