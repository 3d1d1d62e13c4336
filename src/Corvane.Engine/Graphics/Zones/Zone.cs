namespace Corvane.Engine.Graphics.Zones;

/// <summary>A space that can be looked out of only through its portals: a room, or all that is outdoors.</summary>
/// <param name="model">Makes its scenery, in the world's space. It is not called until the zone is first seen.</param>
public sealed class Zone(Extent space, Func<IEnumerable<(Mesh Mesh, Material Material)>> model)
{
    public Extent Space => space;
    public List<Portal> Portals { get; } = [];

    /// <summary>The part of the latest picture that it can show in, from -1 to 1 either way; none if it is unseen.</summary>
    public Area? SeenIn { get; internal set; }

    /// <summary>The views stay outside the world, so that drawing a picture never changes the game.</summary>
    internal MeshView[] Scenery =>
        field ??= [
            .. model()
                .Select(part =>
                    new SceneObject("Scenery").Add(new MeshView(part.Mesh, part.Material) { IsStill = true })
                ),
        ];
}

/// <summary>A door or window that gives a view, one way, into another zone.</summary>
/// <param name="Through">The direction in which it is looked through.</param>
public readonly record struct Portal(Extent Opening, Vector3 Through, Zone Beyond);
