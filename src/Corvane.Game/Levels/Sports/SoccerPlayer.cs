namespace Corvane.Game.Levels.Sports;

/// <summary>The player at the penalty spot.</summary>
public sealed class SoccerPlayer : SportsPlayer
{
    public void playKickAnimation() => Animation.SetTrigger(Kick);

    public void playStandAnimation() => Animation.SetTrigger(Stand);

    /// <summary>A hook for animation events; it has no effect.</summary>
    public void _kick() { }
}
