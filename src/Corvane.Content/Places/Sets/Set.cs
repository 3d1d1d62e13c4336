using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using Corvane.Engine.Graphics;
using Corvane.Engine.Physics;
using Corvane.Game.Core;

namespace Corvane.Content.Places.Sets;

/// <summary>
/// One dressed part of a place. Its constructor only notes what goes where, which gives the colliders at once; the
/// modelling that it notes is carried out when the scenery is first asked for.
/// </summary>
internal abstract class Set
{
    private const float FenceHeight = 8;

    /// <summary>A prop this wide and tall could swallow the camera, so it counts as a wall.</summary>
    private static readonly Vector2 Bulky = new(0.58f, 1.8f);

    /// <summary>What lies farther out than this shares the outermost pieces.</summary>
    private static readonly Vector3 Outskirts = new(60, 0, 60);

    private readonly List<Action<MeshBuilder>> models = [];
    private readonly List<(string Name, Spot Centre, Vector3 Size, int Layer)> solids = [];
    private readonly Lazy<(Mesh, Material)[]> scenery;

    /// <param name="zone">The space from which it is seen directly; an empty one for what shows from all sides.</param>
    protected Set(Extent zone) => (Zone, scenery) = (zone, new(Bake));

    public Extent Zone { get; }

    public IReadOnlyList<(Mesh Mesh, Material Material)> Scenery => scenery.Value;

    /// <summary>How far baked shade spreads, in metres.</summary>
    protected virtual float ShadeReach => 1.8f;

    /// <summary>The scenery is cut into squares of this size, so that what is out of sight can be left out.</summary>
    protected virtual float PieceSize => 10;

    /// <summary>What shades the set without being part of it.</summary>
    protected virtual MeshBuilder? Surroundings => this is RoomSet ? null : Buildings();

    public virtual SceneObject Build() =>
        new(
            GetType().Name,
            solids.Select(solid =>
                new SceneObject(solid.Name, Collider.Box(solid.Size)).At(solid.Centre).OnLayer(solid.Layer)
            )
        );

    /// <summary>Whether a prop that reaches up to a point may throw a shadow.</summary>
    protected virtual bool ThrowsShadow(Vector3 top) => true;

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
        var finish = ThrowsShadow(spot.Raised((prop.Solid?.Y ?? 0) * scale)) ? null : Finishes.Shadowless;
        Model(mesh =>
        {
            using (mesh.Finished(finish))
                prop.AddTo(mesh, spot, spot.Yaw, variant, scale);
        });
        if (prop.Solid is not { } size || spot.Position.Y > 0)
            return;
        var layer = size.X >= Bulky.X && size.Y >= Bulky.Y ? Layers.Wall : Layers.Prop;
        solids.Add((prop.Name, spot.Raised(size.Y * scale / 2), size * scale, layer));
    }

    /// <summary>Strings flags from one point to another.</summary>
    protected void Garland(Vector3 from, Vector3 to) =>
        ModelShadowless(mesh =>
        {
            var swags = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / 3));
            for (var i = 0; i < swags; i++)
                Fittings.Bunting.AddTo(
                    mesh,
                    Vector3.Lerp(from, to, (i + 0.5f) / swags),
                    Rotations.Heading(to - from) + 90,
                    i * 2,
                    Vector3.Distance(from, to) / swags / 3
                );
        });

    protected void Block(string name, Extent space, int layer) =>
        solids.Add((name, new(space.Centre, 0), space.Size, layer));

    /// <summary>Keeps walkers out of an area, however they jump, without being seen or troubling the camera.</summary>
    protected void Fence(Area area) => Block("Fence", area.Between(0, FenceHeight), Layers.Default);

    /// <summary>A rounded box that is both seen and bumped into.</summary>
    protected void Mass(string name, Extent space, Colour colour, int layer = Layers.Wall)
    {
        Model(mesh => mesh.Box(space.Centre, space.Size, colour, 0.04f));
        Block(name, space, layer);
    }

    protected void BrickMass(string name, Extent space)
    {
        Model(mesh => mesh.Brickwork(space));
        Block(name, space, Layers.Wall);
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
        mesh.BakeOcclusion(ShadeReach, Surroundings);
        return
        [
            .. Enumerable
                .Range(0, mesh.TriangleCount)
                .GroupBy(triangle => (Finish: mesh.FinishOf(triangle), Square: SquareOf(triangle)))
                .Select(piece => (mesh.ToMesh(piece), piece.Key.Finish ?? Finishes.Plain)),
        ];

        Vector3 SquareOf(int triangle) =>
            Vector3.Round(
                Vector3.Clamp(mesh.Vertices[mesh.Indices[triangle * 3]].Position, -Outskirts, Outskirts) / PieceSize
            );
    }
}
