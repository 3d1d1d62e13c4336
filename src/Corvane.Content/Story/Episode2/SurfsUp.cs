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
    private static Spot Mooring => Beach.At(10.6f, 12, 235);
    private static Spot InTheSaddle => Mooring with { Position = Mooring.ToWorld(SurfRide.Saddle) };
    private static Spot Ashore => Beach.At(6.6f, 9.2f, 175);
    private static CameraShot OutToSea =>
        new(Beach.At(6.5f, 3.6f, 0).Raised(1.7f), Beach.At(7.6f, 11, 0).Raised(0.9f), 40);
    private static CameraShot AtDuck => new(Beach.At(11, 8.3f, 0).Raised(1.9f), InTheSaddle.Raised(0.75f), 34);

    protected override Cover Cover =>
        new(
            Palette.Water,
            new(Characters.Chio, SurfMoves.Ride, Face.Laughing),
            new(Characters.Liam, Clips.Shock, Face.Shocked, 0.3f),
            () => Dolphin.Model.Build().Turned(-30, 70, 0)
        );

    protected override void Stage(LevelBuilder level)
    {
        level.Visit(Beach.Build(Beach.Noon));
        level.Music = Tunes.Beach;
        var chio = level.Hero(Beach.Steps.Turned(-10));
        var gemma = level.Cast(Characters.Gemma, Beach.Steps.Beside(-1.1f).Turned(25));
        var coach = level.Cast(Characters.Brandt, Beach.At(5.3f, 8.6f, 150), Clips.HandsOnHips);
        var liam = level.Cast(Characters.Liam, InTheSaddle, Clips.Sit);
        var duck = level.Prop(SurfRide.Duck(), Mooring);
        var dolphin = level.Prop(Dolphin.Watching(), Beach.At(8.4f, 12.6f, 250));
        level.Guests(
            [Beach.At(3, 5.6f, -30), Beach.At(-2.5f, 3, 100), Beach.At(-1.2f, 2.8f, 280), Beach.At(12.6f, 3, 300)],
            Clips.Think,
            Clips.Talk,
            Clips.Laugh,
            Clips.Stretch
        );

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

        chio.MoveTo(Beach.Steps.Facing(Beach.Slipway));
        level.WalkTo(Beach.Slipway, "Go to the surf club");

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
                .Meanwhile.Move(
                    duck,
                    Mooring.Position + Vector3.Forward * 12,
                    1.2f,
                    turn: default(Vector3),
                    ease: Ease.InQuad
                )
                .Move(
                    liam,
                    Mooring.Position + Vector3.Forward * 12 + SurfRide.Saddle,
                    1.2f,
                    turn: default(Vector3),
                    ease: Ease.InQuad
                )
                .Hide(duck)
                .Hide(liam)
        );

        chio.MoveTo(Beach.Slipway);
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

        level.Scene(scene =>
            scene
                .Then(BackAshore)
                .Shot(OutToSea)
                .Effect(Effects.Confetti, Ashore)
                .Sound(Sounds.Dolphin)
                .Meanwhile.Act(chio, Clips.Cheer, Face.Laughing)
                .Say(coach, "A new club record! I have something in my eye! It's sea!", Face.Laughing)
                .Shot(AtDuck)
                .Say(liam, "Not fair. Your engine was enjoying itself.", Face.Cross)
                .Frame(chio, gemma)
                .Say(gemma, "The dolphin wants paying. In sardines.")
                .Say(chio, "She can have my sandwiches. She's earned them!", Face.Wink, Clips.FistPump)
        );

        void BackAshore(SceneBuilder scene)
        {
            scene.Object.Add(SurfRide.Wetsuit(chio));
            scene
                .Place(chio, Ashore)
                .Place(gemma, Ashore.Beside(-1.2f).Turned(25))
                .Place(duck, Mooring)
                .Place(liam, InTheSaddle)
                .Pose(liam, Clips.Sit);
        }

        void Beaten(SceneBuilder scene) =>
            scene
                .Then(BackAshore)
                .Shot(AtDuck)
                .Sound(Sounds.Squeak)
                .Say(liam, "Quack, quack! That's duck for \"I won\".", Face.Laughing)
                .Frame(chio, gemma)
                .Say(gemma, "I think you're meant to go OVER the fences.")
                .Say(chio, "Now she tells me. Once more, Bubbles!", Face.Determined);
    }
}
