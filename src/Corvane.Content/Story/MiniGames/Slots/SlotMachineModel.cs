/*
 * Builds a slot machine out of generated meshes and gives it one looping clip that swings the
 * lever, squashes the body and spins three reels. The modelling methods draw into a mesh builder,
 * the props wrap them, and Build assembles the props into a tree of objects. The clip addresses
 * its targets by name, so the names of the body and reels must be the same in the clip and in
 * Build. The lights run apart from the clip, by swapping two ready-made sets.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Engine.Animation;
using Corvane.Engine.Physics;
using Corvane.Engine.Tweens;
using Corvane.Game.Core;
using Corvane.Game.FrontEnd.SpinWheel;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Story.MiniGames.Slots;

/// <summary>A smiling one-armed bandit, two metres tall, that faces along z.</summary>
internal static class SlotMachineModel
{
    public const string LeverName = "Lever";

    /// <summary>
    /// Half the cabinet's depth, and so the z of its front face: the boxes are 2 * 0.3 deep around
    /// zero.
    /// </summary>
    private const float Front = 0.3f;
    private const float ReelHeight = 1.16f;
    private const float ReelRadius = 0.2f;
    private const float DomeHeight = 1.5f;
    private const float DomeRadius = 0.47f;
    /// <summary>
    /// Being odd, it makes the first and last bulb, 0 and 10, light up together. One set lights six
    /// bulbs and the other five.
    /// </summary>
    private const int Bulbs = 11;

    private static readonly Prop Cabinet = new(ModelCabinet);
    private static readonly Prop Reel = new(ModelReel);
    private static readonly Prop Lights = new(ModelLights) { Finishes = [Finishes.Glowing] };

    /// <summary>
    /// Modelled with the hinge at the origin, because the clip turns the lever about that point.
    /// </summary>
    private static readonly Prop Lever = new(mesh =>
    {
        mesh.Ball(default, 0.075f, Gold);
        mesh.Rod(default, new(-0.04f, 0.5f, 0), 0.022f, Chrome, 8);
        mesh.Ball(new(-0.04f, 0.54f, 0), 0.085f, Cherry, 14);
    });

    /// <summary>It ends where it starts, so it can be stopped after one turn and run again.</summary>
    private static readonly Clip Pull = new(
        "Pull",
        SpinningWheelManager.PullSeconds,
        [
            Curve.Turn(LeverName, (0, default), (0.2f, new(95, 0, 0)), (0.55f, new(-10, 0, 0)), (0.75f, default)),
            Curve.Stretch(
                "Body",
                (0, Vector3.One),
                (0.2f, new(1.05f, 0.93f, 1.05f)),
                (0.4f, new(0.97f, 1.05f, 0.97f)),
                (0.6f, Vector3.One)
            ),
            .. Enumerable
                .Range(0, 3)
                .Select(i =>
                    Curve.Turn(
                        $"Reel {i}",
                        time =>
                            new(360 * (2 + i) * Ease.OutCubic.At(Scalar.Fraction(0.12f, 0.7f + 0.12f * i, time)), 0, 0)
                    )
                ),
        ]
    )
    {
        // The reels can wrap without a jump because they make whole turns: reel i makes 2 + i, so
        // 720, 1080 and 1440 degrees. They come to rest one after another, at 0.7, 0.82 and 0.94
        // on the clip's time.
        Loops = true,
    };

    /// <summary>Its animation machine is switched off; switching it on pulls the lever.</summary>
    public static SceneObject Build() =>
        new(
            "Slot machine",
            new AnimationMachine(new(Pull)) { Enabled = false },
            Collider.Box(new(1, 2, 0.8f), Vector3.Up),
            new SceneObject("Body", Cabinet.Build(), Lever.Build().At(-0.56f, 1.02f, 0.05f), Chasing()).With(
                Enumerable
                    .Range(0, 3)
                    .Select(i => Reel.Build(i).Named($"Reel {i}").At(0.24f * (i - 1), ReelHeight, 0.17f))
            )
        )
        {
            Layer = Layers.Prop,
        };

    private static SceneObject Chasing()
    {
        // The second set starts hidden, so the two never show together before the first blink.
        SceneObject[] sets = [Lights.Build(0), Lights.Build(1).Inactive()];
        return new("Lights", [new Blinking(sets), .. sets]);
    }

    private static void ModelCabinet(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.06f, 0.02f), new(1.04f, 0.12f, 0.76f), Navy, 0.04f);
        // The lower box spans heights 0.08 to 0.84 and the upper one 0.79 to 1.55, so they overlap
        // and leave no gap at the seam.
        mesh.Box(new(0, 0.46f, 0), new(0.92f, 0.76f, 2 * Front), Lilac, 0.07f);
        mesh.Box(new(0, 1.17f, 0), new(0.96f, 0.76f, 2 * Front), Coral, 0.07f);
        // A whole disc, centred just below the top of the upper box, so about half of it shows as
        // a dome. It is 0.06 less deep than the box, which keeps their faces from lying in one
        // plane and flickering.
        mesh.Extrude(new(0, DomeHeight, 0), Outlines.Circle(DomeRadius, 32), 2 * Front - 0.06f, Coral);
        mesh.Extrude(new(0, DomeHeight + DomeRadius + 0.12f, 0.1f), Outlines.Star(0.2f), 0.09f, Sunflower);
        mesh.Box(new(0, ReelHeight, Front), new(0.84f, 0.42f, 0.06f), Gold, 0.028f);
        // The pane's face lies at 0.31 + 0.025 = 0.335, just ahead of the gold frame's at 0.33.
        // The reels reach 0.17 + 0.2 = 0.37, so they bulge out through it and can be seen.
        mesh.Box(new(0, ReelHeight, Front + 0.01f), new(0.76f, 0.34f, 0.05f), Ink, 0.02f);
        // The axle ends at the point where Build places the lever, so the two positions must be
        // changed together.
        mesh.Rod(new(-0.4f, 1.02f, 0.05f), new(-0.56f, 1.02f, 0.05f), 0.055f, Gold, 10);
        ModelFace(mesh);
        ModelDeck(mesh);
        ModelTray(mesh);
    }

    private static void ModelFace(MeshBuilder mesh)
    {
        // The offset holds until the method returns, so the coordinates below are measured from
        // the centre of the face.
        using var face = mesh.At(0, 1.63f, Front);
        mesh.Ellipsoid(default, new(0.34f, 0.22f, 0.04f), Cream, 0.7f, 20);
        // Only the features at positive x are given; the other eye and cheek are their mirror
        // images.
        mesh.Mirrored(() =>
        {
            mesh.Ellipsoid(new(0.13f, 0.035f, 0.035f), new(0.045f, 0.065f, 0.02f), Ink, sides: 12);
            mesh.Ball(new(0.12f, 0.062f, 0.05f), 0.016f, Paper, 8);
            mesh.Ellipsoid(new(0.23f, -0.06f, 0.03f), new(0.052f, 0.03f, 0.012f), Blossom);
        });
        // The ends of the mouth are 0.04 higher than its middle, which makes it a smile.
        mesh.Pipe(
            [
                new(-0.075f, -0.06f, 0.042f),
                new(-0.04f, -0.1f, 0.042f),
                new(0.04f, -0.1f, 0.042f),
                new(0.075f, -0.06f, 0.042f),
            ],
            0.012f,
            Ink
        );
    }

    private static void ModelDeck(MeshBuilder mesh)
    {
        using var deck = mesh.At(new(0, 0.83f, Front + 0.04f), Rotations.Euler(22, 0, 0));
        mesh.Box(default, new(1, 0.1f, 0.32f), Sunflower, 0.04f);
        Colour[] buttons = [Mint, Sky, Cherry];
        // The buttons lie at x 0.3, 0.13 and -0.04, which leaves the other side of the deck to the
        // coin slot at -0.28.
        for (var i = 0; i < buttons.Length; i++)
            mesh.Ellipsoid(new(0.3f - 0.17f * i, 0.05f, 0.04f), new(0.06f, 0.04f, 0.06f), buttons[i]);
        mesh.Box(new(-0.28f, 0.055f, 0.04f), new(0.18f, 0.03f, 0.12f), Chrome, 0.012f);
        mesh.Block(new(-0.28f, 0.07f, 0.04f), new(0.11f, 0.01f, 0.025f), Ink);
    }

    private static void ModelTray(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.44f, Front), new(0.44f, 0.22f, 0.03f), Ink, 0.014f);
        mesh.Box(new(0, 0.3f, Front + 0.08f), new(0.54f, 0.12f, 0.22f), Chrome, 0.045f);
        // Seven coins are spread from x -0.165 to 0.165. The remainders by 2 and 3 vary their
        // height, depth and tilt, so the heap looks untidy yet comes out the same each time.
        for (var i = 0; i < 7; i++)
            using (
                mesh.At(
                    new(0.055f * (i - 3), 0.375f + 0.02f * (i % 2), Front + 0.08f + 0.03f * (i % 3)),
                    Rotations.Euler(35, 0, 14 * (i % 3 - 1))
                )
            )
                mesh.Cylinder(default, 0.052f, 0.016f, i % 2 == 0 ? Gold : Sunflower, 12);
        mesh.Mirrored(() => mesh.Extrude(new(0.335f, 0.52f, Front), Outlines.Star(0.07f), 0.03f, Butter));
    }

    private static void ModelReel(MeshBuilder mesh, int variant)
    {
        // The quarter turn lays the cylinder along x, and the shift by half its width, 0.21 / 2 =
        // 0.105, centres it on the reel's axis.
        using (mesh.At(new(0.105f, 0, 0), Rotations.Euler(0, 0, 90)))
            mesh.Cylinder(default, ReelRadius, 0.21f, Paper, 24);
        (Vector2[] Outline, Colour Colour)[] symbols =
        [
            (Outlines.Heart(0.08f), Cherry),
            (Outlines.Star(0.085f), Gold),
            (Outlines.Star(0.085f, 4, 0.68f), Sky),
        ];
        // Six symbols sit 60 degrees apart, so each of the three appears twice. The variant shifts
        // the order: at rest reel 0 has the heart in front, reel 1 the gold star, as (0 + 1) % 3 =
        // 1, and reel 2 the sky-blue star.
        for (var i = 0; i < 2 * symbols.Length; i++)
        {
            var (outline, colour) = symbols[(i + variant) % symbols.Length];
            using (mesh.Turned(60 * i, 0, 0))
                mesh.Extrude(new(0, 0, ReelRadius - 0.005f), outline, 0.025f, colour);
        }
    }

    private static void ModelLights(MeshBuilder mesh, int variant)
    {
        for (var i = 0; i < Bulbs; i++)
        {
            // Spreads the bulbs over a half circle: bulb 0 is at (1, 0), bulb 5 at (0, 1) and bulb
            // 10 at (-1, 0). The float divisor matters, since whole-number division would give 0
            // for all but the last.
            var (across, up) = (float.CosPi(i / (Bulbs - 1f)), float.SinPi(i / (Bulbs - 1f)));
            var isLit = i % 2 == variant;
            using (mesh.Finished(isLit ? Finishes.Glowing : null))
                mesh.Ball(new(0.42f * across, DomeHeight + 0.42f * up, Front - 0.01f), 0.038f, isLit ? Paper : Gold, 8);
        }
    }

    private sealed class Blinking(SceneObject[] sets) : Component
    {
        private const double PerSecond = 3;

        /// <summary>
        /// Each set shows for a third of a second: at 0.5 seconds, 1.5 is cut to 1 and the second
        /// set is on; at 0.7, 2.1 becomes 2 and then 0, the first again.
        /// </summary>
        protected override void OnFrame() => sets.ShowOnly((int)(Clock.Time * PerSecond) % sets.Length);
    }
}
