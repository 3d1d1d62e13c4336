/*
 * Builds small toys as static Prop values from overlapping balls and ellipsoids, with z pointing
 * out of the face. Features are set so that they only just break the surface behind them, so
 * resizing a head or body means moving its eyes and trimmings too. Ears, limbs and eyes are given
 * once, at positive x, and doubled by Mirrored.
 */
using Corvane.Content.Art.Kit;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Props;

/// <summary>The prizes of the arcade, each about a hand and a half high.</summary>
internal static class SoftToys
{
    /// <summary>Variant 0 is the honey-coloured one.</summary>
    public static Prop TeddyBear { get; } =
        new(
            (mesh, variant) =>
            {
                // Only exactly 0 gives the blend of Oak and Gold. Other variants, multiples of any
                // cycle included, get a lightened accent.
                var fur = variant == 0 ? Colour.Lerp(Oak, Gold, 0.3f) : Accent(variant).Lighter(0.25f);
                mesh.Ellipsoid(new(0, 0.075f, 0), new(0.07f, 0.08f, 0.06f), fur);
                mesh.Ellipsoid(new(0, 0.07f, 0.035f), new(0.045f, 0.05f, 0.032f), Cream, sides: 8);
                mesh.Ellipsoid(new(0, 0.2f, 0), new(0.085f, 0.072f, 0.07f), fur, sides: 12);
                mesh.Ellipsoid(new(0, 0.183f, 0.06f), new(0.032f, 0.025f, 0.022f), Cream, sides: 8);
                mesh.Ball(new(0, 0.192f, 0.08f), 0.011f, Ink, 5);
                mesh.Mirrored(() =>
                {
                    mesh.Ball(new(0.062f, 0.262f, 0), 0.03f, fur, 8);
                    mesh.Ball(new(0.062f, 0.262f, 0.016f), 0.018f, Blossom, 5);
                    mesh.Ball(new(0.036f, 0.213f, 0.06f), 0.01f, Ink, 5);
                    mesh.Ball(new(0.078f, 0.1f, 0.02f), 0.03f, fur, 6);
                    mesh.Ellipsoid(new(0.05f, 0.028f, 0.055f), new(0.032f, 0.03f, 0.042f), fur, sides: 6);
                    // Half of a bow: it is centred at 0.024 with a half-width of 0.026, so the two
                    // halves meet under the chin.
                    mesh.Ellipsoid(new(0.024f, 0.135f, 0.055f), new(0.026f, 0.018f, 0.012f), Cherry, sides: 5);
                });
            }
        );

    public static Prop ToyOctopus { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Ball(new(0, 0.1f, 0), 0.075f, Accent(variant));
                for (var arm = 0; arm < 6; arm++)
                    mesh.Ball(
                        Curves.Around(arm / 6f) * 0.07f + Vector3.Up * 0.03f,
                        0.032f,
                        Accent(variant).Lighter(0.3f),
                        6
                    );
                // The eye's centre is about 0.072 from the middle of the head, whose radius is
                // 0.075, so most of its front half stands out.
                mesh.Mirrored(() => mesh.Ball(new(0.03f, 0.115f, 0.064f), 0.011f, Ink, 5));
            }
        );

    public static Prop ToyBroccoli { get; } =
        new(mesh =>
        {
            mesh.Cone(default, 0.042f, 0.12f, YoungLeaf, 0.035f, 8);
            mesh.Ball(new(0, 0.16f, 0), 0.05f, Leaf, 6);
            // Five florets ring the crown at 0.13, low enough to cover the stalk's top at 0.12.
            for (var floret = 0; floret < 5; floret++)
                mesh.Ball(Curves.Around(floret / 5f) * 0.05f + Vector3.Up * 0.13f, 0.04f, Leaf, 6);
            mesh.Mirrored(() => mesh.Ball(new(0.016f, 0.06f, 0.036f), 0.008f, Ink, 5));
        });
}
