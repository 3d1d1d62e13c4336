/*
 * Runs a class photo level in the order of the Stage method: a scene in the gym and corridor, an
 * outfit choice with a walk, a photo mini game, a final timed picture, then the offers about
 * clothes. Nearly all gym positions derive from Row, including the tripod and the camera view, so
 * the group, the game and the last scene line up. The cast locals are shared by the scenes, the
 * mini game and the local function that plays when the game is lost.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.ClassPhoto;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Content.Story.Episode1;

/// <summary>The hero is all coal dust, and Gemma has dodged every class photo there has ever been. Both get into this one.</summary>
internal sealed class PictureDay() : Level("Picture Day", objective: "Get everyone into the class photo")
{
    /// <summary>
    /// Midpoint of the corridor pair: the hero and Gemma stand 0.7 to either side and are turned by
    /// -35 and 35.
    /// </summary>
    private static Spot InCorridor => new(-5, 3, 200);
    /// <summary>
    /// Places along the front row are 0.7 apart: 1.8, 1.1, 0.4 and -0.3 are filled at the start.
    /// The free ones at -1 and -1.7 are where the hero and Gemma end up in the last scene.
    /// </summary>
    private static Spot Row => new(-24, 6.2f, 180);
    /// <summary>
    /// Derived from Row, so the tripod stays 6.2 away and opposite when the group is moved.
    /// </summary>
    private static Spot Tripod => Row.Opposite(6.2f);
    /// <summary>
    /// Both the mini game and the final picture look through this view; the latter narrows the
    /// field of view from 42 to 29 and keeps position and target.
    /// </summary>
    private static CameraShot ThroughTheLens => new(Tripod.ToWorld(new(0, 1.3f, 0.4f)), Row.Raised(1), 42);

    protected override Cover Cover =>
        new(
            Palette.Coral,
            new(Characters.Chio, Clips.StrikePose, Face.Wink),
            new(Characters.Gemma, Clips.CrossArms, Face.Neutral),
            () => Mischief.TripodCamera.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        var chio = level.Hero(InCorridor.Beside(0.7f).Turned(-35));
        var gemma = level.Cast(Characters.Gemma, InCorridor.Beside(-0.7f).Turned(35));
        var brandt = level.Cast(Characters.Brandt, Tripod.Beside(1).Turned(110));
        var liam = level.Cast(Characters.Liam, Row.Beside(1.1f), Clips.HandsOnHips);
        var randa = level.Cast(Characters.Randa, Row.Beside(1.8f), Clips.CrossArms);
        // Kept in a variable because the mini game and the final cheer need these pupils as well
        // as Liam and Randa. Two stand on the floor, and three get their places from OnStage.
        var pupils = level.Extras(
            [Row.Beside(0.4f), Row.Beside(-0.3f), .. new[] { 1.45f, 0.75f, 0.05f }.Select(OnStage)],
            Clips.Idle,
            Clips.IdleShy,
            Clips.IdleRocking
        );
        level.Dress(Mischief.TripodCamera.Build(solid: true), Tripod);
        level.Dress(Greenery.PotPlant.Build(2).Scaled(1.6f), Row.Moved(-4.3f, 0, -0.3f));
        level.Dress(SportsGear.Trophy.Build(), Row.Moved(0.1f, 0, 0.7f));

        level.Scene(scene =>
            scene
                .Dolly(Gym.Wide, Gym.AtStage)
                .Sound(Sounds.Whistle)
                .Wait(1.6f)
                .Medium(brandt)
                .Say(brandt, "Class photo! Five minutes! Warm up those smiles!", Face.Determined, Clips.FistPump)
                .Frame(chio, gemma)
                .Sound(Sounds.Poof)
                .Effect(Effects.DustPuff, chio.InFront)
                .Say(chio, "Today? I'm still half coal!", Face.Shocked, Clips.Shrug)
                .Say(gemma, "Lost property. I know a drawer. Borrow anything.")
                .CloseUp(gemma)
                .Say(gemma, "Me, I've dodged six class photos. I'm a rumour.", Face.Smug)
        );

        // Gemma is moved to the row before the walk, so that the close-up in the next scene finds
        // her in the gym.
        gemma.MoveTo(Row.Beside(-1.75f));
        // Only the direction changes here: the hero keeps the same spot but looks towards the door
        // the walk leads to.
        chio.MoveTo(chio.Spot.Facing(Gym.Door));
        level.TryOnAndWalkTo(Tripod.Moved(1.9f, 0, -0.9f).Turned(-60), "Hurry to the gym", Atributes.Dress);

        level.Scene(scene =>
            scene
                .Frame(brandt, chio)
                .Say(brandt, "New kid! Great outfit! My thumbs are too big for this thing!", Face.Glad)
                .Say(chio, "I'll take it, Coach. And I mean everyone.", Face.Determined)
                .CloseUp(gemma)
                .Say(gemma, "Good luck. I drift.")
        );

        // Puts the hero 0.6 behind the tripod, as the one taking the picture.
        chio.MoveTo(Tripod.Ahead(-0.6f));
        // Gemma is passed apart from the list of people in the row, because the game has to tell
        // her from them. OutOfFilm is wrapped by game.Lost as the scene for a failed try.
        level.Play(
            "Class photo",
            game =>
                new PhotoShoot(ThroughTheLens, [liam, randa, .. pupils], gemma, Row.Beside(-3.4f)).Stage(
                    game,
                    game.Lost(OutOfFilm)
                )
        );

        // The hero is put near the row only after the cut to the lens view, which hides the jump
        // from the tripod. The Meanwhile before Gemma's first walk lets the hero's run start
        // alongside it. Gemma stops at -2.3, then closes in to -1.7, one place from the hero at
        // -1. The poses come before the camera sound, so they are in the picture.
        level.Scene(scene =>
            scene
                .Place(chio, Tripod.Moved(-0.6f, 0, -0.1f))
                .Shot(new(Tripod.ToWorld(new(-0.3f, 1.4f, 3.6f)), Tripod.Raised(1.05f), 34))
                .Say(chio, "One more, on the timer. Gemma, save me a place!", Face.Glad)
                .Shot(ThroughTheLens with { FieldOfView = 29 })
                .Sound(Sounds.Countdown)
                .Place(chio, Row.Moved(-2.6f, 0, 2.4f))
                .Meanwhile.Walk(gemma, Row.Beside(-2.3f))
                .Run(chio, Row.Beside(-1))
                .Emote(gemma, Emotes.Question)
                .Wait(0.7f)
                .Walk(gemma, Row.Beside(-1.7f))
                .Feel(gemma, Face.Glad)
                .Meanwhile.Act(chio, Clips.StrikePose, Face.Wink)
                .Meanwhile.Act([liam, randa, .. pupils], Clips.Cheer, Face.Laughing)
                .Wait(0.6f)
                .Sound(Sounds.Camera)
                .Effect(Effects.Confetti, Row.Moved(0, 1.2f, -1))
                .Wait(1.6f)
                .CloseUp(randa)
                .Say(randa, "Gemma Fox, smiling, on film. I have no column for this.", Face.Shocked)
                .Frame(chio, gemma)
                .Say(gemma, "It was a sneeze. I'll take two copies.", Face.Smug)
                .Say(chio, "Next year I'll dress up properly. To the uniform shop!", Face.Glad)
        );
        // Comes after the last scene, whose final line leads over to the uniform shop.
        level.OfferToKeep();
        level.ShopForUniforms();

        // Changes only shots and lines and moves nobody, so it relies on where the mini game
        // leaves the cast.
        void OutOfFilm(SceneBuilder scene) =>
            scene
                .Medium(brandt)
                .Say(brandt, "Half an ear! One elbow! Superb shot of the wall!", Face.Shocked)
                .CloseUp(gemma)
                .Say(gemma, "Seven years unphotographed. Fetch more film, if you dare.", Face.Smug);
    }

    /// <summary>
    /// Subtracting 0.7 turns 1.45, 0.75 and 0.05 into 0.75, 0.05 and -0.65. Those lie halfway
    /// between neighbours in the front row, for example 0.75 between 1.1 and 0.4, so the faces
    /// behind show through the gaps.
    /// </summary>
    private static Spot OnStage(float beside) => Row.Moved(beside - 0.7f, Gym.StageHeight, -2.4f);
}
