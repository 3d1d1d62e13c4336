/*
 * Builds the bare body as separate Pieces, so that a garment can hide the parts it covers. Of
 * hands out one Anatomy for each skin colour, and its constructor only records how to model each
 * part, because a Piece makes its meshes when they are first needed. The vest and hip do not
 * depend on skin and are shared by everybody. Arms and hands are written for the right side, and
 * the helpers in Bindings mirror them and choose the bones.
 */
using System.Collections.Concurrent;
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Engine.Graphics;

namespace Corvane.Content.Cast.Bodies;

/// <summary>The body under the clothes, in one skin colour, in pieces that a garment can hide. It keeps its vest on.</summary>
internal sealed class Anatomy
{
    /// <summary>
    /// Added to the jacket's radius, so the vest lies 0.016 inside it: a radius of 0.12 becomes
    /// 0.104. At zero or above it would show through the cloth.
    /// </summary>
    private const float VestEase = -0.016f;

    private static readonly ConcurrentDictionary<Colour, Anatomy> Known = [];
    /// <summary>
    /// Multiplying by this keeps red and lowers green and blue. Used twice, for deeper shade, it
    /// leaves 0.81 of the green and about 0.76 of the blue.
    /// </summary>
    private static readonly Colour Warmth = new(1, 0.9f, 0.87f);

    private readonly Colour skin;

    private Anatomy(Colour skin)
    {
        this.skin = skin;
        Head = Piece.OnHead(mesh => Heads.AllButMouth(mesh, skin), Shading.Face);
        Mouth = Piece.OnHead(mesh => Heads.Mouth(mesh, skin), Shading.Face);
        Ears = Piece.OnHead(mesh => mesh.Mirrored(() => Ear(mesh)));
        NeckAndHands = Piece.OnBody(ModelNeckAndHands);
        LeftShoulder = Piece.OnBody(mesh => mesh.LeftArm(() => Shoulder(mesh)));
        RightShoulder = Piece.OnBody(mesh => mesh.RightArm(() => Shoulder(mesh)));
        LeftArm = Piece.OnBody(mesh => mesh.LeftArm(() => Arm(mesh)));
        RightArm = Piece.OnBody(mesh => mesh.RightArm(() => Arm(mesh)));
        Legs = Piece.OnBody(mesh =>
            mesh.BothLegs(() => mesh.Column(Form.AboveKnee, 0.08f, Form.Leg, skin * Warmth, rows: 7))
        );
    }

    /// <summary>
    /// Chest and Waist meet at 0.84 with the same ease, so their edges have the same radius there.
    /// Change both together.
    /// </summary>
    public static Piece Chest { get; } =
        Piece.OnBody(mesh => mesh.TrunkBand(Form.NeckHeight - 0.01f, 0.84f, VestEase, Palette.Cream, 5));
    public static Piece Waist { get; } = Piece.OnBody(mesh => mesh.TrunkBand(0.84f, 0.7f, VestEase, Palette.Cream, 2));
    /// <summary>
    /// Its top reaches 0.73, above the waist's lower edge at 0.7, and that overlap closes the gap.
    /// </summary>
    public static Piece Hip { get; } =
        Piece.OnBody(mesh => mesh.Ellipsoid(new(0, 0.655f, 0), new(0.1f, 0.075f, 0.07f), Palette.Navy, sides: 6));

    public Piece Head { get; }
    public Piece Mouth { get; }
    public Piece Ears { get; }
    public Piece NeckAndHands { get; }
    public Piece LeftShoulder { get; }
    public Piece RightShoulder { get; }
    public Piece LeftArm { get; }
    public Piece RightArm { get; }
    public Piece Legs { get; }

    /// <summary>
    /// Two threads asking at once may both construct an Anatomy, but only one is kept and returned
    /// to both. The spare costs little, as none of its meshes has been made.
    /// </summary>
    public static Anatomy Of(Colour skin) => Known.GetOrAdd(skin, static key => new(key));

