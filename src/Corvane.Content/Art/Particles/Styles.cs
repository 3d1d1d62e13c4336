/*
 * Builds ready-made particle settings, as shared presets and as two factory methods that take the
 * caller's texture and colours. The arrays at the top hold colour sets and size or fade curves
 * that several presets refer to. Static initialisers run from top to bottom, so those arrays must
 * stay above the presets that read them, and Glints and Ripple above Stars and Shockwave, which
 * copy them using "with".
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Particles;

namespace Corvane.Content.Art.Particles;

/// <summary>The kinds of particle that effects are varied from.</summary>
internal static class Styles
{
    /// <summary>
    /// Glints and Clouds both use this, and Stars gets it through its copy of Glints.
    /// </summary>
    public static readonly Between AllRound = (0, 180);

    /// <summary>
    /// The repeated white keeps the particle opaque over the first two of the three steps, so that
    /// the alpha drops only in the last one.
    /// </summary>
    public static readonly Colour[] FadesLate = [Colour.White, Colour.White, Colour.White, Colour.White.WithAlpha(0)];
    public static readonly Colour[] Fades = [Colour.White, Colour.White.WithAlpha(0)];
    /// <summary>
    /// The order matters to Stars, which takes only the first three and so leaves the white out.
    /// </summary>
    public static readonly Colour[] Golden = [Palette.Sunflower, Palette.Gold, Palette.Butter, Colour.White];
    public static readonly Colour[] Watery = [Palette.Water, Palette.Water.Lighter(0.4f), Palette.Water.Lighter(0.75f)];

    /// <summary>Springs up a little too big, stays, and shrinks away.</summary>
    public static readonly float[] PopsUp = [0, 1.3f, 0.95f, 1, 1, 1, 1, 1, 1, 0.9f, 0];

    /// <summary>
    /// The size holds at 1 for seven entries and falls to 0 in the last step, so a piece vanishes
    /// by shrinking, without a fade.
    /// </summary>
    public static ParticleStyle Paper { get; } =
        new()
        {
            Spread = (0, 46),
            Speed = (3, 10),
            Life = (2, 3.2f),
            Gravity = 2.8f,
            Drag = 3,
            Sway = 0.1f,
            Tilt = (0, 360),
            Spin = (60, 280),
            Flutter = (0.8f, 2.2f),
            Size = (0.09f, 0.14f),
            Aspect = 0.62f,
            SizeOverLife = [1, 1, 1, 1, 1, 1, 1, 0],
            Colours = [.. Palette.Accents, Palette.Sunflower, Palette.Cherry, Colour.White],
        };

    /// <summary>
    /// The size dips to 0.55 and rises again to 0.85 before it ends at 0, which makes each glint
    /// twinkle once more before it goes.
    /// </summary>
    public static ParticleStyle Glints { get; } =
        new()
        {
            Texture = Specks.Glint,
            Spread = AllRound,
            Life = (0.5f, 0.95f),
            Drag = 4,
            Spin = (0, 50),
            Size = (0.12f, 0.28f),
            SizeOverLife = [0, 1, 0.55f, 0.85f, 0],
            Colours = Golden,
        };

    /// <summary>
    /// Whatever isn't set here, such as Life, Drag and Spread, follows Glints, so a change there
    /// changes the stars as well.
    /// </summary>
    public static ParticleStyle Stars { get; } =
        Glints with
        {
            Texture = Specks.Star,
            Spin = (90, 300),
            Size = (0.12f, 0.22f),
            SizeOverLife = [0.4f, 1, 1, 0.8f, 0],
            Colours = Golden[..3],
        };

    /// <summary>They shrink instead of fading, which keeps them looking drawn.</summary>
    public static ParticleStyle Clouds { get; } =
        new()
        {
            Texture = Specks.Cloud,
            Spread = AllRound,
            Life = (0.45f, 0.8f),
            Gravity = -0.8f,
            Drag = 5,
            Tilt = (-30, 30),
            Spin = (10, 60),
            Size = (0.2f, 0.36f),
            SizeOverLife = [0.4f, 1, 1, 0.75f, 0],
            Colours = [Palette.Cream, Colour.White],
        };

    /// <summary>
    /// With no drag set here and a gravity of 9.8, drops fall in an arc, and facing their motion
    /// turns the texture along it.
    /// </summary>
    public static ParticleStyle Drops { get; } =
        new()
        {
            Texture = Specks.Drop,
            Facing = ParticleFacing.Motion,
            Life = (0.55f, 0.85f),
            Gravity = 9.8f,
            Size = (0.07f, 0.17f),
            Aspect = 0.85f,
            SizeOverLife = [0.7f, 1, 1, 0.9f, 0.2f],
            Colours = Watery,
        };

    /// <summary>
    /// A single ring that lies flat and grows to full size while it fades out. The small offset
    /// lifts it off the surface at its origin, so that the two don't share a plane.
    /// </summary>
    public static ParticleStyle Ripple { get; } =
        new()
        {
            Texture = Specks.Ring,
            Facing = ParticleFacing.Up,
            Offset = new(0, 0.02f, 0),
            Burst = 1,
            Life = 0.8f,
            Size = 1.9f,
            SizeOverLife = [0.1f, 0.6f, 0.85f, 1],
            ColourOverLife = Fades,
        };

    /// <summary>
    /// Keeps the ring, the single burst and both curves of Ripple, but turns to the camera and is
    /// over in 0.3 instead of 0.8.
    /// </summary>
    public static ParticleStyle Shockwave { get; } =
        Ripple with
        {
            Facing = ParticleFacing.Camera,
            Life = 0.3f,
            Size = 1.1f,
        };

    /// <summary>One sign that springs up and hangs there.</summary>
    public static ParticleStyle Sign(Texture texture, Colour colour) =>
        new()
        {
            Texture = texture,
            Burst = 1,
            Speed = 1.2f,
            Drag = 7,
            Life = 1.3f,
            Tilt = -10,
            Size = 0.34f,
            SizeOverLife = PopsUp,
            Colours = [colour],
        };

    /// <summary>A few signs that float up one after another.</summary>
    public static ParticleStyle Floating(Texture texture, params Colour[] colours) =>
        new()
        {
            Texture = texture,
            Burst = 1,
            Rate = 4.5f,
            Duration = 1.1f,
            Scatter = new(0.22f, 0.02f, 0.22f),
            Spread = (5, 30),
            Speed = (0.4f, 0.55f),
            Sway = 0.06f,
            Life = 1.3f,
            Tilt = (-20, 20),
            Size = (0.15f, 0.23f),
            SizeOverLife = PopsUp,
            Colours = colours,
        };
}
