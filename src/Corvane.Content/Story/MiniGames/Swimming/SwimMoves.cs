using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;
using Corvane.Game.Core.Faces;
using Corvane.Game.Levels.CutScenes;

namespace Corvane.Content.Story.MiniGames.Swimming;

/// <summary>From the block into the front crawl. The hips stay at their standing height, which is then the water line.</summary>
internal static class SwimMoves
{
    public const string Diving = "Dive";
    public const string Crawling = "Crawl";
    public const string StrokeRate = "Stroke rate";

    /// <summary>The fraction of the dive at which the feet leave the block.</summary>
    public const float TakeOff = 0.25f;

    public static Clip OnTheBlock => PoseClip.Held("On the block", Crouched).Looking(Face.Determined);

    public static Clip Crawl =>
        PoseClip.Loop(
            Crawling,
            1,
            time =>
                Prone
                    .Lean(turn: 18 * Beat.Wave(time))
                    .Look(turn: -14 * Beat.Wave(time))
                    .Right(Windmill(time))
                    .Left(Windmill(time + 0.5f))
                    .Legs(Trailing(Beat.Wave(time, 3)), Trailing(-Beat.Wave(time, 3)))
        );

    public static AnimationGraph Graph =>
        field ??= new(
            new GraphState("Ready", OnTheBlock).To(Diving, When.Triggered(divetrue.DiveTrigger), 0.05f),
            new GraphState(Diving, Dive).Then(Crawling, 0.25f),
            new GraphState(Crawling, Crawl.Looking(Face.Determined)).AtSpeed(StrokeRate)
        );

    private static Pose Crouched => Poses.Stand.Crouch(0.15f).Hips(24).Lean(14).Look(-38).Both(Arms.SwungBack);

    private static Pose Prone => Poses.Stand.Hips(78).Lean(-14).Look(-48).Legs(Trailing(0));

    private static Clip Dive =>
        Moves
            .From(Crouched)
            .To(0.2f, Crouched.Crouch(0.07f))
            .To(0.22f, Prone.Hips(-12).Both(Windmill(0)).Legs(Trailing(-1.5f)))
            .To(0.43f, Prone.Hips(36).Look(30).Both(Windmill(0)).Legs(Trailing(3)))
            .Once(Diving);

    /// <summary>From ahead of the head, down through the water to the hip, and back over the top.</summary>
    private static Arm Windmill(float time)
    {
        var (down, forward) = MathF.SinCos(time * MathF.Tau);
        return Arm.At(0.3f + 0.05f * forward, Arm.Shoulder.Y + 0.28f * forward, 0.27f * down).ElbowTo(1, 0, 0).Open;
    }

    private static Leg Trailing(float kick) => Leg.At(0, 0.56f + 0.11f * kick, -0.73f, roll: 140, splay: 0);
}
