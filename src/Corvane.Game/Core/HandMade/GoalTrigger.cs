using Corvane.Engine.Physics;
using Corvane.Game.Core.Modes;

namespace Corvane.Game.Core.HandMade;

/// <summary>The spot that the player walks to in a hand-made level; entering it ends the walk and starts what follows.</summary>
public abstract class GoalTrigger : Component, ITriggerListener
{
    public SceneObject LevelEndCutscene { get; set; } = null!;

    /// <summary>What belongs to the walk.</summary>
    public SceneObject GamePlay { get; set; } = null!;

    protected virtual bool IsOpen => true;

    void ITriggerListener.OnEntered(Collider other) => Reach(other);

    // A goal that opens while she stands in it, as the bucket's does once it is ready, is reached there and then.
    void ITriggerListener.OnStayed(Collider other) => Reach(other);

    private void Reach(Collider other)
    {
        if (other.Object.Tag != Tags.Player || !IsOpen)
            return;
        GameController.Current.EndWalk();
        LevelEndCutscene.SetActive(true);
        GamePlay.SetActive(false);
        Object.SetActive(false);
    }

    protected override void OnEnabled() => GameController.Current.missionWaypoint.target = Transform;
}

/// <summary>The first level's goal.</summary>
public sealed class Level0CollisionManager : GoalTrigger;

/// <summary>The second level's goal.</summary>
public sealed class Level1CollissionManager : GoalTrigger;

/// <summary>The bucket level's goal, which counts only once the bucket is ready to be thrown.</summary>
public sealed class Level2CollisionManager : GoalTrigger
{
    protected override bool IsOpen =>
        Level2Manager.Instance?.CurrentLevelState == Level2Manager.LevelStates.ThrowBucket;
}

/// <summary>The fourth level's goal.</summary>
public sealed class Level3CollisionManager : GoalTrigger;

/// <summary>The fifth level's goal.</summary>
public sealed class Level4CollisionManager : GoalTrigger;
