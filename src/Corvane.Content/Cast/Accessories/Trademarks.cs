/*
 * Builds the accessories that mark out a character, each as a Piece that follows the head or the
 * body. Those that look the same on everyone are static and shared, while Moustache makes a new
 * Piece from the wearer's colours and measures. Things on the face take their depth from
 * Skull.Front or from offsets about the middle of the head. Paired things are modelled on the
 * right and mirrored.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast.Bodies;
using Corvane.Engine.Graphics;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Cast.Accessories;

/// <summary>Glasses, whiskers and the other things that somebody is never seen without.</summary>
internal static class Trademarks
{
    /// <summary>
    /// Metres before the face at which the widest part of a nose or a moustache stands: its outline is drawn a little
    /// behind it, and nearer the face than this it sinks into the skin in dots.
    /// </summary>
    private const float OutlinedStandOff = 0.032f;

    public static Piece RoundGlasses { get; } = Glasses(Ink, roundness: 1);
    public static Piece SquareGlasses { get; } = Glasses(Blazer, roundness: 0.6f);
    public static Piece WingedGlasses { get; } = Glasses(Cherry, roundness: 0.7f, wing: 0.014f);

    public static Piece Hoops { get; } =
        Piece.OnHead(mesh =>
            mesh.Mirrored(() =>
            {
                // The ring's top comes to about -0.128 + 0.04 = -0.088, just above the ear's
                // lowest point at -0.093, so the hoop hangs from the lobe.
                using (mesh.At(new(0.246f, -0.128f, 0.006f), Rotations.Euler(90, 25, 0)))
                    mesh.Torus(default, 0.04f, 0.008f, Gold, segments: 12, sides: 4);
            })
        );

    /// <summary>
    /// It is not mirrored, and its negative x puts it on the left cheek only. It takes the face's
    /// shading, as the skin under it does.
    /// </summary>
    public static Piece Plaster { get; } =
        Piece.OnHead(
            mesh =>
                mesh.Applique(
                    Skull.Front,
                    Appliques.Strip(new(-0.158f, -0.1f), new(-0.1f, -0.122f), 0.022f),
                    0.002f,
                    Butter
                ),
            Shading.Face
        );

    public static Piece Clipboard { get; } =
        Piece.OnBody(mesh =>
            mesh.LeftArm(() =>
            {
                // This replaces the arm's blend of upper arm and forearm, so the board stays stiff
                // and turns with the hand. LeftArm flips x, which makes OnEither choose the left
                // hand.
                using var held = mesh.OnEither(Bone.RightHand);
                using var placed = mesh.At(-0.028f, Bindings.Wrist - 0.11f, 0.04f, yaw: 65);
                mesh.Box(default, new(0.17f, 0.2f, 0.012f), Oak, 0.005f);
                mesh.Block(new(0, -0.008f, 0.007f), new(0.14f, 0.165f, 0.003f), Paper);
                mesh.Box(new(0, 0.082f, 0.009f), new(0.06f, 0.026f, 0.014f), Chrome, 0.005f);
                // The lines stand at heights 0.035, 0.003, -0.029 and -0.061. Their depth of 0.009
                // is just before the paper's front at 0.0085; any deeper and the paper would hide
                // them.
                for (var line = 0; line < 4; line++)
                    mesh.Panel(new(0, 0.035f - line * 0.032f, 0.009f), 0.1f, 0.006f, line == 0 ? Cherry : Steel);
            })
        );

    /// <summary>A nose that shows in profile, over a moustache.</summary>
    /// <param name="curl">How far the ends turn up; below zero they droop.</param>
    public static Piece Moustache(Colour hair, Colour skin, float noseLength, float curl) =>
        Piece.OnHead(mesh =>
        {
            // The nose sits just clear above the moustache: standing over it, its outline would sink into the hair.
            var root = Skull.Front(new(0, -0.056f));
            // Short noses are held at the stand-off: a length of 0.04 would put the centre 0.022
            // out, so 0.032 is used. From about 0.058 upwards the length decides.
            mesh.Ellipsoid(
                root + Vector3.Forward * MathF.Max(noseLength * 0.55f, OutlinedStandOff),
                new(0.027f, 0.022f, noseLength),
                skin * new Colour(1, 0.88f, 0.86f)
            );
            // A droop also raises the middle of each half, so that it arches before it falls. A
            // curl of -0.03 gives heights of -0.083 in the middle and -0.134 at the tip; a curl of
            // 0.03 leaves the middle at -0.11 and lifts the tip to -0.074.
            mesh.Mirrored(() =>
                mesh.Tube(
                    Lip(0, -0.096f),
                    Lip(0.075f, -0.11f + MathF.Max(0, -curl) * 0.9f),
                    Lip(0.13f, -0.104f + curl),
                    [0.008f, 0.014f, 0.009f, 0],
                    hair,
                    flatness: 1.3f,
                    rows: 8,
                    wide: Vector3.Forward
                )
            );

            static Vector3 Lip(float x, float y) => Skull.Front(new(x, y)) + Vector3.Forward * OutlinedStandOff;
        });

    private static Piece Glasses(Colour frame, float roundness, float wing = 0) =>
        Piece.OnHead(mesh =>
            mesh.Mirrored(() =>
            {
                // One full turn of Lens draws the closed rim. The two tubes below start from
                // points of the same curve, so the bridge and the side arm stay attached whatever
                // the roundness or wing.
                mesh.Sweep(t => Lens(t), [0.0046f], frame, sides: 4, rows: 20, wide: new(0.45f, 0, 0.9f));
                mesh.Tube(
                    Lens(0.79f),
                    new(0.012f, -0.016f, 0.228f),
                    new(0, -0.018f, 0.228f),
                    [0.005f],
                    frame,
                    sides: 4,
                    rows: 2
                );
                // The side arm leaves the outer edge a little above its middle and runs back to z
                // = 0, beside the ear.
                mesh.Tube(
                    Lens(0.2f),
                    new(0.222f, -0.016f, 0.13f),
                    new(0.232f, -0.02f, 0),
                    [0.005f],
                    frame,
                    sides: 4,
                    rows: 4,
                    wide: Vector3.Up
                );

                // Turns count from the top of the lens: 0.25 is the outer edge, 0.5 the bottom and
                // 0.75 the edge by the nose.
                Vector3 Lens(float turns)
                {
                    var around = Curves.Around(turns);
                    // A power of 1 keeps the circle, and a smaller one pushes the diagonals out
                    // towards a square: at 45 degrees, 0.707 becomes about 0.81 with a roundness
                    // of 0.6.
                    var (across, up) = (
                        Curves.SignedPower(around.X, roundness),
                        Curves.SignedPower(around.Z, roundness)
                    );
                    // The wing acts on the upper half alone, lifting the outer corner and lowering
                    // the inner one. With 0.014 and a roundness of 0.7, the outer diagonal rises
                    // by about 0.009. Depth falls towards the outside, so the lens wraps round the
                    // face.
                    return new(
                        0.098f + across * 0.072f,
                        -0.043f + up * 0.064f + wing * across * MathF.Max(0, up),
                        0.208f - across * 0.024f
                    );
                }
            })
        );
}
