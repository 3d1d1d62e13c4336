using Corvane.Content.Places;
using Corvane.Engine.Cameras;
using Corvane.Engine.Graphics;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>Travels after something in flight, looking between it and where it is bound, so that both stay in view.</summary>
internal sealed class ChaseCamera(VirtualCamera camera) : Component
{
    /// <summary>How much of its attention the missile gets.</summary>
    private const float MissileShare = 0.45f;

    private const float TurnRate = 9;

    private (SceneObject Missile, CameraShot From, CameraShot To, float Seconds) flight;
    private Vector3 focus;
    private float elapsed;

    public VirtualCamera Camera => camera;

    public VirtualCamera Follow(SceneObject missile, CameraShot from, CameraShot to, float seconds)
    {
        (flight, focus, elapsed) = ((missile, from, to, seconds), from.At, 0);
        return camera;
    }

    protected override void OnLateFrame()
    {
        if (!flight.Missile.Exists())
            return;
        var (missile, from, to, seconds) = flight;
        var way = Scalar.SmoothStep(0, seconds, elapsed += Clock.FrameTime);
        var wanted = missile.Active ? Vector3.Lerp(to.At, missile.Transform.Position, MissileShare) : focus;
        // It sets off gently, so that the follow-through is seen.
        focus = Vector3.Lerp(focus, wanted, Scalar.Damping(TurnRate * MathF.Sqrt(way), Clock.FrameTime));
        camera.Transform.Position = Vector3.Lerp(from.From, to.From, way);
        camera.Transform.LookAt(focus);
        camera.FieldOfView = float.Lerp(from.FieldOfView, to.FieldOfView, way);
    }
}
