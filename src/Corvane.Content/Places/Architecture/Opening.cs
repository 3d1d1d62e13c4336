namespace Corvane.Content.Places.Architecture;

/// <summary>A doorway or a window, as seen from the room that it belongs to.</summary>
internal sealed record Opening(WallFace Wall, float Along, float Width, float Bottom, float Top)
{
    public bool IsDoor => Bottom == 0;
    public float From => Along - Width / 2;
    public float To => Along + Width / 2;
    public float Height => Top - Bottom;
    public Extent Space => Wall.Slab(From, To, Bottom, Top);
    public Vector3 Centre => Space.Centre;
}
