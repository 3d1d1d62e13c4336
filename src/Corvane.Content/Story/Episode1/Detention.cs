/*
 * Stages a detention in which the hero owns up, chooses to stay with her friend and then passes a
 * subtraction quiz. Stage starts in the canteen, walks the hero to the classroom, puts two choices
 * to the player, runs the quiz and finishes in the yard. There are three ways to go wrong, each
 * with its own local function: WrongRoom and Alone belong to the two choices, and KeptIn to the
 * quiz. The cast are shared locals, moved and re-posed between scenes, so each step relies on the
 * one before it.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.MathQuiz;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;
using static Corvane.Content.Places.ClassroomB;

namespace Corvane.Content.Story.Episode1;

/// <summary>The proctor has traced the coal. The way out is a page of sums, and the way to a friend is two right choices.</summary>
internal sealed class Detention() : Level("Detention", objective: "Get out of detention, together")
{
    /// <summary>
    /// The quiz positions, its camera and Dismissing are all offsets from this spot.
    /// </summary>
    private static Spot AtTheFront => Layout.At(2.3f, 0.6f, 85);
    private static Spot Presiding => Layout.At(4.5f, 0.1f, 275);
    /// <summary>
    /// Grimsby stands here after a pass and after a failure, so he and Gemma can be framed in the
    /// same way in both scenes.
    /// </summary>
    private static Spot Dismissing => AtTheFront.Moved(-1.2f, 0, 0.2f).Turned(30);
    private static Spot AtLunch => new(9, 14.5f, 180);
    /// <summary>
    /// Set 3.5 back from the yard door and turned about. The losing scene Alone, the last walk, the
    /// pass and the confetti all use it.
    /// </summary>
    private static Spot Outside => Yard.Door.Ahead(-3.5f).Turned(180);
    private static CameraShot FromTheBoard =>
        new(AtTheFront.ToWorld(new(-0.3f, 1.5f, 3.3f)), AtTheFront.ToWorld(new(-0.7f, 1, 0)), 42);

    protected override Cover Cover =>
        new(
            Palette.Blazer,
            new(Characters.Chio, Clips.FistPump, Face.Laughing),
            new(Characters.Gemma, Clips.Wave, Face.Glad),
            () => Fittings.WallClock.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        var chio = level.Hero(AtLunch.Beside(0.7f).Turned(-35));
        // Seated in detention from the start, although the first scene plays in the canteen. She
        // is then already in place when the walk reaches the classroom.
        var gemma = level.Cast(Characters.Gemma, Seat(0, 1), Clips.SitAtDesk);
        var grimsby = level.Cast(Characters.Grimsby, AtLunch.Beside(-0.7f).Turned(35));
        var coal = level.Prop(Mischief.Coal.Build(), new(Mug, 270));
        // Not seen until Gemma holds it in the yard at the very end, after which the hero takes
        // it.
        var pass = level.Prop(Mischief.HallPass.Build(), Outside).OffStage();
        level.Extras([Seat(2, 0), Seat(1, 3)], Clips.SitAndDoze, Clips.SitAndDream);
        // These extras belong to the opening scene in the canteen, and the pair above to the
        // detention room.
        level.Extras([Canteen.Seat(2, 3), Canteen.Seat(2, 5), Canteen.Seat(4, 5)], Clips.SitAndEat, Clips.SitAndTalk);
        // Stacks three piles on one desk: tiers 0, 1 and 2 sit 0, 0.2 and 0.4 up and are turned by
        // 0, 25 and 50 degrees, so the heap looks untidy. The tier number also picks the variant
        // to build.
        foreach (var tier in (int[])[0, 1, 2])
            level.Dress(Stationery.BookPile.Build(tier), DeskTop(0, 2).Raised(tier * 0.2f).Turned(tier * 25));

        level.Scene(scene =>
            scene
                .Dolly(Canteen.Wide, new(AtLunch.ToWorld(new(0, 1.5f, 4.4f)), AtLunch.Raised(1.15f), 36))
                .Hold(grimsby, coal)
                .Sound(Sounds.Suspense)
                .Wait(2)
                .Frame(chio, grimsby)
                .Say(grimsby, "Exhibit A: school coal, found in a school lunchbox.", Face.Cross, Clips.Give)
                .CloseUp(grimsby)
                .Say(grimsby, "Miss Fox has confessed. She is in detention. Run along.", Face.Smug)
                .CloseUp(chio)
                .Say(chio, "She confessed? But she only supplied the sarcasm!", Face.Shocked)
        );

        // Resets the stage between places: Grimsby is at his post before the hero arrives, she is
        // turned towards the canteen door, and the coal goes from his hand back to its spot in the
        // classroom.
        grimsby.MoveTo(Presiding);
        chio.MoveTo(chio.Spot.Facing(Canteen.Door));
        coal.MoveTo(new(Mug, 270));
        level.WalkTo(Layout.At(3, 2, 160), "Go to the detention room");

        level.Scene(scene =>
            scene
                .Medium(grimsby)
                .Say(grimsby, "This is a private detention. What do you want?", Face.Cross)
                .Medium(chio)
                .Decide(
                    "What do you tell the proctor?",
                    pass: "It was me, sir",
                    fail: "Wrong room, sorry",
                    WrongRoom,
                    hints: ("Gemma took the blame for you.", "Detention is shorter with two.")
                )
                .Say(chio, "It was me, sir. I am the geology fairy.", Face.Determined)
                .CloseUp(gemma)
                .Say(gemma, "I had a perfectly good lie going.", Face.Shocked)
                .Medium(grimsby)
                .Say(grimsby, "Honesty. How irregular. You may go. She stays, for fibbing.", Face.Thinking)
                .Medium(chio)
                .Decide(
                    "The door is open. What now?",
                    pass: "Stay with Gemma",
                    fail: "Freedom!",
                    Alone,
                    hints: ("The clock is poor company.", "Would she leave without you?")
                )
                .Say(chio, "If she stays, I stay.", Face.Determined, Clips.CrossArms)
                .Medium(grimsby)
                .Say(grimsby, "Then you can both subtract your way out. Four in five.", Face.Smug)
        );

        chio.MoveTo(AtTheFront);
        // Gemma was cast in a sitting clip, and Posed(null) clears it so that she does not sit in
        // mid-air at the front of the class.
        gemma.MoveTo(AtTheFront.Moved(0.85f, 0, -0.2f).Turned(-20)).Posed(null);
        grimsby.MoveTo(AtTheFront.Moved(0.6f, 0, -1.1f)).Posed(Clips.CrossArms);
        // The ranges do not overlap, so the answer stays above zero: the hardest case is 11 - 10 =
        // 1. Four right out of five is 4 / 5 = 0.8, exactly the pass mark, and both Instruction
        // and Grimsby's "Four in five" repeat that figure. Change them together.
        var quiz = new Quiz(Operation.Subtraction, Left: (11, 30), Right: (2, 10))
        {
            Questions = 5,
            PassMark = 0.8f,
            Instruction = "Take away! Get four of the five right",
            Shot = FromTheBoard,
            Friends = [gemma],
            Rivals = [grimsby],
        };
        level.Play("Quiz", game => quiz.Stage(game, chio, game.Lost(KeptIn)));

        // Clears the crossed arms he was given for the quiz and moves him next to the pair before
        // the scene frames him with Gemma.
        grimsby.MoveTo(Dismissing).Posed(null);
        // Halfway through, the scene cuts to the yard. The girls are placed 2.5 behind their marks
        // with the same sideways offset of 0.55, so each walks straight forward. Gemma's walk is
        // under Meanwhile, so they come out side by side.
        level.Scene(scene =>
            scene
                .Frame(grimsby, gemma)
                .Say(grimsby, "Correct, regrettably. You may leave... at five o'clock.", Face.Smug)
                .Say(gemma, "Lovely. Just time for her eleven long songs.")
                .Say(chio, "This one's about a sausage!", Face.Laughing)
                .Emote(chio, Emotes.Notes)
                .Act(chio, Clips.DanceTwist, Face.Laughing, seconds: 1.6f)
                .CloseUp(grimsby)
                .Emote(grimsby, Emotes.Sweat)
                .Say(grimsby, "Out. Both of you. Before the chorus.", Face.Worried, Clips.Point)
                .Place(chio, Outside.Moved(0.55f, 0, -2.5f))
                .Place(gemma, Outside.Moved(-0.55f, 0, -2.5f))
                .Dolly(Yard.Wide, new(Outside.ToWorld(new(0, 1.3f, 4.2f)), Outside.Raised(1), 36))
                .Sound(Sounds.Bell)
                .Meanwhile.Walk(gemma, Outside.Beside(-0.55f).Turned(35))
                .Walk(chio, Outside.Beside(0.55f).Turned(-35))
                .Frame(chio, gemma)
                .Hold(gemma, pass)
                .Say(gemma, "Here. Valid anywhere, for ever. I laminated you one.", Face.Glad, Clips.Give)
                .Hold(chio, pass)
                .Say(chio, "Partners in crime?", Face.Glad)
                .Say(gemma, "Friends. But the other thing goes on the business cards.", Face.Wink)
                .Sound(Sounds.Fanfare)
                .Effect(Effects.ConfettiRain, Outside)
                .Act([chio, gemma], Clips.Cheer, Face.Laughing, seconds: 2)
        );

        // Plays when the player denies being involved. It needs no new positions, since the hero
        // and Gemma are already in the room.
        void WrongRoom(SceneBuilder scene) =>
            scene
                .Say(chio, "Sorry, sir. I was looking for the... sea.", Face.Worried)
                .Say(gemma, "Second on the left. Mind your conscience on the way out.")
                .Say(chio, "No. That felt awful. From the top!", Face.Sad, Clips.Facepalm);

        // Moves Grimsby from his place behind the pair to Dismissing first, because the framed
        // shot with Gemma is built on that spot.
        void KeptIn(SceneBuilder scene) =>
            scene
                .Place(grimsby, Dismissing)
                .Frame(grimsby, gemma)
                .Say(grimsby, "You have taken away everything but the detention.", Face.Smug)
                .Say(gemma, "On the bright side, we live here now.")
                .Act(chio, Clips.Sulk, Face.Sad, seconds: 1.2f);

        // Places the hero alone in the yard, so that the cheer can fade into birdsong with nobody
        // there to answer her.
        void Alone(SceneBuilder scene) =>
            scene
                .Place(chio, Outside)
                .Medium(chio)
                .Say(chio, "Free! Ha! Gemma, did you see his fa...", Face.Laughing, Clips.Cheer)
                .Sound(Sounds.Birds)
                .Act(chio, Clips.LookAround, Face.Sad, seconds: 1.6f)
                .Say(chio, "Oh. It's no good without her.", Face.Sad);
    }
}
