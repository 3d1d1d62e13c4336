/*
 * Sews what is worn below the waist, as calls that return the same Tailor and so can be chained.
 * Every skirt surface gets its shape from SkirtPoint, which combines SkirtRadius with the pleats
 * of Fold. Skirt stores the flare that bands and prints read later, so it has to be called before
 * them. Trousers, shorts and socks follow the leg's own radius with a little added.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast.Accessories;
using Corvane.Content.Cast.Bodies;

namespace Corvane.Content.Cast.Clothes;

/// <summary>Skirts, trousers and socks.</summary>
internal sealed partial class Tailor
{
    private const float Knee = 0.335f;
    /// <summary>
    /// Front to back, the skirt is 0.86 of its width.
    /// </summary>
    private const float SkirtDepth = 0.86f;
    private const int Pleats = 12;

    /// <summary>
    /// Kept from the last call to Skirt; a band sewn earlier would follow the default shape and
    /// miss the cloth.
    /// </summary>
    private float skirtFlare = 1;

    /// <param name="flare">Above 1 it stands out like a party frock.</param>
    public Tailor Skirt(Colour colour, float hem = Knee, float flare = 1)
    {
        skirtFlare = flare;
        // Stops at the knee even when the hem is lower. The longer skirt goes on in two tiers of
        // one row, so that rings fall exactly at Knee and BelowKnee whatever the hem.
        SkirtTier(Waist + 0.01f, MathF.Max(hem, Knee), 0, colour, rows: hem < Knee ? 5 : 6);
        if (hem < Knee)
        {
            SkirtTier(Knee, Bindings.BelowKnee, 0, colour, rows: 1);
            SkirtTier(Bindings.BelowKnee, hem, 0, colour, rows: 1);
        }
        // The lining has 0.97 of the outer radius, which keeps it inside the cloth.
        using (mesh.Skinned(Bindings.Skirt))
            Underside(hem, SkirtRadius(hem) * 0.97f, SkirtDepth, colour, Pleats);
        return this;
    }

    /// <summary>A stripe or a frill on the skirt that has just been sewn.</summary>
    public Tailor SkirtBand(float top, float bottom, Colour colour)
    {
        SkirtTier(top, bottom, 0.004f, colour, rows: 1);
        return this;
    }

    /// <summary>Scatters a little shape over the skirt that has just been sewn.</summary>
    public Tailor SkirtPrint(Vector2[] motif, Colour colour, params float[] heights)
    {
        // Even rows start at pleat 0 and odd rows at pleat 1, stepping by two, so each row has six
        // motifs, set between those of the next. Whole pleat numbers fall on the crests, where
        // Fold is 1.
        for (var row = 0; row < heights.Length; row++)
        for (var pleat = row % 2; pleat < Pleats; pleat += 2)
        {
            var point = SkirtPoint(pleat / (float)Pleats, heights[row], 0.003f);
            // Binds the whole motif by its centre point, so that it moves with the skirt without
            // being bent.
            using (mesh.Skinned(_ => Bindings.Skirt(point)))
            using (mesh.At(point, Rotations.Looking(point.Level().Normalized() + Vector3.Up * 0.28f * skirtFlare)))
                mesh.Cushion(motif, 0.003f, colour);
        }
        return this;
    }

    public Tailor Trousers(Colour colour, Colour? cuffs = null, float hem = 0.085f, float ease = 0.016f)
    {
        // Darkens the cloth by up to 0.16 towards height 0.68, where it goes under the top.
        using (mesh.Painted((point, plain) => plain.Shaded(0.16f * Scalar.SmoothStep(0.5f, 0.68f, point.Y))))
        {
            // The seat closes to nothing at 0.525, while the legs already start at 0.66, so the
            // two overlap and leave no gap at the hip.
            mesh.Lathe(
                default,
                [Waist + 0.01f, 0.67f, 0.6f, 0.55f, 0.525f],
                [0.112f, 0.128f, 0.118f, 0.07f, 0],
                colour,
                depth: 0.62f,
                sides: 14,
                rows: 5
            );
            mesh.BothLegs(() => mesh.Column(0.66f, hem + 0.01f, Radius, colour, rows: hem < 0.2f ? 9 : 5));
        }
        mesh.BothLegs(() => Cuff(hem, Radius(hem) + 0.002f, cuffs ?? colour));
        return this;

        // Keeps the leg from getting tight at thin places: with the usual ease the radius is at
        // least 0.041 + 0.016 = 0.057.
        float Radius(float height) => MathF.Max(Form.Leg(height), 0.041f) + ease;
    }

    /// <summary>Trousers that end at the knee.</summary>
    public Tailor Shorts(Colour colour, Colour? cuffs = null) => Trousers(colour, cuffs, Knee + 0.01f, 0.02f);

    public Tailor TrouserStripes(Colour colour)
    {
        // Repeats the radius of Trousers with the default ease of 0.016. If that formula or the
        // ease changes, this must change too, or the piping floats or sinks into the cloth.
        Vector3[] seam =
        [
            .. new[] { 0.62f, 0.48f, 0.35f, 0.24f, 0.115f }.Select(height => new Vector3(
                MathF.Max(Form.Leg(height), 0.041f) + 0.016f,
                height,
                0
            )),
        ];
        mesh.BothLegs(() => Piping(seam, colour));
        return this;
    }

    public Tailor Socks(Colour colour, Colour? stripe = null, float top = 0.27f)
    {
        mesh.BothLegs(() =>
        {
            // Runs down to 0.07, inside the shoe. The stripe has 0.002 more radius and starts
            // 0.002 higher, so it covers the sock's top edge.
            mesh.Column(top, 0.07f, height => Form.Leg(height) + 0.006f, colour, rows: top > Knee ? 7 : 3);
            if (stripe is { } trim)
                mesh.Column(top + 0.002f, top - 0.022f, height => Form.Leg(height) + 0.008f, trim, rows: 1);
        });
        return this;
    }

    public Tailor Tights(Colour colour) => Socks(colour, top: Form.AboveKnee);

    private void SkirtTier(float top, float bottom, float lift, Colour colour, int rows)
    {
        // With four sides to a pleat, the corners fall on crest, slope, trough and slope. Crests
        // keep their colour and troughs are shaded by 0.2.
        using (mesh.Skinned(Bindings.Skirt))
        using (mesh.Painted((point, plain) => plain.Shaded(0.2f * Scalar.SmoothStep(0.5f, 0.68f, point.Y))))
            mesh.Surface(
                Pleats * 4,
                rows,
                colour,
                (u, v) => SkirtPoint(u, float.Lerp(top, bottom, v), lift),
                (u, _, plain) => plain.Shaded(0.1f - 0.1f * Fold(u))
            );
    }

    private Vector3 SkirtPoint(float turns, float height, float lift)
    {
        // Pleats are flat at 0.68 and deepen to 4 per cent of the radius at the knee. Lift is
        // added afterwards, so bands clear the cloth evenly over crest and trough.
        var radius = SkirtRadius(height) * (1 + 0.04f * Scalar.Fraction(0.68f, Knee, height) * Fold(turns)) + lift;
        return Curves.Around(turns) * new Vector3(1, 0, SkirtDepth) * radius + Vector3.Up * height;
    }

    /// <summary>
    /// Flare adds most of its width high up because of the square root. At the knee 1.42 adds 0.42
    /// * 0.2 = 0.084, and a flare of 1 adds nothing.
    /// </summary>
    private float SkirtRadius(float height) =>
        Curves.Through([0.1f, 0.125f, 0.17f, 0.204f, 0.222f, 0.232f], Scalar.Fraction(Waist + 0.01f, 0.145f, height))
        + (skirtFlare - 1) * 0.2f * MathF.Sqrt(Scalar.Fraction(Waist, Knee, height));

    private static float Fold(float turns) => MathF.Cos(turns * MathF.Tau * Pleats);
}
