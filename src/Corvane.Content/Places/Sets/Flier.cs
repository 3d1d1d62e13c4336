/*
 * Animates small winged creatures, each a scene object with a Flier component and two wing
 * children. Birds and Butterflies set the flight figures and call Winged, which assembles the
 * object; from then on OnFrame works out the whole pose from the clock. No state is carried
 * between frames, so Lead alone keeps creatures with the same figures apart.
 */
using Corvane.Content.Art.Kit;
using Corvane.Engine.Graphics;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets;

/// <summary>A bird or a butterfly that circles a point and beats its wings.</summary>
internal sealed class Flier : Component
{
    private const float WingSwing = 42;

    private static readonly Lazy<Mesh> BirdBody = MeshBuilder.Lazy(mesh =>
    {
        mesh.Ellipsoid(default, new(0.1f, 0.09f, 0.3f), Paper, sides: 6);
        mesh.Tube(new(0, 0, 0.26f), new(0, 0, 0.32f), new(0, -0.02f, 0.4f), [0.04f, 0], Tangerine, sides: 3, rows: 1);
    });

    /// <summary>
    /// The root edge lies on x 0, the axis the wing turns about when it beats.
    /// </summary>
    private static readonly Lazy<Mesh> BirdWing = Wing([
        new(0, 0.14f),
        new(0.3f, 0.18f),
        new(0.68f, -0.1f),
        new(0, -0.1f),
    ]);

    private static readonly Lazy<Mesh> ButterflyWing = Wing([
        default,
        new(0.05f, 0.08f),
        new(0.11f, 0.07f),
        new(0.1f, 0.01f),
        new(0.06f, -0.01f),
        new(0.08f, -0.06f),
        new(0.03f, -0.07f),
    ]);

    public required Vector3 Centre { get; init; }
    public required float Radius { get; init; }
    /// <summary>
    /// It divides the time in OnFrame, so it must not be zero.
    /// </summary>
    public required float LapSeconds { get; init; }
    public required float BeatsPerSecond { get; init; }

    /// <summary>Seconds by which it is ahead of others of its kind.</summary>
    public required float Lead { get; init; }

    /// <summary>
    /// The sequence is lazy, so the objects are made when it is enumerated, and made anew if it is
    /// enumerated again. A lead of 0.55 seconds in a lap of 13 sets neighbours about 15 degrees
    /// apart.
    /// </summary>
    public static IEnumerable<SceneObject> Birds(Vector3 centre) =>
        Enumerable
            .Range(0, 3)
            .Select(i =>
                new Flier
                {
                    Centre = centre + Vector3.Up * i * 0.5f,
                    Radius = 6 + i % 2,
                    LapSeconds = 13,
                    BeatsPerSecond = 2.2f,
                    Lead = i * 0.55f,
                }
                    .Winged("Bird", BirdWing, Paper)
                    .With(new MeshView(BirdBody))
            );

    public static IEnumerable<SceneObject> Butterflies(params Vector3[] haunts) =>
        haunts.Select(
            (centre, i) =>
                new Flier
                {
                    Centre = centre,
                    Radius = 0.8f,
                    LapSeconds = 7,
                    BeatsPerSecond = 6,
                    Lead = i * 3.1f,
                }.Winged("Butterfly", ButterflyWing, i % 2 == 0 ? Sunflower : Sky)
        );

    protected override void OnFrame()
    {
        var seconds = (float)Clock.Time + Lead;
        var lap = seconds / LapSeconds;
        Transform.LocalPosition = Centre + Curves.Around(lap) * Radius + Vector3.Up * MathF.Sin(seconds * 2.3f) * 0.25f;
        // The extra 90 degrees turns the body from pointing along the radius to pointing along the
        // circle.
        Transform.LocalRotation = Rotations.Yaw(lap * 360 + 90);
        // The angle runs from 15 - 42 = -27 to 15 + 42 = 57 degrees.
        var lift = 15 + MathF.Sin(seconds * BeatsPerSecond * MathF.Tau) * WingSwing;
        // The wings are found by position, so Winged must keep them as the first two children,
        // right before left. Both use one mesh: 180 - lift swings it to the other side, so a lift
        // of 57 gives 123 there.
        Object.Children[0].Turned(0, 0, lift);
        Object.Children[1].Turned(0, 0, 180 - lift);
    }

    /// <summary>It lies level, and reaches along x; the outline's y is forwards.</summary>
    private static Lazy<Mesh> Wing(Vector2[] outline) =>
        MeshBuilder.Lazy(mesh =>
        {
            // The outline is drawn upright and has to be tipped over to lie level. It is left
            // white so that the material's tint alone gives the colour, and one mesh serves
            // creatures of different colours.
            using (mesh.Turned(90, 0, 0))
                mesh.Extrude(default, outline, 0.006f, Colour.White);
        });

    private SceneObject Winged(string name, Lazy<Mesh> wing, Colour colour)
    {
        var feathers = new Material { Tint = colour, Shading = Shading.Unlit };
        return new SceneObject(
            name,
            this,
            new SceneObject("Right wing", new MeshView(wing, feathers)),
            new SceneObject("Left wing", new MeshView(wing, feathers))
        ).At(Centre);
    }
}
