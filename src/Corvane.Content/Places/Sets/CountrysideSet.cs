/*
 * Builds the land round the school: one shadowless model holds lawn, hills and woods, another the
 * houses and the trees near at hand, and Build adds clouds to what the base class makes. Woods,
 * hills and clouds are laid out round the shared point Middle. Woods and hills draw from seeded
 * random numbers, so the same draws in the same order give the same landscape.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets;

/// <summary>All that lies beyond the hedges: meadows, woods, the houses over the road, hills and clouds.</summary>
internal sealed class CountrysideSet : Set
{
    /// <summary>
    /// Just under height 0, so that a surface laid at 0 covers the lawn instead of sharing its
    /// plane.
    /// </summary>
    private const float MeadowLevel = -0.04f;

    private static readonly Vector3 Middle = new(0, 0, 10);

    /// <summary>No tree grows here: the school's grounds, and the street.</summary>
    private static readonly Area[] Cleared = [new(-38, -29, 76, 46), new(-28, 10, 60, 49), new(-130, -60, 260, 35)];

    public CountrysideSet()
        : base(Extent.Nothing)
    {
        ModelShadowless(mesh =>
        {
            // The lawn runs from -250 to 270 along z, which centres it on Middle.
            foreach (var meadow in new Area(-260, -250, 520, 520).Around(FloorPlan.Pool.Floor))
                mesh.Pave(meadow, Patterns.Lawn, 4, 45, MeadowLevel);
            ModelHills(mesh);
            PlantWoods(mesh);
        });
        Model(ModelNeighbours);
    }

    protected override float PieceSize => 30;

    public override SceneObject Build() => base.Build().With(Clouds.About(Middle));

    private static void ModelNeighbours(MeshBuilder mesh)
    {
        using var thin = mesh.Thin();
        using var coarse = mesh.Detailed(0.8f);
        for (var i = 0; i < 9; i++)
        {
            Street.House.AddTo(mesh, new(i * 10 - 38, 0, -48 - i % 2), variant: i);
            Greenery.FarTree.AddTo(mesh, new(i * 10 - 33, 0, -46.5f), variant: i, scale: 0.8f);
        }
        mesh.Mirrored(side =>
        {
            // These trees are placed by hand and don't ask Cleared: the one at (22, -23) stands
            // inside its first area.
            foreach (
                var (i, place) in (
                    (Vector2[])[new(22, -23), new(30, -21), new(38, -22), new(41, -7), new(42, 3), new(23, 17)]
                ).Index()
            )
                Greenery.Tree.AddTo(mesh, place.At(0), variant: i + side + 1, scale: 1.1f + i % 2 * 0.2f);
        });
    }

    private static void PlantWoods(MeshBuilder mesh)
    {
        var random = new Random(4);
        for (var i = 0; i < 190; i++)
        {
            // The wood ends 88 from Middle, and the nearest foot of a hill is at 150 - 54 = 96, so
            // the two don't meet.
            var distance = random.Range(38, 88);
            var place = Middle + Curves.Around(i * Curves.GoldenTurn) * distance;
            using var detail = mesh.Detailed(distance < 62 ? 1.4f : 1);
            // The back of the wood shows only between the trees before it, so it can be thinner.
            var isThinnedOut = distance > 70 && i % 2 == 0;
            // The size is drawn only for a tree that is planted. A change to Cleared or to the
            // thinning therefore shifts the draws, and so the places, of the trees that follow.
            if (!isThinnedOut && !Cleared.Any(area => area.Contains(new(place.X, place.Z))))
                (i % 3 == 1 ? Greenery.Fir : Greenery.FarTree).AddTo(
                    mesh,
                    place,
                    i * 40,
                    i % 7 == 0 ? 1 : i % 2 * 2,
                    random.Range(1, 1.6f)
                );
        }
    }

    private static void ModelHills(MeshBuilder mesh)
    {
        const int Count = 20;
        var random = new Random(9);
        for (var i = 0; i < Count; i++)
        {
            var isFar = i % 2 == 0;
            var (radius, height) = isFar
                ? (random.Range(65, 85), random.Range(30, 46))
                : (random.Range(42, 54), random.Range(13, 21));
            var (foot, top) = isFar ? (Teal, Mint.Lighter(0.2f)) : (Colour.Lerp(Grass, Leaf, 0.5f), YoungLeaf);
            using (mesh.At(Middle + Curves.Around(i / (float)Count) * (isFar ? 220 : 150)))
            using (mesh.Painted((point, _) => Colour.Lerp(foot, top, point.Y / height)))
                mesh.Lathe(
                    default,
                    [-1, height * 0.45f, height * 0.87f, height],
                    [radius, radius * 0.68f, radius * 0.33f, 0],
                    foot,
                    rows: 5
                );
        }
    }
}
