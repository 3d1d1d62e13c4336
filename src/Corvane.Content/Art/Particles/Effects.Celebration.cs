/*
 * Defines the party effects as lists of layers, each a changed copy of a base style from Styles or
 * of the sparks in Shell. A layer with a Burst throws its particles out at once, while one with a
 * Rate keeps them coming. Falling turns a style into rain from above, and Shell makes the three
 * layers of one rocket, which Firework uses once and Fireworks five times over. Effect puts the
 * first layer of a list on the top object and the others beneath it, so the order of layers
 * matters.
 */
using Corvane.Engine.Particles;
using static Corvane.Content.Art.Particles.Styles;

namespace Corvane.Content.Art.Particles;

// What fills the air at a party.
public static partial class Effects
{
    /// <summary>
    /// Streamers and stars reuse the motion of the paper but set their own texture, size and
    /// aspect, since those of a paper scrap would distort them. The stars take the first two
    /// colours of Golden. The few clouds add a soft puff at the start.
    /// </summary>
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

    /// <summary>
    /// Spread is an angle from straight up, so 150 to 180 points down. Scatter reaches 3 metres to
    /// either side, which gives the floor of six by six, and Offset lifts the source by 3. These
    /// values replace those of the given style, so callers must set their own differences on the
    /// result, not on the argument.
    /// </summary>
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

    /// <summary>
    /// An infinite interval gives a single burst, as in Firework. Fireworks passes finite
    /// intervals, each different, so that its five shells drift out of step instead of repeating
    /// one pattern.
    /// </summary>
    private static ParticleStyle[] Shell(Colour colour, Vector3 offset, float delay, float interval)
    {
        // The other two layers are copies of this one, so Offset, Delay and BurstInterval set here
        // keep flash, streaks and glints together. Anything they don't override, such as Drag and
        // Gravity, carries over too.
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
        // The flash is one large glow that stays put at speed 0 and fades through its alpha. The
        // glints face the camera instead of their motion, are slower than the streaks and live a
        // little longer, so they twinkle after the streaks thin out. They use the colours of
        // Golden from the third on.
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
