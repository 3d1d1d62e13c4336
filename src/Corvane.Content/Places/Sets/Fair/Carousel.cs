/*
 * Builds a ride whose platform, roof, bulbs and horses form one tree, turned by a single Motor at
 * a speed that follows the power. Stand gives the ring of places used both for the poles, which
 * are part of the platform's mesh, and for the horses, which are objects of their own. Each
 * horse's Gallop reads how far it has been turned and sets its height from that, so it needs no
 * clock or power supply.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Engine.Graphics;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets.Fair;

/// <summary>The carousel, whose horses rise and fall as it goes round.</summary>
internal static class Carousel
{
    /// <summary>
    /// MidwaySet sizes the block round the ride from this as well.
    /// </summary>
    public const float Radius = 3.6f;

    private const int Horses = 8;
    private const float HorseRing = 2.6f;
    private const float Eaves = 3.4f;
    private const float DegreesPerSecond = 22;

    private static readonly Prop Roundabout = new(ModelRoundabout);
    private static readonly Prop Horse = new(ModelHorse);
    /// <summary>
    /// Two rings: 32 bulbs outside the eaves and 12 round the central drum. The wide pool of light
    /// lies on the ground, and the small one is raised to 0.3 to clear the platform's top at 0.28.
    /// </summary>
    private static readonly Lamps Bulbs = new(
        Lamps
            .Along(32, t => Curves.Around(t) * (Radius + 0.4f) + Vector3.Up * (Eaves + 0.25f))
            .Concat(Lamps.Along(12, t => Curves.Around(t) * 1.05f + Vector3.Up * 2.6f)),
        0.1f,
        (Vector3.Zero, 16),
        (Vector3.Up * 0.3f, 7)
    );

    public static SceneObject Build() =>
        Motor.Driving(
            Roundabout.Build().With(Bulbs.Build(needs: 0.8f)).With(Enumerable.Range(0, Horses).Select(Mount)),
            Vector3.Up * DegreesPerSecond
        );

    /// <summary>
    /// The horse is modelled facing +z, and the extra 90 degrees set it along the ring instead of
    /// facing outwards.
    /// </summary>
    private static SceneObject Mount(int number) =>
        Horse
            .Build(number)
            .At(Stand(number))
            .Turned(number * 360f / Horses + 90)
            .With(new Gallop(number % 2 * MathF.PI));

    private static Vector3 Stand(int horse) => Curves.Around(horse / (float)Horses) * HorseRing;

    private static void ModelRoundabout(MeshBuilder mesh)
    {
        mesh.Cylinder(default, Radius, 0.28f, Pine, 16);
        mesh.Torus(new(0, 0.16f, 0), Radius, 0.16f, Coral, 16, 3);
        mesh.Striped([0.28f, Eaves], [0.9f, 0.9f], Sunflower, 12);
        mesh.Striped([Eaves, Eaves + 0.5f], [Radius + 0.3f, Radius + 0.3f], Lilac);
        mesh.Striped(
            [Eaves + 0.5f, Eaves + 1.1f, Eaves + 1.9f, Eaves + 2.9f],
            [Radius + 0.3f, 2.2f, 0.9f, 0.05f],
            Coral
        );
        mesh.Scallops(Eaves, Radius + 0.3f, Mint);
        mesh.Extrude(new(0, Eaves + 3.3f, 0), Outlines.Star(0.5f), 0.12f, Sunflower);
        // The poles end at 3.4 + 0.6 = 4, inside the roof, which hides their tips.
        for (var i = 0; i < Horses; i++)
            mesh.Rod(Stand(i), Stand(i) + Vector3.Up * (Eaves + 0.6f), 0.035f, Gold, 4);
    }

    private static void ModelHorse(MeshBuilder mesh, int number)
    {
        // The mane takes one accent and the saddle the accent two further on, so that they differ
        // on the same horse.
        var (coat, mane) = (number % 2 == 0 ? Paper : Blossom, Accent(number));
        using var coarse = mesh.Detailed(0.6f);
        mesh.Ellipsoid(default, new(0.22f, 0.25f, 0.5f), coat);
        mesh.Tube(new(0, 0, 0.28f), new(0, 0.3f, 0.45f), new(0, 0.58f, 0.45f), [0.2f, 0.12f], coat, rows: 3);
        mesh.Tube(new(0, 0.7f, 0.52f), new(0, 0.72f, 0.15f), new(0, 0.2f, 0.18f), [0.02f, 0.12f, 0.05f], mane);
        mesh.Tube(new(0, 0.1f, -0.44f), new(0, 0.3f, -0.8f), new(0, -0.35f, -0.75f), [0.04f, 0.12f, 0], mane);
        mesh.Ellipsoid(new(0, 0.14f, -0.05f), new(0.25f, 0.15f, 0.22f), Accent(number + 2));
        using (mesh.At(new(0, 0.56f, 0.58f), Rotations.Euler(28, 0, 0)))
            mesh.Ellipsoid(default, new(0.13f, 0.14f, 0.27f), coat);
        mesh.Mirrored(() =>
        {
            mesh.Ball(new(0.115f, 0.63f, 0.58f), 0.03f, Ink, 4);
            mesh.Cone(new(0.07f, 0.7f, 0.44f), 0.045f, 0.14f, coat, sides: 4);
            mesh.Tube(
                new(0.12f, -0.1f, 0.3f),
                new(0.12f, -0.1f, 0.8f),
                new(0.12f, -0.5f, 0.6f),
                [0.08f, 0.05f],
                coat,
                sides: 5,
                rows: 4
            );
            mesh.Tube(
                new(0.12f, -0.1f, -0.3f),
                new(0.12f, -0.45f, -0.3f),
                new(0.12f, -0.6f, -0.6f),
                [0.1f, 0.05f],
                coat,
                sides: 5,
                rows: 4
            );
        });
    }

    /// <summary>Four leaps to a round, so that a horse rests when the carousel does.</summary>
    private sealed class Gallop(float phase) : Component
    {
        protected override void OnFrame()
        {
            // Neighbours stand 45 degrees apart, which is half a wave after the multiplication by
            // 4; the phase of pi on odd horses makes up for it, so the horses rise together. A yaw
            // that wraps at 360 causes no jump, as four full turns are whole waves.
            var leap = MathF.Sin(float.DegreesToRadians(Transform.Euler.Y) * 4 + phase);
            // Height is replaced on each frame, between 1.08 and 1.52, so a height given when
            // mounting is lost. The hind feet reach 0.6 lower, to 0.48, still above the platform.
            Transform.LocalPosition = Transform.LocalPosition with { Y = 1.3f + leap * 0.22f };
        }
    }
}
