using Corvane.Content.Art;
using Corvane.Content.Cast;
using Corvane.Content.Menus.Kit;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Menus.Road;

/// <summary>What a new player sees over a list: the one card to tap, and Gemma to say so.</summary>
internal static class FirstVisit
{
    public static SceneObject Window(string line, out SceneObject cardHolder) =>
        Panels
            .Group(
                "First visit",
                Screens.Cover(0.8f),
                Panels.Rays(900, Palette.Butter).At(-190, -10).Enters(Entry.Fade),
                Panels.Box("Card holder", 0, 0).At(-190, -10).Enters(Entry.Pop, 0.2f).As(out cardHolder),
                Advice(line).At(270, -10).Enters(Entry.FromRight, 0.3f)
            )
            .Enters(Entry.None);

    public static SceneObject Note(string line, float width, float height) =>
        Panels.Card(Palette.Cream, width, height, Labels.Body(line, 27).Fill(new(22, 14, 22, 20)));

    /// <summary>Gemma looks over the edge of a note.</summary>
    private static SceneObject Advice(string line) =>
        Panels.Box(
            "Advice",
            420,
            340,
            Panels.Icon(Characters.Gemma.Portrait(Face.Glad), 230).At(0, 80),
            Note(line, 420, 150).At(0, -95)
        );
}
