/*
 * Stages a level of copying from two neighbours behind a teacher's back. Stage builds the pupil's
 * double, the lookout, the camera and the controls, then three parts whose order matters: the
 * player controller, the teacher's controller, which takes the player, and Neighbours, which takes
 * both. Wire turns the two side buttons into calls on the player. Being seen rests on the Enemy
 * tag, which the lookout's view carries and the copier's sensor looks for. Patrol must hold at
 * least one point.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Stealth;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Physics;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Generic;
using Corvane.Game.Levels.MiniGames.CopyAnswers;

namespace Corvane.Content.Story.MiniGames.CopyAnswers;

/// <summary>
/// Scuttle to whichever neighbour is daydreaming, copy, and be back in the seat before the teacher turns. The three sit
/// in a row facing east, and left and right are as the camera in front of them sees it.
/// </summary>
/// <param name="Patrol">The teacher's loop, which she starts at its last point.</param>
internal sealed record Copying(Actor Teacher, IReadOnlyList<Vector3> Patrol, Actor Left, Actor Right)
{
    private const string Direction = "Walk_Direction";
    private const string Write = "Write";
    private const float ElbowRoom = 0.8f;
    /// <summary>
    /// Counted per frame and not per second: 60 frames make 1.92 metres.
    /// </summary>
    private const float MetresPerFrame = 0.032f;

    public int Answers { get; init; } = 5;

    /// <summary>Seconds from the middle of one look to the middle of the next.</summary>
    public float Period { get; init; } = 9;

    /// <summary>The seconds that a look lasts.</summary>
    public (float Least, float Most) Look { get; init; } = (1.4f, 2.4f);

    /// <summary>
    /// Peek right tests Write alone and relies on Peek left, listed before it, to take the cases
    /// where the direction is above 0. Swapped round, Peek right would match for both sides.
    /// </summary>
    private static AnimationGraph Graph =>
        field ??= new(
            new GraphState("Move", new Blend(Direction, (-1, Clips.Scuttle), (0, Clips.SitAtDesk), (1, Clips.Scuttle)))
                .To("Peek left", When.On(Write) & When.Above(Direction, 0))
                .To("Peek right", When.On(Write)),
            new GraphState("Peek left", Clips.PeekLeft).To("Move", When.Off(Write)),
            new GraphState("Peek right", Clips.PeekRight).To("Move", When.Off(Write))
        );

    public void Stage(GameBuilder game, Actor pupil, SceneObject lost)
    {
        var seat = pupil.Spot;
        var (copier, lookout, bar) = (
            game.Double(pupil),
            Lookout.Stage(game, Teacher, Patrol[^1]),
            new LookoutBar(Teacher.Character)
        );
        copier.Animation.Graph = Graph;
        // The camera stands five metres in front of the seat and looks back at it, so the pupil's
        // own right is on the left of the screen.
        game.Camera(new CameraShot(seat.ToWorld(new(0, 2.6f, 5)), seat.ToWorld(new(0, 1, 0)), 39));

        // The same two objects go to the screen buttons and to Wire, so a key and its button raise
        // the same events.
        var (left, right) = (new PointerEvents { Key = Key.A }, new PointerEvents { Key = Key.D });
        var hand = Hints.Hold();
        var controls = game.Screen(
            bar.Object,
            Hints.Instruction("Hold a side to copy. Sit down before she looks!", width: 700).Pin(Anchor.Bottom, 0, 26),
            Steering.Button("Left", left, Glyphs.Left, "A").Pin(Anchor.BottomLeft, 60, 50),
            Steering.Button("Right", right, Glyphs.Right, "D").Pin(Anchor.BottomRight, -60, 50),
            Meters.Counter(Icons.Pencil, out var count, 150).Pin(Anchor.TopRight, -30, -24),
            Meters.Bar(Palette.Sky, out var ink, 360, 30).Pin(Anchor.Bottom, 0, 92).As(out var answer),
            Notice("Back to your seat!", Palette.Cherry).As(out var back),
            Panels.Group("Prompt", Notice("Now!", Palette.Mint), hand).As(out var now)
        );
        // The body is kinematic because the controller moves the copier, not the physics. The
        // capsule gives the teacher's view something to meet, and the sensor's tag has to match
        // the one on that view.
        var sensor = new Collision_Detection { Tags_Of_Collided = [Tags.Enemy] };
        copier.Object.With(new Body { IsKinematic = true }, Collider.Capsule(0.25f, 1.4f), sensor);
        // The three points are the seat and a stop 0.8 metres short of each neighbour, measured
        // back towards the seat, so that the copier doesn't end up inside them.
        var player = game.Add(
            new Move_And_Action_Controller
            {
                Object_to_move = copier.Object.Transform,
                Initial_P1 = game.Point(seat),
                Final_P2 = game.Point(Right.Position.MovedTowards(seat, ElbowRoom)),
                Final_P3 = game.Point(Left.Position.MovedTowards(seat, ElbowRoom)),
                animator = copier.Animation,
                Moving_Speed = MetresPerFrame,
                Transition_Speed = 16,
                collision_Detection = sensor,
                Filling_slider = answer.Add(new Slider { Filler = ink, Interactable = false }),
                Question_Coppied = count,
                To_Coppy = Answers,
                Ending_timeline_Pass = game.Won,
                Ending_timeline_Fail = lost,
                Tutorial = hand,
                Hud_Objects = [controls],
                Writting_Sound = Sounds.Pencil,
            }
        );
        Wire(player, left, other: right, isLeft: true);
        Wire(player, right, other: left, isLeft: false);

        // A trigger notices the copier without pushing, which a solid sphere this large would do.
        var view = Lookout.Stare(lookout, 6).Tagged(Tags.Enemy).With(Collider.Sphere(9).AsTrigger());
        // Look and Period are whole spans, while this controller is given half of each: the
        // defaults become a wait of 0.7 to 1.2 and a total of 4.5. Halve them alike, or the looks
        // no longer match the period.
        var teacher = game.Add(
            new Move_To_Points_And_Wait
            {
                player = player,
                Object_To_Move = lookout.Object.Transform,
                Students_Position = player.Initial_P1,
                animator = lookout.Animation,
                Points = [.. Patrol.Select(game.Point)],
                Moving_Speed = 1,
                Wait_Time_Min = Look.Least / 2,
                Wait_Time_Max = Look.Most / 2,
                Current_Stop_Time = Look.Least / 2,
                Total_Time = Period / 2,
                Teachers_View = view,
                GoBack_Teller = back.With(new Cue(() => lookout.Show(Emotes.Question, Sounds.Countdown))),
                Tap_Now = now,
                Time_Slider = bar.Threshold,
                Current_Time_Indicator = bar.Timer,
                TeacherwalkingSound = Sounds.Heels,
            }
        );
        game.Add(new Neighbours(player, teacher, copier, Left, Right, hand));
    }

    /// <summary>A finger that rolls from one key to the other must not send the pupil home.</summary>
    private static void Wire(Move_And_Action_Controller player, PointerEvents side, PointerEvents other, bool isLeft)
    {
        side.OnDown.Add(() => player.On_Pointer_Down(isLeft));
        // Hold A, press D, then let go of A: D is still down, so the player is sent to the right
        // instead of being released.
        side.OnUp.Add(() =>
        {
            if (other.IsPressed)
                player.On_Pointer_Down(!isLeft);
            else
                player.On_Pointer_Up();
        });
    }

    /// <summary>
    /// Both notices are pinned to the same place, so if shown together one would cover the other.
    /// </summary>
    private static SceneObject Notice(string term, Colour colour) =>
        Panels
            .Surface(Skins.Chunky(colour), 330, 60, Labels.Outlined(term, 28, colour).Fill(new(16, 4, 16, 10)))
            .Pin(Anchor.Bottom, 0, 136)
            .Pulsing();
}
