/*
 * Builds a fixed frame and, beside it, a wheel that carries its cars and bulbs as children, so
 * that one Motor turns them together. OnWheel gives the places of spokes, cars and bulbs alike,
 * which keeps them lined up. The Motor scales the speed by the power supplied, and Hanging undoes
 * the turning for each car.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Engine.Graphics;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets.Fair;

/// <summary>The big wheel. Its axle lies along z.</summary>
internal static class BigWheel
{
    private const int Cars = 12;
    private const float Radius = 8.5f;
    /// <summary>
    /// The lowest car's floor hangs at 11.2 - 8.5 - 2 = 0.7, just over the platform, whose top is
    /// at 0.5. Change radius, hub and car together.
    /// </summary>
    private const float HubHeight = 11.2f;
    private const float HalfDepth = 0.95f;
    private const float DegreesPerSecond = 7;

    private static readonly Prop Frame = new(ModelFrame);
    private static readonly Prop Wheel = new(ModelWheel);
    private static readonly Prop Car = new(ModelCar);
    private static readonly Lamps Bulbs = new(
        Lamps
            .Along(Cars * 4, t => OnWheel(t, Radius))
            .Concat(
                Enumerable
                    .Range(0, Cars)
                    .SelectMany(spoke => Lamps.Along(6, t => OnWheel(spoke / (float)Cars, 1.3f + t * 6.8f)))
            )
            .Select(place => place with { Z = -HalfDepth - 0.2f }),
        radius: 0.17f
    );

    public static SceneObject Build()
    {
        var cars = Enumerable
            .Range(0, Cars)
            .Select(i => Car.Build(i).At(OnWheel(i / (float)Cars, Radius)).With(new Hanging()));
        var wheel = Wheel.Build().With(cars).With(Bulbs.Build(needs: 0.95f)).At(0, HubHeight, 0);
        return new("Big wheel", Frame.Build(), Motor.Driving(wheel, Vector3.Forward * DegreesPerSecond));
    }

    /// <summary>
    /// Measured in whole turns from the top: 0 is straight up and 0.25 lies towards +x.
    /// </summary>
    private static Vector3 OnWheel(float turns, float radius) =>
        new Vector3(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau), 0) * radius;

    private static void ModelFrame(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.25f, 0), new(12, 0.5f, 5), Lilac, 0.1f);
        foreach (var z in (float[])[-1.5f, 1.5f])
            mesh.Mirrored(() => mesh.Rod(new(5, 0, z * 1.3f), new(0, HubHeight, z), 0.22f, Sky));
        mesh.Extrude(new(0, HubHeight, -1.75f), Outlines.Circle(1.2f), 0.2f, Coral);
        mesh.Extrude(new(0, HubHeight, -1.9f), Outlines.Star(1.05f), 0.15f, Butter);
    }

    private static void ModelWheel(MeshBuilder mesh)
    {
        using var coarse = mesh.Detailed(0.5f);
        foreach (var z in (float[])[-HalfDepth, HalfDepth])
        {
            using var side = mesh.At(0, 0, z);
            for (var i = 0; i < Cars; i++)
                mesh.Rod(default, OnWheel(i / (float)Cars, Radius), 0.08f, Cream, 4);
            // A torus lies flat until it is turned. This scope opens after the spokes are made,
            // because they are upright already.
            using var upright = mesh.Turned(90, 0, 0);
            mesh.Torus(default, Radius, 0.15f, Coral, 36, 4);
            mesh.Torus(default, Radius * 0.6f, 0.1f, Sunflower, 24, 4);
        }
    }

    private static void ModelCar(MeshBuilder mesh, int number)
    {
        // The car's origin is the point on the rim where it hangs, so its body is modelled below
        // 0.
        mesh.Striped([-0.55f, -0.2f, 0.05f], [0.9f, 0.5f, 0.03f], Accent(number), 10);
        mesh.Rod(new(0, -1.5f, 0), default, 0.05f, Cream, 4);
        mesh.Lathe(default, [-2, -1.85f, -1.3f, -1.3f], [0, 0.65f, 0.85f, 0], Accent(number), sides: 8, rows: 3);
    }

    /// <summary>Keeps a car level while the wheel takes it round.</summary>
    private sealed class Hanging : Component
    {
        /// <summary>
        /// This sets the rotation in the world, after the frame's turning, and leaves the place on
        /// the rim alone. Cars thus stay square to the world's axes, even if the whole ride were
        /// turned.
        /// </summary>
        protected override void OnLateFrame() => Transform.Rotation = Quaternion.Identity;
    }
}
