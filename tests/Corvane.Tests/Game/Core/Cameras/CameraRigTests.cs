/*
 * Builds a camera rig by hand and checks how it hands the view between the follow camera, the
 * virtual cameras and a timeline. The constructor puts camera, brain and orbit camera on one
 * object and adds the handler last, because its fields refer to the others. Tests then change the
 * rig's state or drag the view, and step the host to let time and physics run.
 */
using Corvane.Engine.Cameras;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Physics;
using Corvane.Engine.Timelines;
using Corvane.Game.Core;
using Corvane.Game.Core.Cameras;
using Corvane.Game.Core.Forces;
using Corvane.Tests.Engine.Physics;

namespace Corvane.Tests.Game.Core.Cameras;

public sealed class CameraRigTests : HostedTest
{
    private readonly CameraHandler rig;

    public CameraRigTests()
    {
        var eye = new SceneObject(
            "Eye",
            new Camera().As(out var camera),
            new CameraBrain().As(out var brain),
            new OrbitCamera()
        ).Spawn();
        rig = eye.Add(
            new CameraHandler
            {
                Cam = eye,
                brain = brain,
                MainCamera = camera,
                VCam = Shot(),
                SpinnerCam = Shot(),
                CnversationCamera = Shot().Require<VirtualCamera>(),
            }
        );
    }

    [Fact]
    public void Walking_clears_a_levels_cameras_and_locks_the_view_for_a_second_of_game_time()
    {
        // This shot has the same tag as the rig's own but does not belong to it, so FREE must
        // remove it and spare VCam. DestoryAllCams below spares neither.
        var (closeUp, follow) = (Shot(), rig.Cam.Require<OrbitCamera>());
        rig.changeState(CameraHandler.CamState.SOCCER_CAM2);
        Assert.True(closeUp.Exists() && rig.brain.Enabled && rig.state == CameraHandler.CamState.OFF);

        // With the clock stopped, two seconds of waiting must not use up the lock; one second at
        // normal speed then ends it.
        Clock.Scale = 0;
        rig.changeState(CameraHandler.CamState.FREE);
        Assert.True(closeUp.IsRemoved && rig.VCam.Exists() && !rig.brain.Enabled && follow.Enabled);
        Host.Wait(2);
        Assert.True(follow.IsRotationLocked);
        Clock.Scale = 1;
        Host.Wait(1);
        Assert.False(follow.IsRotationLocked);

        rig.DestoryAllCams();
        Assert.True(rig.VCam.IsRemoved);
    }

    [Fact]
    public void A_timeline_gets_the_brain_and_its_own_blend_while_it_is_on()
    {
        rig.changeState(CameraHandler.CamState.OFF);
        var shots = new ShotTrack();
        var scene = new SceneObject(
            "Scene",
            new TimelinePlayer(new(shots)),
            new CM_Brain_Assigner_To_Timeline(),
            new CM_Brain_Override_Settings { Override_Default_Blend = new(2) }
        ).Spawn();
        Assert.Equal((true, rig.Cam, 2f), (rig.brain.Enabled, shots.Target, rig.brain.DefaultBlend.Seconds));
        // Switching the scene off must put back the cut, or the timeline's blend of 2 seconds
        // would stay on the brain.
        scene.SetActive(false);
        Assert.Equal(CameraBlend.Cut, rig.brain.DefaultBlend);
    }

    [Fact]
    public void Dragging_the_view_on_to_a_goal_reaches_it()
    {
        var goal = new SceneObject("Goal", Collider.Sphere(0.3f).AsTrigger()).At(3, 0, 3).Spawn().Add(new TouchLog());
        // The box is 10 long with its centre 5 ahead, so it reaches from the camera to a depth of
        // 10. The goal stands 45 degrees to the side, about 4.2 away, and is out of the box until
        // the view turns.
        var detector = new LookAroundDetectrorPlayer
        {
            colliderCenter = new(0, 0, 5),
            colliderSize = new(0.5f, 0.5f, 10),
        };
        rig.VCam.With(new FreeLook(), new TouchInputOverrideVirtualCamera(), detector);
        detector.SetColliderforLookingDirection();
        Host.Send(InputEvent.PointerDown(new(100, 300)));
        // Holding still must not touch the goal, so the later contact comes from the drag.
        Host.Wait(0.2f);
        Assert.Empty(goal.Take());
        // Moves 10 pixels per frame, so that the narrow box sweeps across the goal and does not
        // leap over it.
        for (var x = 100; x <= 440; x += 10)
        {
            Host.Send(InputEvent.PointerMoved(new(x, 300)));
            Host.Step();
        }
        Assert.Equal("enter CamCollider", goal.Take());
    }

    /// <summary>
    /// Tagged as temporary, which makes a shot one of those the rig clears away.
    /// </summary>
    private static SceneObject Shot() =>
        new SceneObject("Shot", new VirtualCamera()).Tagged(Tags.TemporaryCamera).Spawn();
}
