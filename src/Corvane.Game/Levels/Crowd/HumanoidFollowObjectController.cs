/*
 * Sends a path agent after its target again and again, in a routine that OnEnabled starts afresh.
 * Each round waits, updates speed and animation, and then aims at where the target now stands.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Navigation;
using Corvane.Game.Core.Modes;

namespace Corvane.Game.Levels.Crowd;

/// <summary>Keeps walking after a target, the player unless it is given another.</summary>
public sealed class HumanoidFollowObjectController : Component
{
    public const string WalkParameterID = "Walking";

    private const float ShortestPause = 0.5f;
    private const float LongestPause = 1;
    private const float StandingSpeed = 0.01f;

    public Transform? TargettedObject
    {
        get => field.IfExists();
        set;
    }
    public required PathAgent Agent { get; init; }
    public required AnimationMachine AgentAnimator { get; init; }
    public float WalkSpeed { get; set; } = 3;
    public Routine? CurrentCorotine { get; private set; }

    public IEnumerator<Wait> GoToPosition()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(ShortestPause, LongestPause));
            Agent.Speed = WalkSpeed;
            // Read before the new destination is set, so the animation reflects the walk of the
            // round before.
            AgentAnimator.SetBool(WalkParameterID, Agent.Velocity.Length() > StandingSpeed);
            if (ChooseTarget() is { } target)
                Agent.SetDestination(target.Position);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnEnabled()
    {
        ChooseTarget();
        StopRoutines();
        CurrentCorotine = StartRoutine(GoToPosition());
    }

    /// <summary>
    /// The first target found is kept. Once it no longer exists the property reads null, and the
    /// current player takes its place.
    /// </summary>
    private Transform? ChooseTarget() => TargettedObject ??= GameController.instance?.playerHandler.currentPlayer;
}
