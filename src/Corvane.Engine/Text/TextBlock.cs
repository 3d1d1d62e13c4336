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
        var across = rightToLeft ? 1 - Share(style.Align) : Share(style.Align);
        return new(
            (box.X - Lines[line].Width * Size) * across,
            (box.Y - Height) * Share(style.VerticalAlign) + (line * LineHeight + Baseline) * Size
        );
    }

    private static float Share(TextAlign align) => (int)align / 2f;

    private List<ShapedLine> Wrap(string text)
    {
        List<ShapedLine> lines = [];
        foreach (var paragraph in text.Split('\n'))
        {
            var (line, width) = ("", 0f);
            foreach (var word in LineBreaks.Words(paragraph))
            {
                if (style.Wraps && line != "" && (width + Shape(word.TrimEnd()).Width) * Size > box.X)
                {
                    lines.Add(Shape(line.TrimEnd()));
                    (line, width) = ("", 0);
                }
                (line, width) = (line + word, width + Shape(word).Width);
            }
            lines.Add(Shape(line.TrimEnd()));
        }
        return lines;
    }

    private ShapedLine Shape(string text) => Shaped[(text, style.Lettering, rightToLeft)];
}
