/*
 * Builds the water effects from shared cloud, drop and ripple styles, changing only what differs
 * in each layer. Splash is made of bursts and ends, whereas WaterStream, Wake and Bubbles emit at
 * a steady Rate. Bubbles must set an infinite Duration, because Floating gives the emotes a
 * limited one. Foam takes its second colour from Watery[2], so that list needs at least three
 * entries.
 */
using static Corvane.Content.Art.Particles.Styles;

namespace Corvane.Content.Art.Particles;

// Water.
public static partial class Effects
{
    /// <summary>
    /// Drops are split into two layers to shape the crown: many leave at 14 to 36 degrees from
    /// upright, while a few larger and faster ones go almost straight up as the middle jet. The
    /// foam spreads lower, at 40 to 85 degrees. The second ripple starts 0.2 seconds after the
    /// first with a size of its own, so that the rings follow each other outwards.
    /// </summary>
    public static Effect Splash { get; } =
        new(
            nameof(Splash),
            Clouds with
            {
                Burst = 12,
                Spread = (40, 85),
                Speed = (1.5f, 3),
                Gravity = 1,
                Colours = [Colour.White, Watery[2]],
            },
            Drops with
            {
                Burst = 36,
                Spread = (14, 36),
                Speed = (2.4f, 4.4f),
            },
            Drops with
            {
                Burst = 8,
                Spread = (0, 9),
                Speed = (3, 5),
                Size = (0.18f, 0.28f),
            },
            Ripple,
            Ripple with
            {
                Delay = 0.2f,
                Size = 1.4f,
            }
        );

    /// <summary>Endless; turn it to aim it.</summary>
    public static Effect WaterStream { get; } =
        new(
            nameof(WaterStream),
            Drops with
            {
                Texture = Specks.Dot,
                Rate = 170,
                Scatter = new(0.015f, 0.03f, 0.015f),
                Spread = (0, 2.5f),
                Speed = (2.9f, 3.1f),
                Life = 0.8f,
                Size = (0.16f, 0.22f),
                Aspect = 0.5f,
            },
            Drops with
            {
                Rate = 22,
                Spread = (4, 14),
                Speed = (2.4f, 3.3f),
                Life = 0.6f,
                Size = (0.04f, 0.08f),
            }
        );

    /// <summary>Endless foam behind a swimmer or a board.</summary>
    public static Effect Wake { get; } =
        new(
            nameof(Wake),
            Clouds with
            {
                Rate = 26,
                Spread = (70, 90),
                Speed = (0.8f, 2),
                Gravity = 0,
                Colours = [Colour.White, Watery[2]],
            },
            Drops with
            {
                Rate = 24,
                Spread = (15, 50),
                Speed = (1.6f, 2.8f),
                Life = 0.5f,
            },
            Ripple with
            {
                Rate = 3,
                Size = 1.4f,
            }
        );

    /// <summary>Endless.</summary>
    public static Effect Bubbles { get; } =
        new(
            nameof(Bubbles),
            Floating(Specks.Bubble, Watery) with
            {
                Rate = 8,
                Duration = float.PositiveInfinity,
                Life = (1.4f, 2.2f),
                Size = (0.06f, 0.2f),
            }
        );
}
