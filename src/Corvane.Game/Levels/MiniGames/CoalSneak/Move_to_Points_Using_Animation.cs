/*
 * Walks a character through a list of points in timed bursts. Each burst is a routine that calls
 * Follow_points once a frame and then disables the animator. Follow_points only turns the walker
 * and counts points, since the forward motion comes from the animation itself. Current_Point_Index
 * outlives a burst, so the next one carries on from there; enabling the component starts the path
 * over.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Audio;
using Corvane.Game.Core.Audio;

namespace Corvane.Game.Levels.MiniGames.CoalSneak;

/// <summary>Steers a walker along a path a stretch at a time, and freezes her in mid-step in between.</summary>
public sealed class Move_to_Points_Using_Animation : Component, IFootstepListener
{
    public delegate void Last_Point();

    /// <summary>Raised on every frame of walking once the path has ended.</summary>
    public event Last_Point? On_Last_Point;

    public string Walk_Parameter { get; init; } = "Walk";
    public string Walking_Speed_Parameter { get; init; } = "Walking_Speed";

    /// <summary>Its root motion carries the walker.</summary>
    public required AnimationMachine To_Move_Animator { get; init; }
    public required Transform To_Move { get; init; }
    public required IReadOnlyList<Transform> Points { get; init; }
    public float Walking_Speed { get; init; } = 1;

    /// <summary>How near a point counts as there.</summary>
    public float Distance_Flexibility { get; init; } = 0.1f;

    /// <summary>Radians a second.</summary>
    public float Rotating_Speed { get; init; } = 1;
    public int Current_Point_Index { get; private set; }
    public Quaternion Initial_Rotation { get; private set; }
    public Sound? Step_Sound { get; set; }

    public void Move_For_Specific_Time(float Time) => StartRoutine(Move_For_Specific_Time_Corotine(Time));

    public IEnumerator<Wait> Move_For_Specific_Time_Corotine(float Time_to_walk)
    {
        // Time is added after each step, so a walk of 0.6 s at 0.25 s a frame takes three steps,
        // at 0, 0.25 and 0.5. A time of zero takes none and only freezes the walker.
        for (var elapsed = 0f; elapsed < Time_to_walk; elapsed += Clock.FrameTime)
        {
            Follow_points();
            yield return Wait.NextFrame;
        }
        Stop_Animator();
    }

    public void Follow_points()
    {
        if (Current_Point_Index >= Points.Count)
        {
            On_Last_Point?.Invoke();
            return;
        }
        To_Move_Animator.Enabled = true;
        To_Move_Animator.SetBool(Walk_Parameter, true);
        var way = Points[Current_Point_Index].Position - To_Move.Position;
        // A zero vector gives no direction to look in. This happens when the walker stands exactly
        // on the point, as she does when placed on the first.
        if (way != Vector3.Zero)
            Transform.Rotation = To_Move.Rotation.TurnedTowards(
                Rotations.Looking(way),
                float.RadiansToDegrees(Rotating_Speed * Clock.FrameTime)
            );
        // At most one point is passed in a call. Reaching the last makes the index equal to the
        // count, so the event waits for the next call.
        if (way.Length() <= Distance_Flexibility)
            Current_Point_Index++;
    }

    /// <summary>
    /// Disabling the animator holds the present pose, whereas clearing the walk parameter would let
    /// it move on to another state.
    /// </summary>
    public void Stop_Animator() => To_Move_Animator.Enabled = false;

    public void Play_Walk_Sound() => AudioHandler.PlaySound(Step_Sound);

    void IFootstepListener.OnFootstep() => Play_Walk_Sound();

    /// <summary>
    /// Taken before any walking turns her, so that every enabling can restore the same rotation.
    /// </summary>
    protected override void OnCreated() => Initial_Rotation = To_Move.Rotation;

    protected override void OnEnabled()
    {
        Current_Point_Index = 0;
        // Needs at least one point, as the first is also the starting place.
        To_Move.Place(Points[0].Position, Initial_Rotation);
        To_Move_Animator.SetFloat(Walking_Speed_Parameter, Walking_Speed);
        // Lifts a freeze left by an earlier burst; she then stands without walking until the first
        // step.
        To_Move_Animator.Enabled = true;
        To_Move_Animator.SetBool(Walk_Parameter, false);
    }
}
