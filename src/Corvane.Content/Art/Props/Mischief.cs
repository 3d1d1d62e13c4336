/*
 * Models small things to carry or find, and a camera on a tripod, as recipes that Prop runs when a
 * mesh is needed. None sets Solid, so Build gives them no collider even when asked for one. Parts
 * that must stand up or face forwards are made flat inside a mesh.At scope, which turns them.
 */
using Corvane.Content.Art.Kit;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Props;

/// <summary>What two partners in crime get their hands on.</summary>
internal static class Mischief
{
    public static Prop HallPass { get; } =
        new(mesh =>
        {
            mesh.Box(new(0, 0.1f, 0), new(0.3f, 0.2f, 0.02f), Gold, 0.01f);
            // At 0.026 thick against the card's 0.02, it shows on the front and the back alike.
            mesh.Block(new(-0.08f, 0.1f, 0), new(0.08f, 0.11f, 0.026f), Sky);
            for (var i = 0; i < 3; i++)
                mesh.Block(new(0.05f, 0.06f + i * 0.04f, 0), new(0.13f, 0.014f, 0.026f), Paper);
            // The ring would lie flat, so it is turned upright. Its lower edge, at about 0.19,
            // dips into the card, which ends at 0.2.
            using (mesh.At(new(0, 0.26f, 0), Rotations.Euler(90, 0, 0)))
                mesh.Torus(default, 0.07f, 0.009f, Cherry, 12, 4);
        });

    public static Prop Coal { get; } =
        new(mesh =>
        {
            mesh.Ellipsoid(new(0, 0.07f, 0), new(0.12f, 0.09f, 0.1f), Ink.Shaded(0.3f), 0.6f, 5);
            for (var i = 0; i < 4; i++)
                mesh.Ball(
                    Curves.Around(i * Curves.GoldenTurn) * 0.07f + new Vector3(0, 0.06f + i * 0.025f, 0),
                    0.06f,
                    Ink,
                    4
                );
        });

    /// <summary>A drift of dry leaves, a stride across.</summary>
    public static Prop DryLeaves { get; } =
        new(
            (mesh, variant) =>
            {
                const int Count = 46;
                Colour[] colours = [Tangerine, Terracotta, Sunflower, Cherry];
                for (var i = 0; i < Count; i++)
                {
                    // The square root spreads the leaves evenly over the disc; without it they
                    // would crowd the middle. The cast matters too, as whole-number division would
                    // give 0 throughout. A variant turns the places by one golden turn.
                    var place = Curves.Around((i + variant) * Curves.GoldenTurn) * 0.75f * MathF.Sqrt(i / (float)Count);
                    // The tilt stays within -12 to 11 degrees, and comes from i alone, so it is
                    // the same on each run.
                    using (mesh.At(place with { Y = 0.03f }, Rotations.Euler(i * 7 % 24 - 12, i * 53, 0)))
                        mesh.Ellipsoid(default, new(0.06f, 0.012f, 0.11f), colours[i % colours.Length], sides: 5);
                }
            }
        );

    /// <summary>An old bellows camera on its tripod.</summary>
    public static Prop TripodCamera { get; } =
        new(mesh =>
        {
            for (var i = 0; i < 3; i++)
                mesh.Rod(Curves.Around(i / 3f) * 0.38f, new(0, 0.95f, 0), 0.025f, Oak);
            mesh.Box(new(0, 1.08f, -0.1f), new(0.34f, 0.3f, 0.14f), Terracotta);
            // Four folds narrowing towards the lens, 0.05 apart and 0.04 deep, so that a gap of
            // 0.01 parts them.
            for (var i = 0; i < 4; i++)
                mesh.Box(new(0, 1.08f, i * 0.05f), new(0.29f - i * 0.03f, 0.26f - i * 0.03f, 0.04f), Navy, 0.01f);
            // Turns the local y axis to face along z, so that the height of the disc, 0.072, puts
            // it just ahead of the barrel's end at 0.07.
            using (mesh.At(new(0, 1.08f, 0.16f), Rotations.Euler(90, 0, 0)))
            {
                mesh.Cylinder(default, 0.075f, 0.07f, Gold);
                mesh.Disc(new(0, 0.072f, 0), 0.055f, Sky);
            }
            mesh.Rod(new(0.15f, 1.2f, -0.1f), new(0.22f, 1.38f, -0.1f), 0.012f, Chrome);
            mesh.Ball(new(0.22f, 1.42f, -0.1f), 0.07f, Butter);
        });
}
