using Corvane.Engine.Graphics;

namespace Corvane.Engine.Ui;

/// <summary>Something drawn in a box: a picture or a label.</summary>
public abstract class Visual : UiElement
{
    public abstract Colour Colour { get; set; }

    /// <summary>The alpha of its colour.</summary>
    public float Opacity
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>The pen is set up for the box's own space.</summary>
    public abstract void Draw(in FlatPen pen);
}
