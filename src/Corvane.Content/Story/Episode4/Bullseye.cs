/*
 * Runs two shooting games between three scenes: a boastful opening, archery, a quarrel about bows,
 * foam darts and a farewell to the target. Both games take their set-up from Round, so they share
 * the hero, the two sides and the StuckOnCoach scene for a loss, and differ only in the rivals'
 * totals. The target seen in the scenes is a prop of the level, put away before the games and
 * replaced by a dart-covered one for the ending.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Clothes;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Sports;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Episode4;

/// <summary>Randa's best event, with a bow and then foam darts, at a target that Liam has tied to balloons.</summary>
internal sealed class Bullseye() : Level("Bullseye", objective: "Hit the floating target")
{
    private static Spot Line => Field.ArcheryLine;
    /// <summary>
    /// The waiting line, set 1.2 behind the shooting line. Gemma, Liam, Randa and the coach end up
    /// at 0, 1, 2 and 3, so a new character needs another number.
    /// </summary>
    private static Sideline Row => new(Line.Ahead(-1.2f), 3.8f);
    /// <summary>
    /// The target's place, 8 from the shooting line; the camera, both targets and Liam's first
    /// position are measured from it.
    /// </summary>
    private static Spot Butt => Line.Opposite(8);
    private static CameraShot AtTarget => new(Butt.ToWorld(new(-1.6f, 1.3f, 5.5f)), Butt.Raised(1.45f), 40);

    protected override Cover Cover =>
        new(
            Palette.Blossom,
            new(Characters.Chio.In(SportsKits.Home), Clips.Point, Face.Wink),
            new(Characters.Randa, Clips.Think, Face.Thinking),
            () => SportProps.FloatingTarget.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        var chio = level.Hero(Field.Entrance);
        var gemma = level.Cast(Characters.Gemma, chio.Spot.Beside(1.1f).Turned(-30));
        var liam = level.Cast(Characters.Liam.In(SportsKits.Away), Butt.Beside(1.2f));
        var randa = level.Cast(Characters.Randa.In(SportsKits.Away), Row[2], Clips.CrossArms);
        var coach = level.Cast(Characters.Brandt, Row[3], Clips.HandsOnHips);
        // Starts low, at 0.65, so the opening scene can float it up to 1.6 while Liam boasts about
        // the balloons.
        var target = level.Prop(SportProps.FloatingTarget.Build(), Butt.Raised(0.65f));
        // Waits out of sight because only StuckOnCoach uses it, and that scene places it before
        // moving it.
        var arrow = level.Prop(SportProps.SuctionArrow.Build(), Line).OffStage();
        var pupils = Row.Fill(level);
        Row.Flag(level);

        level.Scene(scene =>
            scene
                .Dolly(Field.Wide, AtTarget)
                .Wait(2.2f)
                .Medium(randa)
                .Say(randa, "Archery is only geometry. I have never missed a sum.", Face.Smug)
                .Shot(AtTarget)
                .Sound(Sounds.Boing)
                .Meanwhile.Move(target, Butt.Raised(1.6f), 2.5f)
                .Say(liam, "And I added balloons! For... decoration.", Face.Smug)
                .Medium(randa)
                .Say(randa, "Liam. I have to shoot at that too.", Face.Worried, Clips.Facepalm)
                .Frame(chio, gemma)
                .Say(gemma, "Suction cups. Aim for anything that isn't Coach.")
        );

        // Liam begins beside the target, so he has to join the row before anybody shoots at it.
        liam.MoveTo(Row[1]).Posed(Clips.CrossArms);
        level.Together(gemma, Row[0], () => level.WalkTo(Line, "Go to the shooting line"));
        // KitChange hands back the actor to use from here on. Storing it in the same variable
        // means that Round, which reads chio when a game is built, gets the hero in her kit.
        chio = KitChange.Stage(level, chio);

        // Stays away for the rest of the level; the closing scene uses the riddled target instead.
        target.OffStage();
        level.Play("Archery", game => new Archery(game, Round(game, liamsTotal: 2, randasTotal: 5)).Stage());

        level.Scene(scene =>
            scene
                .Frame(liam, randa)
                .Say(randa, "Three hits. The odds were one in nine hundred.", Face.Shocked)
                .Say(liam, "Bows are for grannies. Try a proper blaster!", Face.Cross)
                .Medium(coach)
                .Sound(Sounds.Whistle)
                .Say(coach, "Foam darts! Faster target! I love Wednesdays!", Face.Laughing, Clips.FistPump)
        );

        level.Play("Foam darts", game => new FoamDarts(game, Round(game, liamsTotal: 5, randasTotal: 4)).Stage());

        // Made only now because a prop is on view from the start unless sent off stage, and its
        // darts would give away the result.
        var riddled = level.Prop(RiddledTarget(), Butt.Raised(1.3f));

        // The pan begins from AtTarget's own position, so the camera turns after the target
        // without a cut. InSine starts the drift gently and lets it gather speed as the balloons
        // carry it away.
        level.Scene(scene =>
            scene
                .Shot(AtTarget)
                .Wait(1.2f)
                .Pan(AtTarget.From, riddled)
                .Sound(Sounds.Slip)
                .Move(riddled, Butt.Moved(2, 9, -2), 2.4f, ease: Ease.InSine)
                .Medium(coach)
                .Say(coach, "That was my best target! Write to me!", Face.Sad, Clips.Wave)
                .Turn(chio, randa)
                .Medium(randa)
                .Say(randa, "That was... good geometry. Don't tell Liam I said so.", Face.Glad)
                .Medium(chio)
                .Effect(Effects.ConfettiRain, chio.Position)
                .Say(chio, "I just shut one eye and hoped!", Face.Laughing, Clips.Shrug)
        );

        // The coach and the pupils count on the hero's side, with Liam and Randa against her. The
        // loss scene is registered through the game passed in, so each call ties StuckOnCoach to
        // its own game.
        Fixture Round(GameBuilder game, int liamsTotal, int randasTotal) =>
            new(chio, new([gemma, coach, .. pupils], [liam, randa]), game.Lost(StuckOnCoach), liamsTotal, randasTotal);

        // Placing the arrow 6 above the coach resets it, so the scene looks the same if it plays
        // again. The brief move down to 5 tips it by 80 to point at the ground, and InQuad then
        // speeds up the fall to the top of his head.
        void StuckOnCoach(SceneBuilder scene) =>
            scene
                .Shot(new(coach.Spot.ToWorld(new(-1.7f, 1.7f, 3.2f)), coach.Focus + Vector3.Up * 0.1f, 36))
                .Place(arrow, coach.Spot.Raised(6))
                .Move(arrow, coach.Spot.Raised(5), 0.1f, turn: new(80, 0, 0))
                .Sound(Sounds.Fall)
                .Move(arrow, coach.Focus + Vector3.Up * Actor.Crown, 0.7f, ease: Ease.InQuad)
                .Sound(Sounds.ArrowHit)
                .Shake()
                .Say(coach, "I am not the target! But I am getting the radio!", Face.Shocked)
                .Medium(randa)
                .Say(randa, "Nought points. Although that shot was harder.", Face.Smug);
    }

    /// <summary>
    /// Three darts sit in a shallow V. For i = -1, 0 and 1 they are at -0.1, 0 and 0.1 across, at
    /// heights 0.08, 0 and 0.08, because squaring i lifts both outer darts, and they are turned by
    /// 172, 180 and 188 so that they splay.
    /// </summary>
    private static SceneObject RiddledTarget() =>
        SportProps
            .FloatingTarget.Build(variant: 1)
            .With(
                Enumerable
                    .Range(-1, 3)
                    .Select(i => SportProps.FoamDart.Build().At(i * 0.1f, i * i * 0.08f, 0).Turned(180 + i * 8))
            );
}
