using Corvane.Engine.Physics;

namespace Corvane.Game.Levels.MiniGames.Surfing;

/// <summary>Lays its object along the slope under it, once. Over nothing, it stays as it is.</summary>
public sealed class SurfRotate : Component
{
    public LayerSet layerMask { get; init; } = LayerSet.All;
    public Vector3 upright { get; private set; }
    public CastHit fHit { get; private set; }
    public CastHit bHit { get; private set; }

    protected override void OnFirstRun()
    {
        if (!Feel(Transform.Forward, out var front) || !Feel(-Transform.Forward, out var back))
            return;
        (fHit, bHit) = (front, back);
        upright = Vector3.Cross((fHit.Point - bHit.Point).Normalized(), Transform.Right);
        Transform.Rotation = Rotations.Looking(Vector3.Cross(Transform.Right, upright));
    }

    // The rays dip: two level ones would lie on one line, and say nothing of the slope.
    private bool Feel(Vector3 way, out CastHit hit) =>
        Casts.Ray(Transform.Position, (way - Vector3.Up).Normalized(), out hit, layers: layerMask);
}
