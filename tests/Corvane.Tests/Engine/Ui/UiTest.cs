/*
 * Gives interface tests their building blocks: Screen spawns a canvas at once, while Box returns
 * an unspawned node to be placed in one.
 */
using Corvane.Engine.Ui;

namespace Corvane.Tests.Engine.Ui;

/// <summary>A test that builds small interface trees.</summary>
public abstract class UiTest : HostedTest
{
    /// <summary>
    /// The centre of a window of 1280 by 720, where a box without an offset lands.
    /// </summary>
    protected static readonly Vector2 Middle = new(640, 360);

    protected static SceneObject Screen(int order, params IPart[] parts) =>
        new SceneObject("Canvas", new UiCanvas { Order = order }).With(parts).Spawn();

    protected static SceneObject Box(float width, float height, params IPart[] parts) =>
        new SceneObject("Box", new UiBox { Size = new(width, height) }).With(parts);

    protected static void AssertAt(float x, float y, SceneObject node)
    {
        Assert.Equal(x, node.Transform.Position.X, 0.01f);
        Assert.Equal(y, node.Transform.Position.Y, 0.01f);
    }
}
