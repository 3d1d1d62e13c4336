using Corvane.Content.Art;
using Corvane.Content.Languages;
using Corvane.Content.Menus.Kit;
using Corvane.Game.Services.Consent;

namespace Corvane.Content.Scenes;

/// <summary>The first scene. It shows only the splash's wall, so that a player who has answered before sees no seam.</summary>
public static class ConsentScene
{
    public const string Name = "Consent";

    public static SceneRecipe Recipe { get; } = new(Name, Build);

    private static SceneObject[] Build() =>
        [
            Tongues.Manager(),
            new("Consent", new GoogleAppTracking()),
            Screens.Canvas("Wall", SortOrder.Loading, Screens.Backdrop(Palette.Sky)),
        ];
}
