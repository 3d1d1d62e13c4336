namespace Corvane.Content.Cast.Motion;

/// <summary>Places for an arm that many poses share.</summary>
internal static class Arms
{
    public static Arm Hanging => Arm.At(0.225f, 0.655f, 0.025f).ElbowTo(0.25f, 0, -1).Bent(-6);
    public static Arm SwungBack => Arm.At(0.24f, 0.71f, -0.16f).ElbowTo(0.3f, 0.2f, -1);
    public static Arm OnHip =>
        Arm.At(0.175f, 0.745f, 0.02f).ElbowTo(1, 0, -0.35f).Facing(-0.5f, 0.3f, -1).Bent(25).Fist;
    public static Arm BehindBack => Arm.At(0.07f, 0.71f, -0.14f).ElbowTo(1, 0, -0.5f).PalmBack;
    public static Arm Clasped => Arm.At(0.06f, 0.71f, 0.14f).ElbowTo(1, -0.2f, -0.3f).PalmBack.Bent(10);
    public static Arm OnChest => Arm.At(0.08f, 0.87f, 0.14f).ElbowTo(1, -0.8f, 0).PalmBack.Bent(15).Open;
    public static Arm OnBelly => Arm.At(0.09f, 0.75f, 0.135f).ElbowTo(1, -0.2f, -0.2f).PalmBack.Bent(20).Open;

    /// <summary>A fist before the shoulder, full of resolve.</summary>
    public static Arm Ready => Arm.At(0.15f, 0.9f, 0.17f).ElbowTo(0.4f, -1, 0).Fist;

    /// <summary>An open hand held out, as in explaining.</summary>
    public static Arm Offering => Arm.At(0.23f, 0.82f, 0.2f).PalmUp.Bent(-15).Open;

    public static Arm Pointing => Arm.At(0.15f, 1, 0.335f).ElbowTo(0.7f, -0.7f, 0).Facing(-0.7f, -0.7f, 0).Pointing;
    public static Arm Waving => Arm.At(0.385f, 1.1f, 0.1f).ElbowTo(0.6f, -1, 0).PalmForward.Open.Shrugged(0.015f);

    /// <summary>As high as an arm gets beside so big a head.</summary>
    public static Arm Raised => Arm.At(0.375f, 1.21f, 0.1f).ElbowTo(1, -0.6f, -0.1f).PalmForward.Shrugged(0.03f);

    public static Arm Spread => Arm.At(0.45f, 0.93f, 0.04f).ElbowTo(0, -0.5f, -1).PalmDown.Bent(-20).Open;

    /// <summary>Holding the side of something in front of the chest.</summary>
    public static Arm Carrying => Arm.At(0.135f, 0.82f, 0.23f).Facing(-1, 0.6f, 0).Bent(-10);

    /// <summary>Of two folded arms, the lower; the other lies on it.</summary>
    public static Arm FoldedUnder => Arm.At(-0.01f, 0.815f, 0.14f).ElbowTo(1, -0.7f, 0.7f).PalmBack.Bent(30).Holding;

    public static Arm FoldedOver => FoldedUnder.Moved(0, 0.05f, 0.035f);
}
