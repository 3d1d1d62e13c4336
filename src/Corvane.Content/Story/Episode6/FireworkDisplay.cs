/*
 * Writes the wordless last scene: a dance by the whole cast, then four friends looking at the sky,
 * then the closing card. Write chains the two parts on one builder, so both place the actors
 * within the scene. Each part sets its people first and then runs the camera and a few salvos over
 * them.
 */
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Game.Core.Faces;
using static Corvane.Content.Places.Fairground;

namespace Corvane.Content.Story.Episode6;

/// <summary>The very last scene, without a word: everybody dances, and then four friends watch the sky.</summary>
internal sealed class FireworkDisplay(Company cast, Thing cushion)
{
    /// <summary>
    /// Dealt out in turn by index, so neighbours in the line dance differently.
    /// </summary>
    private static readonly Clip[] Dances = [Clips.DanceDisco, Clips.DanceTwist, Clips.DanceBounce];

    private static Spot Viewpoint => At(0, -0.5f, 0);

    /// <summary>
    /// A loop of 2.4 seconds: the body leans back and the head looks up, while the tilt sways by up
    /// to 4 degrees.
    /// </summary>
    private static Clip Marvel =>
        PoseClip.Loop("Marvel", 2.4f, time => Poses.Stand.Lean(-5, tilt: 4 * Beat.Wave(time)).Look(-16));

    /// <summary>
    /// The card comes last, over the view of the sky.
    /// </summary>
    public void Write(SceneBuilder scene) =>
        scene.Then(Dance).Then(WatchTheSky).Shot(UnderTheSky).Sound(Sounds.Fireworks).Then(ClosingCard.Show);

    /// <summary>Sets a stretch of sky going for the rest of the scene.</summary>
    private static Action<SceneBuilder> Salvo(Vector3 sky) =>
        scene =>
            scene
                .Sound(Sounds.Rocket)
                .Wait(0.9f)
                .Effect(Effects.Fireworks, sky, scale: 2)
                .Sound(Sounds.Fireworks)
                .Wait(0.8f);

    private void Dance(SceneBuilder scene)
    {
        Actor[] line = [cast.Brandt, cast.Randa, cast.Liam, cast.Chio, cast.Gemma, cast.Grimsby, cast.Okafor];
        // Seven dancers, 1.15 apart: index 0 stands at -3.45, Chio at index 3 in the middle, index
        // 6 at 3.45.
        foreach (var (i, dancer) in line.Index())
            scene.Place(dancer, Stage.Beside((i - 3) * 1.15f));
        // The audience are posed where they already stand; their numbers run on from the line, so
        // the eighth dancer takes the second dance.
        foreach (var (i, dancer) in line.Concat(cast.Audience).Index())
            scene.Pose(dancer, Dances[i % Dances.Length]).Feel(dancer, Face.Laughing);
        scene
            .Wear(cast.Grimsby, cushion)
            .Effect(Effects.ConfettiRain, Stage.Raised(0.5f), scale: 1.3f)
            .Dolly(
                new(Stage.ToWorld(new(-3.6f, 1.3f, 3.9f)), Stage.Moved(-2.4f, 1.05f, 0), 40),
                new(Stage.ToWorld(new(3.2f, 1.3f, 3.9f)), Stage.Moved(2.4f, 1.2f, 0), 40)
            )
            .Then(Salvo(At(17, 20, 0).Raised(17)))
            .Then(Salvo(At(-19, 20, 0).Raised(18)))
            .Then(Salvo(At(6, 22, 0).Raised(15)));
    }

    private void WatchTheSky(SceneBuilder scene)
    {
        Actor[] row = [cast.Gemma, cast.Chio, cast.Liam, cast.Randa];
        // Four have no middle one, hence 1.5: they stand at -1.08, -0.36, 0.36 and 1.08.
        foreach (var (i, friend) in row.Index())
            scene.Place(friend, Viewpoint.Beside((i - 1.5f) * 0.72f)).Pose(friend, Marvel).Feel(friend, Face.Glad);
        // The camera starts behind the friends and lifts its aim from 2.6 to 4.2 for the
        // fireworks, then cuts to the front for their faces and the cheer.
        scene
            .Dolly(
                new(Viewpoint.ToWorld(new(0, 0.9f, -3)), Viewpoint.Moved(0, 2.6f, 5), 58),
                new(Viewpoint.ToWorld(new(0, 0.7f, -3.8f)), Viewpoint.Moved(0, 4.2f, 5), 64)
            )
            .Then(Salvo(At(-4, 20, 0).Raised(18)))
            .Then(Salvo(At(-23, 24, 0).Raised(21)))
            .Wait(1.2f)
            .Shot(new(Viewpoint.ToWorld(new(0, 1.7f, 3.2f)), Viewpoint.Raised(1.15f), 38))
            .Sound(Sounds.Fireworks)
            .Wait(1.3f)
            .Sound(Sounds.Cheer)
            .Effect(Effects.ConfettiRain, Viewpoint)
            .Act(row, Clips.Cheer, Face.Laughing, seconds: 1.8f);
    }
}
