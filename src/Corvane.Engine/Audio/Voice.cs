namespace Corvane.Engine.Audio;

/// <summary>One playing of a sound on the device's side. Its loudness only ever glides, so it cannot click.</summary>
internal sealed class Voice(Sound sound, float startSeconds)
{
    private const float GlidePerSample = 1 / (0.015f * Sound.SampleRate);

    private readonly Vector2[] block = new Vector2[Recording.BlockLength + 1];
    private Recording? recording;
    private int blockStart = -Recording.BlockLength;
    private double position = (double)startSeconds * Sound.SampleRate;
    private Vector2 gain;
    private volatile bool isReleased;

    public Vector2 WantedGain { get; set; }
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool IsOver { get; private set; }
    public Sound Sound => sound;

    public void Release() => isReleased = true;

    /// <summary>Adds its next samples. A sound that is still being made starts late instead of holding up the rest.</summary>
    public void MixInto(Span<Vector2> output)
    {
        var wanted = isReleased ? Vector2.Zero : WantedGain;
        // Held from the first sample on, so that forgetting the sound cannot cut it off.
        if ((recording ??= sound.Ready) is { } samples)
            Mix(samples, wanted, output);
        else
            sound.Prepare();
        IsOver |= isReleased && gain == Vector2.Zero;
    }

    private void Mix(Recording recording, Vector2 wanted, Span<Vector2> output)
    {
        // A sound brings its own attack; only one entered in the middle needs fading in.
        if (position == 0)
            gain = wanted;
        foreach (ref var sample in output)
        {
            if (position >= recording.Count)
            {
                IsOver = !Loops || recording.Count == 0;
                if (IsOver)
                    return;
                position %= recording.Count;
            }
            var index = (int)position;
            if (index < blockStart || index >= blockStart + Recording.BlockLength)
                blockStart = recording.Unpack(index, block);
            var within = index - blockStart;
            gain += Vector2.Clamp(wanted - gain, new(-GlidePerSample), new(GlidePerSample));
            sample += Vector2.Lerp(block[within], block[within + 1], (float)(position - index)) * gain;
            position += Pitch;
        }
    }
}
