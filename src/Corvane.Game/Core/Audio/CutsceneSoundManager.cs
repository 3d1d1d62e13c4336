using Corvane.Engine.Audio;

namespace Corvane.Game.Core.Audio;

/// <summary>Plays a sound each time it is enabled.</summary>
public sealed class CutsceneSoundManager : Component
{
    public required Sound SoundTobePlayed { get; init; }

    protected override void OnEnabled() => AudioHandler.PlaySound(SoundTobePlayed);
}
