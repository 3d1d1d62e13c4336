/*
 * Tests that ModelledOnce shares a model while one of its meshes is in use and makes it anew after
 * that. The counter made goes up with each run of the factory: 1 while the trim mesh is held, 2
 * after it is let go.
 */
using System.Runtime.CompilerServices;
using Corvane.Content.Art.Props;
using Corvane.Engine.Graphics;

namespace Corvane.Tests.Content.Art;

public sealed class ModelledOnceTests
{
    private static readonly Material Trim = new();

    private readonly ModelledOnce model = new();
    private int made;

    [Fact]
    public void One_mesh_in_use_keeps_its_whole_model_and_none_lets_it_go()
    {
        ShareWhileOneIsKept();
        Collect();
        _ = MeshOf(null);
        Assert.Equal(2, made);
    }

    /// <summary>
    /// Inlined, its local could stay reachable in the caller's frame and survive the second
    /// Collect.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ShareWhileOneIsKept()
    {
        var trim = MeshOf(Trim);
        Collect();
        Assert.Same(MeshOf(null), MeshOf(null));
        // This use also keeps trim alive through the Collect above.
        Assert.Same(trim, MeshOf(Trim));
        Assert.Equal(1, made);
    }

    private Mesh MeshOf(Material? finish) =>
        model
            .Get(() =>
            {
                made++;
                // A lookup accepts the null key, which a Dictionary would reject.
                return new[] { (Material?)null, Trim }.ToLookup(each => each, _ => new Mesh([], []));
            })[finish]
            .Single();

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
