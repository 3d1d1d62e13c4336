using Corvane.Engine.Physics;

namespace Corvane.Game.Levels.MiniGames.ClawMachine;

/// <summary>The inside of the claw: it takes hold of the first prize that it touches.</summary>
public sealed class ClawTriggerChecker : Component, ITriggerListener
{
    public const string PrizeTag = "ClawPickUps";

    public delegate void ObjectPickedSucess(SceneObject ObjectCaught);

    public event ObjectPickedSucess? OnObjectPickedSucess;

    public string ObjectTag { get; init; } = PrizeTag;

    /// <summary>How many children it has while it holds nothing.</summary>
    public int CurrentNumberOfChilds { get; private set; }

    public void OnEntered(Collider other)
    {
        if (Object.Children.Count != CurrentNumberOfChilds || other.Tag != ObjectTag)
            return;
        other.Object.SetParent(Object);
        OnObjectPickedSucess?.Invoke(other.Object);
    }

    protected override void OnFirstRun() => CurrentNumberOfChilds = Object.Children.Count;
}
