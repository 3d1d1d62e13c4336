namespace Corvane.Engine.Physics;

/// <summary>Two colliders that have met. Switching either off and on again makes a different pair.</summary>
internal readonly record struct ColliderPair(Collider First, Collider Second)
{
    private readonly (int, int) enablings = (First.Enabling, Second.Enabling);

    public bool IsCurrent => First.IsRunning && Second.IsRunning && enablings == (First.Enabling, Second.Enabling);

    public bool IsIn(List<ColliderPair> pairs) => pairs.Contains(this) || pairs.Contains(new(Second, First));
}
