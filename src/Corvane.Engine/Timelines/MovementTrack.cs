using Corvane.Engine.Tweens;

namespace Corvane.Engine.Timelines;

/// <summary>
/// Moves its object through the world. Write the moves in the order of their times, a <see cref="Place"/> first: each
/// sets out from where the one before ended.
/// </summary>
public sealed class MovementTrack(string name, SceneObject? target = null) : Track<MovementTrack.Entry>(name, target)
{
    /// <summary>Seconds in which a walker turns into the direction of the route.</summary>
    private const float SettingOut = 0.25f;

    private (int Index, float Fraction)? shown;

    /// <summary>Where the moves written so far leave the object.</summary>
    public Vector3 LastPosition { get; private set; }

    public Quaternion LastFacing { get; private set; } = Quaternion.Identity;

    /// <summary>Puts the object somewhere at once. The first place also holds for the time before it.</summary>
    public MovementTrack Place(float time, Vector3 position, Quaternion facing) =>
        Move(time, 0, _ => (position, facing));

    /// <summary>Goes through points at an even speed, facing the way it goes.</summary>
    public MovementTrack Walk(float start, float seconds, params IEnumerable<Vector3> through)
    {
        var (route, before) = (new Route([LastPosition, .. through]), LastFacing);
        return Move(start, seconds, PoseAt);

        (Vector3, Quaternion) PoseAt(float fraction)
        {
            var distance = fraction * route.Length;
            var turned = fraction >= 1 ? 1 : Scalar.SmoothStep(0, MathF.Min(SettingOut, seconds), fraction * seconds);
            return (route.PointAt(distance), Quaternion.Slerp(before, route.FacingAt(distance) ?? before, turned));
        }
    }

    public MovementTrack Turn(float start, float seconds, Quaternion facing) =>
        Glide(start, seconds, LastPosition, facing);

    /// <summary>Goes to a pose in a straight line, or like something thrown in an arc of some height.</summary>
    public MovementTrack Glide(
        float start,
        float seconds,
        Vector3 position,
        Quaternion? facing = null,
        Ease ease = Ease.InOutSine,
        float arc = 0
    )
    {
        var (from, before) = (LastPosition, LastFacing);
        return Move(start, seconds, fraction => PoseAt(ease.At(fraction)));

        (Vector3, Quaternion) PoseAt(float way) =>
            (
                Vector3.Lerp(from, position, way) + Vector3.Up * (4 * arc * way * (1 - way)),
                Quaternion.Slerp(before, facing ?? before, way)
            );
    }

    /// <summary>Any other move, as the pose at each fraction of its time.</summary>
    public MovementTrack Move(float start, float seconds, Func<float, (Vector3 Position, Quaternion Facing)> poseAt)
    {
        Insert(new(start, seconds, poseAt), seconds);
        (LastPosition, LastFacing) = poseAt(1);
        return this;
    }

    protected internal override void Show(in Moment moment)
    {
        if (Entries.Count == 0 || !Target.Exists())
            return;
        var index = Math.Max(0, LastStartedBy(moment.Time));
        var (start, seconds, poseAt) = Entries[index];
        var fraction = seconds > 0 ? Scalar.Fraction(start, start + seconds, moment.Time) : 1;
        // Between its moves the object is left alone, for a mini-game may borrow it during a pause.
        if (shown == (index, fraction) && !moment.Jumped)
            return;
        shown = (index, fraction);
        var (position, facing) = poseAt(fraction);
        Target.Transform.Place(position, facing);
    }

    protected internal override void Release() => shown = null;

    /// <summary>One move on the track.</summary>
    public readonly record struct Entry(float Start, float Seconds, Func<float, (Vector3, Quaternion)> PoseAt)
        : ITrackEntry;
}
