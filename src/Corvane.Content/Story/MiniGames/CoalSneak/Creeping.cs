/*
 * Sets up a level in which tapping a button makes an actor creep along a path towards a sleeper.
 * Stage puts a double in the actor's place, gives it a mover that follows the points, and builds
 * the dial and the button. The referee ties these together and holds the timelines for winning and
 * losing, while LightSleeper adjusts the dial through the referee. Path needs at least one point,
 * since Stage reads its first and last.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Props;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Levels.MiniGames.CoalSneak;

namespace Corvane.Content.Story.MiniGames.CoalSneak;

/// <summary>Creep up on a sleeper one tap at a time, through dry leaves, without the needle reaching the red.</summary>
/// <param name="Path">From where the script has left the creeper; she is left at its end.</param>
/// <param name="Leaves">Where steps are louder. The drifts stay for the whole level.</param>
internal sealed record Creeping(Actor Sleeper, IReadOnlyList<Vector3> Path, IReadOnlyList<Vector3> Leaves)
{
    /// <summary>The share of the dial that drains in a second.</summary>
    public float Calming { get; init; } = 0.19f;

    /// <summary>From the creeper to the camera, which keeps the sleeper in view too.</summary>
    public Vector3 CameraOffset { get; init; } = new(-1.9f, 1.9f, -4);

    /// <summary>
    /// Built on first use and then shared by every Creeping. The carrying clip has its own layer,
    /// masked to the arms, so the legs can go from waiting to creeping while the hands stay on the
    /// load.
    /// </summary>
    private static AnimationGraph Graph =>
        field ??= new AnimationGraph(
            new GraphState("Wait", Clips.IdleShy).To("Creep", When.On("Walk"), 0.1f),
            new GraphState("Creep", Clips.Sneak).AtSpeed("Walking_Speed")
        ).WithLayer(1, Masks.Arms, new GraphState("Carry", Clips.Carry));

    /// <param name="load">What she carries in both hands.</param>
    public void Stage(GameBuilder game, Actor actor, SceneObject load, SceneObject lost)
    {
        foreach (var (i, drift) in Leaves.Index())
            game.Level.Dress(Mischief.DryLeaves.Build(i), new(drift, 0));
        var creeper = game.Double(actor, actor.Spot.Facing(Path[0]));
        (creeper.Animation.Graph, creeper.Animation.RootMotion) = (Graph, true);
        creeper.Hands.Object.Add(load);
        var walker = creeper.Object.Add(
            new Move_to_Points_Using_Animation
            {
                To_Move_Animator = creeper.Animation,
                To_Move = creeper.Object.Transform,
                Points = [game.Point(actor.Position), .. Path.Select(game.Point)],
                Walking_Speed = 1.15f,
                Distance_Flexibility = 0.25f,
                Rotating_Speed = 4,
            }
        );
        // At the default of 0.19 a full dial takes about 5.3 seconds to drain.
        var meter = SuspicionDial.Build(Calming);
        var (button, hand) = (new Button { Key = Key.Space, IsEager = true }, Hints.Tap());
        game.Screen(
            meter.Object.Pin(Anchor.BottomLeft, 26, 22),
            Hints
                .Instruction("Tap to creep. Keep the needle in the green!", "Space", 740)
                .Pin(Anchor.Top, 0, -24)
                .As(out var instruction),
            Buttons
                .Action("Creep", button, Icons.Footsteps, Palette.Tangerine, 150)
                .With(hand)
                .Pin(Anchor.BottomRight, -60, 44)
        );
        // Ties the instruction to the dial, so that it goes when the dial is switched off.
        meter.Object.Add(new Cue(whenOff: () => instruction.SetActive(false)));
        var referee = game.Add(
            new Goto_Destination_Place_Coal
            {
                Move_Controller = walker,
                Suspect_Meter = meter,
                Tutorial = hand,
                Hit_button = button,
                Fail_Timeline = lost,
                Pass_Timeline = game.Won,
            }
        );
        game.Add(new LightSleeper(referee, Sleeper, creeper, Leaves));
        Film(game, creeper);
        // This has to follow the set-up above, because the double's spot and the mover's first
        // point are read from the actor's position; moved sooner, the actor would give them the
        // end of the path.
        actor.MoveTo(new Spot(Path[^1], 0).Facing(Sleeper.Position));
    }

    private void Film(GameBuilder game, Actor creeper)
    {
        var between = new Between(creeper.Object.Transform, Sleeper.Position);
        var middle = game.Add(new SceneObject("Middle", between).At(creeper.Position)).Transform;
        // The shot opens at the same offset that it then follows with, so the camera has no
        // distance to make up at the start. The offset doesn't turn with the creeper when she
        // rounds a point.
        var camera = game.Camera(new(creeper.Position + CameraOffset, Sleeper.Focus, 40));
        (camera.Follow, camera.FollowOffset, camera.TurnsWithTarget) = (creeper.Object, CameraOffset, false);
        (camera.LookAt, camera.LookOffset, camera.Damping) = (middle, new(0, 0.75f, 0), 0.5f);
    }

    private sealed class Between(Transform creeper, Vector3 sleeper) : Component
    {
        /// <summary>
        /// The point lies 22 percent of the way to the sleeper: with 10 metres between them it is
        /// 2.2 metres ahead of the creeper, and that lead shrinks as she gets closer.
        /// </summary>
        protected override void OnFrame() => Transform.Position = Vector3.Lerp(creeper.Position, sleeper, 0.22f);
    }
}
