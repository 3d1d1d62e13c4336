using Corvane.Content.Art;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Kit;

/// <summary>Texts. Each takes a term, which is translated; <see cref="Placing.Showing"/> gives it a number or name instead.</summary>
public static class Labels
{
    /// <summary>How much darker than its button the outline of a caption is.</summary>
    internal const float OutlineShade = 0.62f;

    private const float OutlineWidth = 0.11f;
    private const float UsualWidth = 440;

    /// <summary>For what matters less, on cream.</summary>
    public static Colour Faint => Colour.Hex(0x8C7C9C);

    /// <summary>Ink on a pale surface, in a box of two lines.</summary>
    public static SceneObject Body(string term = "", float size = 28) => Of(term, new(size, Palette.Ink), lines: 2);

    public static SceneObject Small(string term = "") => Of(term, new(20, Faint), lines: 1);

    public static SceneObject Heading(string term = "", float size = 32) =>
        Of(term, new(size, Palette.Ink) { Lettering = Lettering.Title }, lines: 1);

    /// <summary>White with an outline, which reads on anything.</summary>
    public static SceneObject Outlined(string term = "", float size = 30, Colour? on = null) =>
        Of(term, Bold(size, on), lines: 1);

    /// <summary>The same in the title lettering.</summary>
    public static SceneObject Title(string term = "", float size = 44, Colour? on = null) =>
        Of(term, Bold(size, on) with { Lettering = Lettering.Title }, lines: 1);

    public static SceneObject Of(string term, TextStyle style, int lines) =>
        Panels.Box("Text", UsualWidth, style.Size * (1.25f * lines + 0.2f), new Label { Term = term, Style = style });

    private static TextStyle Bold(float size, Colour? on) =>
        new(size, Colour.White) { Outline = OutlineWidth, OutlineColour = on?.Shaded(OutlineShade) ?? Palette.Ink };
}
