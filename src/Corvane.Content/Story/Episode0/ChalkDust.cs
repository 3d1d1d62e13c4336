/*
 * Scripts a level in which a dare in the corridor leads to a chalk-throwing game in the classroom.
 * Stage casts the actors and props first, then lays out the beats in playing order: the dare, the
 * walk to the throwing mark, a short lesson, the game and the closing scene. Between beats it
 * moves actors directly to where the next one expects them. The spots and the camera shot are
 * shared by several beats, so moving one of them shifts everything measured from it.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames;
using Corvane.Content.Story.MiniGames.Timing;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.HandMade;
using static Corvane.Content.Places.ClassroomB;

namespace Corvane.Content.Story.Episode0;

/// <summary>Liam dares the new pupil to land a piece of chalk in Ms. Okafor's mug, and she cannot leave a dare alone.</summary>
internal sealed class ChalkDust() : Level("Chalk Dust", objective: "Land the chalk in the teacher's mug")
{
    private const float MugSize = 2.2f;

    private static Spot Outside => new(1.5f, 3, 90);
    /// <summary>
    /// The walk ends here, the throwing camera is measured from here and the closing confetti
    /// bursts here, so the three stay together if the spot moves.
    /// </summary>
    private static Spot Mark => Layout.At(-0.7f, -1.95f, 88);
    private static Spot AtTheBoard => Layout.At(5.2f, -0.3f, 90);
    /// <summary>
    /// Both the camera position and the point it looks at are offsets in the mark's own frame,
    /// turned into world positions by ToWorld. Changing the mark's place or heading therefore
    /// carries the shot along.
    /// </summary>
    private static CameraShot OverHerShoulder =>
        new(Mark.ToWorld(new(2.2f, 1.7f, -2.6f)), Mark.ToWorld(new(0.1f, 0.95f, 1.9f)), 38);

    /// <summary>
    /// The mug is passed as a function, so reading the cover does not build it; it is also left at
    /// its plain size, without the MugSize scaling used in the level.
    /// </summary>
    protected override Cover Cover =>
        new(
            Palette.Lilac,
            new(Characters.Chio, Clips.Throw, Face.Determined, 0.3f),
            new(Characters.Okafor, Clips.Think, Face.Thinking),
            () => Stationery.Mug.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        var chio = level.Hero(Outside.Turned(30));
        var liam = level.Cast(Characters.Liam, Outside.Opposite(1.2f).Turned(-30));
        var randa = level.Cast(Characters.Randa, Outside.Opposite(2.1f).Beside(0.1f).Turned(-55), Clips.CrossArms);
        var okafor = level.Cast(Characters.Okafor, AtTheBoard, Clips.WriteOnBoard);
        var gemma = level.Cast(Characters.Gemma, Seat(1, 2), Clips.SitAtDesk);
        // These four seats must stay clear of Gemma's at (1, 2) and of (0, 0) and (0, 1), which
        // Randa and Liam take after the first scene.
        var pupils = level.Extras([Seat(1, 0), Seat(1, 1), Seat(2, 0), Seat(2, 1)], Clips.SitAndWrite, Clips.SitAtDesk);
        // Capitalised Mug is the place on the set, while the local mug is the enlarged prop that
        // the close-up and the game both use.
        var mug = level.Prop(new("Mug", Stationery.Mug.Build().Scaled(MugSize)), new(Mug, 270));
        // The stick starts off stage because the scene's Hold steps bring it in, first in Liam's
        // hand and then in Chio's.
        var chalk = level.Prop(FlyingChalk.Stick(), Outside).OffStage();

        level.Scene(scene =>
            scene
                .Dolly(Corridor.Wide, new(new(0.2f, 1.6f, 0.4f), new(2.6f, 1, 3), 42))
                .Hold(liam, chalk)
                .Wait(1.4f)
                .Frame(chio, liam)
                .Say(liam, "Last lesson, new girl. One chalk. One mug. Hers.", Face.Smug, Clips.Give)
                .CloseUp(mug)
                .Sound(Sounds.Suspense)
                .Wait(1.3f)
                .CloseUp(randa)
                .Say(randa, "Two hundred and six attempts. Liam has hit the bin twice.")
                .Frame(chio, liam)
                .Say(chio, "No, thank you. I am a sensible person now.", Face.Smug, Clips.ShakeHead)
                .Say(liam, "I dare you.", Face.Smug)
                .Hold(chio, chalk)
                .CloseUp(chio)
                .Say(chio, "Give me the chalk.", Face.Determined)
        );
        // The dare is over, so the stick goes away again, Chio returns to the plain corridor spot
        // without her extra turn, and Liam and Randa are seated before the player reaches the
        // classroom.
        chalk.OffStage();
        chio.MoveTo(Outside);
        liam.MoveTo(Seat(0, 1)).Posed(Clips.SitAtDesk);
        randa.MoveTo(Seat(0, 0)).Posed(Clips.SitAtDesk);

        level.WalkTo(Mark, "Take your place in the science room", new Level4Manager(), new Level4CollisionManager());

        level.Scene(scene =>
            scene
                .Shot(new(AtTheBoard.ToWorld(new(2.6f, 1.6f, 0.2f)), AtTheBoard.ToWorld(new(0, 1.35f, -0.2f)), 36))
                .Sound(Sounds.Chalk)
                .Say(okafor, "Today: gravity. What goes up must come down somewhere.")
                .CloseUp(gemma)
                .Say(gemma, "Wind up first. Green is good. Not that I'm watching.")
        );

        level.Music = Tunes.Prank;
        // The game gets the same mug prop that is on the desk, and two groups of onlookers: the
        // seated extras, and Liam with Randa. Gemma is in neither group. Losing leads to the
        // Caught scene below, while the closing scene follows the game in the level's order.
        level.Play(
            "Chalk throw",
            game =>
                new ChalkThrow(game, mug, new Onlookers(pupils, [liam, randa])).Stage(
                    chio,
                    okafor,
                    OverHerShoulder,
                    game.Lost(Caught)
                )
        );

        // Okafor walks to her desk from the board, and Chio is not placed again, since the walk
        // has already brought her to the mark.
        level.Scene(scene =>
            scene
                .Shot(Front)
                .Walk(okafor, TeacherDesk.Beside(0.5f))
                .Medium(okafor)
                .Emote(okafor, Emotes.Question)
                .Say(okafor, "My tea is fizzing. Who threw that?", Face.Thinking)
                .Medium(chio)
                .Say(chio, "Me, Miss. It was... an experiment in gravity?", Face.Worried)
                .CloseUp(okafor)
                .Say(okafor, "A perfect curve. Top marks! Also, detention on Friday.", Face.Wink)
                .Shot(Class)
                .Sound(Sounds.Cheer)
                .Effect(Effects.Confetti, Mark.Raised(1))
                .Act(chio, Clips.Cheer, Face.Laughing, seconds: 1.6f)
                .CloseUp(liam)
                .Say(liam, "On her FIRST DAY? Randa, don't write that down!", Face.Cross)
                .CloseUp(gemma)
                .Say(gemma, "Nice arm, new girl. I'm Gemma. Find me at lunch.", Face.Smug)
        );

        // The lines count three missed throws: Randa's 206 attempts in the opening scene plus 3
        // make the 209 she gives here. A change to either number, or to the number of throws
        // allowed, has to be carried through this dialogue.
        void Caught(SceneBuilder scene) =>
            scene
                .Pose(okafor, Clips.CrossArms)
                .Turn(okafor, chio)
                .Medium(okafor)
                .Say(okafor, "Three pieces of chalk. Odd weather for indoors.", Face.Smug)
                .Medium(chio)
                .Say(chio, "They say it'll clear up by lunchtime.", Face.Worried, Clips.Shrug)
                .CloseUp(randa)
                .Say(randa, "Two hundred and nine attempts. Go on, have another.", Face.Smug);
    }
}
