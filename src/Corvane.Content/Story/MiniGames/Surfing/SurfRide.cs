/*
 * Assembles the surf race and passes it to SurfLaunch to be started. Stage builds the race under
 * one switched-off course object: Board makes the surfer's craft and its dolphin, Controls the
 * screen, Ride the moving root with its path and camera, and Mounted the rival on a duck. A
 * SurfRace is then added to the ride to tie them together. The order follows from what the steps
 * need, since Ride takes the jump, dolphin and controls made before it. The race waits until the
 * start zone switches the course on.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Cameras;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Navigation;
using Corvane.Engine.Particles;
using Corvane.Engine.Physics;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.Motion;
using Corvane.Game.FrontEnd.Customization;
using Corvane.Game.Levels.MiniGames.Surfing;

namespace Corvane.Content.Story.MiniGames.Surfing;

/// <summary>A race round the lighthouse behind the dolphin, against a rival on a giant duck. A fence costs three seconds.</summary>
/// <param name="RivalSeconds">How long the rival takes; a clean ride takes thirty.</param>
/// <param name="Fences">Metres along the course.</param>
internal sealed record SurfRide(float RivalSeconds, params IReadOnlyList<float> Fences)
{
    /// <summary>
    /// The straight lines between the bends add up to about 325 metres, which at 11 a second gives
    /// the thirty seconds of a clean ride.
    /// </summary>
    private const float StartingSpeed = 11;
    private const float DuckSize = 4.2f;
    private const float TrackWidth = 520;

    private static readonly Template Splash = new(
        "Splash",
        () =>
        {
            var splash = Effects.Splash.Build().Scaled(2);
            // The fences share this template, and a spawned splash has to clear itself away when
            // its particles are done, or used ones would pile up.
            splash.Require<ParticleEmitter>().RemovesObjectWhenDone = true;
            return splash;
        }
    );

    /// <summary>Where a rider sits on the <see cref="Duck"/>, who faces the same way.</summary>
    public static Vector3 Saddle => new(0, 0.34f, -0.5f);

    /// <summary>
    /// The scaled model sits inside an unscaled object, so that a rider or wake added to it keeps
    /// its own size and Saddle is in plain metres.
    /// </summary>
    public static SceneObject Duck() => new("Duck", Poolside.RubberDuck.Build().Scaled(DuckSize));

    /// <summary>Whoever it is added to wears the wetsuit, however often she is switched on.</summary>
    public static Cue Wetsuit(Actor actor) =>
        new(() => actor.Object.GetInTree<CharacterCustomizationHandler>()?.ChangeToSwimmingClothes());

    /// <summary>The hero runs down the slipway from where she stands, and the race begins.</summary>
    public void Stage(GameBuilder game, Actor hero, Actor rival, SceneObject lost)
    {
        var goal = SurfCourse.At(SurfCourse.Length);
        game.Camera(new(goal.ToWorld(new(-1.6f, 1.5f, 5.5f)), goal.ToWorld(new(0, 1.2f, -2)), 44));
        var course = game.Add(new SceneObject("Race", SurfCourse.Finish()).Inactive());
        // This double rides the board. SurfLaunch makes another of the same hero for the run down
        // the slipway.
        var surfer = game.Double(hero);
        var jump = Board(surfer, out var dolphin);
        var (callout, hint) = (Callout.Build(), Hints.Tap().At(24, -24).Inactive());
        var controls = Controls(jump, hint, callout, rival, out var mine, out var theirs);
        var ride = Ride(course, jump, dolphin, course.Add(controls));
        // The fences are built as the queue is filled, in the order the record lists them, so the
        // distances must be given in rising order.
        var race = new SurfRace
        {
            Ride = ride,
            Jump = jump,
            Surfer = surfer,
            Rival = course.Add(Mounted(game.Double(rival))).Transform,
            RivalSeconds = RivalSeconds,
            Fences = new(Fences.Select(metres => course.Add(SurfCourse.FenceAt(metres, Splash)))),
            SurferProgress = mine,
            RivalProgress = theirs,
            Callout = callout,
            Decider = game.Decider(lost),
            OnJumped = { () => hint.SetActive(false) },
        };
        ride.Object.Add(race);
        SurfLaunch.Stage(game, hero, hint, course);
    }

    private static surfjump Board(Actor surfer, out SceneObject dolphin)
    {
        // The rider is a child of the board object, so that the jump can lift the outer one while
        // the animation moves the inner. The capsule goes up with both, which is how a jump clears
        // a fence.
        var rider = new SceneObject(
            SurfMoves.RiderName,
            Seaside.Surfboard.Build().At(0, 0.05f, 0),
            Collider.Capsule(0.2f, 1.5f)
        ).Tagged(Tags.Player);
        Seat(surfer, rider, new(0, 0.1f, 0));
        surfer.Object.Add(new SceneObject("Wetsuit", Wetsuit(surfer)));
        surfer.Animation.Graph = SurfMoves.Surfer;
        // Handed back to Ride, which makes her a neighbour of the board and not its child, so a
        // jump does not lift her too.
        dolphin = Dolphin.Towing().At(0, 0, 3.6f);
        var line = new LineView
        {
            StartWidth = 0.03f,
            EndWidth = 0.03f,
            Material = new() { Tint = Palette.Sunflower },
        };
        // Hung on the animated body and not on the dolphin's root, so that the tow line follows
        // her leaps.
        var harness = dolphin.FindInTree(Dolphin.BodyName)!.Add(new SceneObject("Harness").At(0, 0.4f, 0.35f));
        dolphin.With(
            line,
            new Line_Drawer { Line_to_Be_Drawan = line, Points = [surfer.RightHand, harness.Transform] }
        );
        var machine = new AnimationMachine(SurfMoves.Board);
        return new SceneObject("Board", rider, machine).Add(
            new surfjump
            {
                BrelvikAnimator = dolphin.Require<AnimationMachine>(),
                SurfBoardAnimator = machine,
                yMax = SurfMoves.JumpHeight,
                m_JumpSpeed = SurfMoves.JumpSpeed,
            }
        );
    }

    private static SurfBoard Ride(SceneObject course, surfjump jump, SceneObject dolphin, SceneObject controls)
    {
        // Disabled at first, so that the ride stays at the start until the agent is enabled.
        var agent = new PathAgent
        {
            Speed = StartingSpeed,
            TurnSpeed = 50,
            KeepsToSurface = false,
            Enabled = false,
        };
        // The camera follows the root and looks at this point. Neither is lifted by a jump, so the
        // view stays steady while the board rises.
        var ahead = new SceneObject("Ahead").At(0, 0.6f, 3.2f);
        var root = course.Add(
            new SceneObject(
                "Ride",
                agent,
                jump.Object,
                dolphin,
                ahead,
                Effects.Wake.Build().At(0, 0.05f, 0.7f),
                Effects.Wake.Build().At(0, 0.05f, 3.4f)
            ).At(SurfCourse.At(0))
        );
        var camera = new VirtualCamera
        {
            Follow = root,
            FollowOffset = new(-2.5f, 2.2f, -3.3f),
            LookAt = ahead,
            Damping = 0.08f,
            FieldOfView = 55,
            Priority = 12,
        };
        // The first corner is left out because the ride already stands on it, which leaves 90
        // points. They belong to the course and not to the ride, or they would move along with it.
        return root.Add(
            new SurfBoard
            {
                agent = agent,
                paths =
                [
                    .. SurfCourse
                        .Corners.Skip(1)
                        .Select(corner => course.Add(new SceneObject("Point").At(corner)).Transform),
                ],
                pointDistance = 1.5f,
                SurfControls = controls,
                Vcam = course.Add(new SceneObject("Ride camera", camera)),
            }
        );
    }

    private static SceneObject Mounted(Actor rival)
    {
        var duck = Duck().With(Effects.Wake.Build().At(0, 0, -1));
        Seat(rival, duck, Saddle);
        rival.Animation.Graph = new(Clips.Sit);
        return duck;
    }

    /// <summary>
    /// Dropping the world pose makes the place count from the craft, and turning to 0 faces the
    /// actor the way the craft goes.
    /// </summary>
    private static void Seat(Actor actor, SceneObject craft, Vector3 place)
    {
        actor.Object.SetParent(craft, keepWorldPose: false);
        actor.Object.At(place).Turned(0);
    }

    /// <summary>
    /// Both sliders go back to Stage, which gives them to SurfRace to drive.
    /// </summary>
    private static SceneObject Controls(
        surfjump jump,
        SceneObject hint,
        Callout callout,
        Actor rival,
        out Slider mine,
        out Slider theirs
    )
    {
        var button = new Button
        {
            IsEager = true,
            Key = Key.Space,
            OnClick = { jump.jumpstarter },
        };
        var track = Panels.Surface(
            Skins.Jelly(Palette.Water),
            TrackWidth,
            20,
            Panels.Icon(Icons.Flag, 50).Straddle(Anchor.Right, 20, 14)
        );
        (theirs, mine) = (Marker(rival.Character), Marker(Hero.Chosen));
        return SceneWidgets.Screen(
            "Controls",
            Hints.Instruction("Jump the fences and be first home!", "Space", 720).Pin(Anchor.Top, 0, -24),
            track.With(theirs.Object, mine.Object).Pin(Anchor.Bottom, 0, 44),
            callout.Object,
            Buttons
                .Action("Jump", button, Glyphs.Jump, Palette.Sunflower, 150)
                .With(hint)
                .Pin(Anchor.BottomRight, -90, 40)
        );
    }

    /// <summary>
    /// The box is as wide as the track, so a value from 0 to 1 carries the face from one end to the
    /// other.
    /// </summary>
    private static Slider Marker(Character racer)
    {
        var face = Panels.Surface(
            Skins.Disc(racer.Accent),
            62,
            62,
            Panels.Icon(racer.Portrait(Face.Glad), 58).At(0, 6)
        );
        return Panels
            .Box("Progress", TrackWidth, 62, face)
            .Add(new Slider { Handle = face.Require<UiBox>(), Interactable = false });
    }
}
