using Corvane.Game.Core.Faces;

namespace Corvane.Content.Cast.Faces;

/// <summary>The ways an eye is drawn.</summary>
internal enum EyeShape
{
    Open,
    Shut,
    Beaming,
    Spinning,
}

/// <summary>A mouth, in millimetres.</summary>
/// <param name="Smile">How far the corners are above the middle; below zero for a frown.</param>
/// <param name="Skew">How much higher one corner is than the other.</param>
internal readonly record struct MouthShape(
    float HalfWidth,
    float Smile,
    float Opening = 0,
    float Skew = 0,
    bool Gritted = false,
    bool Wobbly = false
);

/// <summary>How the eyes, brows and mouth stand for one <see cref="Face"/>.</summary>
internal sealed record Expression(MouthShape Mouth)
{
    public EyeShape Eyes { get; init; }
    public bool Winks { get; init; }

    /// <summary>How far the upper lids come down; below zero they open wide.</summary>
    public float Droop { get; init; }

    /// <summary>Lowers the lids by the nose; below zero, at the outer corners.</summary>
    public float Slant { get; init; }

    /// <summary>How far the cheeks push the lower lids up.</summary>
    public float Squint { get; init; }

    public float IrisSize { get; init; } = 1;
    public Vector2 Look { get; init; }
    public float BrowRise { get; init; }

    /// <summary>Pulls the brows down by the nose; below zero, up.</summary>
    public float Frown { get; init; }

    /// <summary>Raises one brow alone.</summary>
    public float Quirk { get; init; }

    public bool Tears { get; init; }
    public bool Sweats { get; init; }

    public static Expression Of(Face face, Features features) =>
        face switch
        {
            Face.Glad => new(new MouthShape(33, 10, 36)) { Squint = 0.2f, BrowRise = 7 },
            Face.Laughing => new(new MouthShape(38, 11, 48)) { Eyes = EyeShape.Beaming, BrowRise = 5 },
            Face.Sad => new(new MouthShape(22, -9))
            {
                Droop = 0.22f,
                Slant = -0.28f,
                Frown = -18,
                Look = new(0, 4),
                Tears = true,
            },
            Face.Smug => new(new MouthShape(30, 9, Skew: 9))
            {
                Droop = 0.55f,
                Squint = 0.22f,
                Frown = 4,
                Quirk = 17,
            },
            Face.Shocked => new(new MouthShape(20, 0, 50))
            {
                Droop = -0.1f,
                IrisSize = 0.56f,
                BrowRise = 13,
                Frown = -6,
            },
            Face.Cross => new(new MouthShape(31, -7, 24, Gritted: true))
            {
                Droop = 0.36f,
                Slant = 0.46f,
                IrisSize = 0.86f,
                BrowRise = -8,
                Frown = 24,
            },
            Face.Thinking => new(new MouthShape(14, -3, Skew: -5))
            {
                Droop = 0.12f,
                Look = new(12, -9),
                Frown = 2,
                Quirk = 14,
            },
            Face.Worried => new(new MouthShape(28, -3, Wobbly: true))
            {
                Slant = -0.14f,
                IrisSize = 0.84f,
                BrowRise = 3,
                Frown = -17,
                Sweats = true,
            },
            Face.Determined => new(new MouthShape(27, 6, Skew: 3))
            {
                Droop = 0.2f,
                Slant = 0.3f,
                Squint = 0.14f,
                BrowRise = -4,
                Frown = 17,
            },
            Face.Wink => new(new MouthShape(31, 10, 27, Skew: 5))
            {
                Winks = true,
                Squint = 0.12f,
                BrowRise = 2,
                Quirk = 8,
            },
            Face.Dizzy => new(new MouthShape(23, -4, 24, Skew: -6))
            {
                Eyes = EyeShape.Spinning,
                BrowRise = 5,
                Frown = -12,
            },
            _ => new(new MouthShape(27, features.Cheer))
            {
                Frown = 18 * features.Sternness,
                Slant = 0.2f * features.Sternness,
                BrowRise = -5 * features.Sternness,
            },
        };

    public Expression With(Glance glance) =>
        glance switch
        {
            Glance.Blink when Eyes == EyeShape.Open => this with { Eyes = EyeShape.Shut },
            Glance.Left => this with { Look = new(11, 0) },
            Glance.Right => this with { Look = new(-11, 0) },
            _ => this,
        };

    public MouthShape MouthWith(Lips lips) =>
        lips switch
        {
            Lips.Closed => new(Mouth.HalfWidth * 0.9f, Mouth.Smile, 0, Mouth.Skew),
            Lips.Ajar => new(24, Mouth.Smile * 0.6f, 20, Mouth.Skew / 2),
            Lips.Wide => new(28, Mouth.Smile * 0.7f, 38, Mouth.Skew / 2),
            Lips.Round => new(15, 0, 28),
            _ => Mouth,
        };
}
