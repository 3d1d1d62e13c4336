/*
 * Turns a picture's mesh views into a sorted list of pieces, with one posed Figure for each Skin.
 * Arrange first makes the coarsest meshes of unskinned views, because Add reads their bounds and
 * triangle counts. Add then settles view, detail and order, and the meshes it chose are made
 * before the sort. Lists and figures are reused, so the spans handed out hold only until the next
 * Arrange.
 */
using System.Runtime.InteropServices;
using Corvane.Engine.Graphics;

namespace Corvane.Desktop.Rendering;

/// <summary>Sorts the meshes of a picture: which are in view, how detailed each is, and in what order they are drawn.</summary>
internal sealed class PieceList
{
    /// <summary>A figure this far outside the picture can still throw its shadow into it.</summary>
    private const float ShadowLength = 2;

    private readonly List<Piece> pieces = [];
    /// <summary>
    /// A pool that never shrinks: the first posed.Count figures belong to this picture and the rest
    /// are spare.
    /// </summary>
    private readonly List<Figure> figures = [];
    private readonly Dictionary<Skin, Figure> posed = [];
    private readonly List<Lazy<Mesh>> unmade = [];

    public ReadOnlySpan<Piece> Pieces => CollectionsMarshal.AsSpan(pieces);
    public ReadOnlySpan<Figure> Figures => CollectionsMarshal.AsSpan(figures)[..posed.Count];

    public void Arrange(List<MeshView> views, in Viewpoint viewpoint, RenderSettings settings)
    {
        pieces.Clear();
        posed.Clear();
        foreach (var view in views)
            if (view.Skin is null)
                Want(Coarsest(view));
        MakeWanted();

        var frustum = new Frustum(viewpoint.ToClip);
        foreach (var view in views)
            Add(view, viewpoint, frustum, settings);
        MakeWanted();
        CollectionsMarshal.AsSpan(pieces).Sort();
    }

    /// <summary>Solid things go from near to far, so that hidden pixels are never shaded; the rest from far to near.</summary>
    private static float DepthOf(Material material, in Extent extent, in Viewpoint viewpoint) =>
        material.Blending == Blending.Opaque
            ? viewpoint.DistanceTo(extent) + extent.Size.Length() / 2
            : -Vector3.Distance(viewpoint.Eye, extent.Centre);

    private static Lazy<Mesh> Coarsest(MeshView view) => view.FarMesh ?? view.Mesh;

    private void Add(MeshView view, in Viewpoint viewpoint, in Frustum frustum, RenderSettings settings)
    {
        var figure = view.Skin is { } skin ? FigureOf(skin) : null;
        var extent = figure?.Extent ?? Coarsest(view).Value.Extent.Transformed(view.Transform.Matrix);
        // Unskinned pieces stay in the list even when out of view, marked by InView, and only
        // empty meshes are dropped. A figure goes once even its grown box misses the frustum.
        var matters = figure is null
            ? Coarsest(view).Value.TriangleCount > 0
            : frustum.Touches(extent.Grown(ShadowLength));
        if (!matters)
            return;
        var inView = frustum.Touches(extent);
        var share = viewpoint.ShareOfHeight(figure?.Height ?? extent.Size.Length(), extent.Centre);
        // With NearFrom at 0.3, a thing filling 0.3 of the height gets its near mesh and one
        // filling 0.29 the coarsest. Out of view it is always the coarsest.
        var mesh = inView && share >= settings.NearFrom ? view.Mesh : Coarsest(view);
        // Blended pieces 8 and 3 metres away get -8 and -3, so the farther comes first. The count
        // breaks ties in the order of adding, which the sort alone would not keep.
        pieces.Add(new(view, mesh, figure, extent, inView, (DepthOf(view.Material, extent, viewpoint), pieces.Count)));
        Want(mesh);
    }

    private Figure FigureOf(Skin skin)
    {
        if (posed.TryGetValue(skin, out var figure))
            return figure;
        if (figures.Count == posed.Count)
            figures.Add(new());
        // The first spare figure is at posed.Count, and the entry made in posed below is what
        // claims it. After a picture with five skins, one with three reuses figures 0 to 2.
        figure = figures[posed.Count];
        figure.Pose(skin);
        return posed[skin] = figure;
    }

    private void Want(Lazy<Mesh> mesh)
    {
        if (!mesh.IsValueCreated && !unmade.Contains(mesh))
            unmade.Add(mesh);
    }

    private void MakeWanted()
    {
        if (unmade.Count == 0)
            return;
        // Copied first, so that clearing the list does not empty what the workers are given.
        Lazy<Mesh>[] meshes = [.. unmade];
        unmade.Clear();
        Workers.Make(meshes, static mesh => mesh.Value);
    }
}
