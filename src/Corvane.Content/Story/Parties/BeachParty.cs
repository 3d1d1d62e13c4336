/*
 * Scripts a dance level at the beach: an opening scene, a dance-off against the coach and a
 * closing scene with a crab. Stage first sets the place and the cast, then adds the scenes and the
 * game in playing order, and names the component that ends the level. Nearly every position is
 * measured from Floor, so moving that one spot moves dancers, cameras and effects together. The
 * local functions at the end use the cast that Stage has just made.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Dancing;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.HandMade;

namespace Corvane.Content.Story.Parties;

/// <summary>At sunset the sand becomes a dance floor, and Coach Brandt turns out to have a past.</summary>
internal sealed class BeachParty() : Level("Beach Party", objective: "Out-dance Coach Brandt")
{
    /// <summary>
    /// The origin of the level's layout. The dancers face along its positive Z, which is why the
    /// cameras stand at positive Z and the back row and fireworks lie behind.
    /// </summary>
    private static Spot Floor => Beach.At(1.5f, 1.5f, 180);

    /// <summary>
    /// Built on first use and kept, so the closing line and the pose held after it share one clip.
    /// </summary>
    private static Clip Stuck =>
        field ??= PoseClip.Held(
            "Stuck in a pose",
            Poses
                .Stand.Weight(-1.4f)
                .Left(Arms.OnHip)
                .Right(Arm.At(0.42f, 1.3f, 0.1f).PalmForward.Pointing)
                .Look(tilt: -8)
        );

    /// <summary>
    /// The prop is passed as a function, so no ball is built until the cover calls it.
    /// </summary>
    protected override Cover Cover =>
        new(
            Palette.Lilac,
            new(Characters.Chio, Clips.DanceTwist, Face.Laughing),
            new(Characters.Brandt, Clips.DanceDisco, Face.Smug, 0.1f),
            () => Seaside.BeachBall.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        level.Visit(Beach.Build(Beach.Sunset));
        level.Dress(DanceFloor.Build(), Floor);
        level.Music = Tunes.Beach;
        var chio = level.Hero(Floor.Ahead(0.6f));
        var coach = level.Cast(Characters.Brandt, Floor.Moved(1.7f, 0, -0.2f).Turned(-15));
        var gemma = level.Cast(Characters.Gemma, Floor.Moved(-1.6f, 0, 0).Turned(20));
        // Off stage from the start; the closing scene has to show it before Shuffle moves it.
        var crab = level.Prop(Seaside.Crab.Build(), Floor.Moved(-0.9f, 0.03f, 2)).OffStage();
        var guests = level.Guests(DanceFloor.BackRow(Floor), [.. Clips.Dances]);

        level.Scene(scene =>
            scene
                .Music(Tunes.Beach)
                .Dolly(
                    new(Floor.ToWorld(new(-7, 4, 9)), Floor.Raised(1.5f)),
                    new(Floor.ToWorld(new(-1, 1.8f, 7)), Floor.Raised(1.4f))
                )
                .Wait(2.6f)
                .Medium(coach)
                .Say(coach, "Regional disco champion! Nineteen ninety-never-mind!", Face.Smug, Clips.DanceDisco)
                .Frame(gemma, chio)
                .Say(gemma, "If he wins, he picks the music on the bus home.")
                .CloseUp(chio)
                .Say(chio, "Two hours of whistle solos? Hold my sandals.", Face.Determined)
        );

        // Gemma heads the list of onlookers, in front of the guests. OutDanced is the scene for a
        // lost game.
        level.Play(
            "Dance-off",
            game => new DanceOff(chio, coach, [gemma, .. guests]).Stage(game, game.Lost(OutDanced))
        );

        // Say plays Stuck with the line, and Pose then keeps the coach in it while the camera goes
        // to the crab. That shot is low and looks across the crab, 2 ahead of the floor's spot,
        // from 5 ahead.
        level.Scene(scene =>
            scene
                .Shot(new(Floor.ToWorld(new(0, 1.2f, 7)), Floor.Raised(2), 50))
                .Effect(Effects.Fireworks, Floor.Moved(0, 7, -14))
                .Sound(Sounds.Fireworks)
                .Act([chio, gemma, coach], Clips.DanceBounce, Face.Laughing, seconds: 3)
                .Medium(coach)
                .Say(coach, "Beaten! Thrilled! Slightly stuck in this pose!", Face.Laughing, Stuck)
                .Pose(coach, Stuck)
                .Show(crab)
                .Shot(new(Floor.ToWorld(new(-0.7f, 0.9f, 5)), Floor.ToWorld(new(-0.7f, 0.45f, 0.6f)), 40))
                .Meanwhile.Say(gemma, "Even the crab is dancing. Sideways, but still.", Face.Glad)
                .Then(Shuffle)
        );
        level.EndWith(main => new DancingLevelEnder { Main_Level = main });

        void Shuffle(SceneBuilder scene)
        {
            // hop / 2 % 2 gives 0, 0, 1, 1, 0, 0, 1, 1: two hops to one side, two back, and the
            // same again. The offsets add up to zero, so an uneven number of pairs would leave the
            // crab off its mark. Each hop lasts one beat, to stay in time with the music.
            for (var hop = 0; hop < 8; hop++)
                scene.Move(crab, crab.Spot.Beside(hop / 2 % 2 == 0 ? 0.3f : -0.3f), Tunes.DanceBeatSeconds, arc: 0.15f);
        }

        void OutDanced(SceneBuilder scene) =>
            scene
                .Medium(coach)
                .Say(coach, "Still got it! Whistle Hits, volume four!", Face.Laughing, Clips.DanceTwist)
                .Frame(gemma, chio)
                .Say(gemma, "Ask for a rematch. I'm begging you.", Face.Worried);
    }
}
