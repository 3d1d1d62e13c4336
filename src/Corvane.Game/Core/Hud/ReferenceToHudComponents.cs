/*
 * Holds references to the walking controls and has no logic of its own. It sits on the freeHud
 * object, where HudHandler.WalkingControls looks it up on each access.
 */
using Corvane.Engine.Ui;

namespace Corvane.Game.Core.Hud;

/// <summary>The walking controls and their tutorial hints, for checkpoints to show and hide.</summary>
public sealed class ReferenceToHudComponents : Component
{
    public required Joystick touchJoystick { get; init; }
    public required SceneObject TouchJoysticObject { get; init; }
    public required SceneObject SprintButton { get; init; }
    public required SceneObject JumpButton { get; init; }
    public required SceneObject LookTrackpad { get; init; }
    public required SceneObject ForwardTutorial { get; init; }
    public required SceneObject LookPadTutorial { get; init; }
    /// <summary>
    /// A layout may leave out the nullable pieces, so test them before use; the required ones have
    /// to be set when the component is made.
    /// </summary>
    public SceneObject? SprintTutorial { get; init; }
    public SceneObject? JumpTutorial { get; init; }
    public required SceneObject MoveAroundTutorial { get; init; }
    public SceneObject? PauseButtonObject { get; init; }
    public required SceneObject TutorialLine { get; init; }
    public required Label TextComponentTutorial { get; init; }
    public required Picture TutorialImage { get; init; }
}
