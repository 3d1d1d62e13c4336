/*
 * Models the open-air stage and its two runs of lamps. The constructor adds the solid floor, the
 * painted backdrop, the rigging and the blocks, and Build adds the footlights and the crown of
 * bulbs. OnRainbow describes the arc from which bands, rays and the upper bulbs are taken, so a
 * change there moves them together. Depths are reckoned from Front and Back, with the audience on
 * the side of lower z.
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

/// <summary>The open-air stage: boards, a painted rainbow behind them, and the rigging between two towers.</summary>
internal sealed class StageSet : Set
{
    public const float Height = 0.6f;
    public const float Front = 10;
    /// <summary>
    /// Midway between the two trusses, at 10.6 and 15.2. It is a plain number, so it must be
    /// changed by hand if Front or Back moves.
    /// </summary>
    public const float RiggingZ = 12.9f;
    private const float TowerX = 8.6f;

    private const float TrussHeight = 8.4f;
    private const float Back = 16;
    private const float RainbowRadius = 5.4f;
    private const float BandWidth = 0.35f;
    private const int Rays = 12;

    private static readonly Area Boards = new(-8, Front, 16, Back - Front);
    /// <summary>
    /// The first pool is raised to Height to lie on the boards, and the second falls on the ground
    /// before the stage.
    /// </summary>
    private static readonly Lamps Footlights = new(
        Lamps.Along(24, t => new((t - 0.5f) * Boards.Width, Height - 0.12f, Front - 0.08f)),
        0.075f,
        (new(0, Height, 13), 9),
        (new(0, 0, 8), 12)
    );
    /// <summary>
    /// The second half follows the front truss, 0.15 below it, and shares its depth of Front + 0.6
    /// with ModelRigging.
    /// </summary>
    private static readonly Lamps Crown = new(
        Lamps
            .Along(25, t => OnRainbow(t, RainbowRadius) - Vector3.Forward * 0.25f)
            .Concat(Lamps.Along(27, t => new((t * 2 - 1) * TowerX, TrussHeight - 0.15f, Front + 0.6f))),
        0.12f
    );

    public StageSet()
        : base(Extent.Nothing)
    {
        Mass("Stage", Boards.Between(0, Height), Lilac.Shaded(0.3f), Layers.Prop);
        // The planks lie 0.005 over the top of the solid stage, so that the two surfaces don't
        // coincide.
        Model(mesh => mesh.Pave(Boards, Patterns.Planks, 3, 1, Height + 0.005f));
        ModelShadowless(ModelBackdrop);
        ModelShadowless(ModelRigging);
        foreach (var side in (int[])[-1, 1])
        {
            Put(Funfair.Balloons, new Spot(side * 7.4f, Back - 0.4f, 0).Raised(Height), side + 1, 1.3f);
            Put(Greenery.FlowerBed, side * 5, Front - 0.7f, variant: side + 1);
            Block("Tower", new Area(side * TowerX - 1, Front + 0.4f, 2, 4.4f).Between(0, 1), Layers.Prop);
        }
    }

    protected override MeshBuilder? Surroundings => null;

    /// <summary>
    /// Low needs make the stage the first part of the fair to light up, before the midway's 0.2.
    /// </summary>
    public override SceneObject Build() => base.Build().With(Footlights.Build(needs: 0.05f), Crown.Build(needs: 0.12f));

    /// <summary>
    /// Runs from the right foot (t = 0) over the top (0.5) to the left foot (1), stretched by 1.2
    /// sideways. At radius 5.4 the feet are at 6.48 on either side, within the boards, and the top
    /// is at 6.
    /// </summary>
    private static Vector3 OnRainbow(float t, float radius) =>
        new(MathF.Cos(t * MathF.PI) * radius * 1.2f, Height + MathF.Sin(t * MathF.PI) * radius, Back);

    private static void ModelBackdrop(MeshBuilder mesh)
    {
        Colour[] rainbow = [Coral, Tangerine, Sunflower, Mint, Sky, Lilac];
        // Bands are laid from the outside inwards: coral covers 5.05 to 5.4, and lilac ends at 5.4
        // - 6 * 0.35 = 3.3. The rays fill what is left, so another colour shortens them.
        foreach (var (i, colour) in rainbow.Index())
            Band(RainbowRadius - (i + 1) * BandWidth, BandWidth, colour);
        for (var ray = 0; ray < Rays; ray++)
            Ray(ray, RainbowRadius - rainbow.Length * BandWidth, Blossom.Lighter(ray % 2 == 0 ? 0.15f : 0.5f));
        mesh.Mirrored(() =>
        {
            for (var puff = 0; puff < 4; puff++)
                mesh.Ellipsoid(
                    new(3.9f + puff * 0.85f, Height + 0.35f + puff % 2 * 0.4f, Back - 0.25f),
                    new(0.85f, 0.75f, 0.2f),
                    Cream,
                    sides: 14
                );
        });
        mesh.Extrude(new(0, Height + 2.5f, Back - 0.1f), Outlines.Star(0.7f), 0.12f, Sunflower);
        // Twenty flaps at steps of 0.8, from -7.6 to 7.6, cover the stage's whole front of 16.
        for (var i = 0; i < 20; i++)
            mesh.Flap(new(i * 0.8f - 7.6f, Height - 0.02f, Front - 0.02f), 0.4f, Canvases.Stripe(i, Coral));

        void Band(float inner, float width, Colour colour) =>
            mesh.Surface(24, 1, colour, (u, v) => OnRainbow(u, inner + v * width), side: Side.Both);

        void Ray(int number, float length, Colour colour) =>
            mesh.Surface(2, 1, colour, (u, v) => OnRainbow((number + u) / Rays, v * length), side: Side.Both);
    }

    private static void ModelRigging(MeshBuilder mesh)
    {
        foreach (var z in (float[])[Front + 0.6f, Back - 0.8f])
        {
            Truss(mesh, new(-TowerX, TrussHeight, z), new(TowerX, TrussHeight, z), Vector3.Up);
            // The towers rise 0.5 past TrussHeight to end level with the upper rod of the cross
            // truss. Only the right one is described, and its second rod lies outwards.
            mesh.Mirrored(() => Truss(mesh, new(TowerX, 0, z), new(TowerX, TrussHeight + 0.5f, z), Vector3.Right));
        }
        mesh.Mirrored(() =>
        {
            // Set over the middle of the tower's width of 0.5 and between front and back, so that
            // one roof of radius 2.8 covers both uprights, each 2.3 away.
            using var roof = mesh.At(TowerX + 0.25f, TrussHeight + 0.5f, RiggingZ);
            mesh.Striped([0, 0.7f, 1.9f], [2.8f, 1.2f, 0.05f], Sky, 12);
            mesh.Scallops(0, 2.8f, Sky, 12);
            mesh.Ball(new(0, 2, 0), 0.2f, Gold);
        });
        for (var i = 0; i < 6; i++)
            using (mesh.At(new(i * 2.4f - 6, TrussHeight - 0.1f, Back - 0.8f), Rotations.Euler(-155, 0, 0)))
                mesh.Cone(default, 0.14f, 0.55f, Accent(i), 0.3f, 8);
    }

    private static void Truss(MeshBuilder mesh, Vector3 from, Vector3 to, Vector3 across)
    {
        const float Width = 0.5f;
        // Rounded down, then stretched to fit: a length of 17.2 gives 34 bays, each a little over
        // 0.5. Below 0.5 there are none, and just the two long rods remain.
        var bays = (int)(Vector3.Distance(from, to) / Width);
        mesh.Rod(from, to, 0.06f, Cream, 4);
        mesh.Rod(from + across * Width, to + across * Width, 0.06f, Cream, 4);
        for (var i = 0; i < bays; i++)
            mesh.Rod(Joint(i), Joint(i + 1), 0.03f, Sky, 4);

        // Even joints lie on the first rod and odd ones on the second, which makes the zigzag. The
        // direction across must have length 1 for them to meet the second rod.
        Vector3 Joint(int i) => Vector3.Lerp(from, to, i / (float)bays) + across * (i % 2 * Width);
    }
}
