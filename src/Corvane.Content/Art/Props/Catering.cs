/*
 * Models food, tableware and the furniture for serving it, each as a prop whose delegate adds
 * shapes to a mesh builder. Small props are building blocks for larger ones: LunchTray adds Burger
 * or Apple and a Juice, and FruitBowl adds four Apples. Those pieces rest on y = 0 of their own
 * space, so they are placed at the height of the surface beneath them. The variant mostly chooses
 * colours, but for LunchTray and Counter it also decides what is there.
 */
using Corvane.Content.Art.Kit;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Props;

/// <summary>Lunch, and what it is served from.</summary>
internal static class Catering
{
    /// <summary>
    /// Measured to the top face of the counter, which Counter's dishes and solid size also depend
    /// on.
    /// </summary>
    public const float CounterHeight = 0.85f;

    public static Prop Apple { get; } =
        new(
            (mesh, variant) =>
            {
                Colour[] skins = [Cherry, YoungLeaf, Tangerine];
                // The centre is as high as the vertical radius, so the apple rests on y = 0. The
                // variant must not be negative, since the remainder would be too, and the index
                // would fail.
                mesh.Ellipsoid(new(0, 0.056f, 0), new(0.062f, 0.056f, 0.062f), skins[variant % skins.Length], sides: 7);
                mesh.Rod(new(0, 0.1f, 0), new(0.015f, 0.145f, 0), 0.008f, Leaf, 3);
            }
        );

    public static Prop Burger { get; } =
        new(mesh =>
        {
            // The layers stack from the bottom: the patty ends at 0.05, the leaf lies at 0.053 and
            // is wider than the bun, which starts at 0.055 and closes at radius 0.
            mesh.Cylinder(default, 0.085f, 0.05f, Bark, 8);
            mesh.Disc(new(0, 0.053f, 0), 0.105f, YoungLeaf, 7);
            mesh.Lathe(default, [0.055f, 0.1f, 0.125f], [0.09f, 0.07f, 0], Pine, sides: 8, rows: 2);
        });

