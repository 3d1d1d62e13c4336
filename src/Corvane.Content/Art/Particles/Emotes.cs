/*
 * Builds short effects for a character's mood from three kinds of layer: Floating for things that
 * drift up, Sign for a single symbol, and the shared styles for drops, clouds, glints and stars.
 * Layers that emit at a Rate are held to a Duration, which is what makes them end. The symbols
 * come from Specks in white and get their colour here.
 */
using static Corvane.Content.Art.Particles.Styles;

namespace Corvane.Content.Art.Particles;

/// <summary>Feelings as a comic draws them. Each plays once, from the top of a head.</summary>
public static class Emotes
{
    public static Effect Hearts { get; } = new(nameof(Hearts), Floating(Specks.Heart, Palette.Coral, Palette.Blossom));
    /// <summary>
    /// Copies the accents into the colour list, so new accents turn up here too.
    /// </summary>
    public static Effect Notes { get; } = new(nameof(Notes), Floating(Specks.Note, [.. Palette.Accents]));
    /// <summary>
    /// Two a second for two seconds gives about four. The default Scatter is zero, so they rise one
    /// after another from the same point.
    /// </summary>
    public static Effect Snores { get; } =
        new(nameof(Snores), Floating(Specks.Snore, Palette.Sky) with { Rate = 2, Duration = 2, Scatter = default });
    public static Effect Exclamation { get; } = new(nameof(Exclamation), Sign(Specks.Exclamation, Palette.Cherry));
    public static Effect Question { get; } = new(nameof(Question), Sign(Specks.Question, Palette.Sky));

    public static Effect Idea { get; } =
        new(
            nameof(Idea),
            Sign(Specks.Star, Palette.Sunflower),
            Glints with
            {
                Burst = 8,
                Offset = new(0, 0.16f, 0),
                Speed = 1.3f,
                Size = (0.08f, 0.14f),
            }
        );

    /// <summary>
    /// Three drops every 0.3 seconds for one second, so about four small bursts. High Gravity and a
    /// short Life make them flick off sideways and fall.
    /// </summary>
    public static Effect Sweat { get; } =
        new(
            nameof(Sweat),
            Drops with
            {
                Burst = 3,
                BurstInterval = 0.3f,
                Duration = 1,
                Scatter = new(0.08f, 0, 0.08f),
                Spread = (40, 65),
                Speed = (1.2f, 1.5f),
                Gravity = 3.5f,
                Life = 0.5f,
                Size = (0.1f, 0.13f),
                Colours = Watery[..2],
            }
        );

    /// <summary>
    /// The sign's size swings between 0.85 and 1.15 after its first swell, so it throbs four times
    /// and then shrinks to nothing.
    /// </summary>
    public static Effect Anger { get; } =
        new(
            nameof(Anger),
            Clouds with
            {
                Rate = 9,
                Duration = 1,
                Spread = (55, 75),
                Speed = (1.8f, 2.2f),
                Size = (0.12f, 0.2f),
            },
            Sign(Specks.Vein, Palette.Cherry) with
            {
                Size = 0.24f,
                SizeOverLife = [0, 1.2f, 0.85f, 1.15f, 0.85f, 1.15f, 0.85f, 1.15f, 0],
            }
        );

    /// <summary>
    /// Starts with three stars so that the ring isn't empty at first, then adds six a second for
    /// 1.6 seconds. Angles near 90 degrees keep them level round the head.
    /// </summary>
    public static Effect Dizzy { get; } =
        new(
            nameof(Dizzy),
            Stars with
            {
                Burst = 3,
                Rate = 6,
                Duration = 1.6f,
                Spread = (80, 90),
                Speed = 1.1f,
                Sway = 0.12f,
                Life = 0.9f,
                Size = (0.1f, 0.15f),
            }
        );
}
