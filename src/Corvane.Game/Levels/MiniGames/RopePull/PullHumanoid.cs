namespace Corvane.Game.Levels.MiniGames.RopePull;

/// <summary>Swings a puller's legs the way that she is being dragged. They hang straight at a roll of 180 degrees.</summary>
public sealed class PullHumanoid : Component
{
    public required Transform LeftLeg { get; init; }
    public required Transform RightLeg { get; init; }

    /// <summary>Where she was at the end of the frame before.</summary>
    public Vector3 PrePosition { get; private set; }

    public void MoveLeft()
    {
        LeftLeg.LocalEuler = new(350.6213f, 0.79454607f, 157.43474f);
        RightLeg.LocalEuler = new(350.6462f, 353.93246f, 150.26213f);
    }

    public void MoveRight()
    {
        LeftLeg.LocalEuler = new(350.6213f, 0.79454505f, 196.3276f);
        RightLeg.LocalEuler = new(350.6462f, 353.93246f, 199.97723f);
    }

    protected override void OnEnabled() => PrePosition = Transform.Position;

    protected override void OnLateFrame()
    {
        if (Transform.Position.X < PrePosition.X)
            MoveLeft();
        else if (Transform.Position.X > PrePosition.X)
            MoveRight();
        PrePosition = Transform.Position;
    }
}
