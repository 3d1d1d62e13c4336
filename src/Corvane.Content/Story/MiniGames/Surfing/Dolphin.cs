/*
 * Models a dolphin and sets her moving in one of two ways: swimming with leaps for the tow, or
 * standing on her tail to watch. Towing and Watching choose an animation graph, and Build joins it
 * to the model. The curves move the named body inside the returned object and leave that object
 * itself alone, so a caller can place or drive it at the waterline while she bobs and leaps.
 */
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;
using Corvane.Game.Levels.MiniGames.Surfing;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Story.MiniGames.Surfing;

/// <summary>Bubbles, the surf club's dolphin. Her origin is on the waterline, and she leaps on the bool "Jump".</summary>
internal static class Dolphin
{
    /// <summary>
    /// The animation curves find the body by this name, and so does SurfRide, so the object and its
    /// users have to share it.
    /// </summary>
    public const string BodyName = "Dolphin's body";

    private static readonly Colour Back = Colour.Lerp(Blazer, Lilac, 0.35f).Lighter(0.12f);

    public static Prop Model { get; } =
        new(
            mesh =>
            {
                // This colouring covers the tube alone: Paper below -0.16, the back colour above 0
                // and a blend between, which gives her a pale belly.
                using (mesh.Painted((point, _) => Colour.Lerp(Paper, Back, Scalar.SmoothStep(-0.16f, 0, point.Y))))
                    mesh.Tube(
                        new(0, -0.05f, -1.15f),
                        new(0, 0.15f, -0.2f),
                        new(0, 0, 0.95f),
                        [0.05f, 0.13f, 0.27f, 0.35f, 0.35f, 0.28f, 0.05f],
                        Back,
                        sides: 12,
                        rows: 16
                    );
                mesh.Ellipsoid(new(0, 0.03f, 0.68f), new(0.28f, 0.27f, 0.3f), Back, sides: 12);
                mesh.Ellipsoid(new(0, -0.05f, 1), new(0.11f, 0.06f, 0.22f), Back.Lighter(0.2f));
                mesh.Ellipsoid(new(0, -0.12f, 0.95f), new(0.1f, 0.045f, 0.22f), Paper);
                mesh.Tube(
                    new(0, 0.3f, 0.05f),
                    new(0, 0.6f, -0.02f),
                    new(0, 0.7f, -0.3f),
                    [0.2f, 0.12f, 0],
                    Back,
                    0.3f,
                    wide: Vector3.Forward
                );
                // Written for the side where X is positive. The tail fluke starts at X = 0, so its
                // two halves meet in the middle.
                mesh.Mirrored(() =>
                {
                    mesh.Tube(
                        new(0.25f, -0.08f, 0.4f),
                        new(0.5f, -0.1f, 0.35f),
                        new(0.66f, -0.2f, 0.1f),
                        [0.12f, 0.13f, 0],
                        Back,
                        0.3f,
                        wide: Vector3.Forward
                    );
                    mesh.Tube(
                        new(0, -0.04f, -1.08f),
                        new(0.3f, -0.04f, -1.15f),
                        new(0.5f, -0.04f, -1.45f),
                        [0.1f, 0.15f, 0],
                        Back,
                        0.3f,
                        wide: Vector3.Forward
                    );
                    mesh.Ball(new(0.19f, 0.08f, 0.85f), 0.052f, Ink, 8);
                    mesh.Ball(new(0.205f, 0.105f, 0.885f), 0.018f, Paper, 5);
                    mesh.Ball(new(0.22f, -0.02f, 0.78f), 0.055f, Blossom, 6);
                });
                // The ring's centre at 0.05 plus its radius of 0.35 puts its top at 0.4, which is
                // where SurfRide fastens the harness.
                using (mesh.At(new(0, 0.05f, 0.35f), Rotations.Euler(90, 0, 0)))
                    mesh.Torus(default, 0.35f, 0.04f, Sunflower);
            },
            nameof(Dolphin)
        );

    /// <summary>
    /// The leap needs the jump bool to begin, but goes back to swimming by itself when its clip
    /// ends.
    /// </summary>
    private static AnimationGraph Swimming =>
        field ??= new(
            new GraphState("Swim", Arcing("Swim", 0.9f, 0.12f, 0.22f, 10) with { Loops = true }).To(
                "Leap",
                When.On(surfjump.JumpParameter),
                fade: 0.04f
            ),
            new GraphState("Leap", Arcing("Leap", 0.8f, 0, 1.6f, 40)).Then("Swim", 0.1f)
        );

    private static AnimationGraph Chatting =>
        field ??= new(
            new Clip(
                "Tail stand",
                1.4f,
                Curve.Move(BodyName, time => Vector3.Up * (0.5f + 0.12f * Beat.Wave(time))),
                Curve.Turn(BodyName, time => new(-42 + 7 * Beat.Wave(time, 2), 0, 6 * Beat.Wave(time)))
            )
            {
                Loops = true,
            }
        );

    public static SceneObject Towing() => Build(Swimming);

    /// <summary>Up on her tail, to see what is going on.</summary>
    public static SceneObject Watching() => Build(Chatting);

    private static SceneObject Build(AnimationGraph graph) =>
        new("Dolphin", new AnimationMachine(graph), Model.Build().Named(BodyName));

    /// <summary>
    /// The sine is 0 at both ends of the clip, so she starts and finishes at the low height and the
    /// loop has no step. Swim goes from 0.12 up to 0.34 halfway and back to 0.12.
    /// </summary>
    private static Clip Arcing(string name, float seconds, float low, float rise, float pitch) =>
        new(
            name,
            seconds,
            Curve.Move(BodyName, time => Vector3.Up * (low + rise * float.SinPi(time))),
            Curve.Turn(BodyName, time => new(-pitch * Beat.Wave(time), 0, 0))
        );
}
