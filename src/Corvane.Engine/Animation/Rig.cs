namespace Corvane.Engine.Animation;

/// <summary>Keeps the hands of the animated object that carries it on things, as firmly as its weight says.</summary>
public sealed class Rig : Component, IPoseListener
{
    /// <summary>From 0, the clips alone, to 1.</summary>
    public float Weight { get; set; } = 1;

    public Transform? LeftHandGoal { get; set; }
    public Transform? RightHandGoal { get; set; }

    public void OnPosed(AnimationMachine machine)
    {
        if (LeftHandGoal.Exists())
            machine.Reach(Hand.Left, LeftHandGoal.Position, Weight);
        if (RightHandGoal.Exists())
            machine.Reach(Hand.Right, RightHandGoal.Position, Weight);
    }
}
