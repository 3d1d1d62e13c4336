using Corvane.Content.Art.Props;

namespace Corvane.Content.Cast.Motion;

/// <summary>A clip grows with the person who plays it, but a chair does not. This lets tall people down on to the seat.</summary>
internal sealed class Seating(Skeleton skeleton, Physique physique)
{
    private static readonly float SeatedHips = Skeleton.Joint(Bone.Hips).Y + Poses.Sit.HipsOffset.Y;

    private readonly Transform hips = skeleton.Hips;
    private readonly float thighLength = Skeleton.RestOffset(Bone.RightShin, physique).Length();

    /// <summary>How far above the seat a clip alone would leave somebody.</summary>
    public static float Gap(Physique physique) => (physique.Stature - 1) * Furniture.SeatHeight;

    public void Settle()
    {
        var offSeat = MathF.Abs(hips.LocalPosition.Y / physique.Stature - SeatedHips);
        // Somebody who crouches as low has the knees well below the hips.
        var lap = Scalar.SmoothStep(0.66f, 0.5f, MathF.Max(Slope(Bone.LeftThigh), Slope(Bone.RightThigh)));
        var sinking = Gap(physique) * lap * Scalar.SmoothStep(0.07f, 0.02f, offSeat);
        if (sinking <= 0)
            return;
        hips.LocalPosition -= Vector3.Up * sinking;
        KeepFootDown(Bone.LeftThigh, Bone.LeftShin, sinking);
        KeepFootDown(Bone.RightThigh, Bone.RightShin, sinking);
    }

    /// <summary>1 for a thigh that hangs straight down, 0 for a level one.</summary>
    private float Slope(Bone thigh) =>
        (hips.LocalRotation * skeleton[thigh].Transform.LocalRotation).Turn(Vector3.Up).Y;

    private void KeepFootDown(Bone thigh, Bone shin, float sinking)
    {
        var raising = float.RadiansToDegrees(sinking / thighLength);
        skeleton[thigh].Transform.LocalRotation *= Rotations.Euler(-raising, 0, 0);
        skeleton[shin].Transform.LocalRotation *= Rotations.Euler(raising, 0, 0);
    }
}
