/*
 * Builds the claw and the animation that drives it. The base carries the carriage, cable, claw and
 * floor target, so moving it steers them all, while the drop moves only the claw and stretches the
 * cable. One trigger starts the Grab clip, whose two events tell listeners when the fingers have
 * shut and when the claw is up again. The curves find their parts by name, so an object and its
 * curve must be renamed together.
 */
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;
using Corvane.Engine.Graphics;
using Corvane.Engine.Physics;
using Corvane.Game.Levels.MiniGames.ClawMachine;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Story.MiniGames.Claw;

/// <summary>The claw on its cable, with the beam that shows where it will come down.</summary>
internal sealed class Grabber
{
    /// <summary>From the press of the button to the claw reaching the prizes.</summary>
    public const float DropSeconds = 0.95f;

    /// <summary>Long enough for a wrong prize to be gone before the next try.</summary>
    private const float CycleSeconds = 3.3f;
    /// <summary>
    /// Times in the clip are shares of the whole cycle: 0.95 / 3.3 puts the bottom of the drop at
    /// about 0.29, and the fingers are shut at about 0.37.
    /// </summary>
    private const float Down = DropSeconds / CycleSeconds;
    private const float Shut = Down + 0.08f;
    private const float Hang = 0.2f;
    private const float Mouth = 0.18f;
    private const float OpenAngle = -38;
    private const int Fingers = 3;

    private static readonly Prop Carriage = new(mesh =>
        mesh.Box(new(0, -0.03f, 0), new(0.18f, 0.08f, 0.18f), Sunflower)
    );
    /// <summary>
    /// Runs down from its own origin, so that stretching it leaves the top on the carriage.
    /// </summary>
    private static readonly Prop Cable = new(mesh => mesh.Rod(default, new(0, -Hang, 0), 0.008f, Ink));
    private static readonly Prop Target = new(mesh =>
    {
        mesh.Torus(default, 0.085f, 0.009f, Cherry, 20);
        mesh.Ball(default, 0.016f, Cherry, 6);
    });

    private static readonly Prop Hub = new(mesh =>
    {
        mesh.Ellipsoid(default, new(0.06f, 0.05f, 0.06f), Gold);
        mesh.Cone(default, 0.035f, 0.08f, Steel, 0.015f);
    });

    private static readonly Prop Finger = new(mesh =>
        mesh.Tube(new(0, 0, 0.03f), new(0, -0.1f, 0.19f), new(0, -0.23f, 0.035f), [0.014f, 0.016f, 0.006f], Steel)
    );

    private static readonly Lazy<Mesh> Beam = MeshBuilder.Lazy(mesh =>
        mesh.Cone(default, 0.085f, 0.75f, Cherry.WithAlpha(0.22f), 0.02f)
    );

    /// <param name="height">From its rail down to the floor of the case.</param>
    public Grabber(float height)
    {
        var light = new Material
        {
            Shading = Shading.Unlit,
            Blending = Blending.Transparent,
            CastsShadow = false,
        };
        Grip = new SceneObject("Grip").At(0, -0.12f, 0).Transform;
        Reach = Collider.Sphere(0.045f).AsTrigger();
        // The knuckle holds the finger's place in the ring, at 0, 120 or 240 degrees, and the
        // finger inside it does the bending. Were they one object, the bending curve would
        // overwrite the spacing.
        var fingers = Enumerable
            .Range(0, Fingers)
            .Select(i => new SceneObject("Knuckle", Finger.Build().Named($"Finger {i}")).Turned(i * 360f / Fingers));
        var claw = new SceneObject(
            "Claw",
            Hub.Build(),
            new SceneObject("Mouth", Reach, Checker, Grip.Object).At(0, -Mouth, 0)
        ).With(fingers);
        // What is left once the cable, the mouth and a gap of 0.11 above the floor are taken off.
        // For a height of 1.08 the drop is 0.59, which brings the mouth level with the prizes'
        // colliders, centred 0.1 up.
        Machine = new(Graph(drop: height - Hang - Mouth - 0.11f));
        // The target hangs from the base and not from the claw, so it stays 0.01 above the floor
        // while the claw goes down.
        Base = new(
            "Claw base",
            Machine,
            Events,
            Carriage.Build(),
            Cable.Build(),
            claw.At(0, -Hang, 0),
            Target.Build().With(new SceneObject("Beam", new MeshView(Beam, light))).At(0, 0.01f - height, 0)
        );
    }

    public SceneObject Base { get; }
    public AnimationMachine Machine { get; }
    public Collider Reach { get; }
    public Transform Grip { get; }
    public ClawTriggerChecker Checker { get; } = new();
    public ClawAnimationEventsHandler Events { get; } = new();

    private static AnimationGraph Graph(float drop)
    {
        (float At, float Depth)[] dive = [(0, 0), (Down, drop), (Shut + 0.04f, drop), (0.75f, 0)];
        // Claw and cable share their key times, so the cable's end stays on the claw: at a drop of
        // 0.59 it stretches 3.95 times, from 0.2 to 0.79. The claw waits at the bottom until 0.04
        // after the fingers shut, and only then lifts. ClawDown fires on shutting, ClawUp at 0.97
        // of the cycle, about 3.2 seconds in and well after the rise ends at 0.75.
        var cycle = new Clip(
            "Grab",
            CycleSeconds,
            [
                Curve.Move("Claw", [.. dive.Select(key => (key.At, Vector3.Up * -key.Depth))]),
                Curve.Stretch(
                    nameof(Cable),
                    [.. dive.Select(key => (key.At, new Vector3(1, 1 + key.Depth / Hang, 1)))]
                ),
                .. Enumerable
                    .Range(0, Fingers)
                    .Select(i =>
                        Curve.Turn(
                            $"Finger {i}",
                            (0, default),
                            (0.1f, new(OpenAngle, 0, 0)),
                            (Down, new(OpenAngle, 0, 0)),
                            (Shut, default)
                        )
                    ),
            ]
        )
            .WithEvent<ClawAnimationEventsHandler>(Shut, events => events.ClawDown())
            .WithEvent<ClawAnimationEventsHandler>(0.97f, events => events.ClawUp());
        var dangle = new Clip("Dangle", 2, Curve.Turn("Claw", time => new(0, 0, 4 * Beat.Wave(time)))) { Loops = true };
        // The trigger is the one the rules' controller names. Grab goes back to Wait by itself,
        // ready for the next try.
        return new(
            new GraphState("Wait", dangle).To("Grab", When.Triggered(ClawMechineController.PickUpTrigger), fade: 0.05f),
            new GraphState("Grab", cycle).Then("Wait", 0.05f)
        );
    }
}
