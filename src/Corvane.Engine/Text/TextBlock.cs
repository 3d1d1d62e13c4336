namespace Corvane.Engine.Text;

/// <summary>A text wrapped, and shrunk if need be, to fit a box.</summary>
public sealed class TextBlock
{
    private const float LineHeight = 1.22f;

    /// <summary>From the top of a line; puts the middle of a capital in the middle of the line.</summary>
    private const float Baseline = 0.96f;

    private const float ShrinkStep = 0.95f;

    /// <summary>The empty room above and below the letters may stick out of the box.</summary>
    private const float Slack = 0.2f;

    [ProcessWide]
    private static readonly RecentCache<(string Text, Lettering Lettering, bool RightToLeft), ShapedLine> Shaped = new(
        capacity: 2048,
        static key => new(key.Text, key.Lettering, key.RightToLeft)
    );

    private readonly TextStyle style;
    private readonly Vector2 box;
    private readonly bool rightToLeft;

    public TextBlock(string text, TextStyle style, Vector2 box)
    {
        (this.style, this.box, rightToLeft) = (style, box, Directions.IsRightToLeft(text));
        var smallest = style.Size * style.ShrinksTo;
        Size = style.Size;
        Lines = Wrap(text);
        while (Overflows && Size > smallest)
        {
            Size = MathF.Max(smallest, Size * ShrinkStep);
            Lines = Wrap(text);
        }
    }

    /// <summary>The size of the letters after shrinking.</summary>
    public float Size { get; }

    public IReadOnlyList<ShapedLine> Lines { get; }
    public float Width => Lines.Max(line => line.Width) * Size;
    public float Height => Lines.Count * LineHeight * Size;
    public bool Overflows => Width > box.X + Size * 0.01f || Height > box.Y + Slack * Size;
    public bool LacksGlyph => Lines.Any(line => line.LacksGlyph);

    /// <summary>Where a line's baseline starts, from the top left of the box, y down.</summary>
    public Vector2 Origin(int line)
    {
        var across = rightToLeft && style.Align != TextAlign.Left ? 1 - Share(style.Align) : Share(style.Align);
        return new(
            (box.X - Lines[line].Width * Size) * across,
            (box.Y - Height) * Share(style.VerticalAlign) + (line * LineHeight + Baseline) * Size
        );
    }

    private static float Share(TextAlign align) =>
        align switch
        {
            TextAlign.Centre => 0.5f,
            TextAlign.End => 1,
            _ => 0,
        };

    private List<ShapedLine> Wrap(string text) => [.. text.Split('\n').SelectMany(WrapParagraph)];

    // Without spaces a full line ends in mid-word, so a centred text breaks between clauses where that costs no line.
    // Other texts may be typed letter by letter, and a whole clause would jump down as it grew.
    private List<ShapedLine> WrapParagraph(string paragraph)
    {
        var byWords = Fill(LineBreaks.Words(paragraph));
        if (byWords.Count == 1 || style.Align != TextAlign.Centre)
            return byWords;
        var byClauses = Fill(LineBreaks.Clauses(paragraph));
        var fits = byClauses.Count == byWords.Count && byClauses.All(line => line.Width * Size <= box.X);
        return fits ? byClauses : byWords;
    }

    private List<ShapedLine> Fill(IEnumerable<string> pieces)
    {
        List<ShapedLine> lines = [];
        var (line, width) = ("", 0f);
        foreach (var piece in pieces)
        {
            if (style.Wraps && line != "" && (width + Shape(piece.TrimEnd()).Width) * Size > box.X)
            {
                lines.Add(Shape(line.TrimEnd()));
                (line, width) = ("", 0);
            }
            (line, width) = (line + piece, width + Shape(piece).Width);
        }
        lines.Add(Shape(line.TrimEnd()));
        return lines;
    }

    private ShapedLine Shape(string text) => Shaped[(text, style.Lettering, rightToLeft)];
}
