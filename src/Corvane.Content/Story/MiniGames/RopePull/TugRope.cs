/*
 * Models the taut rope of a tug-of-war and the loose pieces that hang from it. The strands are one
 * mesh, built on first use and shared by the ropes that Build makes. The ribbon and the two ends
 * are chains of nested links, each headed by a rope root and drawn as a line through the links.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Forces;
using Corvane.Game.Core.Motion;

namespace Corvane.Content.Story.MiniGames.RopePull;

/// <summary>The rope of a tug-of-war, along x: taut between the teams, with a ribbon and two ends that dangle.</summary>
internal static class TugRope
{
    public const float HalfLength = 4.75f;

    private static readonly Lazy<Mesh> Strands = MeshBuilder.Lazy(mesh =>
    {
        const int Twists = 30;
        // The two strands are half a twist apart, so they lie on opposite sides of the rope's axis
        // as they wind.
        foreach (var (phase, colour) in ((float, Colour)[])[(0, Palette.Bark), (0.5f, Palette.Cream)])
            mesh.Sweep(
                t => Wound(t, Curves.Around(t * Twists + phase) * 0.02f),
                [0.028f],
                colour,
                sides: 4,
                rows: Twists * 5,
                wide: Vector3.Up
            );
        mesh.Ball(default, 0.075f, Palette.Cherry, 8);

        // Maps 0 to 1 along the sweep onto x from -4.75 to 4.75, so 0.5 falls on the middle, where
        // the ball sits.
        static Vector3 Wound(float along, Vector3 round) => new((2 * along - 1) * HalfLength, round.X, round.Z);
    });

    /// <summary>The rope as it lies before the game.</summary>
    public static Prop Coil { get; } =
        new(mesh =>
        {
            for (var turn = 0; turn < 5; turn++)
                mesh.Torus(
                    new(0, 0.03f + turn * 0.05f, 0),
                    0.3f - turn * 0.015f,
                    0.032f,
                    turn % 2 == 0 ? Palette.Oak : Palette.Pine
                );
        });

    public static SceneObject Build() =>
        new(
            "Rope",
            new MeshView(Strands),
            Dangling(0, Palette.Cherry, 0.06f, 0.2f, links: 3),
            Dangling(-HalfLength, Palette.Oak, 0.06f, 0.05f, links: 4),
            Dangling(HalfLength, Palette.Oak, 0.06f, 0.05f, links: 4)
        );

    private static SceneObject Dangling(float x, Colour colour, float topWidth, float endWidth, int links)
    {
        const float Link = 0.15f;
        // The root is the first point, so three links give four points and a length of 3 * 0.15 =
        // 0.45.
        List<Transform> chain =
        [
            new SceneObject("Loose end", new RopeRoot { ColliderRadius = 0.02f, JointDamper = 2 })
                .At(x, 0, 0)
                .Transform,
        ];
        // Each link hangs from the one before it, so the same local offset for all of them adds up
        // down the chain.
        for (var i = 0; i < links; i++)
            chain.Add(chain[^1].Object.Add(new SceneObject("Link").At(0, -Link, 0)).Transform);
        var line = new LineView
        {
            StartWidth = topWidth,
            EndWidth = endWidth,
            Material = new() { Tint = colour },
        };
        return chain[0].Object.With(line, new Line_Drawer { Line_to_Be_Drawan = line, Points = chain });
    }
}
