using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;

namespace Corvane.Content.Story.MiniGames;

/// <summary>A word that pops up over a mini-game to say how a try went, and goes again by itself.</summary>
internal sealed class Callout : Component
{
    private const float Seconds = 1.1f;

    public static Callout Build(float height = 170) =>
        Labels.Title(size: 54).Sized(640, 90).At(0, height).PopsIn().Inactive().Add(new Callout());

    public void Show(string term, Colour colour)
    {
        var label = Object.Require<Label>();
        (label.Term, label.Style) = (term, label.Style with { OutlineColour = colour.Shaded(0.45f) });
        Object.SetActive(false);
        Object.SetActive(true);
        StartRoutine(Linger());
    }

    private IEnumerator<Wait> Linger()
    {
        yield return Wait.Seconds(Seconds);
        Object.SetActive(false);
    }
}
