/*
 * Adds roof shapes to the mesh builder it is given, in whatever frame the caller has set. The
 * pitched roof and the spire model one side and repeat it by mirroring or turning, while the
 * barrel roof takes its sheet, ends and ribs from a single curve.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;

namespace Corvane.Content.Places.Architecture;

/// <summary>Roofs. Each is centred on the origin, at the height of its eaves, with its ridge along z.</summary>
internal static class Roofing
{
    private const float TileRepeat = 4.4f;
    private const float Thickness = 0.28f;

    public static void PitchedRoof(this MeshBuilder mesh, float width, float length, float rise, Colour tiles)
    {
        // Runs from the eave up to the ridge, and the normal stands square on it. A roof 8 wide
        // and 3 high has a slope of (-4, 3), which is 5 long and takes about 1.14 repeats of the
        // tiles.
        var slope = new Vector3(-width / 2, rise, 0);
        var normal = new Vector3(rise, width / 2, 0);
        mesh.Mirrored(() =>
        {
            using (mesh.Finished(Patterns.RoofTiles.Material))
                mesh.Quad(
                    new(width / 2, Thickness, -length / 2),
                    new(0, 0, length),
                    slope,
                    tiles,
                    new(default, new Vector2(length, slope.Length()) / TileRepeat),
                    normal: normal
                );
            // The lining stops 3 cm below the tiles and is 2 cm shorter, so it does not lie in the
            // same plane as they do.
            mesh.Extrude(
                default,
                [new(width / 2, 0), new(width / 2, Thickness - 0.03f), new(0, rise + Thickness - 0.03f), new(0, rise)],
                length - 0.02f,
                Palette.Cream
            );
        });
        mesh.Box(new(0, rise + Thickness, 0), new(0.4f, 0.24f, length + 0.1f), tiles.Shaded(0.2f), 0.05f);
    }

    /// <summary>A vault of ribbed sheeting, closed at both ends.</summary>
    public static void BarrelRoof(
        this MeshBuilder mesh,
        float width,
        float length,
        float rise,
        Colour sheeting,
        Colour ends
    )
    {
        const int Steps = 12;
        const int Bays = 6;
        mesh.Surface(Steps, 1, sheeting, (u, v) => Arc(u) + Vector3.Forward * (v - 0.5f) * length);
        // Scaled to 98.5% and 10 cm shorter, the ends stay under the sheet. Sharing Steps with it
        // keeps their corners in line with its facets.
        mesh.Extrude(
            default,
            [.. Enumerable.Range(0, Steps + 1).Select(i => (Arc(i / (float)Steps) * 0.985f).AsVector2())],
            length - 0.1f,
            ends
        );
        for (var rib = 0; rib <= Bays; rib++)
        {
            // Six bays need seven ribs, from -length / 2 to length / 2. The first and the last are
            // the thick cream ones.
            var (offset, isEnd) = (Vector3.Forward * length * (rib / (float)Bays - 0.5f), rib % Bays == 0);
            mesh.Sweep(
                t => Arc(t) + offset,
                [isEnd ? 0.4f : 0.16f],
                isEnd ? Palette.Cream : sheeting.Lighter(0.35f),
                0.7f,
                4,
                Steps,
                Vector3.Forward
            );
        }

        // A parabola from eave to eave: t = 0.25 lies a quarter of the width from the middle, at
        // 0.75 of the rise.
        Vector3 Arc(float t) => new((t - 0.5f) * width, 4 * t * (1 - t) * rise, 0);
    }

    public static void Spire(this MeshBuilder mesh, float width, float rise, Colour tiles)
    {
        var half = width / 2;
        mesh.Block(default, new(width, 0.2f, width), Palette.Cream);
        // The triangles start at 0.1, the top of the base, which is 0.2 thick and centred on the
        // eaves.
        for (var side = 0; side < 4; side++)
            using (mesh.Turned(0, side * 90, 0))
            using (mesh.Finished(Patterns.RoofTiles.Material))
            using (mesh.Mapped(point => new Vector2(point.X, -point.Y * 1.2f) / TileRepeat))
                mesh.Polygon(
                    [new(-half, 0.1f, half), new(half, 0.1f, half), new(0, rise, 0)],
                    new(0, half, rise),
                    tiles
                );
        mesh.Ball(new(0, rise, 0), 0.25f, Palette.Gold, 8);
    }
}
