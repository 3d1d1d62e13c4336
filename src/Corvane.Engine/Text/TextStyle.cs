namespace Corvane.Engine.Text;

/// <summary>The two letterings of the game.</summary>
public enum Lettering
{
    Body,
    Title,
}

/// <summary>Where text sits in its box. Start is the top, or the side on which the text's script begins.</summary>
public enum TextAlign
{
    Start,
    Centre,
    End,

    /// <summary>The left in every script, for a caption that must stay beside its icon.</summary>
    Left,
}

/// <summary>How text looks. Sizes are in the units of whatever it is drawn on.</summary>
public readonly record struct TextStyle(float Size, Colour Colour)
{
    public Lettering Lettering { get; init; }
    public TextAlign Align { get; init; } = TextAlign.Centre;
    public TextAlign VerticalAlign { get; init; } = TextAlign.Centre;

    /// <summary>The outline's thickness as a share of the size, so that it shrinks with the letters.</summary>
    public float Outline { get; init; }

    public Colour OutlineColour { get; init; }
    public bool Wraps { get; init; } = true;

    /// <summary>The share of its size to which text may shrink to fit its box; 1 forbids it.</summary>
    public float ShrinksTo { get; init; } = 0.55f;
}
