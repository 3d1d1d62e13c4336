namespace Corvane.Content.Cast.Faces;

/// <summary>What makes one drawn face differ from the next. Lengths are millimetres on the head.</summary>
internal sealed record Features(Colour Iris, Colour Brows)
{
    /// <summary>From the middle of an eye to its top.</summary>
    public float EyeHeight { get; init; } = 46;

    /// <summary>How much of the eye's upper half the lid covers at rest; a deadpan face has a good deal.</summary>
    public float Droop { get; init; }

    /// <summary>Degrees by which the outer corners are raised.</summary>
    public float Tilt { get; init; }

    /// <summary>How far the brows are knit at rest; 1 is a proctor's scowl.</summary>
    public float Sternness { get; init; }

    public float IrisSize { get; init; } = 1;
    public float BrowWeight { get; init; } = 7;
    public bool Lashes { get; init; } = true;
    public bool Freckles { get; init; }
    public float Blush { get; init; } = 0.45f;

    /// <summary>How far the corners of the mouth are up at rest.</summary>
    public float Cheer { get; init; } = 10;

    /// <summary>The leads are seen in close-up; a crowd's faces get a quarter of the pixels.</summary>
    public bool IsLead { get; init; } = true;

    public static Features Of(uint iris, uint brows) => new(Colour.Hex(iris), Colour.Hex(brows));
}
