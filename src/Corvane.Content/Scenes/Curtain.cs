using Corvane.Content.Menus.Kit;
using Corvane.Content.Menus.Play;
using Corvane.Engine.Animation;
using Corvane.Engine.Cameras;
using Corvane.Game.Core.Modes;

namespace Corvane.Content.Scenes;

/// <summary>
/// Keeps the loading screen up in the gameplay scene until a level has given the camera its place. The loading screen
/// that led here goes with the menus, and the scene's first picture is drawn before any of its parts has run, from
/// wherever the camera was built.
/// </summary>
internal sealed class Curtain : Component
{
    public static SceneObject Build() =>
        Interludes.LoadingAtOnce().Named("Curtain").Ordered(SortOrder.Loading - 1).With(new Curtain());

    protected override void OnEnabled() => Reveal.SkipOpening(Object.Require<AnimationMachine>());

    protected override void OnLateFrame()
    {
        if (GameController.instance is { } game && (game.brain.Live is not null || IsFollowing(game)))
            Object.Remove();
    }

    private static bool IsFollowing(GameController game) => game.cameraHandler.Cam.Get<OrbitCamera>()?.Enabled == true;
}
