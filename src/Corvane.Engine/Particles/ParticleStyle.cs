using Corvane.Engine.Graphics;

namespace Corvane.Engine.Particles;

/// <summary>How a particle is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Faces the camera with its top leading the way, like a drop or a spark.</summary>
    Motion,

    /// <summary>Lies flat, like a ripple.</summary>
    Up,
}

/// <summary>
/// How one kind of particle is born, moves and looks; any number of emitters can share it. Lengths are metres at the
/// emitter's scale of 1, angles degrees, times seconds.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>None draws plain rectangles.</summary>
    public Texture? Texture { get; init; }

    public Blending Blending { get; init; } = Blending.Transparent;
    public ParticleFacing Facing { get; init; }

    /// <summary>How many are born at once when playing starts.</summary>
    public int Burst { get; init; }

    /// <summary>From one burst to the next, if there is to be more than one.</summary>
    public float BurstInterval { get; init; } = float.PositiveInfinity;

    /// <summary>How many are born in each second of <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>From playing to the first birth.</summary>
    public float Delay { get; init; }

    /// <summary>From the emitter to the middle of the box in which they are born.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Half the sides of the box in which they are born.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>The angle between their flight and the emitter's y axis: up to 180 is a ball, exactly 90 a ring.</summary>
    public Between Spread { get; init; }

    public Between Speed { get; init; }
    public Between Life { get; init; } = 1;

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them: the share of speed lost in a second, while that is small.</summary>
    public float Drag { get; init; }

    /// <summary>How far they drift from side to side.</summary>
    public float Sway { get; init; }

    public Between Tilt { get; init; }

    /// <summary>Degrees a second, either way round.</summary>
    public Between Spin { get; init; }

    /// <summary>How often they tumble over in a second, like falling paper.</summary>
    public Between Flutter { get; init; }

    /// <summary>The height.</summary>
    public Between Size { get; init; } = 0.1f;

    /// <summary>Width over height.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Factors of the size, spread evenly from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Each particle picks one.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>Factors of the colour, spread evenly from birth to death.</summary>
    public Colour[] ColourOverLife { get; init; } = [Colour.White];

    /// <summary>The most that one playing can have alive at a time.</summary>
    internal int Capacity => Burst + (int)MathF.Ceiling(Rate * MathF.Min(Life.Max, Duration)) + 1;
}
