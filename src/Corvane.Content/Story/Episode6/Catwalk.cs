/*
 * Models the frame of the glass bridge as a single Prop: a scaffold at each end, and between them
 * two rails with ropes up to the trusses, all measured from Bridge so that the frame fits its
 * tiles.
 */
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using Corvane.Content.Story.MiniGames.GlassBridge;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Story.Episode6;

/// <summary>A glass bridge as part of the stage's rigging: two scaffolds, and rails that hang from the trusses on ropes.</summary>
internal static class Catwalk
{
    public const int Rows = 8;
    public const float Height = 2.6f;

    /// <summary>
    /// Half a tile beyond the tile's centre gives its outer edge, and 0.08 more keeps the rail
    /// clear of the glass.
    /// </summary>
    private const float Edge = Bridge.TileAside + Bridge.TileSize / 2 + 0.08f;

    /// <summary>From the boards to where a rope is tied.</summary>
    private static readonly Vector3 Truss = new(2.3f, 7.8f, 0);

    /// <summary>
    /// The lambda reads Truss, which is declared above because static initialisers run from top to
    /// bottom. The using block ends the turned placement before the rails are drawn from the near
    /// end.
    /// </summary>
    public static Prop Frame { get; } =
        new(mesh =>
        {
            var length = Bridge.LengthOf(Rows);
            ModelScaffold(mesh);
            using (mesh.At(0, 0, length, 180))
                ModelScaffold(mesh);
            mesh.Mirrored(() =>
            {
                mesh.Rod(new(Edge, Height - 0.1f, 0.9f), new(Edge, Height - 0.1f, length - 0.9f), 0.05f, Sunflower);
                // Ties a rope midway between two rows, at every other gap: after rows 0, 2, 4 and
                // 6. The last row is left out because no gap follows it.
                for (var row = 0; row < Rows - 1; row += 2)
                {
                    // Truss supplies only x and y; its z is replaced by the knot's, so each rope
                    // leans outwards but not along the bridge.
                    var knot = new Vector3(Edge, Height - 0.1f, Bridge.RowAt(row) + Bridge.RowSpacing / 2);
                    mesh.Rod(knot, Truss with { Z = knot.Z }, 0.02f, Pine);
                    mesh.Ball(knot, 0.11f, Accent(row), 6);
                }
            });
        });

    private static void ModelScaffold(MeshBuilder mesh)
    {
        // Divides the height into seven parts, which gives six rungs, the first at 2.6 × 1 / 7,
        // about 0.37. Multiplying by Height first keeps the division from being done in whole
        // numbers.
        const int Rungs = 7;
        var (x, z) = (Bridge.PlatformSize.X / 2 - 0.1f, Bridge.PlatformSize.Y / 2 - 0.1f);
        mesh.Box(new(0, Height - 0.1f, 0), Bridge.PlatformSize.At(0.2f), Pine, 0.06f);
        mesh.Mirrored(() =>
        {
            foreach (var end in (int[])[-1, 1])
                mesh.Rod(new(x, 0, end * z), new(x, Height - 0.1f, end * z), 0.07f, Cream);
            for (var i = 1; i < Rungs; i++)
                mesh.Rod(new(x, Height * i / Rungs, -z), new(x, Height * i / Rungs, z), 0.035f, Accent(i));
        });
    }
}
