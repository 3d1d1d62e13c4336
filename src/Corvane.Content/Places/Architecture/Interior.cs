using Corvane.Content.Art;
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Architecture;

/// <summary>How a room is decorated, and the modelling of its floor, walls and ceiling in that style.</summary>
/// <param name="Tile">The metres after which the floor's pattern repeats.</param>
internal sealed record Interior(Artwork Floor, float Tile, Colour Dado)
{
    private const float DadoHeight = 1;
    private const float FriezeDepth = 0.55f;
    private const float BeamSpacing = 4;

    /// <summary>How much the daylight behind a curtain brightens it.</summary>
    private const float Backlight = 1.1f;

    /// <summary>Where the light through the top of a window lands: along its wall, and out from it.</summary>
    private static readonly Vector3 SunReach = new(1.2f, 0, 3.7f);

    private static readonly Colour CornerShade = new(0.94f, 0.88f, 0.86f);

    /// <summary>The light that the floor throws back on to the walls.</summary>
    private static readonly Colour Glow = new(1.02f, 0.96f, 0.82f);

    public Colour Walls { get; init; } = Wall;
    public Colour? Curtains { get; init; }

    /// <summary>A sporty band above the dado.</summary>
    public Colour? Stripe { get; init; }

    /// <summary>A part of the floor that is left out.</summary>
    public Area? Hole { get; init; }

    public void Model(MeshBuilder mesh, Room room)
    {
        var cell = room.Height > FloorPlan.RoomHeight ? 0.6f : 0.36f;
        foreach (var part in Hole is { } hole ? room.Floor.Around(hole) : [room.Floor])
            mesh.Pave(part, Floor, Tile, cell);
        using var shadowless = mesh.Finished(Finishes.Shadowless);
        ModelCeiling(mesh, room);
        foreach (var wall in room.Walls)
            using (mesh.Placed(wall.Frame))
                ModelWall(mesh, wall, room.Height, cell * 1.5f);
    }

    private static void ModelCurtains(MeshBuilder mesh, Opening window, Colour cloth)
    {
        var (edge, rail) = (window.Width / 2 + 0.3f, window.Top + 0.25f);
        using var thin = mesh.Thin();
        using var middle = mesh.At(window.Along, 0, 0.16f);
        mesh.Rod(new(-edge - 0.06f, rail, 0), new(edge + 0.06f, rail, 0), 0.025f, Oak, 5);
        mesh.Mirrored(() =>
            mesh.Drape(
                new(edge, rail, 0),
                rail - window.Bottom - 0.08f,
                [0.56f, 0.52f, 0.4f, 0.2f, 0.3f],
                3,
                cloth * Backlight
            )
        );
    }

    /// <summary>The sun that a window on the sun's side lets on to the floor.</summary>
    private static void ModelSunPatch(MeshBuilder mesh, Opening window)
    {
        var fall = SunReach / window.Top;
        var corner = new Vector3(window.From, 0.024f, 0) + fall * window.Bottom;
        using (mesh.Thin())
        using (mesh.Finished(Finishes.SunPatch))
            mesh.Quad(
                corner,
                Vector3.Right * window.Width,
                fall * window.Height,
                Colour.White,
                Area.Unit,
                normal: Vector3.Up
            );
    }

    /// <summary>A wall glows most at its foot, and one in the shade needs it all over so as not to look grey.</summary>
    private static float Warmth(WallFace wall, float shareOfHeight) =>
        (wall.IsSunny ? 0.1f : 0.35f) + 0.65f * Scalar.SmoothStep(0.85f, 0.1f, shareOfHeight);

    /// <summary>It is drawn unlit, as the shade that all undersides get would make the room gloomy.</summary>
    private void ModelCeiling(MeshBuilder mesh, Room room)
    {
        var (floor, plaster) = (room.Floor, Colour.Lerp(Walls, Cream, 0.6f));
        var awayFromWalls = floor.Grown(-1).Between(0, room.Height + 1);
        using var thin = mesh.Thin();
        using (mesh.Finished(Finishes.Glowing))
        using (mesh.Painted((point, colour) => awayFromWalls.Contains(point) ? colour : colour * CornerShade))
            mesh.Quad(
                floor.Min.At(room.Height),
                new(floor.Width, 0, 0),
                new(0, 0, floor.Height),
                plaster,
                cell: 2.5f,
                normal: -Vector3.Up
            );
        var (along, across) =
            floor.Width > floor.Height ? (Vector2.UnitX, new Vector2(0, 1)) : (new Vector2(0, 1), Vector2.UnitX);
        var bays = (int)MathF.Round(Vector2.Dot(floor.Size, along) / BeamSpacing);
        for (var i = 1; i < bays; i++)
            mesh.Block(
                floor.At(along * i / bays + across / 2).At(room.Height - 0.1f),
                (floor.Size * across + along * 0.26f).At(0.2f),
                Pine.Lighter(0.45f)
            );
    }

    private void ModelWall(MeshBuilder mesh, WallFace wall, float height, float cell)
    {
        mesh.Band(wall, 0, DadoHeight, Dado, cell);
        using (mesh.Painted((point, paint) => paint * Colour.Lerp(Colour.White, Glow, Warmth(wall, point.Y / height))))
            mesh.Band(wall, DadoHeight, height - FriezeDepth, Walls, cell);
        using (mesh.Thin())
        using (mesh.Finished(Patterns.Frieze.Material))
        using (mesh.Mapped(point => new Vector2(point.X / 2, height - point.Y) / FriezeDepth))
            mesh.Band(wall, height - FriezeDepth, height, Dado.Lighter(0.2f) * 1.16f, float.MaxValue);
        if (Stripe is { } stripe)
        {
            mesh.Moulding(wall, DadoHeight + 0.2f, new(0.01f, 0.2f), stripe);
            mesh.Moulding(wall, DadoHeight + 0.42f, new(0.01f, 0.1f), Sunflower);
        }
        mesh.Moulding(wall, 0.07f, new(0.035f, 0.14f), Cream);
        mesh.Moulding(wall, DadoHeight, new(0.045f, 0.07f), Cream);
        mesh.Moulding(wall, height - FriezeDepth, new(0.05f, 0.07f), Cream);
        foreach (var opening in wall.Openings)
        {
            mesh.Surround(opening, opening.IsDoor ? Pine : Paper);
            if (opening.IsDoor)
                continue;
            mesh.GlazingBars(opening, -WallFace.HalfThickness);
            if (!wall.IsSunny)
                ModelSunPatch(mesh, opening);
            if (Curtains is { } cloth)
                ModelCurtains(mesh, opening, cloth);
        }
    }
}
