namespace Corvane.Content.Cast.Motion;

/// <summary>A weight on a spring that hangs from a moving point. Its lag behind that point bends hair and cloth.</summary>
/// <param name="swingsPerSecond">How fast it swings when left alone.</param>
/// <param name="reach">The furthest it lags, in metres.</param>
internal struct Spring(float swingsPerSecond, float reach)
{
    private const float Damping = 0.32f;

    /// <summary>How strongly the air holds it back.</summary>
    private const float Drag = 3.2f;

    /// <summary>Metres a second above which the point has been put somewhere else, not moved there.</summary>
    private const float Teleporting = 15;

    private Vector3? lastAnchor;
    private Vector3 velocity;

    /// <summary>From where it would hang at rest to where it is, in the world.</summary>
    public Vector3 Lag { get; private set; }

    public void Follow(Vector3 anchor, float seconds)
    {
        var anchorVelocity = (anchor - (lastAnchor ?? anchor)) / seconds;
        lastAnchor = anchor;
        if (anchorVelocity.Length() > Teleporting)
        {
            (Lag, velocity) = (Vector3.Zero, Vector3.Zero);
            return;
        }
        // An implicit step, which stays calm however long the frame is.
        var rate = swingsPerSecond * MathF.Tau;
        var coupling = (2 * Damping * rate + rate * rate * seconds) * seconds;
        velocity =
            (velocity + coupling * anchorVelocity - rate * rate * seconds * Lag) / (1 + coupling + Drag * seconds);
        Lag = Vector3.Zero.MovedTowards(Lag + (velocity - anchorVelocity) * seconds, reach);
    }
}
