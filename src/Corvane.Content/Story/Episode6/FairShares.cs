/*
 * Stages the level in which the tickets are shared out by a division quiz and the fair then loses
 * its power. Stage sets up the place, cast and props first, then adds the steps in playing order:
 * an opening scene, a walk to the counting spot, a scene that leads into the quiz, the quiz, and
 * the hand-out with the power cut. Two local functions supply pieces of scene: HandOut for each
 * lucky stall and Remainder for a lost quiz. The mains returned by Fair.Visit link the start and
 * the end, since the last scene ramps the supply from the level set at the beginning.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Places.Sets.Fair;
using Corvane.Content.Story.MiniGames.MathQuiz;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;
using static Corvane.Content.Places.Fairground;

namespace Corvane.Content.Story.Episode6;

/// <summary>The fair is up, but Liam has shared out the tickets. Once that is put right, he plugs something in.</summary>
internal sealed class FairShares() : Level("Fair Shares", objective: "Split the tickets between the stalls")
{
    /// <summary>The stage is lit and the rides are running in, but the stalls are still dark.</summary>
    private const float TrialPower = 0.35f;

    /// <summary>
    /// The others are placed relative to this spot, so moving it takes the group, its cameras and
    /// the walk's goal along.
    /// </summary>
    private static Spot Counting => At(0.4f, 1.5f, 170);
    private static Spot Locker => At(-3.6f, -3.4f, 150);
    /// <summary>
    /// The aim at -0.6 is close to the middle of the line between Randa at -2.2 and Okafor at 0.95,
    /// which is -0.625.
    /// </summary>
    private static CameraShot Everyone =>
        new(Counting.ToWorld(new(-0.6f, 1.5f, 6)), Counting.Moved(-0.6f, 1.25f, 0), 38);

    /// <summary>
    /// The prop is given as a function, so the cover builds a roll of its own and does not share
    /// the one in the level.
    /// </summary>
    protected override Cover Cover =>
        new(
            Palette.Blossom,
            new(Characters.Randa, Clips.Think, Face.Thinking),
            new(Characters.Liam, Clips.Shrug, Face.Wink),
            () => FairGear.TicketRoll.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        // Comes first, because the later steps place people in the fairground and need its mains.
        var mains = Fair.Visit(level, TrialPower);
        var chio = level.Hero(Entrance.Beside(0.55f).Turned(-150));
        var gemma = level.Cast(Characters.Gemma, Entrance.Beside(-0.55f).Turned(150));
        var liam = level.Cast(Characters.Liam, Counting.Moved(-1.2f, 0, -0.2f).Turned(25));
        var randa = level.Cast(Characters.Randa, Counting.Moved(-2.2f, 0, -0.1f).Turned(30), Clips.CrossArms);
        var okafor = level.Cast(Characters.Okafor, Counting.Moved(0.95f, 0, -0.5f).Turned(-25));
        var brandt = level.Cast(Characters.Brandt, Stall(5).Moved(-0.6f, 0, 2));
        // One holder for each stall, in stall order, so holders[n] belongs to Stall(n). The
        // hand-out relies on that and needs at least five stalls.
        var holders = level.Extras(
            Enumerable.Range(0, MidwaySet.Stalls).Select(Stall),
            Clips.IdleImpatient,
            Clips.Sulk
        );
        // Both rolls are built now but kept off stage until a scene holds or places them: the full
        // one for Liam and then Chio, the smaller one for the throws.
        var tickets = level.Prop(FairGear.TicketRoll.Build(), Counting).OffStage();
        var share = level.Prop(FairGear.TicketRoll.Build().Scaled(0.8f), Counting).OffStage();
        // The door that Stand returns is not kept, as nothing here swings it.
        LockerTwelve.Stand(level, Locker);

        level.Scene(scene =>
            scene
                .Dolly(Aerial, ThroughTheArch)
                .Hold(liam, tickets)
                .Wait(4.5f)
                .Shot(new(Entrance.ToWorld(new(0, 1.1f, -4)), Entrance.Raised(1.45f), 40))
                .Say(chio, "We built a whole fair in one afternoon!", Face.Laughing)
                .Say(gemma, "I held a pole. It was a load-bearing pole.")
                .Medium(brandt)
                .Sound(Sounds.Whistle)
                .Say(brandt, "Six stalls! No tickets! The ducks are getting restless!", Face.Cross)
                .Frame(liam, randa)
                .Say(liam, "I shared them out myself. One for me, one for me...", Face.Smug)
                .Say(randa, "That is not division, Liam. That is having.", gesture: Clips.Facepalm)
        );

        // The two stood turned towards each other for their talk; this puts them at the start of
        // the walk.
        chio.MoveTo(Entrance);
        gemma.MoveTo(Entrance.Beside(-1.2f));
        // Gemma's own way to the counting spot is paired with the player's walk, and she ends 2.1
        // to the side, clear of the spot the player is heading for.
        level.Together(
            gemma,
            Counting.Moved(2.1f, 0, -0.1f).Turned(-30),
            () => level.WalkTo(Counting, "Rescue the tickets")
        );

        level.Scene(scene =>
            scene
                .Shot(Everyone)
                .Say(okafor, "What an unauthorised fair. I have not seen any of it.", Face.Wink)
                .Hold(chio, tickets)
                .Sound(Sounds.PickUp)
                .Say(chio, "Equal shares for every stall. I'll do the sums.", Face.Determined)
                .Medium(okafor)
                .Say(okafor, "Division, of her own free will. I may need a moment.", Face.Glad)
                .Hide(tickets)
        );

        // One question for each stall, taken from the same constant as the holders, so the sums
        // and the stalls stay equal in number.
        var quiz = new Quiz(Operation.Division, Left: (2, 9), Right: (2, 8))
        {
            Questions = MidwaySet.Stalls,
            Instruction = "Divide the tickets: how many for each?",
            Shot = new(Counting.ToWorld(new(-0.6f, 1.1f, 4.4f)), Counting.Moved(-1.15f, 1.35f, 0), 42),
            Friends = [okafor, gemma, liam, randa],
        };
        // Remainder is only the scene for losing; the level goes on to the next scene once the
        // quiz is done.
        level.Play("Quiz", game => quiz.Stage(game, chio, game.Lost(Remainder)));

        // Three stalls stand for all of them, in the order 4, 1, 2. Liam is placed at the locker
        // while the camera is on Brandt, so Randa's question finds him gone. The supply climbs
        // from TrialPower to 0.7 in 0.9 seconds and falls to 0 in 0.25; each ramp must begin where
        // the last one stopped, or the lights would jump.
        level.Scene(scene =>
            scene
                .Then(HandOut(holders[4]))
                .Then(HandOut(holders[1]))
                .Then(HandOut(holders[2]))
                .Hide(share)
                .Medium(brandt)
                .Say(brandt, "Fair shares! At a fair! I've only just got that!", Face.Laughing)
                .Place(liam, Locker.Moved(-0.9f, 0, 0.4f).Turned(20))
                .Medium(randa)
                .Say(randa, "No remainder. It's beautiful. ...Where is Liam?", Face.Glad)
                .Shot(new(Locker.ToWorld(new(-0.4f, 1.3f, 4.2f)), Locker.Moved(-0.5f, 1.15f, 0), 38))
                .Say(liam, "Locker twelve, mark two! Nine kilos of confetti. Electric!", Face.Smug)
                .Say(randa, "Liam. The whole fair is on one fuse. Liam, think.", Face.Worried)
                .Shot(UpTheMidway)
                .Sound(Sounds.Switch)
                .Ramp(TrialPower, 0.7f, 0.9f, mains.Supply)
                .Sound(Sounds.Poof)
                .Shake(3)
                .Effect(Effects.Poof, Locker.Raised(1), scale: 2)
                .Ramp(0.7f, 0, 0.25f, mains.Supply)
                .Sound(Sounds.Groan)
                .Wait(1.5f)
                .CloseUp(liam)
                .Emote(liam, Emotes.Sweat)
                .Say(liam, "Who else thinks it's nicer like this?", Face.Worried, Clips.Shrug)
        );

        // Returns a piece of scene bound to one holder, so that it can be passed to Then. All
        // calls reuse the one share prop: it starts 3.6 in front of the holder, flies in an arc to
        // 0.85, and is placed afresh for the next stall, which is why the caller hides it only
        // after the last.
        Action<SceneBuilder> HandOut(Actor holder) =>
            scene =>
                scene
                    .Shot(new(holder.Spot.ToWorld(new(0.8f, 1.5f, 5.2f)), holder.Spot.Raised(1.55f), 38))
                    .Place(share, holder.Spot.Moved(1.5f, 1, 3.6f))
                    .Sound(Sounds.Throw)
                    .Move(share, holder.Spot.Moved(0.5f, 0.76f, 0.85f), 0.5f, arc: 0.7f)
                    .Sound(Sounds.Coin)
                    .Effect(Effects.Sparkles, share.Position)
                    .Pose(holder, Clips.DanceBounce)
                    .Act(holder, Clips.Cheer, Face.Laughing, seconds: 1);

        // Plays on a loss and changes neither the props nor the mains, so another try starts from
        // the same state.
        void Remainder(SceneBuilder scene) =>
            scene
                .Shot(Everyone)
                .Say(randa, "The duck stall has ninety tickets. Cakes have minus four.", Face.Shocked)
                .Say(liam, "Suddenly my system doesn't look so silly.", Face.Smug)
                .Medium(okafor)
                .Say(okafor, "Collect them in, and we'll call it a rehearsal.", Face.Wink);
    }
}
