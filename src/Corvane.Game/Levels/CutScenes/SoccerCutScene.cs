/*
 * Puts the ball at a marker's world position each time this is enabled, or does nothing without a
 * ball.
 */
namespace Corvane.Game.Levels.CutScenes;

/// <summary>Puts the ball on its spot.</summary>
public sealed class SoccerCutScene : Component
{
    public SceneObject? BAll { get; init; }
    public required Transform BAll_position { get; init; }

    protected override void OnEnabled() => BAll?.Transform.Position = BAll_position.Position;
}
