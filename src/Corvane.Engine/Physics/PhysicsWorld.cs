namespace Corvane.Engine.Physics;

/// <summary>One step of the physics: free bodies move, then contacts and triggers are told.</summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly ColliderIndex index = World.Shared<ColliderIndex>();
    private readonly ContactWatch contacts = World.Shared<ContactWatch>();
    private readonly TriggerWatch triggers;
    private readonly Dynamics dynamics;

    public PhysicsWorld() => (triggers, dynamics) = (new(index), new(index, contacts));

    public static Vector3 Gravity => new(0, -9.81f, 0);

    public void Dispose() => dynamics.Dispose();

    internal void Step()
    {
        index.Update();
        index.Step++;
        dynamics.Step();
        contacts.Step();
        triggers.Step();
    }

    /// <summary>Puts free bodies between their last two steps, so that fifty steps look smooth in sixty frames.</summary>
    internal void ShowBodies() => dynamics.Show(Scalar.Clamp01(Clock.PhysicsLag / Clock.PhysicsStep));
}
