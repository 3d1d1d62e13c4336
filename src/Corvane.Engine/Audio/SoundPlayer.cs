using Corvane.Engine.Graphics;

namespace Corvane.Engine.Audio;

/// <summary>Plays one sound at a time, in real time. It stops when it is disabled.</summary>
public sealed class SoundPlayer : Component
{
    /// <summary>How far to one side a placed sound can go; never into one ear alone.</summary>
    private const float WidestPan = 0.6f;

    private double time;

    /// <summary>Changing it stops what was playing.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (field != value && IsPlaying)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Music goes on while <see cref="Mixer.EffectsAreMuted"/>.</summary>
    public bool IsMusic { get; init; }

    /// <summary>Metres from the camera at which it has faded away; without one it is heard alike everywhere.</summary>
    public float? Reach { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the sound. Set it while playing to jump, or before <see cref="Play()"/> to start there.</summary>
    public float Time
    {
        get => (float)time;
        set
        {
            time = MathF.Max(0, value);
            Silence();
        }
    }

    /// <summary>What the device is playing for it, if anybody listens.</summary>
    internal Voice? Voice { get; set; }

    /// <summary>Starts the sound, from its beginning if it was playing already. A disabled player stays silent.</summary>
    public void Play()
    {
        if (IsPlaying)
            Stop();
        IsPlaying = Sound is not null && Enabled && Object.ActiveInScene;
    }

    public void Play(Sound? sound, float from = 0)
    {
        Stop();
        (Sound, Time) = (sound, from);
        Play();
    }

    /// <summary>Stops where it is; <see cref="Play()"/> goes on from there.</summary>
    public void Pause()
    {
        IsPlaying = false;
        Silence();
    }

    public void Stop()
    {
        Pause();
        time = 0;
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled && !IsPlaying)
            Play();
    }

    protected override void OnDisabled() => Stop();

    internal void Advance()
    {
        time += (double)Pitch / Clock.FramesPerSecond;
        if (time + Clock.Tolerance < Sound!.Length)
            return;
        if (Loops && Sound.Length > 0)
            time %= Sound.Length;
        else
            // The device runs a little behind the game, so the voice is left to ring out.
            (IsPlaying, time, Voice) = (false, 0, null);
    }

    /// <summary>How loud it is in the left and the right ear.</summary>
    internal Vector2 Gain()
    {
        if (Reach is not { } reach || Camera.Main is not { } ear)
            return new(Volume);
        var offset = ear.Transform.DirectionToLocal(Transform.Position - ear.Transform.Position);
        var nearness = Scalar.SmoothStep(reach, 0, offset.Length());
        var pan = offset.Normalized().X * WidestPan;
        return Vector2.Min(Vector2.One, new(1 - pan, 1 + pan)) * nearness * Volume;
    }

    private void Silence()
    {
        Voice?.Release();
        Voice = null;
    }
}
