/*
 * Turns a title, a caption and a dressing function into a template. Each build makes a fresh
 * stand, lets Dress fill it, and pins a card at the bottom left with the title, the stand's
 * controls, the caption and the names of the game components found on it.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Places.Architecture;
using Corvane.Engine.Scene;
using Corvane.Engine.Text;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Player;
using Corvane.Game.FrontEnd.Customization;

namespace Corvane.Content.Workshop.Exhibits;

/// <summary>A few small components doing their job on the plinth, over a card that names them.</summary>
internal sealed record Exhibit(string Title, string Caption, Action<Stand> Dress)
{
    /// <summary>
    /// The card's 736 less 28 on either side, which lines the texts up with the title.
    /// </summary>
    private const float TextWidth = 680;

    public Template Template => new(Title, Build);

    /// <summary>Read from the exhibit itself, so that the card cannot fall behind. A figure's own are left out.</summary>
    private static string GameComponentsOf(SceneObject exhibit) =>
        string.Join(
            ", ",
            exhibit
                .AllInTree<Component>()
                .Where(component =>
                    component is not (LivingFace or Reaction or CharacetManager or CharacterCustomizationHandler)
                )
                .Select(component => component.GetType())
                .Where(type => type.Assembly == typeof(MenuHandler).Assembly)
                .Select(type => type.Name)
                .Distinct()
        );

    private SceneObject Build()
    {
        var stand = new Stand();
        // Comes before the card, so that the buttons Dress adds are in stand.Controls when the
        // card's row is made.
        Dress(stand);
        var card = Panels.Panel(
            736,
            176,
            Labels
                .Heading(size: 27)
                .Showing(Title)
                .Sized(230, 44)
                .Aligned(TextAlign.Start)
                .Pin(Anchor.TopLeft, 28, -16),
            Lists.Row(6, stand.Controls).Pin(Anchor.TopRight, -22, -16),
            Dev.Text(Caption, TextWidth, 48).Aligned(TextAlign.Start).At(0, 2),
            Dev.Text("", TextWidth, 42).Aligned(TextAlign.Start).Tinted(Palette.Blazer).At(0, -46).Grab(out Label names)
        );
        stand.Screen.Add(card.Pin(Anchor.BottomLeft, 16, 14));
        // Filled in last, because the names come from a search of the dressed stand. The search
        // runs once, so a component that is added later is not named.
        names.Text = GameComponentsOf(stand.Root);
        return stand.Root;
    }
}
