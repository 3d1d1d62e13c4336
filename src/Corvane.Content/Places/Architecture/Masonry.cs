using Corvane.Content.Art;
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;

namespace Corvane.Content.Places.Architecture;

/// <summary>The large flat surfaces: floors, and walls with their openings cut out.</summary>
internal static class Masonry
{
    public const float BrickRepeat = 1.9f;

    /// <summary>Lays a pattern that repeats every <paramref name="tile"/> metres.</summary>
    /// <param name="cell">The finer, the sharper the baked shade and the more triangles.</param>
    public static void Pave(this MeshBuilder mesh, Area area, Artwork pattern, float tile, float cell, float height = 0)
    {
        using (mesh.Finished(pattern.Material))
        using (mesh.Mapped(point => new Vector2(point.X, -point.Z) / tile))
            mesh.Quad(area.Min.At(height), new(area.Width, 0, 0), new(0, 0, area.Height), Colour.White, cell: cell);
    }

    /// <summary>A band of a wall between two heights, in the wall's own frame.</summary>
    public static void Band(this MeshBuilder mesh, WallFace wall, float bottom, float top, Colour colour, float cell)
    {
        var cutting = wall.Openings.Where(opening => opening.Bottom < top && opening.Top > bottom).ToList();
        foreach (var (from, to) in wall.Between(cutting))
            Sheet(from, to, bottom, top);
        foreach (var opening in cutting)
        {
            Sheet(opening.From, opening.To, bottom, opening.Bottom);
            Sheet(opening.From, opening.To, opening.Top, top);
        }

        void Sheet(float from, float to, float low, float high)
        {
            if (high > low)
                mesh.Quad(
                    new(from, low, 0),
                    new(to - from, 0, 0),
                    new(0, high - low, 0),
                    colour,
                    cell: cell,
                    normal: Vector3.Forward
                );
        }
    }

    /// <summary>A strip that stands proud of a wall and stops at its openings, in the wall's own frame.</summary>
    public static void Moulding(this MeshBuilder mesh, WallFace wall, float height, Vector2 section, Colour colour)
    {
        using var thin = mesh.Thin();
        foreach (
            var (from, to) in wall.Between(
                wall.Openings.Where(opening => opening.Bottom < height && opening.Top > height)
            )
        )
            mesh.Block(new((from + to) / 2, height, section.X / 2), new(to - from, section.Y, section.X), colour);
    }

    /// <summary>Lines this side's half of an opening and frames it, in the wall's own frame.</summary>
    public static void Surround(this MeshBuilder mesh, Opening opening, Colour colour)
    {
        const float Proud = 0.06f;
        const float Depth = WallFace.HalfThickness + Proud;
        var width = opening.IsDoor ? 0.2f : 0.13f;
        using var thin = mesh.Thin();
        using var middle = mesh.At(opening.Along, opening.Bottom, Proud - Depth / 2);
        mesh.Mirrored(() =>
            mesh.Block(
                new((opening.Width + width) / 2 - 0.02f, opening.Height / 2, 0),
                new(width, opening.Height, Depth),
                colour
            )
        );
        mesh.Box(
            new(0, opening.Height + width / 2 - 0.02f, 0.01f),
            new(opening.Width + width * 2.6f, width, Depth + 0.06f),
            colour,
            0.025f
        );
        if (!opening.IsDoor)
            mesh.Box(new(0, -0.02f, 0.05f), new(opening.Width + 0.4f, 0.08f, Depth + 0.14f), colour, 0.025f);
    }

    /// <summary>This side of a window's bars, <paramref name="proud"/> metres from the wall's surface, in its frame.</summary>
    public static void GlazingBars(this MeshBuilder mesh, Opening window, float proud)
    {
        const float Width = 0.07f;
        using var thin = mesh.Thin();
        using var middle = mesh.At(window.Along, window.Bottom, proud);
        mesh.Panel(new(0, window.Height / 2, 0), Width, window.Height, Palette.Paper);
        foreach (var share in window.Height > 3 ? [0.36f, 0.72f] : (float[])[0.66f])
            mesh.Panel(new(0, window.Height * share, 0), window.Width, Width, Palette.Paper);
    }

    /// <summary>A box with its sides in brick.</summary>
    public static void Brickwork(this MeshBuilder mesh, Extent space)
    {
        using var bricks = mesh.Finished(Patterns.Bricks.Material);
        using var courses = mesh.Mapped(point => new Vector2(point.X + point.Z, point.Y) / BrickRepeat);
        mesh.Block(space.Centre, space.Size, Colour.White);
    }
}
