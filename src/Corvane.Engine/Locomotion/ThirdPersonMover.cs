using Corvane.Engine.Animation;
using Corvane.Engine.Physics;

namespace Corvane.Engine.Locomotion;

/// <summary>
/// Walks, runs and jumps a figure whose origin is at its feet and whose shape is its capsule collider. While it runs,
/// it moves the figure's body, every frame, in place of the physics.
/// </summary>
public sealed class ThirdPersonMover : Component
{
    public const string SpeedParameter = "Speed";
    public const string GroundedParameter = "Grounded";
    public const string JumpParameter = "Jump";

    private const float GroundAcceleration = 22;
    private const float AirAcceleration = 9;
    private const float TurnRate = 16;
    private const float ClimbSpeed = 3;
    private const float JumpHeight = 0.7f;

    /// <summary>Stronger than the real thing, which feels like floating in a game.</summary>
    private const float Gravity = 18;

    /// <summary>Seconds by which a jump may come too early before a landing, or too late after an edge.</summary>
    private const float JumpGrace = 0.12f;

    /// <summary>Loose things are stood on only when landed on, not climbed.</summary>
    private const float PropStep = 0.05f;

    private Body body = null!;
    private Footing footing = null!;
    private Vector3 momentum;
    private float sinceGrounded;
    private float sinceJumpAsked = float.PositiveInfinity;

    public Paces FreeSpeed { get; set; } = new(1, 2, 4);
    public Paces StrafeSpeed { get; set; } = new(1, 1.5f, 1.5f);

    /// <summary>What it climbs on to and follows down.</summary>
    public LayerSet GroundLayers { get; set; } = LayerSet.All;

    /// <summary>Where it wants to go in the world; a length of 1 is a run.</summary>
    public Vector3 Steering { get; set; }

    public bool IsSprinting { get; set; }

    /// <summary>Keeps facing the same way wherever it goes.</summary>
    public bool IsStrafing { get; set; }

    public bool IsGrounded { get; private set; } = true;

    /// <summary>How it really moved in the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    public void Jump() => sinceJumpAsked = 0;

    protected internal override void OnFrame()
    {
        var seconds = Clock.FrameTime;
        if (seconds == 0)
            return;
        var start = Transform.Position;
        Accelerate(seconds);
        JumpIfAsked(seconds);
        Transform.Position = Travel(start, seconds);
        body.Velocity = Velocity = (Transform.Position - start) / seconds;
        if (!IsStrafing && Steering.Level() != Vector3.Zero)
            Face(Rotations.Heading(Steering), seconds);
        Show(Velocity.Level().Length(), IsGrounded);
    }

    protected override void OnEnabled()
    {
        body = Body.DrivenBy(this);
        footing = new(Object.Require<Collider>());
        momentum = Vector3.Zero;
    }

    protected override void OnDisabled()
    {
        if (body.Driver != this)
            return;
        body.Velocity = Velocity = Vector3.Zero;
        Show(0, grounded: true);
    }

    private void Accelerate(float seconds)
    {
        var steering = Steering.Level();
        var pace = (IsStrafing ? StrafeSpeed : FreeSpeed).For(steering.Length(), IsSprinting);
        var wanted = steering.Normalized() * pace + Vector3.Up * momentum.Y;
        momentum = momentum.MovedTowards(wanted, (IsGrounded ? GroundAcceleration : AirAcceleration) * seconds);
    }

    private void JumpIfAsked(float seconds)
    {
        sinceGrounded = IsGrounded ? 0 : sinceGrounded + seconds;
        if (sinceJumpAsked <= JumpGrace && sinceGrounded <= JumpGrace)
        {
            (momentum.Y, IsGrounded) = (MathF.Sqrt(2 * Gravity * JumpHeight), false);
            sinceJumpAsked = sinceGrounded = float.PositiveInfinity;
            Object.Get<AnimationMachine>()?.SetTrigger(JumpParameter);
        }
        sinceJumpAsked += seconds;
    }

    /// <summary>In strides shorter than the capsule is thick, so that no speed carries it through a wall.</summary>
    private Vector3 Travel(Vector3 feet, float seconds)
    {
        var strides = 1 + (int)(momentum.Length() * seconds / (footing.Radius / 2));
        var stride = seconds / strides;
        for (var i = 0; i < strides; i++)
        {
            if (!IsGrounded && body.UsesGravity)
                momentum.Y -= Gravity * stride;
            feet += momentum * stride;
            footing.KeepClear(ref feet, ref momentum);
            if (momentum.Y <= 0)
                feet.Y = Stand(feet, stride);
        }
        return feet;
    }

    private float Stand(Vector3 feet, float seconds)
    {
        var reach = IsGrounded ? Footing.StepHeight : 0;
        var ground = footing.FindSupport(feet, Footing.StepHeight, reach, GroundLayers);
        var prop = footing.FindSupport(feet, PropStep - momentum.Y * seconds, reach, new(~GroundLayers.Bits));
        var support = ground is null || prop > ground ? prop : ground;
        var fall = -momentum.Y * seconds;
        IsGrounded = support is not null;
        if (support is not { } height)
            return feet.Y;
        momentum.Y = 0;
        return Scalar.MoveTowards(feet.Y, height, ClimbSpeed * seconds + fall);
    }

    private void Face(float heading, float seconds)
    {
        var now = Rotations.Heading(Transform.Forward);
        Transform.Rotation = Rotations.Yaw(now + Scalar.AngleBetween(now, heading) * Scalar.Damping(TurnRate, seconds));
    }

    private void Show(float speed, bool grounded)
    {
        var animation = Object.Get<AnimationMachine>();
        animation?.SetFloat(SpeedParameter, speed);
        animation?.SetBool(GroundedParameter, grounded);
    }
}
