/*
 * Lays out the fair's middle. The constructor puts down the fixed things, which are ground, arch,
 * cables, stalls, tents and fences, while Build adds what answers to power: the runs of lamps and
 * the two rides. Both halves take their places from the same helpers (Stall, RowZ, Cable, Arch)
 * and spots, so bulbs stay on their cables and blocks on their rides. StageSet continues the way
 * from z = 10 on.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using Corvane.Engine.Graphics;
using Corvane.Game.Core;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets.Fair;

/// <summary>The paved way from the arch to the stage, with the stalls along it, the lamps over it and the rides beyond.</summary>
internal sealed class MidwaySet : Set
{
    public const int Stalls = 6;

    private const int Strings = 5;
    private const float PoleX = 5.6f;
    private const float PoleHeight = 5.2f;
    private const float ArchZ = -16;
    private const float ArchRadius = 3;

    /// <summary>
    /// An area's y stands for the world's z, so the grounds run from -20 to 17 in depth. Enclose
    /// relies on their being symmetrical about x = 0.
    /// </summary>
    public static readonly Area Grounds = new(-17, -20, 34, 37);

    /// <summary>A stall's roof, which the follow camera must not enter.</summary>
    private static readonly Extent Awning = new(new(-1.35f, 2.4f, -1.8f), new(1.35f, 3.6f, 1.8f));

    private static readonly Spot Roundabout = new(12, 6, 0);
    private static readonly Spot Slide = new(-13.5f, 6, 60);
    /// <summary>
    /// Each row is a run of its own, as each has its own pool of light and comes on at its own
    /// share of power.
    /// </summary>
    private static readonly Lamps[] Overhead =
    [
        .. Enumerable
            .Range(0, Strings)
            .Select(row => new Lamps(Lamps.Along(19, t => Cable(row, t)), 0.085f, (new(0, 0, RowZ(row)), 13))),
    ];
    /// <summary>
    /// Modelled round a stall's own origin, so this single run can be built again for each stall
    /// and moved there.
    /// </summary>
    private static readonly Lamps StallLamps = new(
        Lamps.Along(
            9,
            t => new((t - 0.5f) * (Funfair.StallWidth + 0.4f), Funfair.EavesHeight + 0.05f, Funfair.EavesReach + 0.08f)
        ),
        0.07f,
        (new(0, 0, 1.6f), 6)
    );
    private static readonly Lamps ArchLamps = new(
        Lamps.Along(17, t => Arch(t) - Vector3.Forward * 0.3f),
        0.1f,
        (new(0, 0, ArchZ), 10)
    );
    /// <summary>
    /// The multiplication widens the slide's path by 15 percent sideways and keeps its height,
    /// which sets the bulbs outside the chute.
    /// </summary>
    private static readonly Lamps SlideLamps = new(
        Lamps.Along(48, t => Funfair.Slide(t) * new Vector3(1.15f, 1, 1.15f) + Vector3.Up * 0.4f),
        0.1f,
        (default, 11)
    );

    public MidwaySet()
        : base(Extent.Nothing)
    {
        Model(ModelGround);
        Model(ModelArch);
        ModelShadowless(ModelCables);
        // Stalls stand in pairs: 0 and 1 at z = -10.6, 2 and 3 at -5.8, 4 and 5 at -1.
        for (var i = 0; i < Stalls; i++)
        {
            Put(Funfair.Stall, Stall(i), i);
            // Only the stall's position is added, not its turn. Awning is already given along the
            // world's axes, longer in z, and fits because stalls face 90 or 270 degrees.
            Block("Awning", new(Stall(i).Position + Awning.Min, Stall(i).Position + Awning.Max), Layers.Wall);
            Put(Funfair.Balloons, Stall(i).Moved(2.1f, 0, 0.4f), i);
            Put(Greenery.Bush, Stall(i).Moved(-2.3f, 0, -1.2f), i);
        }
        Put(Funfair.HelterSkelter, Slide);
        Put(Funfair.Tent, 15, 21, 215, variant: 4, scale: 1.7f);
        Put(Funfair.Tent, -14, -7, 90, variant: 0);
        Put(Funfair.Tent, 14, -8, 270, variant: 2);
        // A square round the circular platform, which stays still while the ride turns. Its
        // corners are right only while Roundabout itself has no turn.
        Block(
            "Carousel",
            new(
                Roundabout.Moved(-Carousel.Radius, 0, -Carousel.Radius),
                Roundabout.Moved(Carousel.Radius, 3, Carousel.Radius)
            ),
            Layers.Prop
        );
        Enclose();
    }

    protected override MeshBuilder? Surroundings => null;

    /// <summary>Even numbers stand in the west and odd ones in the east, from the arch onwards.</summary>
    public static Spot Stall(int number) =>
        new(number % 2 == 0 ? -7.2f : 7.2f, number / 2 * 4.8f - 10.6f, number % 2 == 0 ? 90 : 270);

    public override SceneObject Build() =>
        base.Build()
            .With(Overhead.Select((lamps, row) => lamps.Build(needs: 0.6f - row * 0.1f)))
            .With(Enumerable.Range(0, Stalls).Select(i => StallLamps.Build(needs: 0.65f - i * 0.05f).At(Stall(i))))
            .With(
                ArchLamps.Build(needs: 0.7f),
                SlideLamps.Build(needs: 0.85f).At(Slide),
                Carousel.Build().At(Roundabout),
                BigWheel.Build().At(-9.5f, 0, 29)
            );

    /// <summary>
    /// Rows stand at -13, -8.2, -3.4, 1.4 and 6.2. The step equals that of the stalls, so each pair
    /// of stalls is midway between two rows.
    /// </summary>
    private static float RowZ(int row) => row * 4.8f - 13;

    /// <summary>
    /// A parabola from pole to pole. The sag is 0 at both ends and greatest in the middle, 3.4 / 4
    /// = 0.85, where the bulbs hang at 4.35.
    /// </summary>
    private static Vector3 Cable(int row, float t) =>
        new((t * 2 - 1) * PoleX, PoleHeight - 3.4f * t * (1 - t), RowZ(row));

    /// <summary>
    /// Starts and ends at height 3, on top of the posts that ModelArch sets at the same radius, and
    /// rises to 5 in the middle.
    /// </summary>
    private static Vector3 Arch(float t) =>
        new(MathF.Cos(t * MathF.PI) * ArchRadius, 3 + MathF.Sin(t * MathF.PI) * 2, ArchZ);

    private static void ModelGround(MeshBuilder mesh)
    {
        using var dusk = DuskSet.Shaded(mesh);
        mesh.Pave(Grounds.Grown(7), Patterns.Lawn, 4, 1.5f);
        // Lifted by 0.012 so that the paving shows over the lawn. It ends at z = 11, a little
        // under the stage's front edge.
        mesh.Pave(new(-6.2f, -24, 12.4f, 35), Patterns.Setts, 2.6f, 1.2f, 0.012f);
    }

    private static void ModelCables(MeshBuilder mesh)
    {
        foreach (var row in Enumerable.Range(0, Strings))
            mesh.Sweep(t => Cable(row, t) + Vector3.Up * 0.08f, [0.014f], Ink, sides: 3, rows: 12);
    }

    private static void ModelArch(MeshBuilder mesh)
    {
        mesh.Sweep(Arch, [0.26f], Lilac, rows: 14, wide: Vector3.Forward);
        mesh.Extrude(new(0, 5.8f, ArchZ), Outlines.Star(0.75f), 0.16f, Sunflower);
        mesh.Mirrored(() =>
        {
            using var post = mesh.At(ArchRadius, 0, ArchZ);
            mesh.Striped([0, 3], [0.42f, 0.36f], Coral, 10);
            mesh.Ball(new(0, 3.1f, 0), 0.48f, Sunflower);
        });
    }

    private void Enclose()
    {
        // One pass for each side. The fence along z and the one along x share it, so the sign
        // picks west and the arch's end, or east and the stage's end.
        foreach (var side in (int[])[-1, 1])
        {
            Fence(new(side * Grounds.Max.X - 0.5f, Grounds.Min.Y, 1, Grounds.Height));
            Fence(new(Grounds.Min.X, side < 0 ? Grounds.Min.Y : Grounds.Max.Y, Grounds.Width, 1));
            Block("Arch", new Area(side * ArchRadius - 0.4f, ArchZ - 0.4f, 0.8f, 0.8f).Between(0, 3), Layers.Prop);
            for (var i = 0; i < 9; i++)
                Put(Greenery.Hedge, side * 17.6f, i * 4 - 18, 90);
            for (var i = 0; i < 3; i++)
                Put(Greenery.Hedge, side * (5.6f + i * 4), ArchZ);
            Put(Greenery.Tree, side * 9.5f, -18.5f, variant: 1);
            Put(Furniture.Bench, side * 6.8f, 4, side * -90, variant: 1);
            foreach (var row in Enumerable.Range(0, Strings))
                RaisePole(new(side * PoleX, 0, RowZ(row)), Accent(row));
            // Runs along the poles of one side, from the first row to the last.
            Garland(
                new(side * PoleX, PoleHeight - 0.2f, RowZ(0)),
                new(side * PoleX, PoleHeight - 0.2f, RowZ(Strings - 1))
            );
        }
    }

    private void RaisePole(Vector3 foot, Colour colour) =>
        Model(mesh =>
        {
            using var thin = mesh.Thin();
            mesh.Cone(foot, 0.2f, 0.5f, colour, 0.08f, 8);
            mesh.Rod(foot, foot + Vector3.Up * PoleHeight, 0.06f, Cream);
            mesh.Ball(foot + Vector3.Up * (PoleHeight + 0.1f), 0.16f, colour, 7);
        });
}
