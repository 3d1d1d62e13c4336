using Corvane.Engine.Physics;

namespace Corvane.Game.Core.Forces;

/// <summary>Throws things so that they land on a point after a given time.</summary>
public static class Projectile_Throw_at_Location
{
    /// <summary>Under gravity alone; drag makes a throw fall short.</summary>
    public static Vector3 Calculate_Velocity_For_Projectile(Vector3 Origin, Vector3 Target, float Time) =>
        (Target - Origin) / Time - PhysicsWorld.Gravity * Time / 2;

    public static void Throw_Projectile(
        SceneObject Projectile,
        float Time_to_throw,
        Vector3 Object_Origin,
        Vector3 Target
    ) => Projectile.GetOrAdd<Body>().Velocity = Calculate_Velocity_For_Projectile(Object_Origin, Target, Time_to_throw);
}
