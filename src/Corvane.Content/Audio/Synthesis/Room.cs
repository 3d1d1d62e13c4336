using Corvane.Engine.Audio;

namespace Corvane.Content.Audio.Synthesis;

/// <summary>A small, soft room: four echoes that feed each other until they blur.</summary>
internal sealed class Room
{
    private const float Liveliness = 0.76f;
    private const float Brightness = 0.4f;

    /// <summary>By then the room has forgotten a sound.</summary>
    private const float MemorySeconds = 2;

    /// <summary>Prime lengths, so that the echoes never line up.</summary>
    private readonly Queue<float>[] echoes = [Echo(1117), Echo(1493), Echo(1867), Echo(2293)];
    private Vector4 softened;

    /// <param name="loops">Whether the end rings on into the beginning.</param>
    public static void Add(Span<Vector2> samples, float amount, bool loops)
    {
        var room = new Room();
        if (loops)
            foreach (var sample in samples[Math.Max(0, samples.Length - Sound.SamplesIn(MemorySeconds))..])
                room.Answer(sample);
        foreach (ref var sample in samples)
            sample += room.Answer(sample) * amount;
    }

    private static Queue<float> Echo(int samples) => new(new float[samples]);

    private Vector2 Answer(Vector2 sample)
    {
        var arrived = new Vector4(echoes[0].Dequeue(), echoes[1].Dequeue(), echoes[2].Dequeue(), echoes[3].Dequeue());
        softened = Vector4.Lerp(softened, arrived, Brightness);
        var scattered = softened - new Vector4(Vector4.Sum(softened) / 2);

        // The trace of an offset keeps a dying echo out of the denormal numbers, which are very slow.
        var sent = scattered * Liveliness + new Vector4(sample.X, sample.Y, -sample.Y, sample.X) + new Vector4(1e-20f);
        for (var i = 0; i < echoes.Length; i++)
            echoes[i].Enqueue(sent[i]);
        return new Vector2(softened.X + softened.Z, softened.Y - softened.W) / 2;
    }
}
