using Corvane.Engine.Audio;
using Corvane.Game.Core.Modes;

namespace Corvane.Game.Core.Audio;

/// <summary>Keeps an object's own sound player enabled exactly while the sound switch is on.</summary>
public sealed class AudioSourceController : Component
{
    private AudioHandler? followed;

    /// <summary>Without one, that of its own object.</summary>
    public SoundPlayer? audioSource { get; set; }

    public void SetAudioSource() => audioSource?.Enabled = AudioHandler.SoundIsOn;

    protected override void OnEnabled()
    {
        audioSource ??= Object.Get<SoundPlayer>();
        if (followed is null && GameController.instance.Exists())
        {
            followed = AudioHandler.Instance.IfExists();
            followed?.OnSoundStateChanged += AudioStateChanged;
        }
        SetAudioSource();
    }

    protected override void OnDestroyed() => followed?.OnSoundStateChanged -= AudioStateChanged;

    private void AudioStateChanged(AudioHandler.SoundState soundState) => SetAudioSource();
}
