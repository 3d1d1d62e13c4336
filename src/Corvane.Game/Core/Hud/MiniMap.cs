using Corvane.Engine.Ui;
using Corvane.Game.Core.Modes;

namespace Corvane.Game.Core.Hud;

/// <summary>A plan of the campus that slides under the player's arrow, with a pin for the destination.</summary>
public sealed class MiniMap : Component
{
    /// <summary>The whole plan, anchored to the middle of the map's window.</summary>
    public required UiBox Plan { get; init; }

    /// <summary>The ground that the plan shows, as x and z.</summary>
    public required Area Ground { get; init; }

    public required Transform Arrow { get; init; }
    public required UiBox Pin { get; init; }

    /// <summary>How far from the middle the pin may go, so that a distant goal waits at the rim.</summary>
    public required float PinReach { get; init; }

    public Transform? playerTransform { get; set; }

    protected override void OnLateFrame()
    {
        if (!playerTransform.Exists())
            return;
        var scale = Plan.Size / Ground.Size;
        var player = OnGround(playerTransform);
        Plan.Offset = (Ground.Centre - player) * scale;
        Arrow.LocalRotation = Rotations.Euler(0, 0, -Rotations.Heading(playerTransform.Forward));

        var goal = GameController.instance?.missionWaypoint.target.IfExists();
        Pin.Object.SetActive(goal is { Object.ActiveInScene: true });
        if (goal is null)
            return;
        var way = (OnGround(goal) - player) * scale;
        Pin.Offset = way * MathF.Min(1, PinReach / MathF.Max(way.Length(), 1));
    }

    private static Vector2 OnGround(Transform thing) => new(thing.Position.X, thing.Position.Z);
}
