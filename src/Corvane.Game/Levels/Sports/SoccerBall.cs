using Corvane.Engine.Physics;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Levels.Sports;

/// <summary>A football that is kicked once, and whose shot is judged once: in a wall's trigger, or on the goal.</summary>
public sealed class SoccerBall : Component, ITriggerListener, IContactListener
{
    /// <summary>Metres a second along the world's x axis, and upwards.</summary>
    public const float KickSpeed = 13.5f;
    public const float KickLift = 5;

    private const float VerdictSeconds = 5;
    private const float ShrinkSeconds = 1;

    /// <summary>Shown at the kick and at every bounce.</summary>
    public required Template VFX { get; init; }
    public required Template GoalVFX { get; init; }
    public Body rb { get; private set; } = null!;
    public Collider sphereCollider { get; private set; } = null!;
    public Vector3 initialPosition { get; private set; }

    /// <summary>The aim of the kick.</summary>
    public Vector3 lookatpos { get; private set; }

    public float dampingValues { get; init; } = 5;
    public float tempx { get; init; } = 5;
    public float xlimit { get; init; } = 20;

    /// <summary>The shot has been judged.</summary>
    public bool hashitcollider { get; private set; }

    /// <summary>Raised when the shot is judged a goal.</summary>
    public EventList OnGoal { get; } = [];

    /// <summary>How much aim makes one metre a second along z. A stronger player needs more.</summary>
    public static float AimPerSwerve =>
        -25 * (GameConstants.getItem(GameConstants.PLAYER1 + GameConstants.SOCCER + GameConstants.POWER) / 10 + 3);

    private static bool IsPlayOver =>
        GameController.instance?.state is GameController.GameState.IDLE or GameController.GameState.SCORED;

    /// <param name="force">Makes no difference: every kick is as hard as the next.</param>
    public void kickBall(float force, Vector3 lookAt)
    {
        lookatpos = lookAt;
        rb.Velocity = new(Transform.Forward.Z * KickSpeed, KickLift, lookAt.X / AimPerSwerve);
        VFX.Instantiate(Transform.Position, Quaternion.Identity);
    }

    void ITriggerListener.OnEntered(Collider other)
    {
        if (other.Tag == SportTags.SoccerWall)
            Judge(GameController.GameState.IDLE);
    }

    void IContactListener.OnContact(Contact contact)
    {
        if (contact.Other.Tag != SportTags.Goal)
        {
            VFX.Instantiate(contact.Point, Quaternion.Identity);
            return;
        }
        GoalVFX.Instantiate(Transform.Position, Quaternion.Identity);
        if (!Judge(GameController.GameState.SCORED))
            return;
        contact.Object.Transform.TweenScale(Vector3.Zero, ShrinkSeconds).Eased(Ease.InBounce).InRealTime();
        OnGoal.Invoke();
    }

    protected override void OnCreated() =>
        (rb, sphereCollider, initialPosition) = (
            Object.Require<Body>(),
            Object.Require<Collider>(),
            Transform.Position
        );

    /// <summary>Says whether this verdict is the one that counts.</summary>
    private bool Judge(GameController.GameState verdict)
    {
        var counts = !hashitcollider && !IsPlayOver;
        hashitcollider = true;
        if (counts)
            CallAfter(VerdictSeconds, () => GameController.instance?.changeState(verdict));
        return counts;
    }
}
