/*
 * Tests the mesh kit and the prop catalogue by measuring the meshes they produce: the volume a
 * solid encloses, the occlusion baked into a floor, and the triangles in a prop. SolidNames feeds
 * the keys of Solids to the volume test, which looks up the model and its expected volume by name
 * and measures the result with VolumeOf.
 */
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Engine.Graphics;

namespace Corvane.Tests.Content.Art;

public sealed class MeshKitTests
{
    private static readonly Vector3 Aside = new(3, 1, -2);
    /// <summary>
    /// An L shape: a 2 by 2 square without its 1 by 1 corner has an area of 3, so a depth of 2
    /// gives the volume 6 below.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes come from the exact formulas: 4π/3 for the ball, π · 1² · 3 / 3 = π for the cone,
    /// and 2π² · 2 · 0.5² = 9.87 for the torus.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["block"] = (mesh => mesh.Block(Aside, new(1, 2, 3), default), 6),
        ["bevelled box"] = (mesh => mesh.Box(Aside, new(1, 2, 3), default), 6),
        ["curved box"] = (mesh => mesh.Box(Aside, new(1, 2, 3), default, 0.1f), 5.95f),
        ["ball"] = (mesh => mesh.Ball(Aside, 1, default, 48), 4.19f),
        ["cone"] = (mesh => mesh.Cone(Aside, 1, 3, default, sides: 48), MathF.PI),
        ["torus"] = (mesh => mesh.Torus(Aside, 2, 0.5f, default, 48, 48), 9.87f),
        ["concave outline"] = (mesh => mesh.Extrude(Aside, Ell, 2, default), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A missing face, or one turned inwards, changes the volume that the triangles enclose.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutwardsEvenWhenMirrored(string name)
    {
        var (model, volume) = Solids[name];
        var mesh = new MeshBuilder();

        mesh.Mirrored(() => model(mesh));

        // Twice the volume, for the model and its mirror image. Mirroring reverses the winding of
        // triangles, so an image left that way would count as negative and cancel the model. The
        // tolerance leaves room for flat facets and bevels; for the block it is 12 ± 0.18.
        Assert.Equal(2 * volume, VolumeOf(mesh.ToMesh()), volume * 0.03f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFloorIsShadedBesideAWallUnlessTheWallIsThin(bool isThin)
    {
        var mesh = new MeshBuilder();
        // Cells of 0.25 put vertices exactly at x = 0.25 and x = 3, which the exact position
        // lookups below depend on.
        mesh.Quad(default, new(4, 0, 0), new(0, 0, 4), default, cell: 0.25f);
        using (isThin ? mesh.Thin() : mesh.At(Vector3.Zero))
            mesh.Block(new(0, 1, 2), new(0.2f, 2, 4), default);

        mesh.BakeOcclusion();

        var floor = mesh.ToMesh().Vertices.ToArray();
        Assert.Equal(0, floor.First(vertex => vertex.Position == new Vector3(3, 0, 2)).Occlusion);
        Assert.Equal(!isThin, floor.First(vertex => vertex.Position == new Vector3(0.25f, 0, 2)).Occlusion > 0.2f);
    }

    [Fact]
    public void EveryPropIsFoundByNameAndLosesNothingWhenItStandsAlone()
    {
        Assert.Same(Furniture.Desk, PropCatalogue.Find("Desk"));
        Assert.Null(PropCatalogue.Find("Spaceship"));
        Assert.All(
            PropCatalogue.All,
            prop =>
            {
                var merged = new MeshBuilder();
                prop.AddTo(merged, variant: 1);
                var alone = prop.Build(variant: 1);
                var views = alone.Children.Append(alone).Select(part => part.Get<MeshView>()!);

                Assert.Same(prop, PropCatalogue.Find(prop.Name));
                // Both sides use variant 1, and the root counts as a part too. A part without a
                // MeshView or a FarMesh fails the test with an exception.
                Assert.Equal(merged.TriangleCount, views.Sum(view => view.FarMesh!.Value.TriangleCount));
            }
        );
    }

    /// <summary>
    /// Adds up the signed volumes of the tetrahedra between the origin and each triangle. Corners
    /// (1,0,0), (0,1,0), (0,0,1) give 1/6, and swapping two of them gives -1/6.
    /// </summary>
    private static float VolumeOf(Mesh mesh) =>
        mesh
            .Indices.ToArray()
            .Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
