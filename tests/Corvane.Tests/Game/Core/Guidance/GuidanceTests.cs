/*
 * Checks what leads the player to a goal: the line drawn along the navigation mesh, the on-screen
 * marker with its distance, and the trigger at the goal itself. The marker tests share the Marker
 * helpers, which build a HUD and a camera at the origin. Positions are in screen units of a 1280
 * by 720 canvas, with the marker's middle kept 20 from the edges.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Physics;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Guidance;
using static Corvane.Tests.Engine.Physics.Yard;

namespace Corvane.Tests.Game.Core.Guidance;

public sealed class GuidanceTests : HostedTest
{
    [Fact]
    public void The_guide_line_leads_round_walls_from_wherever_its_object_is_until_it_is_stopped()
    {
        Floor();
        Surface();
        // The wall stands between the guide and its destination, so the path needs more than its
        // two end points.
        Wall(0, 3, 4, 0.2f);
        var guide = new SceneObject("Guide", new LineView().As(out var line))
            .Spawn()
            .Add(new NavmeshPathDraw { destination = Spot(0, 2, 6) });
        Assert.True(line.Points.Count > 2);
        guide.Object.At(5, 0, 6);
        Host.Wait(0.2f);
        // From the side the way is clear and the line is straight. It is drawn at height 0.5,
        // whatever the height of the destination.
        Assert.Equal([new(5, 0.5f, 6), new(0, 0.5f, 6)], line.Points);
        guide.Stop();
        Host.Wait(1);
        Assert.Empty(line.Points);
    }

    /// <summary>
    /// The marker is 40 wide, so its middle stays between 20 and 1260 across and 20 and 700 up.
    /// Targets behind the camera, with a negative z, go to the edge on their own side even when
    /// they are nearly straight behind. Distances are cut, not rounded: (0, 20, 12.9) is 23.8 away
    /// and reads 23m.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 12.9f, 640, 360, "12m")]
    [InlineData(30, 0, 1, 1260, 360, "30m")]
    [InlineData(1, 0, -5, 1260, 360, "5m")]
    [InlineData(-1, 0, -5, 20, 360, "5m")]
    [InlineData(30, 20, 1, 1260, 700, "36m")]
    [InlineData(-30, -20, 1, 20, 20, "36m")]
    [InlineData(0, 20, 12.9f, 640, 700, "23m")]
    public void The_marker_sits_on_its_target_or_at_the_edge_to_turn_towards(
        float x,
        float y,
        float z,
        float right,
        float up,
        string distance
    )
    {
        var (marker, label) = Marker(Spot(x, y, z));
        Host.Step(2);
        AssertNear(new(right, up, 0), marker.Transform.Position);
        Assert.Equal(distance, label.Text);
    }

    /// <summary>A button above the middle of the left side, from 352 to 420, and one below it up to 200.</summary>
    [Theory]
    [InlineData(20, true, 332)]
    [InlineData(-20, true, 220)]
    [InlineData(20, false, 700)]
    public void At_a_side_the_marker_waits_clear_of_the_buttons_in_the_corners(float y, bool isPassOffered, float up)
    {
        // Half the marker's height is 20, so it waits at 352 - 20 = 332 below the upper button and
        // at 200 + 20 = 220 above the lower one. A button that is inactive takes up no room, and
        // the marker then goes up to 700.
        var (marker, _) = Marker(Spot(-30, y, 1), out var waypoint);
        var pass = new SceneObject("VIP", UiBox.At(Anchor.TopLeft, new(0, -300), new(68)));
        var stick = new SceneObject("Stick", UiBox.At(Anchor.BottomLeft, default, new(170, 200)));
        new SceneObject("Corners", new UiCanvas(), pass, stick).Spawn();
        waypoint.keepClearOf.AddRange([pass.Require<UiBox>(), stick.Require<UiBox>()]);
        pass.SetActive(isPassOffered);
        Host.Step(2);
        AssertNear(new(20, up, 0), marker.Transform.Position);
    }

    [Fact]
    public void A_target_that_the_camera_sees_is_marked_where_it_is_though_the_player_has_walked_past_it()
    {
        var marker = new SceneObject(
            "Marker",
            UiBox.At(Anchor.Centre, default, new(40)),
            new Picture().As(out var pin),
            new SceneObject("Metres", new Label().As(out var metres))
        );
        new SceneObject("Hud", new UiCanvas(), marker).Spawn();
        new SceneObject("Eye", new Camera()).Spawn();
        // The waypoint sits on the player at z 10, past the target at z 5, while the camera stays
        // at the origin. Judged from the player the target is behind, but from the camera it is in
        // view.
        new SceneObject(
            "Player",
            new MissionWaypoint
            {
                img = pin,
                meter = metres,
                target = Spot(2, 0, 5),
            }
        ).At(0, 0, 10).Spawn();
        Host.Step(2);
        // The marker lies right of the middle at 640 and short of the edge at 1260, so it is on
        // the target and not pushed aside.
        Assert.InRange(marker.Transform.Position.X, 700, 1200);
    }

    [Fact]
    public void A_destination_answers_to_the_player_alone()
    {
        var scene = new SceneObject("Scene").Inactive().Spawn();
        new SceneObject(
            "Goal",
            Collider.Sphere(1).AsTrigger(),
            new Destination_Controller { Objects_To_Enable_On_Active = [scene] }
        ).Spawn();
        // The enemy has to come first: once the player has switched the scene on, a wrong reaction
        // to the enemy would not show.
        foreach (var tag in new[] { Tags.Enemy, Tags.Player })
        {
            new SceneObject("Visitor", Collider.Sphere(1), new Body { IsKinematic = true }).Tagged(tag).Spawn();
            Host.Step(2);
            Assert.Equal(tag == Tags.Player, scene.Active);
        }
    }

    private (SceneObject Marker, Label Metres) Marker(Transform target) => Marker(target, out _);

    /// <summary>
    /// The camera and the waypoint share one unturned object at the origin, so a target's
    /// coordinates are also its offset from the viewer. The waypoint is handed out for tests that
    /// have to set more on it.
    /// </summary>
    private (SceneObject Marker, Label Metres) Marker(Transform target, out MissionWaypoint waypoint)
    {
        var marker = new SceneObject(
            "Marker",
            UiBox.At(Anchor.Centre, default, new(40)),
            new Picture().As(out var picture),
            new SceneObject("Metres", new Label().As(out var label))
        );
        new SceneObject("Hud", new UiCanvas(), marker).Spawn();
        new SceneObject(
            "Eye",
            new Camera(),
            waypoint = new MissionWaypoint
            {
                img = picture,
                meter = label,
                target = target,
            }
        ).Spawn();
        return (marker, label);
    }
}
