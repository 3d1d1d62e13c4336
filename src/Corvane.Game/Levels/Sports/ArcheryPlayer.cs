namespace Corvane.Game.Levels.Sports;

/// <summary>The player with a bow.</summary>
public sealed class ArcheryPlayer : SportsPlayer
{
    /// <summary>The bool that looses the arrow.</summary>
    public string action { get; init; } = Shoot;

    /// <summary>The trigger that draws the next.</summary>
    public string idle { get; init; } = Idle;

    public void playShootAnimation() => Animation.SetBool(action, true);

    public void playIdleAnimation() => Animation.SetTrigger(idle);

    /// <summary>A hook for animation events; it has no effect.</summary>
    public void _shoot() { }
}
