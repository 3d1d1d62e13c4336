using Corvane.Engine.Animation;
using Corvane.Game.Core.Player;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Core.Menus;

// The character that a menu puts on show.
public sealed partial class MenuHandler
{
    /// <summary>Character templates by character index.</summary>
    public IReadOnlyList<Template> PlayersWith2Cam { get; init; } = [];

    /// <summary>The template in use.</summary>
    public Template? girl { get; set; }

    public AnimationGraph? Avatar { get; init; }
    public SceneObject? enemy { get; private set; }
    public SceneObject? playerAva { get; private set; }

    public void createPlayer2(Transform location)
    {
        enemy?.Remove();
        girl ??= PlayersWith2Cam[GameConstants.GetSelectedPlayer()];
        enemy = playerAva = MenuAvatar.Create(girl, location, Avatar);
    }
}
