using System.Runtime.InteropServices;

namespace Corvane.Engine.Audio;

/// <summary>
/// Moves every sound player on with the frames, which is all that the game can see, and mixes what they play for a
/// device. Until a device connects, no sample is made.
/// </summary>
public sealed class Mixer
{
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private readonly RecentlyHeard heard = new();
    private readonly Lock gate = new();
    private bool isConnected;
    private bool effectsAreMuted;

    /// <summary>Silences all but the music, whoever plays it.</summary>
    public static bool EffectsAreMuted
    {
        get => Current.effectsAreMuted;
        set => Current.effectsAreMuted = value;
    }

    private static Mixer Current => World.Shared<Mixer>();

    /// <summary>For the window, which promises to <see cref="Read"/> from now on.</summary>
    public static Mixer Connect()
    {
        Current.isConnected = true;
        return Current;
    }

    /// <summary>Plays a short effect over whatever else is playing, with no way to stop it.</summary>
    public static void PlayOnce(Sound sound, float volume = 1, float pitch = 1)
    {
        if (Current is { isConnected: true, effectsAreMuted: false } mixer)
            mixer.Start(sound, new(sound, 0) { WantedGain = new(volume), Pitch = pitch });
    }

    /// <summary>Has a sound made ahead of its first playing, if anybody listens.</summary>
    public static void Prepare(Sound? sound)
    {
        if (Current.isConnected)
            sound?.Prepare();
    }

    /// <summary>Writes the next samples, left and right in turn, at <see cref="Sound.SampleRate"/>. Any thread may call.</summary>
    public void Read(Span<float> interleaved)
    {
        var output = MemoryMarshal.Cast<float, Vector2>(interleaved);
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(output);
            voices.RemoveAll(static voice => voice.IsOver);
            limiter.Apply(output);
        }
    }

    internal void Step()
    {
        foreach (var player in World.Running<SoundPlayer>())
        {
            if (!player.IsPlaying)
                continue;
            if (isConnected)
                Follow(player, player.Sound!);
            player.Advance();
        }
        if (isConnected)
            ForgetUnheard();
    }

    private void ForgetUnheard()
    {
        lock (gate)
            foreach (var voice in voices)
                heard.Hear(voice.Sound);
        heard.ForgetUnheard();
    }

    private void Follow(SoundPlayer player, Sound sound)
    {
        var gain = effectsAreMuted && !player.IsMusic ? Vector2.Zero : player.Gain();
        lock (gate)
        {
            var voice = player.Voice ??= Start(sound, new(sound, player.Time));
            (voice.WantedGain, voice.Pitch, voice.Loops) = (gain, player.Pitch, player.Loops);
        }
    }

    private Voice Start(Sound sound, Voice voice)
    {
        sound.Prepare();
        lock (gate)
            voices.Add(voice);
        return voice;
    }
}
