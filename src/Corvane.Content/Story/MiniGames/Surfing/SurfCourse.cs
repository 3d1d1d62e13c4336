/*
 * Turns a handful of bends into a measured route, and places the fences and the finish arch on it.
 * Corners samples the curve in world space, Way measures those samples, and At turns a distance in
 * metres into a place and heading, on which FenceAt and Finish rely. Static members are
 * initialised in the order they are written, so Bends has to stay above Corners, and Corners above
 * Way.
 */
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places;
using Corvane.Engine.Physics;
using Corvane.Engine.Timelines;
using Corvane.Game.Levels.MiniGames.Surfing;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Story.MiniGames.Surfing;

/// <summary>The buoyed course from the slipway round the lighthouse and back.</summary>
internal static class SurfCourse
{
    private const int Points = 90;
    private const float FenceHeight = 0.6f;
    private const float HalfWidth = 1.7f;

    private static readonly Vector3[] Bends =
    [
        new(7, 0, 15),
        new(13, 0, 46),
        new(44, 0, 76),
        new(44, 0, 120),
        new(0, 0, 139),
        new(-42, 0, 115),
        new(-38, 0, 72),
        new(-12, 0, 46),
        new(-3, 0, 17),
    ];

    /// <summary>
    /// The floats are centred from -1.44 to 1.44 and reach 0.27 further, which matches the 1.7 half
    /// width of the trigger box.
    /// </summary>
    private static readonly Prop Fence = new(
        (mesh, variant) =>
        {
            mesh.Mirrored(() => Seaside.Buoy.AddTo(mesh, new(HalfWidth + 0.2f, 0, 0), variant: variant, scale: 1.2f));
            for (var i = -3; i <= 3; i++)
                foreach (var height in (float[])[0.12f, FenceHeight - 0.08f])
                    mesh.Ellipsoid(
                        new(i * 0.48f, height, 0),
                        new(0.27f, 0.17f, 0.17f),
                        i % 2 == 0 ? Cherry : Paper,
                        0.7f,
                        8
                    );
        }
    );

    private static readonly Prop FinishArch = new(mesh =>
    {
        const int Stripes = 11;
        for (var i = 0; i < Stripes; i++)
            mesh.Sweep(
                t => new(float.CosPi((i + t) / Stripes) * 4.6f + 1.6f, float.SinPi((i + t) / Stripes) * 4.6f, 0),
                [0.4f],
                i % 2 == 0 ? Accent(i / 2) : Paper,
                rows: 2,
                wide: Vector3.Forward
            );
    });

    /// <summary>
    /// Ninety steps give 91 points, since both the start and the end are included.
    /// </summary>
    public static IReadOnlyList<Vector3> Corners { get; } =
    [.. Enumerable.Range(0, Points + 1).Select(i => Beach.Origin + Curves.Through(Bends, (float)i / Points))];

    public static float Length => Way.Length;

    private static Route Way { get; } = new([.. Corners]);

    /// <summary>So many metres from the start, facing along the course.</summary>
    public static Spot At(float metres)
    {
        // The heading comes from the chord between 3 metres behind and 3 ahead, which smooths the
        // kinks between samples. At either end of the course one of the two points lies beyond it.
        const float Smoothing = 3;
        return new(
            Way.PointAt(metres),
            Rotations.Heading(Way.PointAt(metres + Smoothing) - Way.PointAt(metres - Smoothing))
        );
    }

    /// <summary>
    /// The whole part of the distance picks the buoys' variant. The box is raised by half its
    /// height so that its base sits on the waterline, and as a trigger it notices the board without
    /// blocking it.
    /// </summary>
    public static SceneObject FenceAt(float metres, Template splash) =>
        Fence
            .Build((int)metres)
            .At(At(metres))
            .With(
                Collider.Box(new(2 * HalfWidth, FenceHeight, 0.2f), new(0, FenceHeight / 2, 0)).AsTrigger(),
                new surfHitFence { HitVFX = splash }
            );

    public static SceneObject Finish() => FinishArch.Build().At(At(Length - 5));
}
