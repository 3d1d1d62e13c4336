/*
 * Stages a surfing race against Liam: an arrival at the beach, a walk to the slipway, a scene in
 * which he sets off early, the ride itself, and a finale. The duck and Liam are separate objects,
 * so DuckTo moves them in step and InTheSaddle works out where he sits. They are hidden when they
 * leave, and BackAshore returns them along with the rest of the cast. The scenes for winning and
 * losing both begin with BackAshore, so they share one arrangement and the same camera shots.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Surfing;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Episode2;

/// <summary>Liam has hired the fastest duck in the bay. All that is left at the surf club is a board and a dolphin.</summary>
internal sealed class SurfsUp() : Level("Surf's Up", objective: "Beat Liam round the lighthouse")
{
    /// <summary>
    /// Home position of the duck. Liam's seat and his departure are both worked out from it.
    /// </summary>
    private static Spot Mooring => Beach.At(10.6f, 12, 250);
    /// <summary>
    /// Takes over the yaw of the mooring and replaces only the position, with the saddle offset
    /// converted from the duck's own axes. Liam therefore stays on the saddle if the mooring is
    /// moved or turned.
    /// </summary>
    private static Spot InTheSaddle => Mooring with { Position = Mooring.ToWorld(SurfRide.Saddle) };
    /// <summary>
    /// Where the hero stands after the race; Gemma's place and the confetti are set from it.
    /// </summary>
    private static Spot Ashore => Beach.At(6.6f, 9.2f, 175);
    private static CameraShot OutToSea =>
        new(Beach.At(6.5f, 3.6f, 0).Raised(1.7f), Beach.At(7.6f, 11, 0).Raised(0.9f), 40);
    /// <summary>
    /// Aims close to Ashore, and the dolphin floats further out in roughly the same direction, so
    /// one shot holds the hero, Gemma and the dolphin.
    /// </summary>
    private static CameraShot WithDolphin =>
        new(Beach.At(6.2f, 5.2f, 0).Raised(1.4f), Beach.At(6.75f, 9.2f, 0).Raised(0.95f), 33);
    /// <summary>
    /// Only the target follows the mooring. The camera's own position is fixed, so a large move of
    /// the duck needs a new one.
    /// </summary>
    private static CameraShot AtDuck => new(Beach.At(10, 8.4f, 0).Raised(2.1f), InTheSaddle.Raised(0.45f), 40);

    protected override Cover Cover =>
        new(
            Palette.Butter,
            new(Characters.Chio, SurfMoves.Ride, Face.Laughing),
            new(Characters.Liam, Clips.Shock, Face.Shocked, 0.3f),
            () => Dolphin.Model.Build().Turned(-30, 70, 0)
        )
        {
            PropSize = 1.15f,
        };

    protected override void Stage(LevelBuilder level)
    {
        level.Visit(Beach.Build(Beach.Noon));
        level.Music = Tunes.Beach;
        var chio = level.Hero(Beach.Steps.Turned(-10));
        var gemma = level.Cast(Characters.Gemma, Beach.Steps.Beside(-1.1f).Turned(25));
        var coach = level.Cast(Characters.Brandt, Beach.At(5.3f, 8.6f, 150), Clips.HandsOnHips);
        // He is not attached to the duck, so any move of one must be matched by the other.
        var liam = level.Cast(Characters.Liam, InTheSaddle, Clips.Sit);
        var duck = level.Prop(SurfRide.Duck(), Mooring);
        var dolphin = level.Prop(Dolphin.Watching(), Beach.At(8.4f, 12.6f, 250));
        // The second and third guests stand about 1.3 apart and face each other at 100 and 280, as
        // a pair in conversation.
        level.Guests(
            [Beach.At(3, 5.6f, -30), Beach.At(-2.5f, 3, 100), Beach.At(-1.2f, 2.8f, 280), Beach.At(12.6f, 3, 300)],
            Clips.Think,
            Clips.Talk,
            Clips.Laugh,
            Clips.Stretch
        );

        // The dolly closes in from far out over the bay, and the wait of 3.5 seconds gives it time
        // before the cut to Gemma and the hero.
        level.Scene(scene =>
            scene
                .Dolly(
                    new(Beach.At(-20, 20, 0).Raised(7), Beach.At(2, -8, 0)),
                    new(Beach.At(-6, 9, 0).Raised(3), Beach.At(1, -9, 0).Raised(1.6f))
                )
                .Sound(Sounds.Seagull)
                .Wait(3.5f)
                .Frame(gemma, chio)
                .Say(chio, "The sea! It's even bigger than on the poster!", Face.Laughing)
                .Say(gemma, "It's mostly water. Is that Liam, on a duck?")
                .Shot(AtDuck)
                .Sound(Sounds.Squeak)
                .Say(liam, "Forty duckpower! Race you round the lighthouse. I dare you!", Face.Smug)
                .CloseUp(chio)
                .Say(chio, "Oh no. He said the word.", Face.Determined)
        );

        // Turns the hero on the starting spot towards the goal of the walk.
        chio.MoveTo(Beach.Steps.Facing(Beach.Slipway));
        gemma.MoveTo(Beach.Steps.Moved(-0.8f, 0, 3.5f).Turned(80));
        level.WalkTo(Beach.Slipway, "Go to the surf club");

        // The departure has two steps: the duck first swings to yaw 30 in 0.4 seconds without
        // leaving the mooring, then runs 14 ahead in 1.2. Both use the same yaw, because a
        // different one in the second step would send it off sideways. Duck and rider are hidden
        // only after that run.
        level.Scene(scene =>
            scene
                .Place(chio, Ashore.Beside(-0.2f).Turned(25))
                .Shot(OutToSea)
                .Say(coach, "No ducks left! You get Bubbles! She's fully qualified!", Face.Glad, Clips.TalkExcited)
                .Shot(new(Beach.At(6.9f, 9.4f, 0).Raised(1.3f), dolphin.Spot.Raised(0.7f), 36))
                .Sound(Sounds.Dolphin)
                .Effect(Effects.Splash, dolphin.Position)
                .Wait(1.4f)
                .Shot(AtDuck)
                .Say(liam, "Mind the fences! Ready, steady... bye!", Face.Laughing)
                .Then(DuckTo(Mooring with { Yaw = 30 }, 0.4f))
                .Sound(Sounds.Squeak)
                .Effect(Effects.Splash, Mooring, scale: 1.5f)
                .Then(DuckTo((Mooring with { Yaw = 30 }).Ahead(14), 1.2f))
                .Hide(duck)
                .Hide(liam)
        );

        // The scene before placed the hero near Ashore, so the start of the ride has to be set
        // again.
        chio.MoveTo(Beach.Slipway);
        // Both riders are handed over, and Beaten is wrapped by game.Lost as the scene for a lost
        // race.
        level.Play(
            "Surfing",
            game =>
                new SurfRide(RivalSeconds: 40, 42, 72, 100, 132, 158, 180, 214, 238, 260, 292).Stage(
                    game,
                    chio,
                    liam,
                    game.Lost(Beaten)
                )
        );

        // BackAshore comes first because the shots that follow count on its placements. Clapping
        // and cheering run together for the same 1.8 seconds. The dolphin's move ends where it
        // begins, so only its arc of 1.2 shows and it leaps on the spot, with a splash before and
        // a bigger one after.
        level.Scene(scene =>
            scene
                .Then(BackAshore)
                .Shot(WithDolphin)
                .Effect(Effects.Confetti, Ashore)
                .Sound(Sounds.Dolphin)
                .Meanwhile.Act(gemma, Clips.Clap, Face.Glad, seconds: 1.8f)
                .Act(chio, Clips.Cheer, Face.Laughing, seconds: 1.8f)
                .Medium(coach)
                .Say(coach, "A new club record! I have something in my eye! It's sea!", Face.Laughing)
                .Shot(AtDuck)
                .Say(liam, "Not fair. Your engine was enjoying itself.", Face.Cross)
                .Shot(WithDolphin)
                .Say(gemma, "The dolphin wants paying. In sardines.")
                .Say(chio, "She can have my sandwiches. She's earned them!", Face.Wink, Clips.FistPump)
                .Sound(Sounds.Dolphin)
                .Effect(Effects.Splash, dolphin.Position)
                .Move(dolphin, dolphin.Position, 0.9f, arc: 1.2f)
                .Sound(Sounds.Splash)
                .Effect(Effects.Splash, dolphin.Position, scale: 1.5f)
                .Wait(0.6f)
        );

        // Returns a step for Then, so one recipe serves both the turn and the run. Liam's target
        // is the saddle as seen from the duck's new spot, and he shares its time, turn and easing;
        // a difference in any of them would make him slide off. Meanwhile lets the duck's move
        // overlap his.
        Action<SceneBuilder> DuckTo(Spot spot, float seconds) =>
            scene =>
                scene
                    .Meanwhile.Move(duck, spot, seconds, turn: new(0, spot.Yaw, 0), ease: Ease.InQuad)
                    .Move(liam, spot.ToWorld(SurfRide.Saddle), seconds, turn: new(0, spot.Yaw, 0), ease: Ease.InQuad);

        // Undoes the departure and the ride: the duck and Liam return to the mooring, he sits
        // again, and the hero, Gemma and the coach take their places for WithDolphin and the close
        // shots.
        void BackAshore(SceneBuilder scene)
        {
            // Wetsuit yields something to add to the scene's object, not a chained step, so it
            // stands apart from the placements below.
            scene.Object.Add(SurfRide.Wetsuit(chio));
            scene
                .Place(coach, Beach.At(3.9f, 8.9f, 150))
                .Place(chio, Ashore)
                .Place(gemma, Ashore.Beside(1).Turned(-25))
                .Place(duck, Mooring)
                .Place(liam, InTheSaddle)
                .Pose(liam, Clips.Sit);
        }

        // Starts from the same arrangement as the winning scene, which is why AtDuck and
        // WithDolphin can be used here unchanged.
        void Beaten(SceneBuilder scene) =>
            scene
                .Then(BackAshore)
                .Shot(AtDuck)
                .Sound(Sounds.Squeak)
                .Say(liam, "Quack, quack! That's duck for \"I won\".", Face.Laughing)
                .Shot(WithDolphin)
                .Say(gemma, "I think you're meant to go OVER the fences.")
                .Say(chio, "Now she tells me. Once more, Bubbles!", Face.Determined);
    }
}
