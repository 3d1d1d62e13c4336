/*
 * Scripts a level that teaches looking and walking, then sends the player running to the gym for a
 * push-up game. Stage hands the same hero actor to three methods, for the gate, the yard and the
 * gym, and their order matters because each one starts from where the previous one left her. Each
 * mixes scripted scenes with direct moves that set up the next playable step. WalkLaps adds
 * background walkers to the gym, and an end cutscene closes the level.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.PushUps;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.HandMade;
using Corvane.Game.Levels.Crowd;

namespace Corvane.Content.Story.Episode0;

/// <summary>The new pupil learns to look and to walk, is late all the same, and pays for it in push-ups.</summary>
internal sealed class LateBell() : Level("Late Bell", objective: "Get to the gym before Coach notices")
{
    /// <summary>
    /// Lifts Chio onto the surface of the mat when she is moved there for the push-ups.
    /// </summary>
    private const float MatHeight = 0.1f;

    /// <summary>
    /// The looking lesson starts from this heading, and its prompt tells the player to drag to the
    /// right. A different heading may need a different prompt.
    /// </summary>
    private static Spot Pavement => new(0.4f, -31.4f, 290);

    /// <summary>Her shots from here leave out the bus-stop sign, whose blue disc beside the pause button looked like a
    /// second button.</summary>
    private static Spot FacingTheCrossing => Pavement.Turned(30);
    /// <summary>
    /// Chio, the coach, Liam, Randa and the two closing shots are all placed relative to this spot,
    /// so the mat can be moved without resetting them one by one.
    /// </summary>
    private static Spot Mat => new(-22, 0.2f, 150);
    private static Spot InTheGym => new(-18.4f, 2.4f, 250);

    protected override Cover Cover =>
        new(
            Palette.Sunflower,
            new(Characters.Chio, Clips.Sprint, Face.Shocked, 0.2f),
            new(Characters.Brandt, Clips.TalkCross, Face.Determined),
            () => Fittings.WallClock.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        var chio = level.Hero(Gate.BusStop.Turned(110));
        AtTheGate(level, chio);
        InTheYard(level, chio);
        AtTheGym(level, chio);
        // The cutscene needs the level's main object, which is why it is made in a function that
        // receives it and not built here directly.
        level.EndWith(main => new LevelEndCutScene { Main_Level = main });
    }

    private static void AtTheGate(LevelBuilder level, Actor chio)
    {
        var bus = level.Prop(Street.Bus.Build(), Gate.BusBay);
        level.Dress(Effects.Petals.Build(), Gate.Inside.Beside(-5));
        // The bus leaves while Chio is already walking, and it is hidden before the camera swings
        // over to the yard.
        level.Scene(scene =>
            scene
                .Dolly(new(new(-3, 7, -44), new(1, 3, -26), 48), new(new(-3, 2.2f, -31), new(5, 1.2f, -32.5f), 42))
                .Sound(Sounds.BusHorn)
                // Brisk enough to be gone from under the camera before it glides down over the road.
                .Meanwhile.Move(bus, Gate.RoadEnd, 3.6f, ease: Ease.InSine)
                .Go(chio, FacingTheCrossing, Clips.Walk, pace: 1.6f)
                .Medium(chio)
                .Say(chio, "New school, new me. Calm, tidy and perfectly on time!", Face.Glad)
                .Hide(bus)
                .Dolly(Yard.Wide, new(new(-2, 4, -23), new(0, 8.3f, -11), 34))
                .Sound(Sounds.Bell)
                .Shake(2)
                .Wait(1.8f)
                .CloseUp(chio)
                .Emote(chio, Emotes.Exclamation)
                .Act(chio, Clips.Shock, Face.Shocked, seconds: 0.8f)
                .Say(chio, "The bell! Don't panic. Step one: find the school.", Face.Worried)
        );
        // The lesson begins with the school out of sight.
        chio.MoveTo(Pavement);
        // Looking is taught first, so the player has found the school before being asked to walk
        // to the ring in the yard.
        level.TeachLooking(Gate.Inside, "Drag the mouse to the right to find the school");
        level.TeachWalking(Yard.Centre, "Walk to the ring with WASD, the arrows or the stick");
    }

    private static void InTheYard(LevelBuilder level, Actor chio)
    {
        var grimsby = level.Cast(Characters.Grimsby, new(0.7f, -16.4f, 195), Clips.IdleImpatient);
        var gemma = level.Cast(Characters.Gemma, new(-1.5f, -18.9f, 135), Clips.CrossArms);
        // The opening shot uses world coordinates aimed at Grimsby's starting place (0.7, -16.4),
        // so moving him means changing the shot as well. The later turn aims Chio at a point 1.6
        // units off Gemma along the world's forward axis, not at Gemma herself.
        level.Scene(scene =>
            scene
                .Shot(new(new(1.3f, 1, -20.4f), new(0.6f, 1.35f, -16.4f), 34))
                .Say(grimsby, "Eleven seconds late. I am writing that down. In pen.", Face.Cross)
                .Meanwhile.Walk(grimsby, new(6.5f, -15, 80))
                .Turn(chio, gemma.Position - Vector3.Forward * 1.6f)
                .Frame(chio, gemma)
                .Say(gemma, "That's Proctor Grimsby. That was him being friendly.")
                .Say(gemma, "Gym. Straight on, then left. You never saw me.", Face.Wink, Clips.Point)
                .CloseUp(chio)
                .Say(chio, "Thank you, mysterious headphone girl!", Face.Glad, Clips.Wave)
                .Shot(Yard.Wide)
                .Meanwhile.Run(chio, Yard.Door.Ahead(-3))
                .Wait(1.2f)
        );
        // The scene shows just 1.2 seconds of Chio's run towards the door. This move carries her
        // indoors, where the player takes over for the run to the gym, and the two yard characters
        // leave because no later beat uses them.
        chio.MoveTo(Corridor.Centre.Turned(-90));
        grimsby.OffStage();
        gemma.OffStage();
    }

    private static void AtTheGym(LevelBuilder level, Actor chio)
    {
        var coach = level.Cast(Characters.Brandt, InTheGym.Opposite(1.5f).Turned(50), Clips.HandsOnHips);
        var liam = level.Cast(Characters.Liam, Mat.Moved(0.3f, 0, -2.5f), Clips.HandsOnHips);
        var randa = level.Cast(Characters.Randa, Mat.Moved(1.2f, 0, -2.3f).Turned(-20), Clips.CrossArms);
        level.Dress(SportsGear.GymMat.Build(3), Mat);
        level.Extras([new(-26, 2, 110), new(-27, 0.6f, 100), new(-25, 5.2f, 140)], Clips.Stretch, Clips.IdleRocking);
        // Three corners give a triangular lap, while the two on the next line give a walk back and
        // forth.
        WalkLaps(level, Characters.Pupil(20), new(-29, 2.6f, 0), new(-29, -5, 0), new(-25, -5, 0));
        WalkLaps(level, Characters.Pupil(21), new(-20, 5.5f, 0), new(-27, 6, 0));

        level.WalkTo(
            InTheGym,
            "Run to the gym! Hold Shift to sprint",
            new Level0Manager(),
            new Level0CollisionManager()
        );

        // The walk may end a little off the spot, so Chio is placed exactly before a shot that is
        // measured from that same spot.
        level.Scene(scene =>
            scene
                .Place(chio, InTheGym.Turned(-35))
                .Shot(new(InTheGym.ToWorld(new(-4.2f, 1.4f, 0.3f)), InTheGym.ToWorld(new(0, 1, 0.75f)), 34))
                .Sound(Sounds.Whistle)
                .Shake()
                .Say(coach, "LATE! On day one! I love it! Three push-ups!", Face.Laughing)
                .Say(chio, "Could I pay in apologies?", Face.Worried, Clips.Shrug)
                .CloseUp(coach)
                .Say(coach, "Apologies build no muscle! To the mat!", Face.Determined, Clips.Point)
        );
        // Chio and the coach take their places before the game begins. Liam and Randa need no
        // move, as they were cast beside the mat and serve as the hecklers.
        chio.MoveTo(Mat.Raised(MatHeight));
        coach.MoveTo(Mat.Moved(1.3f, 0, 0.9f).Turned(-75));

        // The coach asks for three push-ups before this and counts three after it, so his lines
        // have to agree with the drill.
        level.Play("Push-ups", game => PushUpDrill.Stage(game, chio, coach, hecklers: [liam, randa]));

        chio.Posed(Clips.Dazed);
        // The last shot looks at (0.75, -2.4) in the mat's frame, midway between Liam at (0.3,
        // -2.5) and Randa at (1.2, -2.3). Moving either of them puts the framing off.
        level.Scene(scene =>
            scene
                .Shot(new(Mat.ToWorld(new(-2.6f, 1.3f, 3.4f)), Mat.ToWorld(new(0.6f, 0.85f, 0.3f)), 38))
                .Sound(Sounds.Cheer)
                .Emote(chio, Emotes.Dizzy)
                .Say(coach, "Three! With a duck! You're on the team! Every team!", Face.Laughing, Clips.Cheer)
                .CloseUp(chio)
                .Say(chio, "What a long day. Is it home time yet?", Face.Dizzy)
                .Shot(new(Mat.ToWorld(new(0.9f, 1.3f, 0.1f)), Mat.ToWorld(new(0.75f, 1, -2.4f)), 38))
                .Say(randa, "It is four minutes past nine.")
                .Say(liam, "She's tough. Let's see how she likes her locker...", Face.Smug)
                .Sound(Sounds.Chuckle)
                .Act([liam, randa], Clips.Giggle, seconds: 1.2f)
        );
    }

    /// <summary>Another latecomer, working it off.</summary>
    private static void WalkLaps(LevelBuilder level, Character who, params Spot[] corners)
    {
        // Each corner becomes an empty object whose transform the walker can aim for. ToList makes
        // them once; a lazy query would create new ones on each pass. At least one corner is
        // required, because corners[0] is read below.
        var route = corners.Select(corner => level.Dress(new("Corner"), corner).Transform).ToList();
        var walker = level.Dress(who.Build(), corners[0]);
        // The animation graph is built on the parameter named by Level0AI, so the walking script
        // and the graph refer to the same one.
        walker.Require<Person>().Animation.Graph = PersonGraphs.Walker(Level0AI.WalkParameter);
        // Adding the first corner again closes the lap: corners A, B, C become A, B, C, A, and A,
        // B become A, B, A.
        walker.Add(new Level0AI { Positions = [.. route, route[0]] });
    }
}
