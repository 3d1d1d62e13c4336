namespace Corvane.Engine.Audio;

/// <summary>A stereo clip that is made only when somebody listens; the game needs no more than its length.</summary>
/// <param name="render">Fills the silent samples, x left and y right, from -1 to 1. May run on any thread.</param>
public sealed class Sound(string name, float seconds, Action<Vector2[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Recording> recording = new(() => Record(seconds, render));
    private int isOrdered;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => seconds;

    /// <summary>Whether the samples have been made.</summary>
    public bool IsReady => recording.IsValueCreated;

    /// <summary>The samples, made on the spot if they are not ready.</summary>
    public Recording Recording => recording.Value;

    /// <summary>How many samples last that long.</summary>
    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public override string ToString() => name;

    /// <summary>Has the samples made in the background, so that no frame waits for a tune.</summary>
    internal void Prepare()
    {
        if (Interlocked.Exchange(ref isOrdered, 1) == 0)
            ThreadPool.QueueUserWorkItem(static order => _ = order.Value, recording, preferLocal: false);
    }

    private static Recording Record(float seconds, Action<Vector2[]> render)
    {
        var samples = new Vector2[SamplesIn(seconds)];
        render(samples);
        return new(samples);
    }
}
