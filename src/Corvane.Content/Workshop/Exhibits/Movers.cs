/*
 * Supplies exhibits of motion, each dressing a stand with props and the components that move them.
 * Most of the wiring is done by handing one object to another's component; buttons, cues and
 * callbacks add what a visitor or a collision sets off. Tie draws the cords of ToAndFro and
 * Pendulum, and Swinging makes the back-and-forth tweens of Followers and Tweens. Each dressing
 * makes its own objects, which its lambdas capture, so the exhibits share no state.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Places.Architecture;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Particles;
using Corvane.Engine.Physics;
using Corvane.Engine.Scene;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Forces;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Motion;
using Corvane.Game.Levels.Crowd;

namespace Corvane.Content.Workshop.Exhibits;

/// <summary>Exhibits of the components that move things.</summary>
internal static class Movers
{
    /// <summary>Metres a second for each pixel of a swipe.</summary>
    private const float SwipeStrength = 0.012f;

    public static IEnumerable<Exhibit> All =>
        [
            new("Spinners", "The globe and the trophy turn steadily. The duck goes round them in jerks.", Spinners),
            new("To and fro", "The camera watches the ball on its lead, and the apple does the rounds.", ToAndFro),
            new(
                "Followers",
                "The duck rides the plank without being its child, and the clock copies its roll.",
                Followers
            ),
            new("Tweens", "One tween bounces the ball, and another blows up the beach ball.", Tweens),
            new("Aiming arrow", "The arrow sweeps, and slides its target to and fro, until it is stopped.", Aiming),
            new("Swipe", "Swipe across the picture to roll the ball. Friction soon stops it.", Swipe),
            new(
                "Pendulum",
                "The ball keeps its distance from the hook, and sparkles as it passes the trigger.",
                Pendulum
            ),
        ];

    private static void Spinners(Stand stand)
    {
        stand.Put(Stationery.Globe, -0.55f, 0, 0, 2.6f).Add(new Rotate { rotationSpeed = new(0, 70, 0) });
        stand.Put(SportsGear.Trophy, 0.55f, 0, 0, 2.2f).Add(new Spinner { y = -120 });
        // The duck starts 1.3 from the point it goes round, and that distance is the radius of its
        // circle.
        stand.Add(
            new RotateWithSpeed
            {
                ObjectToRotate = stand.Put(Poolside.RubberDuck, 0, 0, -1.3f, 1).Turned(90),
                RotateAround = stand.Point(0, 0, 0),
                Speed = 720,
                Glich = 0.25f,
            }
        );
    }

    private static void ToAndFro(Stand stand)
    {
        var ball = stand.Put(SportsGear.Football, 0, 0.2f, -0.7f, 1.3f);
        // The Z limits stand at the ends of the float range, so they cannot hold the ball back.
        ball.Add(
            new PingPongMovement
            {
                offset = 1.1f,
                speed = 1.2f,
                minlimit_z = float.MinValue,
                maxlimit_z = float.MaxValue,
            }
        );
        stand
            .Put(Mischief.TripodCamera, 0, 0, 0.5f)
            .Add(
                new LookAtWithOffsets
                {
                    target = ball,
                    LimitAxis = Vector3.Up,
                    offset = new(0, 180, 0),
                }
            );
        Tie(stand, stand.Point(0, 0.9f, 0.5f), ball);
        // The four points form a diamond round the middle of the stand, and Loop keeps the apple
        // going round them.
        stand.Add(
            new Move_To_Points
            {
                Object_to_Move = stand.Put(Catering.Apple, 0, 0, 0, 3),
                Points =
                [
                    stand.Point(-1.3f, 0, 0),
                    stand.Point(0, 0, 1.4f),
                    stand.Point(1.3f, 0, 0),
                    stand.Point(0, 0, -1.4f),
                ],
                Moving_Speed = 0.02f,
                Loop = true,
            }
        );
    }

    private static void Followers(Stand stand)
    {
        var plank = stand.Put(Furniture.Bench, -0.3f, 0.3f, 0).Turned(0, 0, -14);
        // The plank is placed with a roll of -14 and the tween takes it to 14 and back, so it
        // rocks evenly about level. Change both numbers together.
        plank.Add(Swinging(TweenType.tweenRotation, new(0, 0, 14), Ease.InOutSine));
        // Put on the stand and not under the plank, since following without being a child is what
        // this component shows.
        stand.Put(Poolside.RubberDuck, 0.2f, 0.7f, 0, 1.1f).Add(new ActAsChildTransform { ParentTransform = plank });
        stand.Put(Fittings.WallClock, 1.1f, 1.3f, 0).Add(new CopyRotation { target = plank });
        stand
            .Sign("I face the camera", -0.3f, 1.7f, 0)
            .Add(new Face_Camera_Controller { RotationOffset = new(0, 180, 0) });
        var mover = stand.Put(Stationery.Backpack, 0, 0, -1.2f).Add(new TransformComponentModifier());
        // Two bare points serve as poses: each button hands over one, with its place and its turn
        // of 40 degrees to one side.
        var (left, right) = (stand.Point(-0.8f, 0, -1.1f).Turned(-40), stand.Point(0.8f, 0, -1.1f).Turned(40));
        stand.Button("Bag left", () => mover.SetPosRot(left));
        stand.Button("Bag right", () => mover.SetPosRot(right));
    }

    private static void Tweens(Stand stand)
    {
        // The destination is a whole position, so it repeats the ball's X of -0.7; moving the ball
        // means changing both. OutQuad slows the rise towards the top, which makes the motion look
        // like a bounce.
        stand
            .Put(SportsGear.Basketball, -0.7f, 0.24f, 0, 2)
            .Add(Swinging(TweenType.tweenPosition, new(-0.7f, 1.5f, 0), Ease.OutQuad));
        // Sets no _time, unlike Swinging, so the component's own value holds. The destination is a
        // scale here, 3 on each axis.
        stand
            .Put(SportsGear.PlayBall, 0.7f, 0.7f, 0)
            .Add(
                new TovuTweenBaloon
                {
                    _tweentype = TweenType.tweenScale,
                    _destination = new(3),
                    _delay = 0,
                    _easeType = Ease.OutBack,
                    _loopType = LoopMode.PingPong,
                }
            );
    }

    private static void Aiming(Stand stand)
    {
        var target = SportsGear.ArcheryTarget.Build().Turned(180).At(0.9f, 0, 0.9f).Scaled(0.8f);
        // The arrow's component is given no reference to this target. Treat the tag, the child
        // named "Line" and the order of the children as part of the wiring.
        stand.Add(new SceneObject("Range", new SceneObject("Line"), target).Tagged("ARC"));
        var sweep = new DirectionArrowMovement { speed = 1.5f, targetspeed = 0.015f };
        // Built upwards from the origin, with the ball at the pivot, so the arrow turns about its
        // tail. The head starts at 0.8, where the shaft ends, and its tip is at 1.1.
        var shaft = MeshBuilder.Lazy(mesh =>
        {
            mesh.Ball(default, 0.12f, Palette.Navy);
            mesh.Cylinder(default, 0.05f, 0.8f, Palette.Sunflower);
            mesh.Cone(new(0, 0.8f, 0), 0.16f, 0.3f, Palette.Coral);
        });
        // The cue starts the sweep when the arrow's object is switched on, not while the stand is
        // still being dressed.
        stand.Add(
            new SceneObject("Arrow", new MeshView(shaft), sweep, new Cue(sweep.starttheMove)).At(-0.6f, 0.12f, -0.5f)
        );
        stand.Button("Stop or go", () => sweep.canMove ^= true);
    }

    private static void Swipe(Stand stand)
    {
        // The spot is a bare marker at the ball's starting place, kept so that the ball can be
        // fetched back to it.
        var (body, spot) = (new Body(), stand.Point(0, 0.3f, 0));
        var swiper = new Swiper { rb = body };
        stand
            .Put(SportsGear.Football, 0, 0.3f, 0, 2)
            .With(Collider.Sphere(0.22f), body, swiper, new FrictionJoint3D { Friction = 0.04f }, new BallLauncher());
        // On release, the swipe's X and Y become velocity along the world's X and Z, with the sign
        // turned round: a direction of (100, 0) gives -1.2 along X. The velocity is replaced, not
        // added to, so a new swipe overrides the old roll; on other frames the physics has the
        // ball to itself.
        stand.EveryFrame(() =>
        {
            // The tap that opened the exhibit ends here too, but began before the swiper was watching.
            if (Controls.PointerReleased && swiper.touchTimeStart > 0)
                body.Velocity = new Vector3(swiper.direction.X, 0, swiper.direction.Y) * -SwipeStrength;
        });
        stand.Button("Fetch the ball", () => body.Transform.Position = spot.Transform.Position);
    }

    private static void Pendulum(Stand stand)
    {
        // Both the ball's tag and the sensor's list use this constant, so the two cannot drift
        // apart.
        const string Swung = "Pendulum";
        var hook = stand.Put(Fittings.SchoolBell, 0, 1.7f, 0);
        var body = new Body();
        var joint = new DistanceJoint3D
        {
            ConnectedRigidbody = hook,
            Spring = 0,
            Damper = 0.05f,
        };
        var ball = stand.Put(SportsGear.Basketball, 1.1f, 1, 0, 1.6f).With(Collider.Sphere(0.19f), body, joint);
        Tie(stand, hook, ball.Tagged(Swung));
        // Built without playing, so that the sparkles wait for the sensor's OnEnter.
        var sparks = Effects.Sparkles.Build(plays: false).With(new FxCollision());
        var sensor = new Collision_Detection
        {
            Tags_Of_Collided = [Swung],
            OnEnter = { () => sparks.Require<ParticleEmitter>().Play() },
        };
        // The ball starts 1.1 to the side of the hook and 0.7 below it, about 1.3 away. At the
        // bottom of its swing it is therefore near 1.7 - 1.3 = 0.4, the height of this trigger.
        // Moving the hook or the ball means moving the trigger too.
        stand.Point(0, 0.4f, 0).With(Collider.Sphere(0.1f).AsTrigger(), sensor, sparks);
        // An impulse adds to the motion the ball already has, so pushes in time with the swing
        // build it up and pushes against it slow it down.
        stand.Button("Push", () => body.AddImpulse(Vector3.Right * 2));
    }

    /// <summary>
    /// Takes transforms and not positions, so that the cord can follow ends that move. The line and
    /// its drawer sit on one object, and the drawer is told which line to draw.
    /// </summary>
    private static void Tie(Stand stand, Transform from, Transform to)
    {
        var cord = new LineView
        {
            StartWidth = 0.025f,
            EndWidth = 0.025f,
            Material = new() { Tint = Palette.Coral },
        };
        stand.Add(new SceneObject("Cord", cord, new Line_Drawer { Line_to_Be_Drawan = cord, Points = [from, to] }));
    }

    /// <summary>
    /// Runs without delay, 0.7 seconds each way, from wherever the object was placed to the given
    /// value and back.
    /// </summary>
    private static TovuTween Swinging(TweenType what, Vector3 to, Ease ease) =>
        new()
        {
            _tweentype = what,
            _destination = to,
            _delay = 0,
            _time = 0.7f,
            _easeType = ease,
            _loopType = LoopMode.PingPong,
        };
}
