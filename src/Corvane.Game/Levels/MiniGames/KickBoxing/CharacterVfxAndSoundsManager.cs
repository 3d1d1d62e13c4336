using Corvane.Engine.Audio;
using Corvane.Engine.Particles;
using Corvane.Game.Core.Audio;

namespace Corvane.Game.Levels.MiniGames.KickBoxing;

/// <summary>What is seen and heard when one move lands.</summary>
/// <param name="VFX">Objects that carry particle emitters.</param>
public sealed record VfxContainer(SceneObject[] VFX, Sound? Kick, Sound? Hurt);

/// <summary>The effects of a fighter's four moves.</summary>
public sealed class CharacterVfxAndSoundsManager : Component
{
    private const float Volume = 0.6f;

    /// <summary>In the order of the methods below.</summary>
    public required VfxContainer[] Container { get; init; }

    public void PerfactHit() => Play(Container[0]);

    public void HighKick() => Play(Container[1]);

    public void UpperCut() => Play(Container[2]);

    public void LowKick() => Play(Container[3]);

    private static void Play(VfxContainer move)
    {
        foreach (var effect in move.VFX)
            effect.Require<ParticleEmitter>().Play();
        AudioHandler.PlaySound(move.Kick, Volume);
        AudioHandler.PlaySound(move.Hurt, Volume);
    }
}
