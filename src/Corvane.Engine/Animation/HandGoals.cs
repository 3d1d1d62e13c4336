namespace Corvane.Engine.Animation;

/// <summary>One of a figure's two hands.</summary>
public enum Hand
{
    Left,
    Right,
}

/// <summary>Draws the hands of a posed figure towards points in the world.</summary>
public static class HandGoals
{
    /// <summary>Holds for this frame's pose only, so call it from <see cref="IPoseListener.OnPosed"/>.</summary>
    public static void Reach(this AnimationMachine machine, Hand hand, Vector3 point, float weight = 1)
    {
        var name = hand == Hand.Left ? machine.HandBones.Left : machine.HandBones.Right;
        if (machine.Bone(name) is not { Parent: { Parent: { } arm } forearm } tip)
            return;
        machine.Bone(arm.Object.Name);
        machine.Bone(forearm.Object.Name);
        var outAndDown = new Vector3(hand == Hand.Left ? -0.6f : 0.6f, -1, -0.4f);
        Limb.Reach(tip, point, weight, machine.Transform.Rotation.Turn(outAndDown));
    }
}
