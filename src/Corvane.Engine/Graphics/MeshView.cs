namespace Corvane.Engine.Graphics;

/// <summary>Shows a mesh where its object is. The mesh is asked for only when it is first drawn.</summary>
public sealed class MeshView(Lazy<Mesh> mesh, Material? material = null) : Component, IDrawable
{
    public MeshView(Mesh mesh, Material? material = null)
        : this(new Lazy<Mesh>(mesh), material) { }

    public Lazy<Mesh> Mesh { get; set; } = mesh;

    /// <summary>A coarser mesh for when the object is small in the picture.</summary>
    public Lazy<Mesh>? FarMesh { get; set; }

    public Material Material { get; set; } = material ?? new();

    /// <summary>The bones that bend the mesh, if it is a skinned one.</summary>
    public Skin? Skin { get; set; }

    /// <summary>A promise that it never moves, which lets its shadow be drawn once.</summary>
    public bool IsStill { get; set; }

    /// <summary>When it is only seen through a door: the part of the picture, from -1 to 1 either way, that the door fills.</summary>
    public Area? SeenIn { get; internal set; }

    public void Draw(DrawList list) => list.Meshes.Add(this);
}
