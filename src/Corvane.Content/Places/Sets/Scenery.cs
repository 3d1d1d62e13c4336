using Corvane.Engine.Graphics;

namespace Corvane.Content.Places.Sets;

/// <summary>Draws the sets of a place that has no rooms to leave out. No art is made until a camera asks for it.</summary>
internal sealed class Scenery(IReadOnlyList<Set> sets) : Component, IDrawable
{
    private MeshView[]? views;

    public void Draw(DrawList list) => list.Meshes.AddRange(views ??= Make());

    // The views stay outside the world, so that drawing a picture never changes the game.
    private MeshView[] Make()
    {
        Parallel.ForEach(sets, set => _ = set.Scenery);
        return
        [
            .. sets.SelectMany(set => set.Scenery)
                .Select(part =>
                    new SceneObject("Scenery")
                        .At(Transform.Position)
                        .Add(new MeshView(part.Mesh, part.Material) { IsStill = true })
                ),
        ];
    }
}
