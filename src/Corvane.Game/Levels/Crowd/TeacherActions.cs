using Corvane.Engine.Animation;

namespace Corvane.Game.Levels.Crowd;

/// <summary>Has a teacher point at the board as the scene begins.</summary>
public sealed class TeacherActions : Component
{
    public const string PointParameter = "point";

    public bool point { get; init; }
    public required AnimationMachine anim { get; init; }

    protected override void OnFirstRun()
    {
        if (point)
            anim.SetTrigger(PointParameter);
    }
}
