using Corvane.Content.Menus.Kit;
using Corvane.Content.Menus.Play;
using Corvane.Engine.Animation;
using Corvane.Engine.Cameras;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;

namespace Corvane.Content.Scenes;

/// <summary>
/// Keeps the loading screen up in the gameplay scene until a level has given the camera its place. The loading screen
/// that led here goes with the menus, and the scene's first picture is drawn before any of its parts has run, from
/// wherever the camera was built.
/// </summary>
internal sealed class Curtain : Component
{
    /// <summary>A level that places no camera of its own must still be played.</summary>
    private const float LongestWait = 0.5f;

    private double? levelSince;

    public static SceneObject Build() =>
        Interludes.LoadingAtOnce().Named("Curtain").Ordered(SortOrder.Loading - 1).With(new Curtain());

    protected override void OnEnabled() => Reveal.SkipOpening(Object.Require<AnimationMachine>());

    protected override void OnLateFrame()
    {
        if (GameController.instance is not { } game)
            return;
        if (PrankLevelManager.Instance?.Selected_Level.Exists() == true)
            levelSince ??= Clock.RealTime;
        if (IsPlaced(game) || Clock.RealTime - levelSince >= LongestWait)
            Object.Remove();
    }

    /// <summary>A shot is live, the camera follows the player, or a level films with a camera of its own.</summary>
    private static bool IsPlaced(GameController game) =>
        game.brain.Live is not null
        || game.cameraHandler.Cam.Get<OrbitCamera>()?.Enabled == true
        || Camera.Main != game.cameraHandler.MainCamera;
}
