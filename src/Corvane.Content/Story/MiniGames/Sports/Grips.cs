using Corvane.Content.Cast;
using Corvane.Engine.Animation;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>Puts props into hands.</summary>
internal static class Grips
{
    /// <summary>How a prop must be turned in a hand, so that it has a given rotation at the start of a clip.</summary>
    public static Quaternion Turning(Bone hand, Clip clip, Quaternion wanted)
    {
        var dummy = new Skeleton(Physique.Pupil);
        clip.Strike(dummy.Hips, 0);
        return Quaternion.Conjugate(dummy[hand].Transform.Rotation) * wanted;
    }
}