    private void Ear(MeshBuilder mesh)
    {
        using var placed = mesh.At(0.236f, -0.052f, 0.004f, yaw: 28);
        mesh.Ellipsoid(default, new(0.03f, 0.041f, 0.017f), skin, sides: 9);
        // The hollow of the ear lies on a slanted plane, not on the skull: its depth goes from
        // 0.017 at x = 0 to 0.0146 at x = 0.008.
        if (mesh.IsNear)
            mesh.Applique(
                place => new(place, 0.017f - place.X * 0.3f),
                Outlines.Circle(0.012f, 8).Stretched(1, 1.6f).MovedTo(0.008f, 0),
                0.001f,
                skin * Warmth * Warmth * 0.93f,
                inked: false
            );
    }

    private void ModelNeckAndHands(MeshBuilder mesh)
    {
        // The neck overrides the trunk's bones that OnBody sets. Its lower end at 1.01 is inside
        // the vest, which starts at 1.035.
        using (mesh.On(Bone.Neck))
            mesh.Column(1.12f, 1.01f, _ => 0.04f, skin * Warmth * Warmth * 0.92f, rows: 1);
        mesh.BothArms(() =>
        {
            // Moves the origin to the wrist, from which Hand measures.
            using (mesh.At(0, Bindings.Wrist, 0))
                Hand(mesh);
        });
    }

    private void Hand(MeshBuilder mesh)
    {
        // Palm and thumb follow the hand itself. The pointer has a bone of its own so that it can
        // point alone, and the last two fingers curl together on a third.
        using (mesh.OnEither(Bone.RightHand))
        {
            mesh.Ellipsoid(new(0, -0.032f, 0), new(0.026f, 0.052f, 0.039f), skin, sides: 9);
            Finger(mesh, new(-0.006f, -0.016f, 0.018f), new(-0.016f, -0.06f, 0.058f), 0.0145f);
        }
        using (mesh.OnEither(Bone.RightPointer))
            Finger(mesh, new(0.003f, -0.05f, 0.02f), new(-0.008f, -0.114f, 0.027f), 0.0135f);
        using var curling = mesh.OnEither(Bone.RightFingers);
        Finger(mesh, new(0.004f, -0.052f, 0), new(-0.011f, -0.118f, 0.001f), 0.014f);
        Finger(mesh, new(0.003f, -0.048f, -0.019f), new(-0.012f, -0.108f, -0.024f), 0.013f);
    }

    private void Finger(MeshBuilder mesh, Vector3 knuckle, Vector3 tip, float radius)
    {
        // The middle is pushed sideways by 0.009 for a slight crook. Sin(1.5) is about 0.997, so
        // the sweep ends almost at the tip; its four steps reach about 0.37, 0.68, 0.90 and 1.
        var bend = (knuckle + tip) / 2 + new Vector3(0.009f, 0, 0);
        // Easing towards the tip spends the rows on rounding it.
        mesh.Sweep(
            t => Curves.Bend(knuckle, bend, tip, MathF.Sin(t * 1.5f)),
            [radius, radius, radius, radius * 0.75f, 0],
            skin,
            sides: 6,
            rows: 4,
            wide: Vector3.Right
        );
    }

    private void Shoulder(MeshBuilder mesh) => mesh.Ball(new(0, -0.012f, 0), 0.034f, skin, sides: 8);

    /// <summary>
    /// Both ends are buried: the top at -0.03 lies within the shoulder ball, and the bottom, 0.01
    /// past the wrist, within the palm.
    /// </summary>
    private void Arm(MeshBuilder mesh) =>
        mesh.Lathe(
            default,
            [-0.03f, Bindings.Elbow, Bindings.Wrist - 0.01f],
            [0.035f, 0.033f, 0.025f],
            skin,
            sides: 8,
            rows: 6
        );
}
