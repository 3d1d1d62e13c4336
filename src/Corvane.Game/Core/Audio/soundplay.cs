using Corvane.Engine.Audio;

namespace Corvane.Game.Core.Audio;

#pragma warning disable CS8981 // Lower-case type names may become keywords one day; this one will not.

/// <summary>Plays a sound softly, once, when it first runs.</summary>
public sealed class soundplay : Component
{
    private const float Volume = 0.4f;

    public required Sound a { get; init; }

    /// <summary>The surviving service stands in for a missing one, or for a copy that has removed itself.</summary>
    public AudioHandler? audioHandler { get; init; }

    protected override void OnFirstRun() =>
        (audioHandler.IfExists() ?? AudioHandler.Instance.IfExists())?.playAudio(
            AudioHandler.AudioState.SOUND,
            a,
            Volume
        );
}
