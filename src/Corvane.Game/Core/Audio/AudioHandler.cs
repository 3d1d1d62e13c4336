using Corvane.Engine.Audio;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Core.Audio;

/// <summary>The game's one audio service: a music channel, three sound channels and the player's two switches.</summary>
public sealed class AudioHandler : Component
{
    /// <summary>The volume of the first tune, and of one that a designer changes to.</summary>
    public const float MusicVolume = 0.6f;

    /// <summary>The volume of the music in a level or a scene, which leaves room for the voices.</summary>
    public const float LevelMusicVolume = 0.4f;

    private const int NothingPlayed = 0;
    private const int MusicChannel = 4;

    public delegate void SoundStateChanged(SoundState state);

    public delegate void MusicStateChanged(MusicState state);

    public event MusicStateChanged? OnMusicStateChanged;
    public event SoundStateChanged? OnSoundStateChanged;

    public enum AudioState
    {
        MUSIC,
        SOUND,
    }

    public enum SoundState
    {
        OFF,
        ON,
    }

    public enum MusicState
    {
        OFF,
        ON,
    }

    public static AudioHandler? Instance { get; private set; }

    /// <summary>The stored sound switch, for those who play on a source of their own.</summary>
    public static bool SoundIsOn => IsOn(GameConstants.SOUND);

    public SoundState SOUND { get; private set; }
    public MusicState MUSIC { get; private set; }

    /// <summary>The music that starts with the service.</summary>
    public Sound? bgclip { get; init; }

    public Sound? gameplayclip { get; init; }
    public Sound? menuclip { get; init; }

    /// <summary>The intro's music.</summary>
    public Sound? cutsceneclip { get; init; }

    /// <summary>The music of every other cut-scene.</summary>
    public Sound? CutsceneClip2 { get; init; }

    public Sound? PrankLevelsGameplay { get; init; }
    public Sound? btnclick { get; init; }

    /// <summary>One flying coin.</summary>
    public Sound? CoinCollection { get; init; }

    /// <summary>The last flying coin.</summary>
    public Sound? CoinCollectionComplete { get; init; }

    public required SoundPlayer bg { get; init; }
    public required SoundPlayer effect_1 { get; init; }
    public required SoundPlayer effect_2 { get; init; }
    public required SoundPlayer effect_3 { get; init; }

    /// <summary>Plays a sound once from its start, if there is a service, and returns the channel.</summary>
    public static int PlaySound(Sound? clip, float volume = 1) =>
        Instance.IfExists()?.playAudio(AudioState.SOUND, clip, volume) ?? NothingPlayed;

    /// <summary>Starts a tune, if there is a service.</summary>
    public static void PlayMusic(Sound? clip, float volume = LevelMusicVolume) =>
        Instance.IfExists()?.playAudio(AudioState.MUSIC, clip, volume);

    /// <summary>Plays clip <paramref name="b"/> at volume <paramref name="v"/>, if its switch is on.</summary>
    /// <param name="Speed">Has no effect.</param>
    /// <returns>The sound channel from 1 to 3, 4 for music, or 0 when nothing was played.</returns>
    public int playAudio(
        AudioState state,
        Sound? b,
        float v,
        float Speed = 1,
        bool looped = false,
        float CurrentTime = 0
    )
    {
        updateAudio();
        switch (state)
        {
            case AudioState.SOUND when SOUND == SoundState.ON:
                return PlayOnFreeChannel(b, v, looped, CurrentTime);
            case AudioState.SOUND:
                StopAllClips();
                return NothingPlayed;
            case AudioState.MUSIC when MUSIC == MusicState.ON:
                bg.Volume = v;
                bg.Play(b);
                return MusicChannel;
            default:
                return NothingPlayed;
        }
    }

    /// <summary>Stores and announces the switches that are given, then applies both.</summary>
    public void updateAudio(SoundState? sound = null, MusicState? music = null)
    {
        try
        {
            if (sound is { } newSound)
            {
                Store(GameConstants.SOUND, newSound == SoundState.ON);
                OnSoundStateChanged?.Invoke(newSound);
            }
            if (music is { } newMusic)
            {
                Store(GameConstants.MUSIC, newMusic == MusicState.ON);
                OnMusicStateChanged?.Invoke(newMusic);
            }
            ApplyMusicSwitch();
            ApplySoundSwitch();
        }
        catch (Exception exception)
        {
            Log.Error($"AudioHandler::updateAudio + exception: {exception.Message}", exception);
        }
    }

    public void StopAllClips()
    {
        for (var number = 1; number < MusicChannel; number++)
            Stop_Audio_Source(number);
    }

    /// <summary>Stops and clears a sound channel; any number but 1, 2 or 3 does nothing.</summary>
    public void Stop_Audio_Source(int Audio_Source_No) => Channel(Audio_Source_No)?.Sound = null;

    public void BgVolumSetter(float volumn) => bg.Volume = volumn;

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            Object.Remove();
            return;
        }
        Instance = this;
        Object.SurvivesSceneLoads = true;
        if (!bg.IsPlaying)
            playAudio(AudioState.MUSIC, bgclip, MusicVolume);
    }

    protected override void OnFirstRun()
    {
        // Made while the menu is up, so that a level does not begin in silence.
        foreach (var tune in new[] { gameplayclip, PrankLevelsGameplay, CutsceneClip2 })
            Mixer.Prepare(tune);
    }

    /// <summary>The stored value is an off-flag, so that a fresh save has both switches on.</summary>
    private static bool IsOn(string key) => (int)GameConstants.getItem(key) == 0;

    private static void Store(string key, bool on) => GameConstants.saveItem(key, on ? 0 : 1);

    private SoundPlayer? Channel(int number) =>
        number switch
        {
            1 => effect_1,
            2 => effect_2,
            3 => effect_3,
            _ => null,
        };

    private int PlayOnFreeChannel(Sound? clip, float volume, bool looped, float from)
    {
        var number =
            !effect_1.IsPlaying ? 1
            : !effect_2.IsPlaying ? 2
            : 3;
        var channel = Channel(number)!;
        (channel.Volume, channel.Loops) = (volume, looped);
        channel.Play(clip, from);
        return number;
    }

    private void ApplyMusicSwitch()
    {
        MUSIC = IsOn(GameConstants.MUSIC) ? MusicState.ON : MusicState.OFF;
        if (MUSIC == MusicState.OFF)
            bg.Stop();
        else if (!bg.IsPlaying)
            bg.Play();
    }

    private void ApplySoundSwitch()
    {
        SOUND = SoundIsOn ? SoundState.ON : SoundState.OFF;

        // Footsteps, voices and timelines play past the channels, and must fall silent too.
        Mixer.EffectsAreMuted = SOUND == SoundState.OFF;
        for (var number = 1; SOUND == SoundState.OFF && number < MusicChannel; number++)
            Channel(number)!.Stop();
    }
}
