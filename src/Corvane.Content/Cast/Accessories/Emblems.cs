/*
 * Two meshes that float over a character: a heart between two stars, and a cloud with three drops
 * of rain. Each sits in a Lazy, so it is modelled when its value is first asked for and then kept.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Engine.Graphics;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Cast.Accessories;

/// <summary>What hovers over somebody who is happy or sad.</summary>
internal static class Emblems
{
    public static Lazy<Mesh> Delight { get; } =
        MeshBuilder.Lazy(mesh =>
        {
            using (mesh.At(0, 0.15f, 0))
                mesh.Heart(0.115f, Coral);
            mesh.Mirrored(() =>
            {
                // Only the right-hand star is described; Mirrored supplies the left one with its
                // tilt reversed.
                using (mesh.At(new(0.2f, 0.07f, 0), Rotations.Euler(0, 0, -20)))
                    mesh.Star(0.06f, Sunflower);
            });
        });

    public static Lazy<Mesh> Gloom { get; } =
        MeshBuilder.Lazy(mesh =>
        {
            var cloud = Steel.Lighter(0.35f);
            mesh.Ball(new(0, 0.23f, 0), 0.1f, cloud, sides: 12);
            mesh.Mirrored(() => mesh.Ellipsoid(new(0.11f, 0.195f, 0), new(0.088f, 0.064f, 0.07f), cloud));
            // The absolute value lifts the outer drops: at x = -0.11 and 0.11 they hang at 0.05,
            // and the middle one at 0.01.
            for (var drop = -1; drop <= 1; drop++)
                mesh.Lathe(
                    new(drop * 0.11f, 0.04f * Math.Abs(drop) + 0.01f, 0),
                    [0.07f, 0.035f, 0.01f, 0],
                    [0, 0.017f, 0.018f, 0],
                    Water,
                    sides: 7,
                    rows: 5
                );
        });
}
