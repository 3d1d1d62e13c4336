/*
 * Adds tops, sleeves, bands and cuffs to the MeshBuilder it was constructed with. The public verbs
 * model their pieces at once and return the same tailor, so an outfit is one chain of calls and
 * the mesh is the state they share. Trunk heights run up from the soles, while sleeve verbs work
 * inside a BothArms callback, where heights are measured from the shoulder and go negative down
 * the arm.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast.Bodies;

namespace Corvane.Content.Cast.Clothes;

/// <summary>Sews one outfit for the standard pupil, a verb at a time: tops and sleeves.</summary>
internal sealed partial class Tailor(MeshBuilder mesh)
{
    public const float Waist = 0.735f;

    private const float SleeveHead = 0.046f;
    private const float CuffEnd = Bindings.Wrist + 0.016f;

    public Tailor Top(Colour colour, float hem = 0.63f)
    {
        // The painting covers just the next statement, darkening the cloth towards the hem;
        // Underside comes after it and applies its own flat shade.
        using (mesh.Painted((point, plain) => plain.Shaded(0.12f * Scalar.SmoothStep(0.95f, 0.58f, point.Y))))
            mesh.TrunkBand(Form.NeckHeight, hem, 0, colour, rows: 9);
        Underside(hem, Form.Trunk(hem), Form.TrunkDepth, colour, Form.TrunkSides);
        return this;
    }

    /// <summary>A stripe, belt or ribbed hem round the trunk.</summary>
    public Tailor Band(float top, float bottom, Colour colour, float ease = 0.004f)
    {
        // Rounding up gives even a thin band one row: 0.672 to 0.643 is 0.48 of a 0.06 step, so 1.
        // Bands that start above 0.98 get steps four times finer.
        mesh.TrunkBand(
            top,
            bottom,
            ease,
            colour,
            rows: (int)MathF.Ceiling((top - bottom) / (top > 0.98f ? 0.015f : 0.06f))
        );
        return this;
    }

    public Tailor LongSleeves(Colour colour, Colour cuffs, float fullness = 1)
    {
        mesh.BothArms(() =>
        {
            // The sleeve stops 0.022 above CuffEnd and the cuff starts 0.03 above it, so they
            // overlap by 0.008 and leave no gap. Fullness scales the middle radii and spares both
            // ends, so the shoulder and cuff still fit.
            Sleeve(
                CuffEnd + 0.022f,
                [0.044f, 0.044f * fullness, 0.043f * fullness, 0.044f * fullness, 0.045f],
                colour,
                rows: 10
            );
            Cuff(CuffEnd, 0.04f, cuffs);
        });
        return this;
    }

    public Tailor ShortSleeves(Colour colour, Colour cuffs, float puff = 1)
    {
        mesh.BothArms(() =>
        {
            Sleeve(-0.105f, [0.045f * puff, 0.05f * puff, 0.047f], colour, rows: 6);
            Cuff(-0.124f, 0.047f, cuffs);
        });
        return this;
    }

    /// <summary>A stripe down the outside of each long sleeve.</summary>
    public Tailor SleeveStripes(Colour colour)
    {
        // These offsets follow a sleeve of fullness 1 and don't read the fullness, so a wider
        // sleeve needs a wider path.
        mesh.BothArms(() =>
            Piping(
                [
                    new(0.004f, 0.034f, 0),
                    new(0.043f, -0.015f, 0),
                    new(0.046f, -0.15f, 0),
                    new(0.045f, CuffEnd + 0.025f, 0),
                ],
                colour
            )
        );
        return this;
    }

    /// <summary>Anything else, modelled from the soles.</summary>
    public Tailor Also(Action<MeshBuilder> model)
    {
        model(mesh);
        return this;
    }

    /// <summary>A tube whose rounded head leans in towards the neck, so that the shoulder slopes.</summary>
    private void Sleeve(float end, float[] radii, Colour colour, int rows) =>
        mesh.Surface(
            Form.LimbSides,
            rows,
            colour,
            (u, v) =>
            {
                // The power crowds rows into the rounded head: v = 0.5 is only about 0.31 of the
                // way down.
                var height = float.Lerp(SleeveHead, end, MathF.Pow(v, 1.7f));
                // Runs from 0 at -0.02 to 1 at the top, where the radius reaches zero and the
                // closed tip sits 0.03 nearer the neck. The square root needs this kept within 0
                // to 1.
                var intoHead = Scalar.Fraction(-0.02f, SleeveHead, height);
                var radius =
                    Curves.Through(radii, Scalar.Fraction(0, end, height)) * MathF.Sqrt(1 - intoHead * intoHead);
                return Curves.Around(u) * radius + new Vector3(-0.03f * intoHead * intoHead, height, 0);
            }
        );

    /// <summary>A ring that closes a sleeve or a trouser leg.</summary>
    private void Cuff(float end, float radius, Colour colour) =>
        mesh.Lathe(
            new(0, end, 0),
            [0.03f, 0.014f, 0.001f, 0],
            [radius * 0.96f, radius * 1.03f, radius * 0.94f, radius * 0.5f],
            colour,
            sides: Form.LimbSides,
            rows: 3
        );

    private void Piping(Vector3[] path, Colour colour) =>
        mesh.Sweep(
            t => Curves.Through(path, t),
            [0.013f],
            colour,
            flatness: 0.35f,
            sides: 4,
            rows: 8,
            wide: Vector3.Forward
        );

    /// <summary>Closes a hem from below, so that no camera looks into a hollow garment.</summary>
    private void Underside(float hem, float radius, float depth, Colour colour, int sides)
    {
        sides = mesh.Segments(sides, least: 4);
        // Must be read before the vertices are added, because Grid starts from it. The second ring
        // has zero radius and sits 0.05 higher, which makes a shallow cone; the extra vertex per
        // ring closes the seam.
        var first = mesh.VertexCount;
        foreach (var (share, rise) in ((float, float)[])[(1, 0), (0, 0.05f)])
            for (var i = 0; i <= sides; i++)
                mesh.Vertex(
                    Curves.Around(i / (float)sides) * new Vector3(1, 0, depth) * radius * share
                        + Vector3.Up * (hem + rise),
                    -Vector3.Up,
                    colour.Shaded(0.35f)
                );
        mesh.Grid(first, sides, 1);
    }
}
