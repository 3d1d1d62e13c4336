/*
 * Keeps a yaw that a drag changes, a flick carries on and the return brings back to 0; OnFrame
 * adds it to Front.
 */
namespace Corvane.Content.Menus.Dressing;

/// <summary>Turns what stands on it by hand, runs on after a flick, and comes back to face the front.</summary>
internal sealed class Turntable : Component
{
    private const float Front = -12;
    private const float Friction = 4;
    private const float ReturnRate = 5;
    private const float SecondsBeforeReturn = 2.5f;

    private float yaw;
    private float speed;
    private float restLeft;
    private bool isHeld;

    public void Drag(float degrees)
    {
        (isHeld, speed) = (true, degrees / Clock.RealFrameTime);
        yaw = Scalar.AngleBetween(0, yaw + degrees);
    }

    public void Release() => (isHeld, restLeft) = (false, SecondsBeforeReturn);

    /// <summary>Once round.</summary>
    public void Twirl() => (yaw, speed, restLeft) = (Scalar.AngleBetween(0, yaw) + 360, 0, 0);

    protected override void OnFrame()
    {
        const float Seconds = Clock.RealFrameTime;
        // Runs while held too, so a pause before letting go uses up the flick.
        speed *= 1 - Scalar.Damping(Friction, Seconds);
        if (!isHeld)
        {
            restLeft -= Seconds;
            // The return does not wrap yaw, so after Twirl a yaw of 30 + 360 = 390 runs down to 0
            // through more than a whole turn.
            yaw =
                restLeft > 0
                    ? Scalar.AngleBetween(0, yaw + speed * Seconds)
                    : yaw * (1 - Scalar.Damping(ReturnRate, Seconds));
        }
        Transform.LocalRotation = Rotations.Yaw(Front + yaw);
    }
}
