using Corvane.Content.Art;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Kit;

/// <summary>What people say.</summary>
public static class Balloons
{
    private const float Height = 116;

    private static readonly Sprite Tail = new(
        44,
        30,
        canvas => canvas.Figure("M2 30Q20 22 30 1Q40 16 40 30Z", Brushes.Plain(Palette.Paper.Lighter(0.6f)))
    );

    /// <summary>
    /// A balloon for the bottom of the screen that pops in when switched on. Its first child carries the line, which
    /// comes on once the balloon has faded in, so that a typewriter on it types on a whole balloon.
    /// </summary>
    /// <param name="speaker">A term for the name tag; none leaves the tag and the tail out.</param>
    public static SceneObject Speech(string? speaker, Colour colour, string line = "", float width = 720)
    {
        var words = Labels
            .Body(line)
            .Aligned(TextAlign.Start)
            .Fill(new(36, 20, 32, 10 + Skins.Lip))
            .Named("Line")
            .Inactive();
        return Panels
            .Surface(
                Skins.Capsule(Palette.Paper),
                width,
                Height,
                words,
                speaker is null ? null : Panels.Surface(Tail, 44, 30).Straddle(Anchor.Top, 0, 11).Named("Tail"),
                speaker is null ? null : NameTag(speaker, colour)
            )
            .Named("Balloon")
            .Pin(Anchor.Bottom, 0, 26)
            .PopsIn()
            .With(new ShowsWhenOpaque(words));
    }

    private static SceneObject NameTag(string speaker, Colour colour) =>
        Panels
            .Surface(Skins.Chunky(colour), 200, 46, Labels.Outlined(speaker, 23, colour).Fill(new(14, 3, 14, 7)))
            .Named("Speaker")
            .Pin(Anchor.TopLeft, 22, 28)
            .Tilted(2.5f);
}
