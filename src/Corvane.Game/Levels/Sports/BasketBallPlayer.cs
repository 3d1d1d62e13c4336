using Corvane.Engine.Physics;

namespace Corvane.Game.Levels.Sports;

/// <summary>The player at the hoop, rooted to her spot and out of the ball's way.</summary>
public sealed class BasketBallPlayer : SportsPlayer
{
    public string action { get; init; } = Shoot;
    public string idle { get; init; } = Idle;

    /// <summary>Where she holds the ball.</summary>
    public Transform? handTransform { get; init; }

    public void playShootAnimation() => Animation.SetBool(action, true);

    public void playIdleAnimation() => Animation.SetBool(idle, true);

    public void playSTANDAnimation() => Animation.SetBool(Stand, true);

    /// <summary>A hook for animation events; it has no effect.</summary>
    public void _shoot() { }

    protected override void OnCreated()
    {
        Object.Get<Body>()?.Constraints = Freeze.All;
        Object.Get<Collider>()?.Enabled = false;
    }
}
