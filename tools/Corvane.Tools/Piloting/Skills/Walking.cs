using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Locomotion;
using Corvane.Engine.Navigation;
using Corvane.Game.Core.Modes;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Follows the guide line with the keys, and turns the camera when a tutorial asks for that.</summary>
internal sealed class Walking() : Skill(Urgency.Walk)
{
    /// <summary>A corner nearer than this counts as passed.</summary>
    private const float CornerReach = 0.6f;

    private const float SprintFrom = 4;
    private const float DragPixels = 120;

    /// <summary>The sine of half the angle between two neighbouring key directions.</summary>
    private const float KeyThreshold = 0.38f;

    private readonly List<Vector3> corners = [];

    public override bool TryAct(Pilot pilot)
    {
        if (
            GameController.instance is not { playerHandler.currentPlayer: { } player } game
            || Camera.Main is not { } camera
        )
            return false;
        if (game.missionWaypoint.target is not { Object.ActiveInScene: true } goal || Clock.Scale == 0)
            return false;
        if (game.hudHandler.WalkingControls.TouchJoysticObject.Active)
            Walk(pilot, player, goal.Position, camera.Transform);
        else
            LookTowards(pilot, goal.Position, camera.Transform);
        return true;
    }

    private static void LookTowards(Pilot pilot, Vector3 goal, Transform camera)
    {
        var turn = Scalar.AngleBetween(Rotations.Heading(camera.Forward), Rotations.Heading(goal - camera.Position));
        pilot.Drag(Display.Size * new Vector2(0.6f, 0.5f), new(MathF.CopySign(DragPixels, turn), 0));
    }

    private void Walk(Pilot pilot, SceneObject player, Vector3 goal, Transform camera)
    {
        // The keys take effect after the reaction time, so steer from where the player will be by then.
        var from =
            player.Transform.Position
            + (player.Get<ThirdPersonMover>()?.Velocity.Level() ?? default) * Pilot.ReactionSeconds;
        corners.Clear();
        WalkableSurface.Current?.FindPath(from, goal, corners);
        var way = (
            corners.Skip(1).FirstOrDefault(corner => (corner - from).Level().Length() > CornerReach, goal) - from
        ).Level();
        var onScreen = Rotations.Yaw(-Rotations.Heading(camera.Forward)).Turn(way.Normalized());

        List<Key> keys = [];
        if (MathF.Abs(onScreen.X) > KeyThreshold)
            keys.Add(onScreen.X > 0 ? Key.D : Key.A);
        if (MathF.Abs(onScreen.Z) > KeyThreshold)
            keys.Add(onScreen.Z > 0 ? Key.W : Key.S);
        if (way.Length() > SprintFrom)
            keys.Add(Key.Shift);
        pilot.HoldKeys(keys);
    }
}
