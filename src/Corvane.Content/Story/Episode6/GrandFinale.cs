/*
 * Stages the race to the proctor's chair and hands over to CurtainCall for the ending. Stage lays
 * out the course and cast, adds the scenes that lead up to the race, then the race itself, with
 * Spotted as its losing scene. The static Midway race is the shared measure: lanes, start line and
 * watcher's place all come from it. CurtainCall is made early, because its constructor puts the
 * chair and the locker in place, but its scenes are written last so that they follow the race.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Places.Sets.Fair;
using Corvane.Content.Story.MiniGames.RedLightRace;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;
using static Corvane.Content.Places.Fairground;

namespace Corvane.Content.Story.Episode6;

/// <summary>The proctor is one signature from closing the fair. The whole school creeps up on his chair with a cushion.</summary>
internal sealed class GrandFinale() : Level("Grand Finale", objective: "Get the cushion to the proctor's chair")
{
    /// <summary>
    /// Three side lanes on each side and the middle one make seven, which matches the lanes 0 to 6
    /// used below.
    /// </summary>
    private static readonly Race Midway = new(At(0, -7.5f, 0), Length: 13.5f)
    {
        SideLanes = 3,
        Swing = 2.3f,
        Warning = 0.7f,
        Shot = new(new(0, 2.9f, -8.2f), new(0, 1.15f, 3), 36),
        Paint = (Palette.Lilac.Shaded(0.6f), Palette.Lilac.Shaded(0.2f)),
        Wearing = GoldenCushion.Build,
    };

    /// <summary>
    /// The middle lane is the player's, and the walk, the start shot and the losing scene all count
    /// from it.
    /// </summary>
    private static Spot Line => Midway.Lane(0);
    private static CameraShot AtProctor =>
        new(Midway.Watcher.ToWorld(new(0.5f, 1, 4)), Midway.Watcher.Raised(1.3f), 36);
    private static CameraShot AtStart => new(Line.ToWorld(new(0, 1.3f, 5.6f)), Line.Raised(1.1f), 38);

    protected override Cover Cover =>
        new(
            Palette.Lilac,
            new(Characters.Chio, Clips.Cheer, Face.Laughing),
            new(Characters.Grimsby, Clips.Laugh, Face.Laughing),
            () => new("Tilted", GoldenCushion.Build().Turned(60, 0, 0))
        );

    /// <summary>
    /// Inside this class the name Stage means this method and hides the spot of that name from
    /// Fairground, which CurtainCall can use directly.
    /// </summary>
    protected override void Stage(LevelBuilder level)
    {
        Fair.Visit(level, power: 1);
        // Kept so that CurtainCall can switch the course off once the race is over.
        var course = Midway.Dress(level);
        var chio = level.Hero(At(0.55f, -18, 200));
        // Gemma begins beside Chio for the opening talk, so lane 2 stays empty until she is moved
        // there.
        var gemma = level.Cast(Characters.Gemma, At(-0.55f, -18, 160));
        var liam = level.Cast(Characters.Liam, Midway.Lane(1));
        var randa = level.Cast(Characters.Randa, Midway.Lane(3));
        var okafor = level.Cast(Characters.Okafor, Midway.Lane(4));
        var brandt = level.Cast(Characters.Brandt, Midway.Lane(5));
        var pupil = level.Cast(Characters.Pupil(3), Midway.Lane(6));
        var grimsby = level.Cast(Characters.Grimsby, Midway.Watcher);
        // Four stalls are manned, and with the pupil from lane 6 they make the audience of five
        // that CurtainCall arranges around its third member.
        var holders = level.Extras([Stall(2), Stall(3), Stall(4), Stall(5)], Clips.Wave, Clips.DanceBounce);
        // One prop serves the scenes here and in CurtainCall. The walk and the race build their
        // own copies, so this one is hidden before the walk starts.
        var cushion = level.Prop(GoldenCushion.Build(), Line).OffStage();
        var curtainCall = new CurtainCall(
            level,
            cushion,
            new(chio, gemma, liam, randa, okafor, brandt, grimsby, [.. holders, pupil])
        );

        level.Scene(scene =>
            scene
                .Dolly(AtTheWheel, UnderTheSky)
                .Sound(Sounds.Chatter)
                .Wait(4)
                .Shot(AtProctor)
                .Say(grimsby, "Two hundred and twelve breaches. Including \"twinkling\".", Face.Cross)
                .Say(grimsby, "I shall count them again, sit down, and sign this fair shut.", Face.Smug)
                .Shot(Shot(new(0, 1.1f, -22), new(0, 1.4f, -18), 40))
                .Say(gemma, "We've tried rules and electricity. I'm out of short cuts.")
                .Emote(chio, Emotes.Idea)
                .Say(chio, "Wait. Did he say... sit down?", Face.Thinking)
                .Hold(chio, cushion, inBothHands: true)
                .Pose(chio, Clips.Carry)
                .Sound(Sounds.Sparkle)
                .Effect(Effects.Sparkles, chio.InFront)
                .Say(chio, "I've been saving this for someone very important.", Face.Wink)
                .Hide(cushion)
        );

        // Keeps her position and turns her to face the other way; the null pose drops the carrying
        // pose from the scene.
        chio.MoveTo(chio.Spot with { Yaw = 0 }).Posed(null);
        gemma.MoveTo(Midway.Lane(2));
        level.Music = Tunes.Prank;
        // The carried cushion is given as a function that builds it, not as the prop hidden above.
        level.WalkTo(Line, "Join the others", carrying: new("Golden cushion", GoldenCushion.Build));

        level.Scene(scene =>
            scene
                .Wear(chio, cushion)
                .Shot(AtStart)
                .Say(liam, "Be brave, Cushy. We're all coming. Aim any bananas at me.", Face.Determined)
                .Medium(okafor)
                .Say(okafor, "I am not taking part. I am supervising, on tiptoe.", Face.Wink)
                .Medium(brandt)
                .Say(brandt, "STATUES, EVERYONE! THIS IS MY WHISPER!", Face.Determined, Clips.TalkExcited)
        );

        // Chio is missing because the player is passed to the race separately. Speeds run from 1.6
        // to 1.85, and only Brandt and the pupil are given blunders of their own.
        Rival[] runners =
        [
            new(liam, Speed: 1.85f),
            new(gemma, Speed: 1.7f),
            new(randa, Speed: 1.8f),
            new(okafor, Speed: 1.6f),
            new(brandt, Blunders: 2, Speed: 1.7f),
            new(pupil, Blunders: 1, Speed: 1.6f),
        ];
        level.Play(
            "Red light race",
            game => Midway.Stage(game, chio, grimsby, runners, new(holders, []), game.Lost(Spotted))
        );

        // Must come after the race is added, since it moves the runners to their marks and begins
        // by clearing the course.
        curtainCall.Write(clear: course);

        // Puts Chio 6 along the 13.5 course wherever she was really caught, so that the shots
        // always fit.
        void Spotted(SceneBuilder scene) =>
            scene
                .Place(chio, Line.Ahead(6))
                .Wear(chio, cushion)
                .Pose(chio, RaceMoves.Statues[1])
                .Shot(AtProctor)
                .Say(grimsby, "You there! What is that on your head?", Face.Cross, Clips.Point)
                .Medium(chio)
                .Sound(Sounds.Squeak)
                .Say(chio, "A beret. It's French. They all make that noise.", Face.Worried)
                .Shot(AtProctor)
                .Say(grimsby, "Now I have lost count. Back you go! One. Two...", Face.Cross);
    }
}
