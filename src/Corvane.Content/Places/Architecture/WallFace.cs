namespace Corvane.Content.Places.Architecture;

/// <summary>One side of a wall. Places along it are the world's x, or its z for a wall that runs north.</summary>
/// <param name="Line">The other coordinate, at the middle of the wall.</param>
/// <param name="Yaw">The way it faces.</param>
internal readonly record struct WallFace(float Line, float From, float To, int Yaw)
{
    public const float HalfThickness = 0.15f;

    public bool RunsEast => Yaw % 180 == 0;
    public Vector3 Normal => (RunsEast ? Vector3.Forward : Vector3.Right) * (Yaw < 180 ? 1 : -1);

    /// <summary>Whether the sun, which stands in the south-west, shines on it.</summary>
    public bool IsSunny => Yaw >= 180;

    public WallFace Reverse => this with { Yaw = (Yaw + 180) % 360 };

    /// <summary>To the world from a space with x along the wall, y up and z out of its surface.</summary>
    public Matrix4x4 Frame =>
        Matrix4x4.Create(new(Along, 0), new Vector4(0, 1, 0, 0), new(Normal, 0), new(At(0).Position, 1));

    /// <summary>The doors and windows in it, in order.</summary>
    public IEnumerable<Opening> Openings => FloorPlan.Openings.Where(Holds).OrderBy(opening => opening.Along);

    private Vector3 Along => RunsEast ? Vector3.Right : Vector3.Forward;

    /// <summary>On its surface, facing away from it.</summary>
    public Spot At(float along, float height = 0) => new(Core(along, height) + Normal * HalfThickness, Yaw);

    /// <summary>A point in the middle of the wall's thickness.</summary>
    public Vector3 Core(float along, float height) => Along * along + Vector3.Abs(Normal) * Line + Vector3.Up * height;

    /// <summary>The whole thickness of a part of the wall.</summary>
    public Extent Slab(float from, float to, float bottom, float top)
    {
        var half = Vector3.Abs(Normal) * HalfThickness;
        return new(Core(from, bottom) - half, Core(to, top) + half);
    }

    /// <summary>The stretches that are left between some of its openings.</summary>
    public IEnumerable<(float From, float To)> Between(IEnumerable<Opening> openings)
    {
        var start = From;
        foreach (var opening in openings)
        {
            yield return (start, opening.From);
            start = opening.To;
        }
        yield return (start, To);
    }

    private bool Holds(Opening opening) =>
        opening.Wall.RunsEast == RunsEast && opening.Wall.Line == Line && opening.Along > From && opening.Along < To;
}
