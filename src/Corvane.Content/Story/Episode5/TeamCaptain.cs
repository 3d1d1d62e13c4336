/*
 * Builds the level in which the hero races Liam up to the school roof for a flag. Stage sets out
 * cast and props, plays the opening scene, lets the player choose a character, and then leads
 * through a walk, a short scene, the climb with its walk to the flag, and the closing scene. Moves
 * written between these steps set up the next one, so their order matters. Places in the race come
 * from RoofRace and Yard, and both endings meet at AtTheFlag, where Beaten gives the same flag
 * prop to Liam instead.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Clothes;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames;
using Corvane.Content.Story.MiniGames.Climbing;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Episode5;

/// <summary>The cup needs a captain, and the captain needs the school flag, which is on the roof.</summary>
internal sealed class TeamCaptain() : Level("Team Captain", objective: "Fetch the flag from the roof")
{
    private static Spot Huddle => Yard.Centre.Moved(0, 0, -3.2f);
    /// <summary>
    /// Stands 1.5 beside the roof flag's own spot, which is left to the lost property. It is where
    /// the player's walk ends, where Beaten puts Liam, and the base of the OnTheRoof shot, so one
    /// camera serves the win and the defeat.
    /// </summary>
    private static Spot AtTheFlag => Yard.RoofFlag.Beside(1.5f);
    private static CameraShot OnTheRoof =>
        new(AtTheFlag.ToWorld(new(0.6f, 1.5f, 4.6f)), AtTheFlag.ToWorld(new(0.5f, 0.9f, 0)), 38);
    /// <summary>
    /// Uses fixed world coordinates, unlike OnTheRoof, so it does not follow if the yard's spots
    /// are moved.
    /// </summary>
    private static CameraShot WholePorch => new(new(-1.5f, 4.2f, -24), new(0, 2.7f, -13), 42);

    protected override Cover Cover =>
        new(
            Palette.Sunflower,
            new(Characters.Chio, Clips.Cheer, Face.Laughing),
            new(Characters.Brandt, Clips.Point, Face.Glad),
            () => Rooftop.Flag.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        var chio = level.Hero(Huddle.Beside(-0.5f).Turned(160));
        var gemma = level.Cast(Characters.Gemma, Huddle.Moved(-1.5f, 0, -0.3f).Turned(145));
        var coach = level.Cast(Characters.Brandt, Huddle.Moved(0.9f, 0, 0).Turned(210));
        // Liam and Randa are placed from the race's own RivalsFoot, Liam 1.3 behind it, so they
        // stay with the start of his climb if the race moves.
        var liam = level.Cast(
            Characters.Liam.In(SportsKits.Away),
            RoofRace.RivalsFoot.Ahead(-1.3f).Turned(170),
            Clips.Stretch
        );
        var randa = level.Cast(
            Characters.Randa,
            RoofRace.RivalsFoot.Moved(-1.1f, 0, -1.5f).Turned(150),
            Clips.CrossArms
        );
        var fans = level.Extras(
            [new(-1.6f, -12.4f, 150), new(0.3f, -11.9f, 160), new(-5.6f, -15.6f, 60), new(4.6f, -12.6f, 215)],
            Clips.IdleRocking,
            Clips.Idle
        );
        // The flag leans 0.7 to the side of AtTheFlag and 0.25 above it, which leaves the spot
        // itself free for whoever takes the flag.
        var flag = level.Prop(Rooftop.Flag.Build(), AtTheFlag.Moved(0.7f, 0.25f, 0).Turned(-35));
        level.Dress(Rooftop.LostProperty.Build(), Yard.RoofFlag);
        // One mat for each climber, sunk by 0.04 and shifted by 0.3 from the foot of the climb.
        // The cast to Spot[] is needed because foreach cannot work out a type for a bare
        // collection expression.
        foreach (var foot in (Spot[])[RoofRace.Foot, RoofRace.RivalsFoot])
            level.Dress(SportsGear.GymMat.Build(), foot.Moved(0, -0.04f, -0.3f).Turned(90));

        // The dolly keeps everything of Yard.Wide except the camera's position, then moves into
        // WholePorch. OnTheRoof comes before the talk of the climb so that the player sees the
        // goal first.
        level.Scene(scene =>
            scene
                .Dolly(Yard.Wide with { From = new(-1.4f, 3.4f, -26.6f) }, WholePorch)
                .Sound(Sounds.Whistle)
                .Wait(2)
                .Frame(gemma, chio, coach)
                .Say(coach, "Cup day! No team without a captain! No captain without a flag!", Face.Glad)
                .Shot(OnTheRoof)
                .Sound(Sounds.Suspense)
                .Wait(1.4f)
                .CloseUp(gemma)
                .Say(gemma, "It's on the roof. Tradition. Also, he lost the ladder.")
                .Frame(randa, liam)
                .Say(liam, "First one up keeps it. I was practically raised by goats.", Face.Smug)
                .Say(randa, "You visited a farm. Once. A goat ate your ticket.")
                .Medium(coach)
                .Say(coach, "Ropes on! Mats down! Who's our captain?!", Face.Determined)
        );
        // Comes after the coach has asked for a captain and before the first walk, so the choice
        // is made before the player has to move anyone.
        level.ChooseCharacter();
        // Keeps the hero where she stands and changes only her direction, towards the trellis she
        // is about to be sent to.
        chio.MoveTo(chio.Spot.Facing(Yard.ClimbFoot));
        gemma.MoveTo(new(1.2f, -13.3f, 150));
        coach.MoveTo(new(-0.6f, -13.2f, 160)).Posed(Clips.HandsOnHips);
        // A negative Ahead means behind, so the walk ends 0.6 short of the trellis.
        level.WalkTo(Yard.ClimbFoot.Ahead(-0.6f), "Go to the trellis by the porch");

        level.Scene(scene =>
            scene
                .Place(chio, RoofRace.Foot.Ahead(-0.6f).Turned(200))
                .CloseUp(chio)
                .Say(chio, "Captain's first order: nobody mention how high it is.", Face.Determined)
                .Medium(gemma)
                .Say(gemma, "Four metres thirty. Oh. Sorry.")
        );

        // Sets the hero's place at the top of the climb in advance, because the climb and the walk
        // to the flag are one step and no move could be written between them.
        chio.MoveTo(Yard.ClimbTop.Ahead(0.4f).Turned(-90));
        level.Music = Tunes.Prank;
        // RoofRace takes its onlookers first and its two climbers in Stage, hero before rival,
        // with Beaten as the losing scene. The footing is added to what PlayAndWalkTo returns, so
        // it belongs to this step, whereas the mats dress the whole level.
        level
            .PlayAndWalkTo(
                "Climb",
                game =>
                    new RoofRace(game, new Onlookers([gemma, coach, .. fans], [randa])).Stage(
                        chio,
                        liam,
                        game.Lost(Beaten)
                    ),
                AtTheFlag,
                "Take the flag"
            )
            .Add(Rooftop.Footing());
        // Leaves Liam hanging 1.6 above the foot of his climb. The closing scene turns him at the
        // same height and aims its camera at 2.45, which is 0.85 above his spot; change the three
        // together.
        liam.MoveTo(RoofRace.RivalsFoot.Raised(1.6f)).Posed(ClimbMoves.Dangle);

        // The hero is not placed here, since her walk has just ended at AtTheFlag. She holds the
        // flag before she takes the Brandish pose, so that she does not wave an empty hand.
        level.Scene(scene =>
            scene
                .Shot(OnTheRoof)
                .Hold(chio, flag)
                .Sound(Sounds.Fanfare)
                .Effect(Effects.Confetti, AtTheFlag.Raised(1))
                .Pose(chio, Clips.Brandish)
                .Feel(chio, Face.Laughing)
                .Wait(1.4f)
                .Say(chio, "Got it! And every ball this school has ever lost!", Face.Laughing)
                .Shot(WholePorch)
                .Sound(Sounds.Cheer)
                .Act([gemma, .. fans], Clips.Cheer, Face.Laughing, seconds: 2)
                .Place(liam, RoofRace.RivalsFoot.Raised(1.6f).Turned(110))
                .Shot(new(RoofRace.RivalsFoot.ToWorld(new(1.6f, 2.8f, -3.2f)), RoofRace.RivalsFoot.Raised(2.45f), 36))
                .Say(liam, "I'm not stuck. I am admiring the brickwork.", Face.Worried)
                .CloseUp(randa)
                .Say(randa, "Goats: one. Liam: nil. See you in the pool, Captain.", Face.Smug)
                .Shot(OnTheRoof)
                .Say(chio, "Coach? How does the captain get down?", Face.Worried)
                .Medium(coach)
                .Say(coach, "Excellent question!", Face.Laughing)
                .Sound(Sounds.Rimshot)
                .Wait(0.8f)
        );

        // The race is lost below the roof's walk, so Liam has to be placed at the flag before the
        // shot. The spot and the shot are those of the winning scene.
        void Beaten(SceneBuilder scene) =>
            scene
                .Place(liam, AtTheFlag)
                .Pose(liam, Clips.Brandish)
                .Hold(liam, flag)
                .Shot(OnTheRoof)
                .Say(liam, "King of the roof! Look at all you tiny... oh. Oh, it's high.", Face.Worried)
                .Medium(coach)
                .Say(coach, "He looked down! Doesn't count! Everybody again!", Face.Glad);
    }
}
