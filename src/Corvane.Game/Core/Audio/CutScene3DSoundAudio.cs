using Corvane.Engine.Audio;

namespace Corvane.Game.Core.Audio;

/// <summary>Plays a sound from a place in the scene, on a source of its own, each time it is enabled.</summary>
public sealed class CutScene3DSoundAudio : Component
{
    public required Sound audioClip { get; init; }
    public required SoundPlayer AS { get; init; }
    public bool DisableOnDisable { get; init; }
    public bool Looped { get; init; }

    protected override void OnEnabled()
    {
        AS.Stop();
        if (!AudioHandler.SoundIsOn)
            return;
        AS.Loops = Looped;
        AS.Play(audioClip);
    }

    protected override void OnDisabled()
    {
        if (DisableOnDisable)
            AS.Stop();
    }
}
