using Corvane.Game.Core.Motion;

namespace Corvane.Content.Places.Sets.Fair;

/// <summary>Turns a ride as fast as the power allows.</summary>
/// <param name="fullSpeed">Degrees a second about each axis.</param>
internal sealed class Motor(Rotate axle, Vector3 fullSpeed) : Component, IPowered
{
    public static SceneObject Driving(SceneObject ride, Vector3 fullSpeed) =>
        ride.With(new Motor(ride.Add(new Rotate()), fullSpeed));

    public void Supply(float power) => axle.rotationSpeed = fullSpeed * power;
}
