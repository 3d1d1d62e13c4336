/*
 * Models the pieces worn on both wrists. Each is drawn round the origin as if the wrist ran
 * upright through it, and Pair carries that model to the two arms. Strap and Beads make the ring,
 * and OnTop opens a place on its outside for an ornament. Straps, beads and ornaments all measure
 * from Radius, so a change there moves them together.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast.Bodies;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Cast.Accessories;

/// <summary>What is worn on the wrists, just clear of any cuff.</summary>
internal static class Bracelets
{
    /// <summary>
    /// Beads sit with their middles on this circle, while a strap bulges 0.01 beyond it, to 0.047.
    /// </summary>
    private const float Radius = 0.037f;

    public static Piece Friendship { get; } = Pair(mesh => Beads(mesh, 10, 0.0135f, Accent));

    public static Piece Sweatbands { get; } =
        Pair(mesh =>
        {
            Strap(mesh, 0.024f, Cherry);
            mesh.Torus(default, Radius + 0.01f, 0.006f, Paper, segments: 12, sides: 4);
        });

    public static Piece Watch { get; } =
        Pair(mesh =>
        {
            Strap(mesh, 0.013f, Sky);
            // This scope lasts to the end of the lambda, so the case, the face and the hands all
            // land on top; the strap must be drawn before it opens.
            using var onTop = OnTop(mesh);
            mesh.Ellipsoid(default, new(0.028f, 0.028f, 0.01f), Gold, sides: 12);
            mesh.Ellipsoid(new(0, 0, 0.006f), new(0.021f, 0.021f, 0.007f), Paper, sides: 12);
            mesh.Pipe([new(0, 0.015f, 0.012f), new(0, 0, 0.014f), new(0.011f, -0.002f, 0.012f)], 0.002f, Ink, sides: 4);
        });

    public static Piece Corsage { get; } =
        Pair(mesh =>
        {
            Strap(mesh, 0.009f, Leaf);
            using (OnTop(mesh))
                mesh.Flower(0.042f, Blossom);
        });

    public static Piece Pearls { get; } =
        Pair(mesh =>
        {
            Beads(mesh, 10, 0.013f, _ => Paper);
            using (OnTop(mesh))
                mesh.Heart(0.026f, Cherry);
        });

    public static Piece Rockstar { get; } =
        Pair(mesh =>
        {
            Strap(mesh, 0.018f, Ink);
            using (OnTop(mesh))
                mesh.Star(0.03f, Sunflower);
        });

    /// <summary>
    /// The scope inside BothArms lifts the model to just above the wrist, so models need not know
    /// where the arm is.
    /// </summary>
    private static Piece Pair(Action<MeshBuilder> model) =>
        Piece.OnBody(mesh =>
            mesh.BothArms(() =>
            {
                using (mesh.At(0, Bindings.Wrist + 0.004f, 0))
                    model(mesh);
            })
        );

    /// <summary>
    /// The yaw matches the place on the ring: 0.14 of a turn is about 50 degrees, so the ornament
    /// faces straight outwards. Its distance, 0.052, is 0.005 beyond the strap's widest part.
    /// </summary>
    private static MeshBuilder.Scope OnTop(MeshBuilder mesh) =>
        mesh.At(Curves.Around(0.14f) * (Radius + 0.015f), yaw: 50);

    /// <summary>
    /// Heights and radii go in pairs. The ends draw in to 0.024, which closes the strap towards the
    /// wrist instead of leaving an open edge.
    /// </summary>
    private static void Strap(MeshBuilder mesh, float halfWidth, Colour colour) =>
        mesh.Lathe(
            default,
            [halfWidth, halfWidth * 0.8f, -halfWidth * 0.8f, -halfWidth],
            [0.024f, Radius + 0.01f, Radius + 0.01f, 0.024f],
            colour,
            sides: 10,
            rows: 3
        );

    private static void Beads(MeshBuilder mesh, int count, float size, Func<int, Colour> colour)
    {
        // The cast keeps the division from rounding down to zero. Ten beads stand 36 degrees
        // apart, and the last, at 0.9 of a turn, does not double the first.
        for (var i = 0; i < count; i++)
            mesh.Ball(Curves.Around(i / (float)count) * Radius, size, colour(i), sides: 6);
    }
}
