using Corvane.Content.Places;
using Corvane.Engine.Animation;

namespace Corvane.Content.Story.Verbs;

/// <summary>How a person or a prop stands at some point of a level's script.</summary>
/// <param name="Pose">What a person does while doing nothing else.</param>
/// <param name="Holder">Where a prop is being carried.</param>
internal readonly record struct Mark(
    Vector3 Position,
    Quaternion Facing,
    bool IsOnStage = true,
    Clip? Pose = null,
    Transform? Holder = null
)
{
    public Mark(Spot spot)
        : this(spot.Position, Rotations.Yaw(spot.Yaw)) { }

    public Spot Spot => new(Position, Rotations.Heading(Facing.Turn(Vector3.Forward)));

    public Mark At(Spot spot) => this with { Position = spot.Position, Facing = Rotations.Yaw(spot.Yaw) };
}
