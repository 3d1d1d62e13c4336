using System.Runtime.InteropServices;

namespace Corvane.Engine.Audio;

/// <summary>Fills the silent samples of a sound, x left and y right, from -1 to 1. May run on any thread.</summary>
public delegate void SoundRecipe(Span<Vector2> samples);

/// <summary>
/// A stereo clip that is made only when somebody listens, and can be forgotten and made again; the game needs no more
/// than its length.
/// </summary>
public sealed class Sound(string name, float seconds, SoundRecipe render)
{
    public const int SampleRate = 44100;

    private readonly Lock making = new();
    private volatile Recording? recording;
    private int isOrdered;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => seconds;

    /// <summary>Whether the samples have been made.</summary>
    public bool IsReady => recording is not null;

    /// <summary>The samples, made on the spot if they are not ready.</summary>
    public Recording Recording
    {
        get
        {
            if (recording is { } made)
                return made;
            lock (making)
                return recording ??= Record(seconds, render);
        }
    }

    /// <summary>The samples if they are ready, without waiting for them.</summary>
    internal Recording? Ready => recording;

    /// <summary>How many samples last that long.</summary>
    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public override string ToString() => name;

    /// <summary>Has the samples made in the background, so that no frame waits for a tune.</summary>
    internal void Prepare()
    {
        if (recording is null && Interlocked.Exchange(ref isOrdered, 1) == 0)
            ThreadPool.QueueUserWorkItem(static sound => _ = sound.Recording, this, preferLocal: false);
    }

    /// <summary>Lets the samples go; a voice that holds them plays on, and the next to want them has them made again.</summary>
    internal void Forget()
    {
        lock (making)
            (recording, isOrdered) = (null, 0);
    }

    /// <summary>
    /// A tune's samples run to tens of megabytes for as long as it takes to pack them. The collector would keep that
    /// room for good, holed; taken from the system, it goes back at once.
    /// </summary>
    private static unsafe Recording Record(float seconds, SoundRecipe render)
    {
        var count = SamplesIn(seconds);
        var scratch = NativeMemory.AllocZeroed((nuint)count, (nuint)sizeof(Vector2));
        try
        {
            var samples = new Span<Vector2>(scratch, count);
            render(samples);
            return new(samples);
        }
        finally
        {
            NativeMemory.Free(scratch);
        }
    }
}
