/*
 * Circles a target: each late frame FindPlace turns the angle and distance into a goal, the camera
 * eases towards it and looks at the target, and then the joystick changes rotateAround and
 * DistanceAway. Input read in one frame therefore moves the goal in the next.
 */
using Corvane.Engine.Input;
using Corvane.Engine.Physics;

namespace Corvane.Game.Core.Cameras;

/// <summary>A camera that the joystick swings round a target, and draws nearer or further.</summary>
public sealed class GoodCamera : Component
{
    private const float FollowHeight = 2;
    private const float StartingAngle = -45;
    private const float WallClearance = 0.5f;

    public float DistanceAway { get; set; }
    public float minDistance { get; init; } = 1;
    public float maxDistance { get; init; } = 2;
    public float DistanceUp { get; init; } = -2;
    public float smooth { get; init; } = 4;

    /// <summary>Degrees round the target.</summary>
    public float rotateAround { get; private set; } = 70;

    public required Transform target { get; set; }
    public LayerSet CamOcclusion { get; init; }
    public float cameraHeight { get; init; } = 55;
    public float cameraPan { get; init; }
    public float camRotateSpeed { get; init; } = 180;

    /// <summary>Where it is heading.</summary>
    public Vector3 camPosition { get; private set; }

    protected override void OnFirstRun() => rotateAround = target.Euler.Y + StartingAngle;

    protected override void OnLateFrame()
    {
        camPosition = FindPlace(target.Position + Vector3.Up * FollowHeight);
        // The share covered depends on the frame time: at smooth 4 and 0.02 s, it is 8% of the way
        // left.
        Transform.Position = Vectors.Lerp(Transform.Position, camPosition, Clock.FrameTime * smooth);
        Transform.LookAt(target.Position);

        var (HorizontalAxis, VerticalAxis) = (TouchAxes.Move.X, TouchAxes.Move.Y);
        // Wraps before the input is added: -10 becomes 350, and 361 becomes 0.
        rotateAround =
            rotateAround > 360 ? 0
            : rotateAround < 0 ? rotateAround + 360
            : rotateAround;
        rotateAround += HorizontalAxis * camRotateSpeed * Clock.FrameTime;
        DistanceAway = Math.Clamp(DistanceAway + VerticalAxis, minDistance, maxDistance);
    }

    private Vector3 FindPlace(Vector3 followed)
    {
        // The turned vector is √3 long, so a DistanceAway of 2 puts the camera about 3.46 units
        // off.
        var orbit = Rotations.Euler(cameraHeight, rotateAround, cameraPan).Turn(Vector3.One);
        var camMask = followed + Vector3.Up * DistanceUp - orbit * DistanceAway;
        // Something in between pulls the place to 0.5 in front of the surface struck, but the
        // planned height is kept.
        return Casts.Line(followed, camMask, out var hit, CamOcclusion)
            ? (hit.Point + hit.Normal * WallClearance) with
            {
                Y = camMask.Y,
            }
            : camMask;
    }
}
