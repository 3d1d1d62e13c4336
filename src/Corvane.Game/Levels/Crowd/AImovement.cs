using Corvane.Engine.Animation;
using Corvane.Engine.Navigation;
using Corvane.Engine.Physics;
using Corvane.Game.Core;
using Corvane.Game.Core.Modes;

namespace Corvane.Game.Levels.Crowd;

/// <summary>A member of the crowd: it strolls from waypoint to waypoint and reports how far away the player is.</summary>
public sealed class AImovement : Component, IContactListener
{
    public const string PaceParameter = "InputVertical";
    public const string BumpedState = "Hit";

    private const float SecondsStunned = 1.125f;

    public required IReadOnlyList<Transform> target { get; set; }
    public PathAgent agent => field ??= Object.Require<PathAgent>();
    public AnimationMachine anim => field ??= Object.Require<AnimationMachine>();

    /// <summary>How near a waypoint counts as there.</summary>
    public float spotingDistance { get; init; }

    public float speed { get; init; }

    /// <summary>The index of the waypoint that it is heading for.</summary>
    public int i { get; private set; } = -1;

    /// <summary>What its animation is told while it walks.</summary>
    public float stateNum { get; init; }

    public Transform? player { get; set; }

    /// <summary>Held up by a conversation, so that it does not walk off on recovering from a bump.</summary>
    public bool Halted { get; set; }

    /// <summary>Its name begins with its number in the crowd, counted from 1.</summary>
    private int Slot => Object.Name[0] - '1';

    public void nextpoint()
    {
        i = (i + 1) % target.Count;
        SetDestination(target[i]);
    }

    /// <summary>Gives it other waypoints, and sends it to the first.</summary>
    public void SetRound(IReadOnlyList<Transform> waypoints)
    {
        (target, i) = (waypoints, -1);
        nextpoint();
    }

    public void SetDestination(Transform a) => agent.SetDestination(a.Position);

    public void turnOnAgent() => agent.Enabled = !Halted;

    void IContactListener.OnContact(Contact contact)
    {
        if (contact.Object.Tag != Tags.Player)
            return;
        anim.CrossFade(BumpedState);
        contact.Object.Get<AnimationMachine>()?.CrossFade(BumpedState);
        agent.Enabled = false;
        CallAfter(SecondsStunned, turnOnAgent);
    }

    protected override void OnFirstRun()
    {
        nextpoint();
        agent.Speed = speed;
    }

    protected override void OnFrame()
    {
        if (!agent.Enabled)
            return;
        if (agent.RemainingDistance <= spotingDistance)
            nextpoint();
        else
            anim.SetFloat(PaceParameter, stateNum);
        if (GameController.instance is { playerHandler.currentPlayer: { } walker } game)
            game.Distance[Slot] = Vector3.Distance(Transform.Position, walker.Transform.Position);
    }
}
