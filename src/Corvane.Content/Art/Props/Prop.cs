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
    private readonly ConcurrentDictionary<int, Lazy<ILookup<Material?, Mesh>>> meshes = [];

    public Prop(Action<MeshBuilder> model, [CallerMemberName] string name = "")
        : this((mesh, _) => model(mesh), name) { }

    public string Name => name;

    /// <summary>The size of the box, standing on the origin, that walkers bump into; none lets them through.</summary>
    public Vector3? Solid { get; init; }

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
        new SceneObject(Name, new MeshView(Part(variant, null)), solid ? NewCollider() : null)
            .With(Finishes.Select(finish => new SceneObject("Trim", new MeshView(Part(variant, finish), finish))))
            .OnLayer(Layers.Prop);

    public Collider? NewCollider() => Solid is { } size ? Collider.Box(size, new(0, size.Y / 2, 0)) : null;

    private Lazy<Mesh> Part(int variant, Material? finish) =>
        new(() => meshes.GetOrAdd(variant, _ => new(() => Model(variant))).Value[finish].Single());

    private ILookup<Material?, Mesh> Model(int variant)
    {
        var mesh = new MeshBuilder();
        model(mesh, variant);
        var triangles = Enumerable.Range(0, mesh.TriangleCount).ToLookup(mesh.FinishOf);
        return Finishes.Append(null).ToLookup(finish => finish, finish => mesh.ToMesh(triangles[finish]));
    }
}
