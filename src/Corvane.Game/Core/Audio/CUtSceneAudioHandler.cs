using Corvane.Engine.Audio;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Progress;

namespace Corvane.Game.Core.Audio;

/// <summary>A cut-scene's voice line, spoken over lowered music while it is enabled, and the sounds its timeline calls for.</summary>
public sealed class CUtSceneAudioHandler : Component
{
    private const float MusicUnderVoice = 0.2f;

    public Sound? Voice { get; init; }

    /// <summary>Whether it only plays what a timeline calls for, and has no line of its own.</summary>
    public bool Is_AudioPlayer { get; init; }

    /// <summary>Its object's own player, if there is one.</summary>
    public SoundPlayer? AS { get; set; }

    /// <summary>The service's channel that it last played on.</summary>
    public int Currently_Played_Audio_Source { get; private set; }

    /// <summary>Stands in for the service outside the flow of levels.</summary>
    public SoundPlayer? TempAudioSource { get; private set; }

    private static AudioHandler? Service => AudioHandler.Instance.IfExists();

    /// <summary>Plays a clip from <paramref name="CurrentTime"/> seconds on; no clip stops the last one.</summary>
    /// <param name="Enforce">Has no effect.</param>
    public void PlayAudioOnFrame(Sound? clip, float volume = 1, float CurrentTime = 0, bool Enforce = false)
    {
        if (AS is not null)
            Play(AS, clip, volume);
        else if (!PrankLevelManager.Instance.Exists())
            Play(TempAudioSource ??= Object.GetOrAdd<SoundPlayer>(), clip, volume, CurrentTime);
        else if (clip is null)
            StopChannel();
        else
            PlayOnChannel(clip, CurrentTime);
    }

    public void StopAudioOnFrame()
    {
        if (PrankLevelManager.Instance.Exists())
            StopChannel();
        else
            TempAudioSource?.Sound = null;
    }

    protected override void OnEnabled()
    {
        if (Is_AudioPlayer)
            return;
        AS = Object.Get<SoundPlayer>();
        Service?.BgVolumSetter(MusicUnderVoice);
        if (AS is null || Service?.MUSIC != AudioHandler.MusicState.ON)
            PlayOnChannel(Voice, from: 0);
        else if (Object.Get<Label>() is not null)
            Play(AS, Voice, volume: 0);
    }

    protected override void OnDisabled()
    {
        if (Is_AudioPlayer)
            return;
        Service?.BgVolumSetter(AudioHandler.LevelMusicVolume);
        if (AS is null)
            StopChannel();
    }

    private static void Play(SoundPlayer player, Sound? clip, float volume, float from = 0)
    {
        player.Volume = volume;
        player.Play(clip, from < clip?.Length ? from : 0);
    }

    private void PlayOnChannel(Sound? clip, float from) =>
        Currently_Played_Audio_Source =
            Service?.playAudio(AudioHandler.AudioState.SOUND, clip, 1, CurrentTime: from) ?? 0;

    private void StopChannel() => Service?.Stop_Audio_Source(Currently_Played_Audio_Source);
}
