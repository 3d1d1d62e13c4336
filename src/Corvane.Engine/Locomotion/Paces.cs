namespace Corvane.Engine.Locomotion;

/// <summary>How fast a walker goes, in metres a second.</summary>
public readonly record struct Paces(float Walk, float Run, float Sprint)
{
    /// <summary>How far a stick is pushed for a walk; all the way is a run.</summary>
    private const float WalkingEffort = 0.5f;

    internal float For(float effort, bool sprints) =>
        effort <= WalkingEffort ? Walk * effort / WalkingEffort
        : sprints ? Sprint
        : float.Lerp(Walk, Run, Scalar.Fraction(WalkingEffort, 1, effort));
}
