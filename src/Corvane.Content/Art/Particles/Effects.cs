/*
 * Describes the everyday effects as data: each property combines a few base styles from Styles,
 * copied with their own values. The copies leave the base styles as they were, so tuning one
 * effect doesn't touch the others, but editing a base style changes each effect that doesn't
 * override the value. A property is created once and shared, and its Build method makes fresh
 * scene objects each time. Layers with a Rate keep emitting, and layers with only a Burst end by
 * themselves.
 */
using static Corvane.Content.Art.Particles.Styles;

namespace Corvane.Content.Art.Particles;

/// <summary>Ready-made particle effects, sized for a pupil. They go upwards, and end by themselves unless "endless".</summary>
public static partial class Effects
{
    /// <summary>
    /// Gravity of 1 makes the stars arc and drop, apart from the glints. The shockwave takes a
    /// single warm colour, so the flash reads as part of the sparkle.
    /// </summary>
    public static Effect Sparkles { get; } =
        new(
            nameof(Sparkles),
            Glints with
            {
                Burst = 18,
                Speed = (1, 3.2f),
            },
            Stars with
            {
                Burst = 6,
                Speed = (1.8f, 3),
                Gravity = 1,
            },
            Shockwave with
            {
                Colours = [Palette.Butter],
            }
        );

    /// <summary>Endless; marks something precious.</summary>
    public static Effect Shimmer { get; } =
        new(nameof(Shimmer), Glints with { Burst = 2, Rate = 16, Scatter = new(0.35f), Gravity = -0.8f });

    /// <summary>
    /// Angles of 78 to 90 degrees from upright send the puffs out almost flat, as a ring along the
    /// ground. The small Offset raises their source a little above the floor.
    /// </summary>
    public static Effect DustPuff { get; } =
        new(
            nameof(DustPuff),
            Clouds with
            {
                Burst = 11,
                Offset = new(0, 0.1f, 0),
                Spread = (78, 90),
                Speed = (1.6f, 2.6f),
            }
        );

    /// <summary>Endless; for the heels of a runner.</summary>
    public static Effect DustTrail { get; } =
        new(
            nameof(DustTrail),
            Clouds with
            {
                Rate = 12,
                Offset = new(0, 0.08f, 0),
                Spread = (0, 80),
                Speed = (0.4f, 1),
                Size = (0.18f, 0.3f),
            }
        );

    /// <summary>A cloud big enough to appear, vanish or change clothes in.</summary>
    public static Effect Poof { get; } =
        new(
            nameof(Poof),
            Clouds with
            {
                Burst = 20,
                Scatter = new(0.15f, 0.45f, 0.15f),
                Speed = (1, 2.6f),
                Size = (0.45f, 0.8f),
            },
            Glints with
            {
                Burst = 12,
                Speed = (3.5f, 5),
            }
        );

    /// <summary>Endless.</summary>
    public static Effect Smoke { get; } =
        new(
            nameof(Smoke),
            Clouds with
            {
                Rate = 8,
                Spread = (0, 30),
                Speed = 0.5f,
                Drag = 1,
                Sway = 0.08f,
                Life = (1.6f, 2.2f),
                Size = (0.35f, 0.55f),
                Colours = [Palette.Chrome, Palette.Lilac.Lighter(0.6f)],
            }
        );

    /// <summary>
    /// The bang is a shockwave with another texture and its own curves: it swells, then shrinks to
    /// 0. Its outline has eight points and looks alike after each turn of 45 degrees, so a Tilt of
    /// 0 to 45 covers all the ways it can lie. Strong Drag stops the stars soon after they shoot
    /// out.
    /// </summary>
    public static Effect HitStars { get; } =
        new(
            nameof(HitStars),
            Shockwave with
            {
                Texture = Specks.Bang,
                Size = 0.8f,
                SizeOverLife = [0.5f, 1, 0.9f, 0],
                Tilt = (0, 45),
                Colours = [Palette.Butter],
                ColourOverLife = FadesLate,
            },
            Shockwave,
            Stars with
            {
                Burst = 9,
                Speed = (2.8f, 4),
                Drag = 5,
                Gravity = 2,
            }
        );

    /// <summary>
    /// Paper turned into something heavy: Gravity of 8 and no Sway replace the float of a paper
    /// scrap. Scatter has no height, so the pieces start from a flat patch and fly up to 65 degrees
    /// off upright. Watery[1..] leaves out the first colour of that list.
    /// </summary>
    public static Effect Shards { get; } =
        new(
            nameof(Shards),
            Paper with
            {
                Burst = 34,
                Texture = Specks.Shard,
                Scatter = new(0.45f, 0, 0.45f),
                Spread = (0, 65),
                Speed = (1, 3.6f),
                Gravity = 8,
                Drag = 0.5f,
                Sway = 0,
                Life = (0.9f, 1.4f),
                Size = (0.1f, 0.3f),
                Aspect = 0.8f,
                Colours = Watery[1..],
            },
            Glints with
            {
                Burst = 10,
                Speed = (2, 4),
                Colours = [Colour.White],
            }
        );
}
