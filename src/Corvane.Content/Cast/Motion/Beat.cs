namespace Corvane.Content.Cast.Motion;

/// <summary>Rhythms for clips that are written as functions of their fraction.</summary>
internal static class Beat
{
    /// <summary>Swings between -1 and 1, rising from 0.</summary>
    public static float Wave(float time, float swings = 1) => MathF.Sin(time * swings * MathF.Tau);

    /// <summary>Goes softly from 0 to 1 and back.</summary>
    public static float Swell(float time, float swells = 1) => 0.5f - 0.5f * MathF.Cos(time * swells * MathF.Tau);

    /// <summary>Bounces like a ball, from 0 to 1 and back.</summary>
    public static float Bounce(float time, float bounces = 1) => MathF.Abs(MathF.Sin(time * bounces * MathF.PI));

    /// <summary>Like <see cref="Wave"/>, but dwells on either side.</summary>
    public static float Dwell(float time, float swings = 1) => MathF.Sin(Wave(time, swings) * MathF.PI / 2);
}
