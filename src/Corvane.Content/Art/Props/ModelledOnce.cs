using System.Runtime.CompilerServices;
using Corvane.Engine.Graphics;

namespace Corvane.Content.Art.Props;

/// <summary>
/// The meshes of one model of a prop, made once for all who show it, and let go when none does: a level's props do
/// not stay for the rest of the game.
/// </summary>
internal sealed class ModelledOnce
{
    /// <summary>Any one of the meshes keeps its finishes alive, so that the next to show the prop finds them all.</summary>
    private static readonly ConditionalWeakTable<Mesh, ILookup<Material?, Mesh>> Siblings = [];

    private readonly Lock making = new();
    private WeakReference<ILookup<Material?, Mesh>>? made;

    public ILookup<Material?, Mesh> Get(Func<ILookup<Material?, Mesh>> model)
    {
        lock (making)
        {
            if (made?.TryGetTarget(out var meshes) == true)
                return meshes;
            meshes = model();
            foreach (var mesh in meshes.SelectMany(finish => finish))
                Siblings.AddOrUpdate(mesh, meshes);
            made = new(meshes);
            return meshes;
        }
    }
}
