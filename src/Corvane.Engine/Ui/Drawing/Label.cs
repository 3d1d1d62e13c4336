using Corvane.Engine.Graphics;
using Corvane.Engine.Text;

namespace Corvane.Engine.Ui;

/// <summary>
/// Text that wraps and shrinks to fit its box. It never sizes the box, so the game plays the same with any fonts, and
/// no font is touched until it is drawn or asked how it fits.
/// </summary>
public sealed class Label : Visual
{
    private readonly TextView view = new();
    private Wording wording;

    /// <summary>What it shows. Setting it shows that text as it is, and drops the term.</summary>
    public string Text
    {
        get => wording.Text;
        set => wording.Text = value;
    }

    /// <summary>English text that is shown translated, and follows a change of language.</summary>
    public string? Term
    {
        get => wording.Term;
        set => wording.SetTerm(value);
    }

    public TextStyle Style { get; set; } = new(28, Colour.Hex(0x4D3F66));

    public override Colour Colour
    {
        get => Style.Colour;
        set => Style = Style with { Colour = value };
    }

    /// <summary>How the text lies in the box: its lines, and whether it overflows or lacks a glyph.</summary>
    public TextBlock Fitted => view.Fit(Text, Style, Box.Area.Size);

    /// <summary>Sets a term with values for its {0}, {1} and so on.</summary>
    public void Format(string term, params object[] values) => wording.SetTerm(term, values);

    public override void Draw(in FlatPen pen) => view.Draw(pen, Text, Style, Box.Area);

    // Translating now puts the term on record even in a run that draws nothing.
    protected override void OnEnabled() => _ = Text;
}
