namespace Corvane.Engine.Maths;

/// <summary>The game's one seeded source of chance. Main thread only; art uses a generator with a fixed seed.</summary>
public static class Chance
{
    private static Random Source => World.Current.Random;

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : Source.Next(min, limit);

    public static float Range(float min, float max) => Source.Range(min, max);

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> choices) => Source.Pick(choices);

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static Vector3 InsideSphere() => Source.InsideSphere();

    public static Vector3 InsideSphere(this Random random)
    {
        while (true)
        {
            var point = new Vector3(random.Range(-1, 1), random.Range(-1, 1), random.Range(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    /// <summary>A generator of a component's own, which still follows from the game's seed.</summary>
    public static Random NewGenerator() => new(Source.Next());
}
