using Corvane.Content.Art;
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using Corvane.Engine.Graphics;
using Corvane.Engine.Physics;
using Corvane.Game.Core;

namespace Corvane.Content.Places.Sets;

/// <summary>
/// One dressed part of the campus. Its constructor only notes what goes where, which gives the colliders at once; the
/// modelling that it notes is carried out when the scenery is first asked for.
/// </summary>
internal abstract class Set
{
    private const float FenceHeight = 8;

    private readonly List<Action<MeshBuilder>> models = [];
    private readonly List<(string Name, Spot Centre, Vector3 Size, int Layer)> solids = [];
    private readonly Lazy<(Mesh, Material)[]> scenery;

    protected Set() => scenery = new(Bake);

    /// <summary>None for a set out of doors.</summary>
    public virtual Room? Room => null;

    public IReadOnlyList<(Mesh Mesh, Material Material)> Scenery => scenery.Value;

    /// <summary>How far baked shade spreads, in metres.</summary>
    protected virtual float ShadeReach => 1.8f;

    /// <summary>The scenery is cut into squares of this size, so that what is out of sight can be left out.</summary>
    protected virtual float PieceSize => 10;

    public virtual SceneObject Build() =>
        new(
            GetType().Name,
            solids.Select(solid => new SceneObject(solid.Name, Collider.Box(solid.Size)).At(solid.Centre).OnLayer(solid.Layer))
        );

    protected void Model(Action<MeshBuilder> model) => models.Add(model);

    /// <summary>Models what throws no shadow, because it is overhead or flat on the ground.</summary>
    protected void ModelShadowless(Action<MeshBuilder> model) =>
        Model(mesh =>
        {
            using (mesh.Finished(Finishes.Shadowless))
            using (mesh.Thin())
                model(mesh);
        });

    protected void Put(Prop prop, float x, float z, float yaw = 0, int variant = 0, float scale = 1) =>
        Put(prop, new Spot(x, z, yaw), variant, scale);

    /// <summary>What stands on the ground is in a walker's way; what stands on furniture is not.</summary>
    protected void Put(Prop prop, Spot spot, int variant = 0, float scale = 1)
    {
        Model(mesh => prop.AddTo(mesh, spot, spot.Yaw, variant, scale));
        if (prop.Solid * scale is { } size && spot.Position.Y == 0)
            solids.Add((prop.Name, spot.Raised(size.Y / 2), size, Layers.Prop));
    }

    /// <summary>Stands a prop with its back to a wall, and says where that is.</summary>
    protected Spot Stand(Prop prop, WallFace wall, float along, int variant = 0, float scale = 1)
    {
        var spot = wall.At(along).Ahead((prop.Solid?.Z ?? 0) * scale / 2 + 0.05f);
        Put(prop, spot, variant, scale);
        return spot;
    }

    /// <summary>Walls throw no shadows, so neither may what hangs on the side of one that the sun would miss.</summary>
    protected void Hang(Prop prop, WallFace wall, float along, float height, int variant = 0, float scale = 1) =>
        Model(mesh =>
        {
            using (mesh.Finished(wall.IsSunny ? null : Finishes.Shadowless))
                prop.AddTo(mesh, wall.At(along, height), wall.Yaw, variant, scale);
        });

    protected void Hang(Artwork poster, WallFace wall, float along, float height, float width = 0.75f) =>
        Model(mesh =>
        {
            using (mesh.At(wall.At(along, height), Rotations.Euler(0, wall.Yaw, MathF.Sin(along * 7) * 2)))
                poster.Show(mesh, new(0, 0, 0.02f), width);
        });

    /// <summary>Strings flags from one point to another.</summary>
    protected void Garland(Vector3 from, Vector3 to) =>
        ModelShadowless(mesh =>
        {
            var swags = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / 3));
            for (var i = 0; i < swags; i++)
                Fittings.Bunting.AddTo(mesh, Vector3.Lerp(from, to, (i + 0.5f) / swags), Rotations.Heading(to - from) + 90, i * 2, Vector3.Distance(from, to) / swags / 3);
        });

    protected void Block(string name, Extent space, int layer) => solids.Add((name, new(space.Centre, 0), space.Size, layer));

    /// <summary>Keeps walkers out of an area, however they jump, without being seen or troubling the camera.</summary>
    protected void Fence(Area area) => Block("Fence", area.Between(0, FenceHeight), Layers.Default);

    /// <summary>A rounded box that is both seen and bumped into.</summary>
    protected void Mass(string name, Extent space, Colour colour, int layer = Layers.Wall)
    {
        Model(mesh => mesh.Box(space.Centre, space.Size, colour, 0.04f));
        Block(name, space, layer);
    }

    /// <summary>The buildings, which shade the ground around them.</summary>
    private static MeshBuilder Buildings()
    {
        var mesh = new MeshBuilder();
        foreach (var space in FloorPlan.Rooms.Select(room => room.Floor.Between(0, 2).Grown(WallFace.HalfThickness)))
            mesh.Block(space.Centre, space.Size, default);
        return mesh;
    }

    private (Mesh, Material)[] Bake()
    {
        var mesh = new MeshBuilder();
        foreach (var model in models)
            model(mesh);
        mesh.BakeOcclusion(ShadeReach, Room is null ? Buildings() : null);
        return
        [
            .. Enumerable
                .Range(0, mesh.TriangleCount)
                .GroupBy(triangle => (Finish: mesh.FinishOf(triangle), Square: SquareOf(triangle)))
                .Select(piece => (mesh.ToMesh(piece), piece.Key.Finish ?? Finishes.Plain)),
        ];

        Vector3 SquareOf(int triangle) => Vector3.Round(mesh.Vertices[mesh.Indices[triangle * 3]].Position.Level() / PieceSize);
    }
}
