/*
 * Writes the end of the episode as three scenes in a row: the proctor sits on the cushion and
 * laughs, the cast say their last words and open the locker, and FireworkDisplay closes the story.
 * The constructor puts the throne and the locker into the level, and Write then adds the scenes.
 * Between scenes Write moves the actors directly; within a scene, the private methods chain verbs
 * onto the builder they are given and shift actors with Place. The cushion passes through all
 * three scenes, so its place at the end of one matters to the next.
 */
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;
using static Corvane.Content.Places.Fairground;

namespace Corvane.Content.Story.Episode6;

/// <summary>The story draws to its close: the cushion, the laugh, a word from everyone, and the locker.</summary>
internal sealed class CurtainCall
{
    private readonly LevelBuilder level;
    /// <summary>
    /// The caller makes this prop and uses it in its own scenes too, so it is moved and hidden here
    /// but not built.
    /// </summary>
    private readonly Thing cushion;
    private readonly Company cast;
    private readonly Thing throne;
    /// <summary>
    /// Kept from LockerTwelve.Stand because OpenTheLocker has to swing it.
    /// </summary>
    private readonly Thing door;

    public CurtainCall(LevelBuilder level, Thing cushion, Company cast)
    {
        (this.level, this.cushion, this.cast) = (level, cushion, cast);
        // The field holds the prop; the static property that differs only by its capital letter
        // gives the spot it stands on.
        throne = level.Prop(GoldenCushion.Throne.Build(), Throne);
        door = LockerTwelve.Stand(level, Locker);
    }

    private static Spot Throne => Stage.Ahead(-0.5f);
    /// <summary>
    /// The 0.02 sinks the cushion slightly into the seat, so that no gap shows beneath it.
    /// </summary>
    private static Spot Seat => Throne.Raised(Furniture.SeatHeight - 0.02f);
    /// <summary>
    /// Further back than the throne, at -2.4 against -0.5, so the two can stand in the level
    /// together.
    /// </summary>
    private static Spot Locker => Stage.Ahead(-2.4f);
    private static CameraShot AtThrone => new(Throne.ToWorld(new(0, 1.4f, 4.6f)), Throne.Raised(1), 38);
    private static CameraShot AtLocker => new(Locker.ToWorld(new(0, 1.4f, 5.8f)), Locker.Raised(1.05f), 38);
    private static Spot ByTheCarousel => At(4.2f, 4.4f, 255);
    private static Spot ByTheDucks => Stall(1).Moved(0.2f, 0, 2.7f);
    private static Spot UnderTheWheel => At(-2.4f, -1, 165);
    private static CameraShot WholeCast => new(Stage.ToWorld(new(0, 2.3f, 8.2f)), Stage.Raised(0.9f), 40);
    private static CameraShot Enthroned => new(Throne.ToWorld(new(0, 1.25f, 2.5f)), Throne.Raised(1.3f), 34);
    private static CameraShot AtTheAudience => Shot(new(0, 2, 10.9f), new(0, 1.3f, 6.5f), 44);

    /// <param name="clear">What stands between the stage and the cameras until then.</param>
    public void Write(SceneObject clear)
    {
        // The marks leave the middle free for the throne: 1.25, 2.3 and 3.4 on one side, -1.6,
        // -2.55 and -3.6 on the other.
        cast.Chio.MoveTo(Mark(1.25f));
        cast.Gemma.MoveTo(Mark(2.3f));
        cast.Okafor.MoveTo(Mark(3.4f));
        cast.Liam.MoveTo(Mark(-1.6f));
        cast.Randa.MoveTo(Mark(-2.55f));
        cast.Brandt.MoveTo(Mark(-3.6f));
        // Beside the throne and not on it, since the seat must be empty when the cushion is thrown
        // there.
        cast.Grimsby.MoveTo(Throne.Moved(-0.75f, 0, 0.75f).Turned(-30));
        // Two staggered rows, centred for an audience of five: index 0 stands at -2.1 and 7.1,
        // index 1 at -1.05 and 6.5, index 4 at 2.1 and 7.1. A different head count would put the
        // group off centre.
        foreach (var (i, pupil) in cast.Audience.Index())
            pupil.MoveTo(At((i - 2) * 1.05f, 7.1f - i % 2 * 0.6f, 0)).Posed(Clips.IdleShy);
        level.Scene(scene =>
        {
            // Wrapped in a cue so that it happens when this scene plays. Switching the object off
            // directly would do it while the level is still being written, and the race before
            // this scene needs it.
            scene.Object.Add(new Cue(() => clear.SetActive(false)));
            scene.Then(TheProctorSits).Then(TheProctorLaughs);
        });

        // The throne has done its work and would stand in front of the locker.
        throne.OffStage();
        // The first scene leaves the cushion at the seat, so it must go too; LastWords brings it
        // back by putting it on the proctor.
        cushion.OffStage();
        // The pairs wait at the three spots that LastWords visits in turn, so these spots and the
        // shots there must change together.
        Pair(cast.Okafor, cast.Grimsby, ByTheCarousel);
        Pair(cast.Brandt, cast.Randa, ByTheDucks);
        Pair(cast.Gemma, cast.Chio, UnderTheWheel);
        // Liam has no partner and goes straight to the locker. Chio, Gemma and Randa are still
        // needed in their pairs, so OpenTheLocker places them later.
        cast.Liam.MoveTo(Locker.Moved(-0.8f, 0, 0.7f).Turned(35));
        foreach (var pupil in cast.Audience)
            pupil.Posed(Clips.DanceBounce);
        // Both parts share one scene, so moves between them are made with Place, not with MoveTo.
        level.Scene(scene => scene.Then(LastWords).Then(OpenTheLocker));
        level.Scene(new FireworkDisplay(cast, cushion).Write);
    }

