using Corvane.Content.Art;
using Corvane.Content.Cast;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Menus.Road;

/// <summary>What a new player sees over a list: the one card to tap, and Gemma to say so.</summary>
internal static class FirstVisit
{
    /// <param name="row">The list whose first card is copied into the holder, which then stands over it.</param>
    public static SceneObject Window(string line, SceneObject row, out SceneObject cardHolder) =>
        Panels
            .Group(
                "First visit",
                Screens.Cover(0.8f),
                Panels.Box(
                    "Spotlight",
                    0,
                    0,
                    Panels.Rays(900, Palette.Butter).Enters(Entry.Fade),
                    Panels.Box("Card holder", 0, 0).Enters(Entry.Pop, 0.2f).As(out cardHolder),
                    new OverFirstCard(row)
                ),
                Advice(line).At(270, -10).Enters(Entry.FromRight, 0.3f)
            )
            .Enters(Entry.None);

    public static SceneObject Note(string line, float width, float height) =>
        Panels.Card(Palette.Cream, width, height, Labels.Body(line, 27).Fill(new(22, 14, 22, 20)));

    /// <summary>
    /// Keeps the spotlight over the first card of the list, so that the copy in it covers the dimmed card itself and
    /// seems lifted out of the list, rather than shown twice. A list scrolled away from its first card leaves the copy
    /// at the window's edge, where it can still be tapped.
    /// </summary>
    private sealed class OverFirstCard(SceneObject row) : Component
    {
        protected override void OnLateFrame()
        {
            if (row.Children is not [var first, ..] || Object.Parent?.Get<UiBox>() is not { } window)
                return;
            var (card, screen) = (first.Require<UiBox>().ScreenArea, window.ScreenArea);
            var (least, most) = (screen.Min + card.Size / 2, screen.Max - card.Size / 2);
            Transform.Position = new(Vector2.Clamp(card.Centre, least, Vector2.Max(least, most)), Transform.Position.Z);
        }
    }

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
