using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Game.Core.Faces;
using static Corvane.Content.Places.Fairground;

namespace Corvane.Content.Story.Episode6;

/// <summary>The last scenes of the story: the cushion, the laugh, a word from everyone, the locker, and the fireworks.</summary>
internal sealed class CurtainCall
{
    private readonly LevelBuilder level;
    private readonly Thing cushion;
    private readonly Company cast;
    private readonly Thing throne;
    private readonly Thing door;

    public CurtainCall(LevelBuilder level, Thing cushion, Company cast)
    {
        (this.level, this.cushion, this.cast) = (level, cushion, cast);
        throne = level.Prop(GoldenCushion.Throne.Build(), Throne);
        door = LockerTwelve.Stand(level, Locker);
    }

    private static Spot Throne => Stage.Ahead(-0.5f);
    private static Spot Seat => Throne.Raised(Furniture.SeatHeight - 0.02f);
    private static Spot Locker => Stage.Ahead(-2.4f);
    private static CameraShot AtThrone => new(Throne.ToWorld(new(0, 1.4f, 4.6f)), Throne.Raised(1), 38);
    private static CameraShot AtLocker => new(Locker.ToWorld(new(0, 1.4f, 5.8f)), Locker.Raised(1.05f), 38);
    private static CameraShot WholeCast => new(Stage.ToWorld(new(0, 1.3f, 6.6f)), Stage.Raised(1.25f), 42);
    private static CameraShot FromTheCrowd => new(Stage.ToWorld(new(-1, 0.9f, 12)), Stage.Moved(0.6f, 5.4f, 0), 62);

    /// <param name="clear">What stands between the stage and the cameras until then.</param>
    public void Write(SceneObject clear)
    {
        cast.Chio.MoveTo(Mark(1.25f));
        cast.Gemma.MoveTo(Mark(2.3f));
        cast.Okafor.MoveTo(Mark(3.4f));
        cast.Liam.MoveTo(Mark(-1.6f));
        cast.Randa.MoveTo(Mark(-2.55f));
        cast.Brandt.MoveTo(Mark(-3.6f));
        cast.Grimsby.MoveTo(Throne.Moved(-0.75f, 0, 0.75f).Turned(-30));
        level.Scene(scene =>
        {
            scene.Object.Add(new Cue(() => clear.SetActive(false)));
            scene.Then(TheProctorSits).Then(TheProctorLaughs);
        });

        throne.OffStage();
        cushion.OffStage();
        cast.Grimsby.MoveTo(Mark(4.5f)).Posed(null);
        level.Scene(scene => scene.Then(LastWords).Then(OpenTheLocker));
        level.Scene(Fireworks);
    }

    private static Spot Mark(float right) => Stage.Beside(right).Turned(-MathF.Sign(right) * 18);

    /// <summary>Sets a stretch of sky going for the rest of the scene.</summary>
    private static Action<SceneBuilder> Salvo(Vector3 sky) =>
        scene =>
            scene
                .Sound(Sounds.Rocket)
                .Wait(0.9f)
                .Effect(Effects.Fireworks, sky, scale: 2)
                .Sound(Sounds.Fireworks)
                .Wait(0.8f);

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
            .Walk(cast.Grimsby, Throne.Ahead(GoldenCushion.BeforeSeat))
            .Then(GoldenCushion.SatOnBy(cast.Grimsby, Throne, blast => blast.Effect(Effects.Confetti, Seat)));

    private void TheProctorLaughs(SceneBuilder scene) =>
        scene
            .Shot(WholeCast)
            .Emote(cast.Liam, Emotes.Sweat)
            .Act([.. cast.Pupils, cast.Brandt], Clips.Shock, Face.Shocked, seconds: 1.6f)
            .CloseUp(cast.Grimsby, Face.Cross)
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
            .Medium(cast.Liam)
            .Say(cast.Liam, "HE calls it Cushy too? Is that my future?", Face.Shocked)
            .Shot(WholeCast)
            .Say(cast.Grimsby, "Where was I? I hereby declare this fair... compulsory!", Face.Laughing, Clips.Point)
            .Sound(Sounds.Cheer)
            .Act([.. cast.Pupils, cast.Okafor, cast.Brandt], Clips.Cheer, Face.Laughing, seconds: 2);

    private void LastWords(SceneBuilder scene) =>
        scene
            .Frame(cast.Okafor, cast.Grimsby)
            .Say(cast.Okafor, "I saw nothing all year. It was the best nothing yet.", Face.Wink)
            .Medium(cast.Brandt)
            .Say(cast.Brandt, "That was lovely.", Face.Glad, Clips.Nod)
            .Frame(cast.Randa, cast.Brandt)
            .Say(cast.Randa, "A full stop! Coach used a full stop!", Face.Shocked)
            .CloseUp(cast.Randa)
            .Sound(Sounds.Pencil)
            .Say(cast.Randa, "Final score: everybody. It doesn't add up, and I don't care.", Face.Laughing)
            .Frame(cast.Chio, cast.Gemma)
            .Say(cast.Chio, "Gemma, is that your overjoyed face?", Face.Glad)
            .CloseUp(cast.Gemma, Face.Neutral)
            .Say(cast.Gemma, "No.", gesture: Clips.ShakeHead)
            .Sound(Sounds.Sparkle)
            .Emote(cast.Gemma, Emotes.Notes)
            .Say(cast.Gemma, "This is. I'm glad you came to Velmora.", Face.Laughing);

    private void OpenTheLocker(SceneBuilder scene) =>
        scene
            .Place(cast.Chio, Locker.Moved(0.85f, 0, 0.7f).Turned(-35))
            .Place(cast.Liam, Locker.Moved(-0.8f, 0, 0.7f).Turned(35))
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

    private void Fireworks(SceneBuilder scene)
    {
        Clip[] dances = [Clips.DanceDisco, Clips.DanceTwist, Clips.DanceBounce];
        Actor[] line = [cast.Brandt, cast.Randa, cast.Liam, cast.Chio, cast.Gemma, cast.Grimsby, cast.Okafor];
        foreach (var (i, dancer) in line.Index())
            scene
                .Place(dancer, Stage.Beside((i - 3) * 1.15f))
                .Pose(dancer, dances[i % dances.Length])
                .Feel(dancer, Face.Laughing);
        scene
            .Effect(Effects.ConfettiRain, Stage.Raised(0.5f), scale: 1.3f)
            .Dolly(
                new(Stage.ToWorld(new(-3.6f, 1.2f, 3.6f)), Stage.Moved(-2.4f, 1.05f, 0), 40),
                new(Stage.ToWorld(new(3.2f, 1.2f, 3.6f)), Stage.Moved(2.4f, 1.15f, 0), 40)
            )
            .Then(Salvo(At(17, 20, 0).Raised(17)))
            .Then(Salvo(At(-19, 20, 0).Raised(18)))
            .Then(Salvo(At(6, 22, 0).Raised(15)))
            .Dolly(WholeCast, FromTheCrowd)
            .Wait(1.2f)
            .Then(Salvo(At(-23, 24, 0).Raised(21)))
            .Wait(1.1f)
            .Shot(UnderTheSky)
            .Sound(Sounds.Fireworks)
            .Then(ClosingCard.Show);
    }
}
