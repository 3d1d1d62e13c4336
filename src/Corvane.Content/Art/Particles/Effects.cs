using Corvane.Engine.Particles;
using static Corvane.Content.Art.Particles.Styles;

namespace Corvane.Content.Art.Particles;

/// <summary>Ready-made particle effects, sized for a pupil. They go upwards, and end by themselves unless "endless".</summary>
public static class Effects
{
    public static Effect Confetti { get; } =
        new(
            nameof(Confetti),
            Paper with
            {
                Burst = 130,
            },
            Paper with
            {
                Burst = 14,
                Texture = Specks.Streamer,
                Size = (0.3f, 0.44f),
                Aspect = 0.45f,
                Flutter = 0,
            },
            Paper with
            {
                Burst = 12,
                Texture = Specks.Star,
                Size = (0.15f, 0.22f),
                Aspect = 1,
                Colours = Golden[..2],
            },
            Clouds with
            {
                Burst = 6,
                Speed = (0.8f, 2),
                Spread = (0, 60),
            }
        );

    /// <summary>Endless; falls from three metres above onto a floor of six by six.</summary>
    public static Effect ConfettiRain { get; } =
        new(
            nameof(ConfettiRain),
            Falling(Paper) with
            {
                Rate = 90,
            },
            Falling(Paper) with
            {
                Rate = 7,
                Texture = Specks.Streamer,
                Size = 0.28f,
                Aspect = 0.45f,
                Flutter = 0,
            }
        );

    /// <summary>Endless blossom on the breeze, over the same floor.</summary>
    public static Effect Petals { get; } =
        new(
            nameof(Petals),
            Falling(Paper) with
            {
                Rate = 18,
                Texture = Specks.Petal,
                Size = (0.13f, 0.19f),
                Aspect = 1,
                Sway = 0.3f,
                Flutter = (0.3f, 0.8f),
                Colours = [Palette.Blossom, Palette.Blossom.Lighter(0.5f)],
            }
        );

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

    /// <summary>One rocket's burst, some five metres across; put it in the sky.</summary>
    public static Effect Firework { get; } =
        new(nameof(Firework), Shell(Palette.Coral, Vector3.Zero, delay: 0, float.PositiveInfinity));

    /// <summary>Endless bursts in five colours, across twelve metres of sky.</summary>
    public static Effect Fireworks { get; } =
        new(
            nameof(Fireworks),
            [
                .. Shell(Palette.Coral, new(-3, 0, 0), delay: 0, interval: 2.3f),
                .. Shell(Palette.Sky, new(3.2f, 0.8f, 1), delay: 0.35f, interval: 2.9f),
                .. Shell(Palette.Sunflower, new(0, 2, -1), delay: 0.8f, interval: 2.6f),
                .. Shell(Palette.Mint, new(5.5f, -1, 0), delay: 1.3f, interval: 3.4f),
                .. Shell(Palette.Lilac, new(-5.5f, 1.6f, 1), delay: 1.7f, interval: 3.1f),
            ]
        );

    private static ParticleStyle Falling(ParticleStyle style) =>
        style with
        {
            Offset = new(0, 3, 0),
            Scatter = new(3, 0.3f, 3),
            Spread = (150, 180),
            Speed = (0.5f, 1.5f),
            Life = 3.6f,
            SizeOverLife = PopsUp,
        };

    private static ParticleStyle[] Shell(Colour colour, Vector3 offset, float delay, float interval)
    {
        var sparks = new ParticleStyle
        {
            Texture = Specks.Streak,
            Facing = ParticleFacing.Motion,
            Burst = 90,
            BurstInterval = interval,
            Delay = delay,
            Offset = offset,
            Spread = AllRound,
            Speed = (6.2f, 7),
            Drag = 2.6f,
            Gravity = 1.1f,
            Life = (1.3f, 1.8f),
            Size = (0.5f, 0.7f),
            Aspect = 0.26f,
            SizeOverLife = [0.6f, 1, 1, 0.75f, 0],
            Colours = [colour, colour.Lighter(0.45f)],
        };
        return
        [
            sparks with
            {
                Texture = Specks.Glow,
                Burst = 1,
                Speed = 0,
                Life = 0.9f,
                Size = 7,
                Aspect = 1,
                SizeOverLife = [0.6f, 1],
                ColourOverLife = [Colour.White.WithAlpha(0.8f), Colour.White.WithAlpha(0)],
            },
            sparks,
            sparks with
            {
                Texture = Specks.Glint,
                Facing = ParticleFacing.Camera,
                Burst = 36,
                Speed = (2, 5),
                Life = (1.4f, 2),
                Size = (0.25f, 0.45f),
                Aspect = 1,
                SizeOverLife = [0, 1, 0.4f, 1, 0.3f, 0.8f, 0],
                Colours = Golden[2..],
            },
        ];
    }
}
