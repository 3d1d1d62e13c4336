/*
 * Stages a classroom level in which the hero has to get through an addition quiz. Stage reads from
 * top to bottom in story order: cast and props, an opening scene, a walk to the room, a second
 * scene, the quiz, then the prize-giving. Actors and props are locals shared by the scene lambdas
 * and by the local functions Beam and Flunked, so the MoveTo calls between scenes set up what
 * comes next. Flunked goes to the quiz as its losing scene, and the Spot properties tie positions
 * and cameras together.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.MathQuiz;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.HandMade;
using static Corvane.Content.Places.ClassroomA;

namespace Corvane.Content.Story.Episode0;

/// <summary>Ms. Okafor sees everything, and has some sums for a pupil with paint on her sleeve.</summary>
internal sealed class PopQuiz() : Level("Pop Quiz", objective: "Get through Ms. Okafor's quiz")
{
    /// <summary>
    /// Anchor for the quiz and the ending: the camera, both quiz positions and the apple scene are
    /// worked out from it, so moving it moves them together.
    /// </summary>
    private static Spot AtTheFront => Layout.At(2.1f, 0.2f, 85);
    private static Spot Examining => Layout.At(4.5f, -0.3f, 285);
    /// <summary>
    /// Both points are offsets from AtTheFront, turned into world positions by ToWorld, so the shot
    /// follows if that spot is moved or turned.
    /// </summary>
    private static CameraShot FromTheBoard =>
        new(AtTheFront.ToWorld(new(-0.3f, 1.5f, 3.5f)), AtTheFront.ToWorld(new(-0.75f, 1, 0)), 40);

    protected override Cover Cover =>
        new(
            Palette.Mint,
            new(Characters.Chio, Clips.Think, Face.Thinking),
            new(Characters.Okafor, Clips.CrossArms, Face.Smug),
            () => Catering.Apple.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        // Placed by plain coordinates while her teacher is placed through Layout, because she
        // begins the story away from the classroom's own layout.
        var chio = level.Hero(new(3.5f, 3, 270));
        var okafor = level.Cast(Characters.Okafor, Examining);
        var liam = level.Cast(Characters.Liam, Seat(0, 2), Clips.SitAtDesk);
        var randa = level.Cast(Characters.Randa, Seat(0, 3), Clips.SitAtDesk);
        level.Cast(Characters.Gemma, Seat(2, 3), Clips.SitAtDesk);
        // Kept in a variable, unlike Gemma, because Beam needs these pupils again in the last
        // scene. Five seats share two clips, so the two lists need not be the same length.
        var pupils = level.Extras(
            [Seat(0, 0), Seat(1, 0), Seat(1, 2), Seat(1, 3), Seat(2, 1)],
            Clips.SitAtDesk,
            Clips.SitAndWrite
        );
        // Shares its spot with the fruit bowl below, which is in view from the start. The apple
        // stays off stage until the last scene, where Okafor holds it and then the hero does.
        var apple = level.Prop(Catering.Apple.Build().Scaled(1.5f), new(Mug, 0)).OffStage();
        level.Dress(Catering.FruitBowl.Build().Scaled(1.3f), new(Mug, 0));

        level.Scene(scene =>
            scene
                .Dolly(Wide, Front)
                .Wait(1.6f)
                .Medium(okafor)
                .Say(okafor, "Books away, everyone. I have a lovely surprise.", Face.Glad)
                .Shot(Class)
                .Sound(Sounds.Groan)
                .Wait(1)
                .CloseUp(liam)
                .Say(liam, "Last time the lovely surprise was fractions.", Face.Worried)
                .Medium(chio)
                .Say(chio, "Maths next. Slip in, sit at the back, be invisible.", Face.Determined)
        );

        level.WalkTo(
            Layout.At(3, 2.6f, 180),
            "Slip into the maths room",
            new level3Manager(),
            new Level3CollisionManager()
        );

        // The hero sneaks from the end of the walk to (2.6, 1.5) and is caught there. Changing the
        // walk's target changes how far she creeps on camera.
        level.Scene(scene =>
            scene
                .Pan(Layout.At(1.6f, -1.4f, 0).Raised(1.3f), chio, 34)
                .Go(chio, Layout.At(2.6f, 1.5f, 200), Clips.Sneak, 0.8f)
                .Emote(chio, Emotes.Exclamation)
                .Act(chio, Clips.Shock, seconds: 0.6f)
                .Medium(okafor)
                .Say(okafor, "Our new pupil! On tiptoe, with paint on her sleeve.", Face.Smug)
                .Turn(chio, okafor)
                .CloseUp(chio)
                .Say(chio, "It's... a birthmark. It's new.", Face.Worried)
                .Medium(okafor)
                .Say(okafor, "How nice. Four sums, and I never noticed it.", Face.Wink)
                .CloseUp(randa)
                .Say(randa, "Three slips and she's out. I've ruled a column for it.", Face.Smug)
        );
        // Both leave their scene positions before the quiz starts, because its camera is aimed
        // around AtTheFront and Okafor is listed as a friend in the quiz.
        chio.MoveTo(AtTheFront);
        okafor.MoveTo(AtTheFront.Moved(0.95f, 0, -0.4f).Turned(-25));

        // The sums run from 2 + 1 = 3 apples up to 6 + 6 = 12, which keeps the picture countable.
        // The number of questions and the pass mark are not set here, so the quiz's own values
        // apply, and the spoken "Four sums" and "Three slips" have to agree with them.
        var quiz = new Quiz(Operation.Addition, Left: (2, 6), Right: (1, 6))
        {
            Picture = Icons.Apple,
            Instruction = "Count the apples and pick the answer",
            Shot = FromTheBoard,
            Friends = [okafor],
            Rivals = [liam, randa],
        };
        // The quiz is staged by a lambda because it needs the running game, which also wraps
        // Flunked as the scene for a loss.
        level.Play("Quiz", game => quiz.Stage(game, chio, game.Lost(Flunked)));

        level.Scene(scene =>
            scene
                .Shot(Class with { At = AtTheFront.Raised(0.9f) })
                .Sound(Sounds.Applause)
                .Then(Beam)
                .Wait(1.2f)
                .Place(chio, AtTheFront.Turned(45))
                .Place(okafor, AtTheFront.Beside(1).Turned(-45))
                .Hold(okafor, apple)
                .Frame(chio, okafor)
                .Say(okafor, "Passed! Have an apple. I seem to have dozens.", Face.Glad, Clips.Give)
                .Hold(chio, apple)
                .Sound(Sounds.PickUp)
                .Emote(chio, Emotes.Notes)
                .Act(chio, Clips.FistPump, Face.Laughing)
                .CloseUp(liam)
                .Say(liam, "Pfft. Anyone can add apples.", Face.Cross)
                .Turn(okafor, liam)
                .CloseUp(okafor)
                .Say(okafor, "A volunteer! Come up, Liam. Yours are fractions.", Face.Smug, Clips.Point)
                .CloseUp(liam, Face.Shocked)
                .Sound(Sounds.Rimshot)
                .Emote(liam, Emotes.Sweat)
                .Wait(1.3f)
        );

        // Handed to Then as a method, which lets a loop over the extras sit inside the fluent
        // chain of the last scene.
        void Beam(SceneBuilder scene) => pupils.ForEach(pupil => scene.Feel(pupil, Face.Laughing));

        // Keeps the eye point of FromTheBoard and changes only the aim and the field of view. The
        // aim shifts half a unit sideways, towards the gap between the hero and Okafor, who speak
        // in turn.
        void Flunked(SceneBuilder scene) =>
            scene
                .Shot(FromTheBoard with { At = AtTheFront.Beside(0.5f).Raised(1.1f), FieldOfView = 34 })
                .Say(okafor, "By your count, I now owe the grocer an orchard.", Face.Thinking)
                .Say(chio, "Some of them were hiding behind the others!", Face.Worried, Clips.Shrug)
                .CloseUp(okafor)
                .Say(okafor, "Go out, come in again, and we'll call it a rehearsal.", Face.Wink);
    }
}