    /// <summary>
    /// Turns the actor 18 degrees back towards the middle: a mark at 1.25 is turned by -18, one at
    /// -1.6 by 18, and one at zero would not turn.
    /// </summary>
    private static Spot Mark(float right) => Stage.Beside(right).Turned(-MathF.Sign(right) * 18);

    /// <summary>
    /// Puts the camera 3.9 in front of the midpoint and 0.15 below the height it aims at, so both
    /// of the pair are seen from slightly below.
    /// </summary>
    private static CameraShot TwoShot(Spot between, float height) =>
        new(between.ToWorld(new(0, height - 0.15f, 3.9f)), between.Raised(height), 38);

    /// <summary>Stands two side by side, half turned to each other.</summary>
    private static void Pair(Actor first, Actor second, Spot between)
    {
        // The null pose clears whatever the last scene left. The first actor takes the positive
        // side and the second the negative, so swapping the arguments swaps them on screen.
        first.MoveTo(between.Beside(0.6f).Turned(-28)).Posed(null);
        second.MoveTo(between.Beside(-0.6f).Turned(28)).Posed(null);
    }

    /// <summary>
    /// The proctor is moved to the front of the seat while the camera is on the audience, which
    /// keeps the jump out of view. The slow dolly then closes in on the cushion before SatOnBy
    /// takes over, with Blast handed to it as the part that follows the sitting.
    /// </summary>
    private void TheProctorSits(SceneBuilder scene) =>
        scene
            .Hold(cast.Chio, cushion, inBothHands: true)
            .Shot(AtThrone)
            .Wait(0.4f)
            .Meanwhile.Act(cast.Chio, Clips.Give, Face.Wink)
            .Move(cushion, Seat, 0.7f, arc: 0.5f)
            .Sound(Sounds.Squeak)
            .Say(cast.Grimsby, "...two hundred and twelve. I have not sat down since 1979.", Face.Smug)
            .Say(cast.Grimsby, "And so I hereby declare this fair...", Face.Cross)
            .Shot(AtTheAudience)
            .Sound(Sounds.DrumRoll)
            .Act(cast.Audience, Clips.Peer, Face.Worried, seconds: 1.5f)
            .Place(cast.Grimsby, Throne.Ahead(GoldenCushion.BeforeSeat))
            .Dolly(AtThrone, new(Throne.ToWorld(new(0, 0.7f, 2.7f)), Throne.Raised(0.95f), 38))
            .Then(GoldenCushion.SatOnBy(cast.Grimsby, Throne, Blast));

    /// <summary>
    /// Keeps the camera where AtThrone has it and only lifts its aim from 1 to 1.3.
    /// </summary>
    private void Blast(SceneBuilder scene) =>
        scene
            .Shot(AtThrone with { At = Throne.Raised(1.3f) })
            .Shake(4)
            .Effect(Effects.Confetti, Seat, scale: 1.4f)
            .Meanwhile.Act([cast.Chio, cast.Liam], Clips.Stumble, Face.Shocked);

    /// <summary>
    /// The proctor leaves the seat for a point 0.7 in front of it before he laughs, because his
    /// standing clips would not suit the chair. Liam's close shot is reckoned from his own spot, so
    /// it follows him if his mark in Write changes.
    /// </summary>
    private void TheProctorLaughs(SceneBuilder scene) =>
        scene
            .Shot(WholeCast)
            .Emote(cast.Liam, Emotes.Sweat)
            .Act([.. cast.Pupils, cast.Brandt], Clips.Shock, Face.Shocked, seconds: 1.3f)
            .Shot(AtTheAudience)
            .Sound(Sounds.Gasp)
            .Act(cast.Audience, Clips.Shock, Face.Shocked, seconds: 1.3f)
            .Shot(Enthroned)
            .Feel(cast.Grimsby, Face.Cross)
            .Sound(Sounds.Heartbeat)
            .Wait(1.4f)
            .Say(cast.Grimsby, "B flat. With a wobble at the end. It can't be.", Face.Thinking)
            .Say(cast.Grimsby, "...Cushy? Heh. Heh heh.", Face.Glad)
            .Place(cast.Grimsby, Throne.Ahead(0.7f))
            .Pose(cast.Grimsby, Clips.Idle)
            .Shot(AtThrone with { At = Throne.Raised(1.25f) })
            .Music(Tunes.Finale)
            .Sound(Sounds.Laugh)
            .Shake()
            .Act(cast.Grimsby, Clips.Laugh, Face.Laughing, seconds: 1.6f)
            .Meanwhile.Act(cast.Pupils, Clips.Giggle, Face.Laughing)
            .Say(cast.Grimsby, "HA HA HA! Prank champion, 1979! Oh, I have missed you!", Face.Laughing, Clips.Laugh)
            .Shot(new(cast.Liam.Spot.ToWorld(new(-0.5f, 1.2f, 2.7f)), cast.Liam.Spot.Raised(1.05f), 36))
            .Say(cast.Liam, "HE calls it Cushy too? Is that my future?", Face.Shocked)
            .Shot(WholeCast)
            .Say(cast.Grimsby, "Where was I? I hereby declare this fair... compulsory!", Face.Laughing, Clips.Point)
            .Sound(Sounds.Cheer)
            .Act([.. cast.Pupils, cast.Okafor, cast.Brandt], Clips.Cheer, Face.Laughing, seconds: 1.5f)
            .Shot(AtTheAudience)
            .Effect(Effects.ConfettiRain, BeforeStage.Ahead(-1))
            .Act(cast.Audience, Clips.Cheer, Face.Laughing, seconds: 2);

