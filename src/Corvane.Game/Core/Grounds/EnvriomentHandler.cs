namespace Corvane.Game.Core.Grounds;

/// <summary>Holds the state of the surroundings and hands out distance markers.</summary>
public sealed class EnvriomentHandler : Component
{
    public enum EnviromentState
    {
        ALL,
    }

    public required Template distancetag { get; init; }
    public EnviromentState state { get; private set; }

    public void changeState(EnviromentState target) => state = target;

    public SceneObject genrateDistanceTag() => distancetag.Instantiate();
}
