namespace Corvane.Engine.Physics;

/// <summary>
/// Hears, after each physics step, of overlaps between a trigger and another collider. Both sides are told, on the
/// collider's object and on its body's. Two things that have no body and have never moved take no notice of each other.
/// </summary>
public interface ITriggerListener
{
    void OnEntered(Collider other) { }

    /// <summary>In every step after the one in which it entered.</summary>
    void OnStayed(Collider other) { }

    /// <summary>Also when the other was switched off or removed.</summary>
    void OnLeft(Collider other) { }
}
