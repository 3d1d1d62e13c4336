/*
 * Stages a level around one claw machine: an opening at the beach, a walk to the arcade, the claw
 * game, a scene for the win, a slot machine and a short farewell. One ClawCabinet is shared by the
 * set, the game and the winning scene. The bear in the cabinet and the bear that is carried are
 * separate objects, swapped once the game is won. Between the parts the cast is moved by hand, so
 * each scene depends on the placements just before it. InFront restores the same arrangement after
 * a win or a loss.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Claw;
using Corvane.Content.Story.MiniGames.Slots;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Episode2;

/// <summary>Gemma does not want the bear in the claw machine. She has not wanted it every summer for six years.</summary>
internal sealed class BoardwalkArcade() : Level("Boardwalk Arcade", objective: "Win the bear for Gemma")
{
    /// <summary>
    /// The standing places, the two-shot and PeeringIn are computed from this spot, so the cabinet
    /// can be moved without touching them.
    /// </summary>
    private static Spot Claw => Beach.Arcade.Moved(1.4f, 0, 2.6f).Turned(180);
    private static Spot Slots => Beach.Arcade.Moved(-2, 0, 3.2f).Turned(180);
    /// <summary>
    /// Pairs with BesideClaw: both are 1.4 out from the cabinet, at 0.75 and -0.45, and turned by
    /// opposite angles of 35 so that the two half face each other.
    /// </summary>
    private static Spot AtClaw => Claw.Moved(0.75f, 0, 1.4f).Turned(-35);
    private static Spot BesideClaw => Claw.Moved(-0.45f, 0, 1.4f).Turned(35);
    /// <summary>
    /// Aims at 0.15 sideways, the midpoint of the pair: (0.75 - 0.45) / 2. Shift either standing
    /// place and this number has to follow.
    /// </summary>
    private static CameraShot TwoShot =>
        new(Claw.ToWorld(new(0.3f, 1.45f, 5.2f)), Claw.ToWorld(new(0.15f, 0.95f, 1.2f)), 36);

    protected override Cover Cover =>
        new(
            Palette.Lilac,
            new(Characters.Chio, Clips.FistPump, Face.Wink),
            new(Characters.Gemma, Clips.Shock, Face.Shocked, 0.3f),
            () => SoftToys.TeddyBear.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        level.Visit(Beach.Build(Beach.Noon));
        level.Music = Tunes.Beach;
        // Must stay a single instance: the object placed in the level, the one the game plays with
        // and the one whose bear is hidden afterwards have to be the same.
        var cabinet = new ClawCabinet();
        level.Dress(cabinet.Object, Claw);
        var chio = level.Hero(Beach.At(3, -10.6f, 20));
        var randa = level.Cast(Characters.Randa, Beach.At(4.3f, -10.4f, 340), Clips.CrossArms);
        var gemma = level.Cast(Characters.Gemma, PeeringIn(-1), Clips.IdleShy);
        var liam = level.Cast(Characters.Liam, Beach.At(5.6f, -18.5f, 270), Clips.Fume);
        // The third and fourth guests stand about 1.2 apart and face each other at 80 and 265,
        // which suits Talk and Listen in the same places of the clip list.
        level.Guests(
            [
                Beach.At(5.5f, -16.3f, 270),
                Beach.At(14.5f, -16.3f, 90),
                Beach.At(12, -10.5f, 80),
                Beach.At(13.2f, -10.3f, 265),
            ],
            Clips.TalkExcited,
            Clips.Cheer,
            Clips.Talk,
            Clips.Listen
        );
        // The bear that gets carried, kept off stage until it is won. Offset and scale sit on the
        // inner toy, so they survive when the outer object is moved from the cabinet into
        // someone's hands.
        var bear = level
            .Prop(new SceneObject("Bear", SoftToys.TeddyBear.Build().At(0, -0.12f, 0.05f).Scaled(1.3f)), Claw)
            .OffStage();

        level.Scene(scene =>
            scene
                .Dolly(
                    new(Beach.At(9, 3, 0).Raised(2.4f), Beach.At(9, -14, 0).Raised(3.2f)),
                    new(Beach.At(10.8f, -5, 0).Raised(1.8f), Beach.At(10, -15, 0).Raised(2.8f))
                )
                .Wait(2.6f)
                .Frame(chio, randa)
                .Say(chio, "Has anyone seen Gemma? The bus leaves at five.", Face.Worried)
                .Say(randa, "At the claw. Six summers, ninety tries, no bear.")
                .Shot(new(Claw.ToWorld(new(0.5f, 1.5f, 2.8f)), Claw.ToWorld(new(-0.45f, 1.1f, 0)), 34))
                .Emote(gemma, Emotes.Hearts)
                .Say(gemma, "I don't even want you, Sir Reginald.", Face.Sad)
                .Frame(chio, randa)
                .Say(chio, "She has NAMED it. Right. Where are my coins?", Face.Determined)
        );

        // Starts the walk nearer the arcade than the hero's opening place on the beach.
        chio.MoveTo(Beach.At(10.5f, -8, 180));
        level.WalkTo(AtClaw, "Find Gemma in the arcade");

        // Passing null drops the shy idle given at casting. Gemma has to be on this mark for
        // TwoShot to fit.
        gemma.MoveTo(BesideClaw).Posed(null);
        level.Scene(scene =>
            scene
                .Shot(TwoShot)
                .Say(chio, "Three tokens, one bear. I like those odds.", Face.Smug)
                .Say(gemma, "He keeps moving. Aim for where he's going to be.", Face.Worried)
        );

        // The two watch from opposite sides of the cabinet during the game, so InFront has to
        // bring them back afterwards.
        chio.MoveTo(PeeringIn(1)).Posed(Clips.Think);
        gemma.MoveTo(PeeringIn(-1)).Posed(Clips.IdleShy);
        level.Play(
            "Claw machine",
            game => new ClawGame(cabinet, new([chio, gemma], [])).Stage(game, game.Lost(NoBear))
        );

        // The same bear is held first by the hero and then by Gemma, with the poses swapped after
        // the second Hold. Liam and Randa are placed while the camera is still close on Gemma, so
        // their arrival is not seen.
        level.Scene(scene =>
        {
            // Added ahead of the other steps, so the cabinet's own bear is gone before its double
            // appears in the hero's hands. Without it two bears would be seen.
            scene.Object.Add(new Cue(() => cabinet.Bear.SetActive(false)));
            scene
                .Then(InFront)
                .Hold(chio, bear, inBothHands: true)
                .Pose(chio, Clips.Carry)
                .Effect(Effects.Confetti, Claw.Raised(1.5f))
                .Say(chio, "Sir Reginald, may I present Gemma Fox.", Face.Glad)
                .Hold(gemma, bear, inBothHands: true)
                .Pose(chio, Clips.Idle)
                .Pose(gemma, Clips.Carry)
                .Sound(Sounds.Squeak)
                .Shot(new(BesideClaw.ToWorld(new(-1, 1.3f, 2.5f)), BesideClaw.Raised(1), 32))
                .Say(gemma, "He's all right, I suppose.")
                .Emote(gemma, Emotes.Hearts)
                .Say(gemma, "This is the best day of my entire life.", Face.Laughing)
                .Place(liam, Claw.Moved(1.9f, 0, 2).Turned(10))
                .Place(randa, Claw.Moved(3, 0, 2).Turned(-20))
                .Pose(liam, Clips.Idle)
                .Frame(liam, randa)
                .Say(randa, "She smiled. I have no column for that.", Face.Shocked)
                .Say(liam, "Beginner's luck! Try the big wheel, then. I dare you.", Face.Cross);
        });

        // Keeps the hero out of sight during the slot machine; the MoveTo after it brings the hero
        // back.
        chio.OffStage();
        liam.MoveTo(Claw.Moved(-1.4f, 0, 3).Turned(20));
        randa.MoveTo(Claw.Moved(-2.4f, 0, 3.1f).Turned(40));
        level.PlaySlotMachine(Slots);

        // Completes a line in front of the claw: the hero at -0.2, Liam at -1.4 and Randa at -2.4.
        // Framing the hero and Randa, the two ends, therefore takes in Liam, who speaks first.
        chio.MoveTo(Claw.Moved(-0.2f, 0, 3.1f).Turned(-35));
        level.Scene(scene =>
            scene
                .Frame(chio, randa)
                .Say(liam, "Enjoy it. Back at school, the Dare Games begin!", Face.Smug)
                .Say(chio, "Lovely. Will there be ice cream?", Face.Wink)
        );

        // Both the win and the loss start here, since the game leaves off with the pair peering in
        // from the sides. The idle poses replace Think and IdleShy.
        void InFront(SceneBuilder scene) =>
            scene
                .Place(chio, AtClaw)
                .Place(gemma, BesideClaw)
                .Pose(chio, Clips.Idle)
                .Pose(gemma, Clips.Idle)
                .Shot(TwoShot);

        // Ninety-three is the ninety tries from the opening plus the three tokens mentioned before
        // the game; change those lines together.
        void NoBear(SceneBuilder scene) =>
            scene
                .Then(InFront)
                .Say(gemma, "Ninety-three. It's fine. He's happy in there.", Face.Sad)
                .Say(chio, "Wait. There's one more coin in my sock!", Face.Determined, Clips.FistPump);
    }

    /// <summary>
    /// A side of -1 gives an offset of -1.12 and a turn of 45, and 1 gives 1.12 and -45, so both
    /// figures look inwards. Other values would scale the turn too.
    /// </summary>
    private static Spot PeeringIn(int side) => Claw.Moved(side * 1.12f, 0, 0.05f).Turned(side * -45);
}