    public static Prop Juice { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Block(new(0, 0.065f, 0), new(0.075f, 0.13f, 0.055f), Accent(variant));
                // The straw starts on the top of the carton, at 0.13, and leans sideways.
                mesh.Rod(new(0.015f, 0.13f, 0), new(0.03f, 0.2f, 0), 0.007f, Paper, 3);
            }
        );

    public static Prop LunchTray { get; } =
        new(
            (mesh, variant) =>
            {
                using var thin = mesh.Thin();
                // The offset of 3 keeps the tray from asking for the same accent as the juice,
                // which uses the plain variant.
                mesh.Block(new(0, 0.012f, 0), new(0.5f, 0.024f, 0.32f), Accent(variant + 3).Lighter(0.3f));
                mesh.Disc(new(-0.08f, 0.028f, 0), 0.135f, Paper, 10);
                // Even variants get a burger. Odd ones get an apple, which still takes all three
                // skins in turn: 1, 3 and 5 leave remainders of 1, 0 and 2.
                if (variant % 2 == 0)
                    Burger.AddTo(mesh, new(-0.08f, 0.028f, 0));
                else
                    Apple.AddTo(mesh, new(-0.08f, 0.028f, 0), variant: variant);
                Juice.AddTo(mesh, new(0.16f, 0.024f, 0.05f), 20, variant);
            }
        );

    public static Prop Lunchbox { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Box(new(0, 0.06f, 0), new(0.32f, 0.12f, 0.22f), Accent(variant), 0.03f);
                mesh.Box(new(0, 0.135f, 0), new(0.335f, 0.05f, 0.235f), Accent(variant).Lighter(0.45f));
                // The clasp spans 0.08 to 0.14 and so bridges the lid's lower edge at 0.11.
                mesh.Block(new(0, 0.11f, 0.118f), new(0.05f, 0.06f, 0.015f), Gold);
            }
        );

    public static Prop Cake { get; } =
        new(mesh =>
        {
            // The three heights pair with the three radii: a foot of 0.1, a waist of 0.04 and a
            // plate of 0.26, whose top at 0.1 carries the cake.
            mesh.Lathe(default, [0, 0.08f, 0.1f], [0.1f, 0.04f, 0.26f], Paper, sides: 10, rows: 2);
            mesh.Cylinder(new(0, 0.1f, 0), 0.2f, 0.1f, Pine);
            mesh.Cylinder(new(0, 0.2f, 0), 0.21f, 0.05f, Blossom);
            // Five cherries, a fifth of a turn apart, sit a little sunk into the icing, whose top
            // is at 0.25.
            for (var i = 0; i < 5; i++)
                mesh.Ball(Curves.Around(i / 5f) * 0.13f + new Vector3(0, 0.27f, 0), 0.03f, Cherry, 5);
        });

    public static Prop FruitBowl { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Cone(default, 0.12f, 0.1f, Accent(variant + 3), 0.23f, 10);
                // The first three apples form a ring, a third of a turn apart. For the fourth the
                // radius is 0 and the height 0.15, which puts it on top in the middle.
                for (var i = 0; i < 4; i++)
                    Apple.AddTo(
                        mesh,
                        Curves.Around(i / 3f) * (i < 3 ? 0.1f : 0) + Vector3.Up * (i < 3 ? 0.08f : 0.15f),
                        variant: i + variant
                    );
            }
        );

    public static Prop CookingPot { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Cylinder(default, 0.24f, 0.28f, Accent(variant), 10);
                // The lid starts where the pot ends, at 0.28, and narrows to radius 0 at 0.36,
                // under the knob.
                mesh.Lathe(default, [0.28f, 0.34f, 0.36f], [0.26f, 0.15f, 0], Chrome, sides: 10, rows: 2);
                mesh.Ball(new(0, 0.38f, 0), 0.04f, Ink, 5);
            }
        );

    /// <summary>Two metres of counter. Odd variants have dishes of hot food sunk into the top.</summary>
    public static Prop Counter { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Box(new(0, 0.4f, 0), new(2, 0.8f, 0.74f), Cream, 0.03f);
                // Half its thickness of 0.07 is taken off, so that the top face lies exactly at
                // CounterHeight.
                mesh.Box(new(0, CounterHeight - 0.035f, 0), new(2.02f, 0.07f, 0.9f), Pine, 0.03f);
                for (var i = 0; i < 5; i++)
                    mesh.Panel(new(i * 0.4f - 0.8f, 0.42f, 0.375f), 0.2f, 0.66f, Coral);
                // The remainder makes this 0 or 3 rounds, so even variants stay bare.
                for (var i = 0; i < 3 * (variant % 2); i++)
                {
                    var dish = new Vector3(i * 0.62f - 0.62f, CounterHeight + 0.03f, 0);
                    mesh.Box(dish, new(0.54f, 0.08f, 0.56f), Chrome);
                    // Subtracting 1 starts variant 1 at accent 0, and its three dishes then take
                    // 0, 1 and 2.
                    mesh.Ellipsoid(dish, new(0.23f, 0.12f, 0.24f), Accent(i + variant - 1), 0.7f, 8);
                }
            }
        )
        {
            Solid = new(2, CounterHeight, 0.9f),
        };

    public static Prop VendingMachine { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Box(new(0, 1, 0), new(1.15f, 2, 0.75f), Accent(variant), 0.08f);
                // Applies to everything after the body, which are the shallow pieces on its front.
                using var thin = mesh.Thin();
                mesh.Block(new(0.12f, 1.25f, 0.37f), new(0.72f, 1.15f, 0.03f), Locker.Lighter(0.7f));
                mesh.Block(new(0.12f, 0.35f, 0.37f), new(0.62f, 0.2f, 0.03f), Ink);
                mesh.Block(new(-0.39f, 1.3f, 0.37f), new(0.15f, 0.45f, 0.03f), Cream);
                // Twelve goods in four columns and three rows. The whole-number division gives the
                // row: i = 5 is column 1, row 1, at x = 0.035 and y = 1.24. Adding the row to the
                // colour shifts each row by one more, so that columns don't simply repeat every
                // four accents.
                for (var i = 0; i < 12; i++)
                    mesh.Block(
                        new(i % 4 * 0.165f - 0.13f, 0.88f + i / 4 * 0.36f, 0.39f),
                        new(0.11f, 0.22f, 0.04f),
                        Accent(i + i / 4)
                    );
            }
        )
        {
            Solid = new(1.15f, 2, 0.75f),
        };

    /// <summary>Two metres of striped canopy, fixed to a wall along its top edge.</summary>
    public static Prop Awning { get; } =
        new(
            (mesh, variant) =>
            {
                using var thin = mesh.Thin();
                for (var i = 0; i < 4; i++)
                {
                    // Four stripes of half a metre, centred at -0.75, -0.25, 0.25 and 0.75, fill
                    // the two metres.
                    var (x, colour) = (i * 0.5f - 0.75f, i % 2 == 0 ? Accent(variant) : Cream);
                    // Along v the cloth bends from the wall out to its lower front edge; u spreads
                    // it a quarter of a metre to either side of x. Both sides are drawn, since
                    // people see it from below too.
                    mesh.Surface(
                        1,
                        3,
                        colour,
                        (u, v) =>
                            Curves.Bend(new(x, 0, 0), new(x, -0.1f, 1), new(x, -0.6f, 1.1f), v)
                            + Vector3.Right * (u - 0.5f) / 2,
                        side: Side.Both
                    );
                    // Each stripe ends in a half circle as wide as itself. The limit of 0.01
                    // rather than 0 keeps the points at its two ends, even if rounding puts them
                    // slightly above the axis.
                    mesh.Extrude(
                        new(x, -0.6f, 1.1f),
                        [.. Outlines.Circle(0.25f, 12).Where(point => point.Y < 0.01f)],
                        0.01f,
                        colour
                    );
                }
            }
        );
}
