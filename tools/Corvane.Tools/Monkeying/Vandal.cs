using Corvane.Tools.Hosting;

namespace Corvane.Tools.Monkeying;

/// <summary>Spoils a save as a careless edit would: with values of the wrong type, or far out of range.</summary>
internal static class Vandal
{
    private static readonly object[] WholeNumbers = [-1, 99, 500, int.MaxValue, int.MinValue, "many", 1.5f];
    private static readonly object[] Fractions = [-1f, 99f, 0.5f, 3e38f, float.NaN, float.PositiveInfinity, "many", 7];
    private static readonly object[] Texts = ["", "{", "[99]", "9999-12-31", "-1", 7, 1.5f];

    public static void Spoil(MemorySave save, Random random, float share)
    {
        foreach (var (key, value) in save.Values.ToList().Where(_ => random.NextSingle() < share))
            save.Values[key] = random.Pick(
                value switch
                {
                    int => WholeNumbers,
                    float => Fractions,
                    _ => Texts,
                }
            );
    }
}
