using static Corvane.Content.Art.Props.Furniture;

namespace Corvane.Content.Cast.Motion;

/// <summary>The poses that clips start from and come back to.</summary>
internal static class Poses
{
    /// <summary>From a seat up to the hips.</summary>
    private const float Cushioning = 0.1f;

    public static Pose Stand => new Pose().Shift(up: -0.004f).Both(Arms.Hanging).Legs(Leg.At(0.008f, 0, 0));

    public static Pose HandsOnHips => Stand.Both(Arms.OnHip).Lean(-5).Look(2);

    public static Pose ArmsCrossed => Stand.Left(Arms.FoldedUnder).Right(Arms.FoldedOver).Lean(-3).Shrugged(0.008f);

    /// <summary>On a seat whose middle is above the origin, hands on the lap.</summary>
    public static Pose Sit =>
        Stand
            .Shift(up: SeatHeight + Cushioning - Skeleton.Joint(Bone.Hips).Y)
            .Legs(Leg.At(0, 0, 0.25f, splay: 2))
            .Lean(3)
            .Both(Arm.At(0.11f, 0.735f, 0.16f).ElbowTo(1, 0, -0.6f).PalmDown.Bent(-25));

    /// <summary>The same, with the hands on a desk whose edge is 0.2 m ahead.</summary>
    public static Pose SitAtDesk =>
        Sit.Lean(8).Both(Arm.At(0.1f, DeskHeight + 0.035f, 0.25f).ElbowTo(1, -0.4f, -0.2f).PalmDown.Anchored);

    /// <summary>Sprawled on the floor after a fall, the seat a little behind the origin.</summary>
    public static Pose Floored =>
        Stand
            .Shift(up: -0.54f, ahead: -0.2f)
            .Hips(-22)
            .Lean(14)
            .Legs(Leg.At(0.02f, 0, 0.41f, roll: -55, splay: 8))
            .Both(Arm.At(0.24f, 0.1f, -0.32f).ElbowTo(0.5f, 0, -1).Facing(-0.5f, -0.5f, 0).Bent(-55).Open.Anchored);
}
