namespace Corvane.Content.Places.Architecture;

/// <summary>A room of the school, measured in x and z to the middle of its walls.</summary>
internal sealed record Room(Area Floor, float Height)
{
    /// <summary>How far below the floor a camera or a swimmer still counts as in the room.</summary>
    private const float Cellar = 2;

    public Extent Space => Floor.Between(-Cellar, Height);
    public Vector3 Middle => Floor.Centre.At(0);

    public WallFace North => new(Floor.Max.Y, Floor.Min.X, Floor.Max.X, 180);
    public WallFace South => new(Floor.Min.Y, Floor.Min.X, Floor.Max.X, 0);
    public WallFace East => new(Floor.Max.X, Floor.Min.Y, Floor.Max.Y, 270);
    public WallFace West => new(Floor.Min.X, Floor.Min.Y, Floor.Max.Y, 90);
    public WallFace[] Walls => [North, East, South, West];
}
