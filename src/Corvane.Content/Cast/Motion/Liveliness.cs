using Corvane.Engine.Animation;

namespace Corvane.Content.Cast.Motion;

/// <summary>What every person carries in order to move: a machine that knows their build, a gaze and springs.</summary>
internal static class Liveliness
{
    /// <param name="graph">Standing about, if none is given.</param>
    public static IPart[] For(Skeleton skeleton, Physique physique, AnimationGraph? graph = null) =>
        [
            new AnimationMachine(graph ?? PersonGraphs.Standing)
            {
                Size = physique.Stature,
                HandBones = (Skeleton.LeftHandName, Skeleton.RightHandName),
            },
            new Gaze(),
            new SpringBones(skeleton, physique),
        ];
}
