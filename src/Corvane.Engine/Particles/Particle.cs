/*
 * Holds the state of one particle, moves it on and draws it as a quad. Advance changes its motion
 * and age; Draw leaves it untouched and works out size, colour, tumble and sway from its age and
 * the shared style. The quad's axes and centre are found in the particle's own space and then
 * taken through the view's matrix.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Engine.Particles;

/// <summary>One speck in flight.</summary>
internal struct Particle
{
    private const float SwaysPerSecond = 0.7f;

    /// <summary>A tumbling scrap is darker while it is seen edge-on, which makes it glint.</summary>
    private const float EdgeOnShade = 0.84f;

    public Vector3 Position;
    public Vector3 Velocity;
    public Colour Colour;
    public float Size;
    public float Age;
    public float Life;
    public float Tilt;
    public float Spin;
    public float Flutter;

    /// <summary>From 0 to 2; keeps the specks from swaying and tumbling in step.</summary>
    public float Phase;

    public void Advance(ParticleStyle style, float scale, float seconds)
    {
        Age += seconds;
        // Exponential decay makes drag independent of how time is cut into frames: two steps of
        // 0.1 slow it as much as one of 0.2.
        Velocity *= MathF.Exp(-style.Drag * seconds);
        Velocity.Y -= style.Gravity * scale * seconds;
        Position += Velocity * seconds;
    }

    public readonly void Draw(FlatBatch batch, in FlatStyle flat, ParticleStyle style, in ParticleView view)
    {
        // Scales the width: with Flutter 1 and Phase 0 it is nil at age 0.25 and fully mirrored at
        // 0.5.
        var turned = Flutter > 0 ? float.CosPi(2 * Flutter * Age + Phase) : 1;
        var half = Size / 2 * Sample(style.SizeOverLife, float.Lerp);
        var colour =
            view.Tint
            * Colour
            * Sample(style.ColourOverLife, Colour.Lerp)
            * float.Lerp(EdgeOnShade, 1, MathF.Abs(turned));
        var (right, up) = Axes(style.Facing, view);
        right = Vector3.TransformNormal(right * half * style.Aspect * turned, view.Matrix);
        up = Vector3.TransformNormal(up * half, view.Matrix);
        // Grows over the first second so that a particle sets out from its birthplace, and shifts
        // only the picture, not Position.
        var sway = style.Sway * view.Scale * MathF.Min(Age, 1) * float.SinPi(2 * SwaysPerSecond * Age + Phase);
        var centre = Vector3.Transform(Position + view.Right * sway, view.Matrix);
        batch.Quad(
            flat,
            new(centre - right + up, new(0, 0), colour),
            new(centre + right + up, new(1, 0), colour),
            new(centre + right - up, new(1, 1), colour),
            new(centre - right - up, new(0, 1), colour)
        );
    }

    private readonly (Vector3 Right, Vector3 Up) Axes(ParticleFacing facing, in ParticleView view)
    {
        var (right, up) = facing == ParticleFacing.Up ? (Vector3.Right, Vector3.Forward) : (view.Right, view.Up);
        // For Motion, turns the up axis along the velocity as seen: moving right gives -90
        // degrees, which makes up point right.
        var angle =
            facing == ParticleFacing.Motion
                ? MathF.Atan2(-Vector3.Dot(Velocity, right), Vector3.Dot(Velocity, up))
                : float.DegreesToRadians(Tilt + Spin * Age);
        var (sin, cos) = MathF.SinCos(angle);
        return (right * cos + up * sin, up * cos - right * sin);
    }

    private readonly T Sample<T>(T[] keys, Func<T, T, float, T> mix)
    {
        // The keys, of which there must be at least one, are spread evenly over the life. With
        // three keys at three quarters of it, place is 1.5, halfway between the second and the
        // third.
        var place = Scalar.Clamp01(Age / Life) * (keys.Length - 1);
        var index = (int)place;
        return mix(keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }
}

/// <summary>How particles are seen: the picture's axes in their space, and the way from their space to the batch's.</summary>
internal readonly record struct ParticleView(Vector3 Right, Vector3 Up, Matrix4x4 Matrix, float Scale)
{
    public Colour Tint { get; init; } = Colour.White;
    public Area? Clip { get; init; }
}
