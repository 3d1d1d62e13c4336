/*
 * Shows the catalogue in pages of 36 props, nine across and four down. Stage fits each prop to the
 * same diagonal, tilts it on a stand and places the stands in reading order before a fixed camera.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Props;
using Corvane.Engine.Graphics;

namespace Corvane.Tools.Shots.Sheets;

/// <summary>The prop catalogue in alphabetical order, each prop brought to one size.</summary>
internal sealed class PropSheet : IShotSheet
{
    private const int Columns = 9;
    private const int Rows = 4;
    private const float RowPitch = 1.25f;

    public IEnumerable<Shot> Shots() =>
        PropCatalogue
            .All.Chunk(Columns * Rows)
            .Select((props, page) => new Shot($"props-{page + 1}", _ => Stage(props)));

    private static void Stage(Prop[] props)
    {
        var camera = new Camera
        {
            FieldOfView = 10,
            Background = Palette.Dado,
            Priority = int.MaxValue,
        };
        // Centres the view on the full grid, at x = 4 and y = -1.875, so a last page with fewer
        // props keeps its places and leaves gaps.
        new SceneObject("Camera", camera, new Lighting { Shadows = false })
            .At((Columns - 1) / 2f, (1 - Rows) * RowPitch / 2, -30)
            .Spawn();
        foreach (var (i, prop) in props.Index())
        {
            var model = prop.Build();
            // The size comes from the mesh on the prop's root object, so each prop must have one
            // there.
            var extent = model.Get<MeshView>()!.Mesh.Value.Extent;
            // Moving the prop by minus its centre makes the stand turn and scale it about its
            // middle. A mesh with a diagonal of 5 is scaled by 0.23.
            var stand = new SceneObject("Stand", model.At(-extent.Centre))
                .Scaled(1.15f / extent.Size.Length())
                .Turned(20, 205, 8);
            stand.At(i % Columns, -(i / Columns) * RowPitch, 0).Spawn();
        }
    }
}
