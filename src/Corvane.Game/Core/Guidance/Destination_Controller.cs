using Corvane.Engine.Physics;
using Corvane.Game.Core.Modes;

namespace Corvane.Game.Core.Guidance;

/// <summary>A trigger that the marker points to, and that ends the walk when the player enters it.</summary>
public sealed class Destination_Controller : Component, ITriggerListener
{
    public string Player_Tag { get; init; } = Tags.Player;

    /// <summary>Leaves the player walking.</summary>
    public bool Just_Enable_Disable_Things { get; init; }

    public IReadOnlyList<SceneObject?> Objects_To_Enable_On_Active { get; set; } = [];
    public IReadOnlyList<SceneObject?> Objects_To_Disable_On_Active { get; set; } = [];

    void ITriggerListener.OnEntered(Collider other)
    {
        if (other.Tag != Player_Tag)
            return;
        if (!Just_Enable_Disable_Things && GameController.instance is { playerHandler.currentPlayer: not null } game)
            game.EndWalk();
        Objects_To_Enable_On_Active.SetActive(true);
        Objects_To_Disable_On_Active.SetActive(false);
    }

    protected override void OnEnabled() => GameController.instance?.missionWaypoint.target = Transform;
}
