using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.MiniGames.RopePull;

/// <summary>How a team hauls. The pullers stand side on to the rope, and lean away from the middle.</summary>
internal sealed class Hauling(bool pullsLeft)
{
    /// <summary>Where the rope runs, from a puller's soles.</summary>
    public static readonly Vector3 Grip = new(0, 0.73f, 0.21f);

    /// <summary>For the team that has the middle on its right.</summary>
    public static Hauling Leftwards { get; } = new(pullsLeft: true);
    public static Hauling Rightwards { get; } = new(pullsLeft: false);

    public Clip Strain =>
        field ??= PoseClip.Loop("Strain", 0.7f, time => Leaning(0.15f * Beat.Wave(time))).Looking(Face.Determined);

    public Clip Heave =>
        field ??= Moves.From(Leaning(0.2f)).Snap(0.12f, Leaning(1)).Back(0.2f).Once("Heave").Looking(Face.Determined);

    private Pose Leaning(float effort)
    {
        var pose = Poses
            .Stand.Legs(Leg.At(0.07f, 0, 0, splay: 10), Leg.At(0.13f, 0, 0.03f, -15, 50))
            .Shift(-0.05f - 0.04f * effort, -0.06f - 0.03f * effort)
            .Hips(6, 22, -13 - 7 * effort)
            .Lean(tilt: -4)
            .Look(turn: 8, tilt: 8)
            .Right(Arm.At(0.09f, Grip.Y, Grip.Z - 0.04f).PalmUp.Fist.Anchored)
            .Left(Arm.At(0.13f, Grip.Y + 0.02f, Grip.Z - 0.04f).ElbowTo(1, -0.3f, 0).PalmDown.Fist.Anchored);
        return pullsLeft ? pose : pose.Mirrored;
    }
}
