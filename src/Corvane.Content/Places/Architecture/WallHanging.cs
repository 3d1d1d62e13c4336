/*
 * Adds a thing to a wall, with a soft shadow painted just off the wall's surface. Hang runs the
 * model twice, into the real mesh and into a throwaway one that yields its outline, and
 * ModelShadow rings that outline with a band fading to white.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;

namespace Corvane.Content.Places.Architecture;

/// <summary>Walls let the sun through, so the real shadow of a thing on one would fall in the next room. It gets a painted one.</summary>
internal static class WallHanging
{
    private const float Gap = 0.006f;
    private const float Softness = 0.06f;

    private static readonly Vector2 Drop = new(0.02f, -0.05f);
    private static readonly Colour Shade = new(0.76f, 0.68f, 0.78f);

    public static void Hang(this MeshBuilder mesh, Spot place, Action<MeshBuilder> model)
    {
        using var onWall = mesh.At(place, place.Yaw);
        using (mesh.Finished(Finishes.Shadowless))
            model(mesh);

        // Only the thing's own vertices, in its own frame, may shape the outline, so the model has
        // to give the same result when run again.
        var alone = new MeshBuilder();
        model(alone);
        var outline = Outlines.Around(alone.Vertices.ToArray().Select(vertex => vertex.Position.AsVector2()));
        using (mesh.Finished(Finishes.Shade))
        using (mesh.Thin())
            ModelShadow(mesh, outline);
    }

    private static void ModelShadow(MeshBuilder mesh, Vector2[] outline)
    {
        var first = mesh.VertexCount;
        foreach (var corner in outline.Append(outline[0]))
        {
            mesh.Vertex(new(corner, Gap), Vector3.Forward, Shade);
            // The clamp pushes a corner up to 6 cm away from the origin on each axis: with the
            // drop, (0.5, 0.3) becomes (0.58, 0.31).
            mesh.Vertex(
                new(corner + Drop + Vector2.Clamp(corner, new(-Softness), new(Softness)), Gap),
                Vector3.Forward,
                Colour.White
            );
        }
        mesh.Grid(first, 1, outline.Length);
    }
}
