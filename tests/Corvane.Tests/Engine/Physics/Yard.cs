/*
 * Spawns ready-placed solids, surfaces and marks, and compares positions. Floor and Wall both go
 * through Block, which fixes collider, place and layer before spawning.
 */
using Corvane.Engine.Navigation;
using Corvane.Engine.Physics;
using Corvane.Game.Core;

namespace Corvane.Tests.Engine.Physics;

/// <summary>Plain scenery for tests of things that move.</summary>
internal static class Yard
{
    /// <summary>
    /// Centre -0.5 and height 1 put the top at y 0, where walls also have their foot.
    /// </summary>
    public static SceneObject Floor(float side = 40) =>
        Block(new(0, -0.5f, 0), new(side, 1, side), Layers.Ground).Named("Floor");

    public static SceneObject Wall(float x, float z, float width, float depth) =>
        Block(new(x, 1.5f, z), new(width, 3, depth), Layers.Wall);

    public static SceneObject Block(Vector3 centre, Vector3 size, int layer = Layers.Prop) =>
        new SceneObject("Block", Collider.Box(size)).At(centre).OnLayer(layer).Spawn();

    /// <summary>
    /// A side of 40 gives bounds from -20 to 20.
    /// </summary>
    public static WalkableSurface Surface(float side = 40) =>
        new SceneObject("Surface")
            .Spawn()
            .Add(new WalkableSurface { Bounds = new(new(-side / 2), new(side / 2)), Ground = Layers.Walkable });

    public static Transform Spot(float x, float y, float z) => new SceneObject("Spot").At(x, y, z).Spawn();

    /// <summary>
    /// Measures the straight distance, not axis by axis, and accepts a distance equal to the
    /// tolerance.
    /// </summary>
    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(
            Vector3.Distance(expected, actual) <= tolerance,
            $"{actual} is not within {tolerance} of {expected}."
        );
}