    /// <summary>
    /// Visits the pairs in the order carousel, ducks, wheel, aiming lower each time: 1.3, 1.15,
    /// 1.1. The last shot replaces the camera position from TwoShot, so it stands at 0.7 and 3.3
    /// away where the helper would give 0.95 and 3.9.
    /// </summary>
    private void LastWords(SceneBuilder scene) =>
        scene
            .Wear(cast.Grimsby, cushion)
            .Pose(cast.Grimsby, Clips.DanceTwist)
            .Feel(cast.Grimsby, Face.Laughing)
            .Shot(TwoShot(ByTheCarousel, 1.3f))
            .Sound(Sounds.Squeak)
            .Wait(0.8f)
            .Say(cast.Okafor, "I saw nothing all year. It was the best nothing yet.", Face.Wink)
            .Shot(TwoShot(ByTheDucks, 1.15f))
            .Say(cast.Brandt, "That was lovely.", Face.Glad, Clips.Nod)
            .Say(cast.Randa, "A full stop! Coach used a full stop!", Face.Shocked)
            .Medium(cast.Randa)
            .Sound(Sounds.Pencil)
            .Say(cast.Randa, "Final score: everybody. It doesn't add up, and I don't care.", Face.Laughing)
            .Shot(TwoShot(UnderTheWheel, 1.1f) with { From = UnderTheWheel.ToWorld(new(0, 0.7f, 3.3f)) })
            .Say(cast.Chio, "Gemma, is that your overjoyed face?", Face.Glad)
            .CloseUp(cast.Gemma, Face.Neutral)
            .Say(cast.Gemma, "No.", gesture: Clips.ShakeHead)
            .Sound(Sounds.Sparkle)
            .Emote(cast.Gemma, Emotes.Notes)
            .Say(cast.Gemma, "This is. I'm glad you came to Velmora.", Face.Laughing);

    /// <summary>
    /// Chio, Gemma and Randa join Liam before the cut to the locker, so their arrival is not seen.
    /// The question has a single option, so nothing branches on it. The door rattles 5 degrees each
    /// way and then flies to 130 while the pupils pull. After the fall each pupil is given the
    /// dazed pose, and the camera's aim drops from 1.05 to 0.55 to find them on the ground.
    /// </summary>
    private void OpenTheLocker(SceneBuilder scene) =>
        scene
            .Place(cast.Chio, Locker.Moved(0.85f, 0, 0.7f).Turned(-35))
            .Place(cast.Gemma, Locker.Moved(1.8f, 0, 0.9f).Turned(-35))
            .Place(cast.Randa, Locker.Moved(-1.75f, 0, 0.9f).Turned(35))
            .Shot(AtLocker)
            .Sound(Sounds.Knocking)
            .Swing(door, 5, 0.15f)
            .Swing(door, -5, 0.15f)
            .Say(cast.Liam, "Number twelve. Lovely locker. Very roomy. After you, champ.", Face.Glad, Clips.Give)
            .Ask("Who opens the locker?", new Option("All of us, together!"))
            .Say(cast.Chio, "On three, then. What could go wrong?", Face.Wink)
            .Sound(Sounds.DrumRoll)
            .Act(cast.Pupils, Clips.OpenDoor, Face.Determined, seconds: 0.9f)
            .Meanwhile.Swing(door, 130, 0.12f)
            .Sound(Sounds.Confetti)
            .Shake(3.5f)
            .Effect(Effects.Confetti, Locker.ToWorld(new(0, 1, 0.4f)), scale: 1.8f)
            .Effect(Effects.ConfettiRain, Locker.Ahead(1))
            .Act(cast.Pupils, Clips.FallOver, Face.Shocked)
            .Then(it => Array.ForEach(cast.Pupils, pupil => it.Pose(pupil, Clips.Dazed)))
            .Wait(0.6f)
            .Shot(AtLocker with { At = Locker.Raised(0.55f) })
            .Say(cast.Chio, "I have confetti in my socks. Best. School. Ever.", Face.Laughing);
}
