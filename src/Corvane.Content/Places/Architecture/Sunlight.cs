using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Engine.Graphics;

namespace Corvane.Content.Places.Architecture;

/// <summary>The school lets the sun through to keep its rooms bright. This puts its shadows right again.</summary>
internal static class Sunlight
{
    /// <summary>How far inside a wall its screen stands.</summary>
    private const float Depth = 0.05f;

    /// <summary>Where the shadow of a point one metre up falls, from its foot.</summary>
    private static Vector3 Fall => -Lighting.ToMorningSun.Level() / Lighting.ToMorningSun.Y;

    /// <summary>Whether the shadow of a point would come through a wall into a room that the point is not in.</summary>
    public static bool StraysIndoors(Vector3 point) =>
        FloorPlan.RoomAt(point + Fall * point.Y) is { } room && room != FloorPlan.RoomAt(point);

    /// <summary>
    /// Hides a screen in an outside wall that has its back to the sun, in the wall's own frame. It faces outwards, so it
    /// is not seen through the windows, and slopes down where its shadow would reach another wing.
    /// </summary>
    public static void Screen(this MeshBuilder mesh, WallFace wall, float height)
    {
        var slant = wall.RunsEast ? Fall.X : Fall.Z;
        var meetsWing = FloorPlan.RoomAt(wall.At(wall.To + 1).Ahead(1)) is not null;
        var slopeStart = meetsWing ? wall.To - height * slant : wall.To;
        using var casting = mesh.Finished(Finishes.Plain);
        foreach (var (from, to) in wall.Between(wall.Openings.Where(opening => opening.IsDoor)))
            mesh.Polygon(
                [new(from, 0, -Depth), Top(from), Top(Math.Clamp(slopeStart, from, to)), Top(to), new(to, 0, -Depth)],
                Vector3.Forward,
                Palette.Wall
            );

        Vector3 Top(float along) => new(along, height - MathF.Max(0, along - slopeStart) / slant, -Depth);
    }
}
