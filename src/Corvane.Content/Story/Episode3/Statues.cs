/*
 * Scripts the creeping race: an introduction at the start line, a walk to it, the race against
 * Liam and Randa, and a scene for winning or being caught. A single static course gives the lanes,
 * the finish and the coach's place, and the spots from the start line onwards are offsets from
 * lane 0's two ends. One banana peel is followed by hand throughout: it is held, thrown, cleared
 * away for the race, and set out again for Liam to slip on. The other peels are mere scenery.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.RedLightRace;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Episode3;

/// <summary>The second dare: creep up on Coach Brandt while his back is turned. Liam has brought a snack.</summary>
internal sealed class Statues() : Level("Statues", objective: "Reach Coach without being seen to move")
{
    /// <summary>
    /// Chio runs in lane 0, Liam in lane 1 and Randa in lane 2. Length is the distance the fans'
    /// spots have to fit within.
    /// </summary>
    private static readonly Race Course = new(new(-1, 0, 33), Length: 12) { Warning = 1.15f };

    /// <summary>
    /// Start and finish of Chio's own lane. Shots and spots near the start are measured from Line,
    /// those near the coach from Tape.
    /// </summary>
    private static Spot Line => Course.Lane(0);
    private static Spot Tape => Course.Finish(0);
    private static CameraShot DownTheCourse => new(Line.ToWorld(new(-3.5f, 3.4f, -4.5f)), Tape.Ahead(-4).Raised(0.8f));
    private static CameraShot AtCoach => new(Tape.ToWorld(new(0.8f, 1.7f, -1.8f)), Course.Watcher.Raised(1.15f), 38);
    private static CameraShot AtStart => new(Line.ToWorld(new(0.2f, 1.4f, 4.8f)), Line.ToWorld(new(0, 0.9f, 0)), 36);
    /// <summary>
    /// Aims between the peel at 1.2, 1.1 and Liam's waiting place at 2.1, 2.2, so both are in view
    /// before he walks. Adjust it if either moves.
    /// </summary>
    private static CameraShot AtPeel =>
        new(Tape.ToWorld(new(-0.1f, 1.3f, -2.2f)), Tape.ToWorld(new(1.75f, 0.55f, 1.4f)), 36);
    private static CameraShot AtFinish =>
        new(Tape.ToWorld(new(0.1f, 1.6f, -4.6f)), Tape.ToWorld(new(0.1f, 1, 0.6f)), 38);

    protected override Cover Cover =>
        new(
            Palette.Mint,
            new(Characters.Chio, RaceMoves.Statues[2], Face.Determined),
            new(Characters.Liam, Clips.Stumble, Face.Shocked, 0.3f),
            () => RaceProps.Banana.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        Course.Dress(level);
        var chio = level.Hero(Field.GardenWalk.Ahead(5));
        var gemma = level.Cast(Characters.Gemma, Field.GardenWalk.Moved(1.2f, 0, 5.4f).Turned(-50));
        var coach = level.Cast(Characters.Brandt, Course.Watcher, Clips.HandsOnHips);
        var liam = level.Cast(Characters.Liam, Course.Lane(1));
        var randa = level.Cast(Characters.Randa, Course.Lane(2), Clips.CrossArms);
        // Off stage until Liam holds it in the introduction.
        var peel = level.Prop(RaceProps.Banana.Build(), Course.Lane(1)).OffStage();
        StrewPeels(level);
        var fans = level.Extras(
            [Beside(-1, 5), Beside(1, 7), Beside(-1, 9.5f), Beside(1, 10.5f)],
            Clips.IdleRocking,
            Clips.Clap
        );

        // The peel leaves Liam's hand and lands at 0.5, -0.8 from the start line, behind it and
        // among the others.
        level.Scene(scene =>
            scene
                .Dolly(Field.Wide, DownTheCourse)
                .Wait(2)
                .Shot(AtCoach)
                .Sound(Sounds.Whistle)
                .Say(coach, "Dare two! Statues! If I see you move, you're out!", Face.Determined, Clips.TalkExcited)
                .Shot(AtStart)
                .Hold(liam, peel)
                .Say(liam, "Eleven bananas for breakfast. I am pure energy.", Face.Smug)
                .Sound(Sounds.Throw)
                .Move(peel, Line.Moved(0.5f, 0.05f, -0.8f), 0.6f, arc: 0.8f)
                .Say(randa, "That is eleven peels, Liam. Lying about. Unguarded.", Face.Worried)
                .Frame(chio, gemma)
                .Say(gemma, "Stand still and do nothing. I've trained all my life.")
        );

        level.WalkTo(Line, "Take your place on the start line");
        // Gemma stands level with the fans, between the two on her side at 5 and 9.5.
        gemma.MoveTo(Beside(-1, 7.2f)).Posed(Clips.CrossArms);
        // Cleared away before the race; the MoveTo below sets it out again for the ending.
        peel.OffStage();

        level.Scene(scene =>
            scene
                .Shot(AtStart)
                .Say(liam, "I never wobble. Pigeons have landed on me.", Face.Smug)
                .Say(chio, "You dropped some peels. I'll give them back. Soon.", Face.Wink)
                .Shot(AtCoach)
                .Say(coach, "Green, you creep! Amber, you worry! Red, you FREEZE!", Face.Glad, Clips.TalkExcited)
        );

        // The rivals are listed in the order of their lanes, 1 and then 2. Liam keeps the default
        // settings, while Randa gets her own blunder count and speed. The second group of watchers
        // is empty because those two are running.
        level.Play(
            "Red light race",
            game =>
                Course.Stage(
                    game,
                    chio,
                    coach,
                    [new(liam), new(randa, Blunders: 1, Speed: 1.5f)],
                    new([gemma, .. fans], []),
                    game.Lost(Caught)
                )
        );
        chio.MoveTo(Tape.Moved(-0.9f, 0, 0.6f).Turned(160));
        // Off to one side, so that he has to walk to reach the peel.
        liam.MoveTo(Tape.Moved(2.1f, 0, 2.2f).Turned(215));
        randa.MoveTo(Tape.Moved(-1.95f, 0, 1.1f).Turned(160));
        // The same x and z as the end of Liam's walk in the next scene. If they drift apart, he
        // slips on nothing.
        peel.MoveTo(Tape.Moved(1.2f, 0.05f, 1.1f));

        // The peel flies off alongside Liam's fall, from under his feet to the near side of the
        // finish, towards the camera.
        level.Scene(scene =>
            scene
                .Shot(AtFinish)
                .Meanwhile.Act(chio, Clips.Cheer, Face.Laughing, seconds: 2.5f)
                .Say(coach, "Magnificent! I mistook you for a bollard!", Face.Laughing, Clips.TalkExcited)
                .Shot(AtPeel)
                .Say(liam, "Objection! Nobody REALLY slips on a banana. Watch.", Face.Cross)
                .Walk(liam, Tape.Moved(1.2f, 0, 1.1f).Turned(200))
                .Sound(Sounds.Slip)
                .Meanwhile.Move(peel, Tape.Moved(0.2f, 0.05f, -1.6f), 0.9f, arc: 1.8f, turn: new(0, 170, 0))
                .Act(liam, Clips.FallOver, Face.Shocked)
                .Shake()
                .Pose(liam, Clips.Dazed)
                .Emote(liam, Emotes.Dizzy)
                .Wait(1.4f)
                .Shot(AtFinish)
                .Say(coach, "Now THAT is lying still! Ten out of ten!", Face.Glad, Clips.Clap)
                .CloseUp(randa)
                .Say(randa, "New girl, two. Banana, one. Liam, nil.", gesture: Clips.Facepalm)
        );

        // Chio is put 5 short of the finish, 7 along the course of 12, wherever she was caught, so
        // the shot of her looks the same each time. The frozen pose is the one on the cover, and
        // her teapot line refers to it.
        void Caught(SceneBuilder scene) =>
            scene
                .Place(chio, Tape.Ahead(-5))
                .Pose(chio, RaceMoves.Statues[2])
                .Shot(AtCoach)
                .Sound(Sounds.Whistle)
                .Say(coach, "I saw that! Statues do not wiggle!", Face.Cross, Clips.Point)
                .Medium(chio)
                .Say(chio, "I'm a teapot. That was just the tea moving.", Face.Worried)
                .Shot(AtCoach)
                .Say(coach, "Then pour yourself back to the start!", Face.Laughing);
    }

    /// <summary>Ten of the eleven; the last is still in Liam's hand.</summary>
    private static void StrewPeels(LevelBuilder level)
    {
        // Four columns 0.55 apart, each peel 0.22 further back and turned by another 75 degrees.
        // For i = 5 that is 0.25 across, 1.7 behind the line and 375 degrees, which equals 15. The
        // offsets along the lane are negative, so the peels lie behind the start and off the
        // course.
        for (var i = 0; i < 10; i++)
        {
            var spot = Course.Lane(1).Moved(i % 4 * 0.55f - 0.3f, 0.05f, -0.6f - i * 0.22f);
            level.Dress(RaceProps.Banana.Build().Scaled(0.8f), spot.Turned(i * 75));
        }
    }

    /// <summary>
    /// Side is -1 or 1, and the turn takes the opposite sign, so watchers on both edges face
    /// inwards. Along is measured from the start line, with the finish at 12.
    /// </summary>
    private static Spot Beside(int side, float along) => Line.Moved(side * 3.5f, 0, along).Turned(-side * 115);
}
