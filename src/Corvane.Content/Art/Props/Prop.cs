using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Corvane.Content.Art.Kit;
using Corvane.Engine.Graphics;
using Corvane.Engine.Physics;
using Corvane.Game.Core;

namespace Corvane.Content.Art.Props;

/// <summary>
/// A thing from the catalogue, named after the property that holds it. It faces along z and stands on its origin; one
/// that hangs has its back to the wall and its middle at the origin. Variants differ in colour and small details.
/// </summary>
internal sealed class Prop(Action<MeshBuilder, int> model, [CallerMemberName] string name = "")
{
    /// <summary>A prop on its own is one that a scene may show close up.</summary>
    private const float CloseUpDetail = 2;

    private readonly ConcurrentDictionary<(int Variant, float Detail), ModelledOnce> meshes = [];

    public Prop(Action<MeshBuilder> model, [CallerMemberName] string name = "")
        : this((mesh, _) => model(mesh), name) { }

    public string Name => name;

    /// <summary>The size of the box, standing on the origin, that walkers bump into; none lets them through.</summary>
    public Vector3? Solid { get; init; }

    /// <summary>Where the middle of that box's foot lies, for a prop that does not stand on its middle.</summary>
    public Vector3 SolidAt { get; init; }

    /// <summary>The materials that it uses besides the plain one.</summary>
    public IReadOnlyList<Material> Finishes { get; init; } = [];

    /// <summary>Adds it to a larger mesh.</summary>
    public void AddTo(MeshBuilder mesh, Vector3 position = default, float yaw = 0, int variant = 0, float scale = 1)
    {
        using (mesh.At(position, yaw))
        using (mesh.Scaled(scale))
            model(mesh, variant);
    }

    /// <summary>An object of its own. The mesh is shared, and made when first drawn; the plain material is its own.</summary>
    public SceneObject Build(int variant = 0, bool solid = false) =>
        new SceneObject(Name, View(variant, null), solid ? NewCollider() : null)
            .With(Finishes.Select(finish => new SceneObject("Trim", View(variant, finish))))
            .OnLayer(Layers.Prop);

    private Collider? NewCollider() =>
        Solid is { } size ? Collider.Box(size, SolidAt + new Vector3(0, size.Y / 2, 0)) : null;

    private MeshView View(int variant, Material? finish) =>
        new(Part(variant, finish, CloseUpDetail), finish) { FarMesh = Part(variant, finish, 1) };

    private Lazy<Mesh> Part(int variant, Material? finish, float detail) =>
        new(() => meshes.GetOrAdd((variant, detail), _ => new()).Get(() => Model(variant, detail))[finish].Single());

    private ILookup<Material?, Mesh> Model(int variant, float detail)
    {
        var mesh = new MeshBuilder(detail);
        model(mesh, variant);
        var triangles = Enumerable.Range(0, mesh.TriangleCount).ToLookup(mesh.FinishOf);
        return Finishes.Append(null).ToLookup(finish => finish, finish => mesh.ToMesh(triangles[finish]));
    }
}
