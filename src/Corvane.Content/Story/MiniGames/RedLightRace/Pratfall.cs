/*
 * Watches the rival's animation state and plays the sound, stars and dust of a slip in the first
 * frame of RaceMoves.Slipping.
 */
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Audio;

namespace Corvane.Content.Story.MiniGames.RedLightRace;

/// <summary>The whistle and stars of a rival who has begun to slip.</summary>
internal sealed class Pratfall(Actor rival) : Component
{
    private bool wasSlipping;

    protected override void OnFrame()
    {
        var isSlipping = rival.Animation.StateName == RaceMoves.Slipping;
        if (isSlipping && !wasSlipping)
        {
            AudioHandler.PlaySound(Sounds.Slip);
            Effects.HitStars.PlayAt(rival.Head.Position);
            Effects.DustPuff.PlayAt(Transform.Position);
        }
        // Remembered so that a slip lasting many frames is marked once; leaving the state makes
        // the next one count again.
        wasSlipping = isSlipping;
    }
}
