/*
 * Alternates left and right step sounds by counting footstep calls, which do not say which foot
 * landed.
 */
using Corvane.Content.Audio;
using Corvane.Engine.Animation;
using Corvane.Engine.Audio;

namespace Corvane.Content.Cast.Motion;

/// <summary>Makes a walker's steps heard.</summary>
internal sealed class Footfalls(float volume = 1) : Component, IFootstepListener
{
    private bool isLeft;

    public void OnFootstep()
    {
        // Flipped before playing, so the first step is a left one.
        isLeft = !isLeft;
        Mixer.PlayOnce(isLeft ? Sounds.LeftStep : Sounds.RightStep, volume);
    }
}
