using System.Runtime.InteropServices;
using Corvane.Engine.Graphics;

namespace Corvane.Content.Art.Kit;

/// <summary>
/// Gathers shapes into one mesh. Placement, paint and bones are scoped: <c>using (mesh.At(0, 1, 0)) mesh.Box(...)</c>.
/// The shapes themselves are in <see cref="Boxes"/>, <see cref="Rounds"/>, <see cref="Tubes"/> and <see cref="Flats"/>.
/// </summary>
/// <param name="detail">Scales the segment counts of curved shapes: 1 for near models, about 0.55 for far ones.</param>
internal sealed class MeshBuilder(float detail = 1)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Pen> pens = [];
    private Pen pen = new(Matrix4x4.Identity, Matrix4x4.Identity, detail);

    public float Detail => pen.Detail;
    public int VertexCount => vertices.Count;
    public int TriangleCount => indices.Count / 3;

    /// <summary>From the space that shapes are given in to the mesh's own.</summary>
    public Matrix4x4 Placement => pen.Placement;

    internal Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    internal ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>A mesh that is modelled when it is first asked for, on whichever thread asks.</summary>
    public static Lazy<Mesh> Lazy(Action<MeshBuilder> model, float detail = 1) =>
        new(() =>
        {
            var mesh = new MeshBuilder(detail);
            model(mesh);
            return mesh.ToMesh();
        });

    public Scope At(float x, float y, float z, float yaw = 0) => At(new Vector3(x, y, z), yaw);

    public Scope At(Vector3 position, float yaw = 0) => At(position, Rotations.Yaw(yaw));

    public Scope At(Vector3 position, Quaternion rotation) =>
        Placed(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    /// <summary>Turns what follows by Euler angles in degrees.</summary>
    public Scope Turned(float x, float y, float z) => At(Vector3.Zero, Rotations.Euler(x, y, z));

    public Scope Scaled(float factor) => Scaled(new Vector3(factor));

    public Scope Scaled(Vector3 factors) => Placed(Matrix4x4.CreateScale(factors));

    public Scope Placed(Matrix4x4 matrix)
    {
        var placement = matrix * pen.Placement;
        Matrix4x4.Invert(placement, out var inverse);
        return Use(pen with { Placement = placement, NormalPlacement = Matrix4x4.Transpose(inverse) });
    }

    /// <summary>Models once as given (side 1), and once mirrored in x (side -1).</summary>
    public void Mirrored(Action<int> model)
    {
        model(1);
        using (Scaled(new Vector3(-1, 1, 1)))
            model(-1);
    }

    public void Mirrored(Action model) => Mirrored(_ => model());

    /// <summary>Recolours each vertex from its position as given to the shape and the colour it would have had.</summary>
    public Scope Painted(Func<Vector3, Colour, Colour> paint) => Use(pen with { Paint = paint });

    /// <summary>Gives each vertex texture coordinates from its position as given to the shape.</summary>
    public Scope Mapped(Func<Vector3, Vector2> uv) => Use(pen with { Map = uv });

    /// <summary>Gives each vertex its bones from its position in the finished mesh.</summary>
    public Scope Skinned(Func<Vector3, BoneBlend> bones) => Use(pen with { Bones = bones });

    public Scope OnBone(int bone) => Skinned(_ => new((byte)bone));

    public Scope Detailed(float factor) => Use(pen with { Detail = pen.Detail * factor });

    /// <summary>What follows neither gives nor takes baked shade, which blotches on leaves, rods and frames.</summary>
    public Scope Thin() => Use(pen with { IsThin = true });

    /// <summary>Marks what follows as needing a material of its own; props and places draw it as a separate mesh.</summary>
    public Scope Finished(Material? finish) => Use(pen with { Finish = finish });

    /// <summary>A segment count scaled by the detail.</summary>
    public int Segments(int atFullDetail, int least) =>
        Math.Max(Math.Min(least, atFullDetail), (int)MathF.Round(atFullDetail * Detail));

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Colour colour, Vector2? uv = null)
    {
        var placed = Vector3.Transform(position, pen.Placement);
        var facing = Vector3.TransformNormal(normal, pen.NormalPlacement);
        vertices.Add(
            new(
                placed,
                facing.LengthSquared() > 1e-30f ? Vector3.Normalize(facing) : Vector3.Up,
                pen.Paint?.Invoke(position, colour) ?? colour,
                uv ?? pen.Map?.Invoke(position) ?? default,
                Bones: pen.Bones?.Invoke(placed) ?? default
            )
        );
        pens.Add(pen);
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices, in any order, into a triangle that faces the way their normals do.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        // The poles of round shapes and the tips of tubes give triangles without area.
        if (facing.LengthSquared() < 1e-16f)
            return;
        if (Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) < 0)
            (b, c) = (c, b);
        indices.AddRange(a, b, c);
    }

    /// <summary>Joins four vertices that go round the edge.</summary>
    public void Face(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins the vertices from <paramref name="first"/> on, which were added row by row, into a sheet.</summary>
    public void Grid(int first, int columns, int rows)
    {
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var corner = first + row * (columns + 1) + column;
            Face(corner, corner + 1, corner + columns + 2, corner + columns + 1);
        }
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    /// <summary>A mesh of some of the triangles, which are counted from 0.</summary>
    public Mesh ToMesh(IEnumerable<int> triangles)
    {
        var renumbered = new Dictionary<int, int>();
        var (kept, corners) = (new List<Vertex>(), new List<int>());
        foreach (var triangle in triangles)
        foreach (var index in Indices.Slice(triangle * 3, 3))
        {
            if (renumbered.TryAdd(index, kept.Count))
                kept.Add(vertices[index]);
            corners.Add(renumbered[index]);
        }
        return new([.. kept], [.. corners]);
    }

    internal bool IsThin(int vertex) => pens[vertex].IsThin;

    internal Material? FinishOf(int triangle) => pens[indices[triangle * 3]].Finish;

    private Scope Use(Pen next)
    {
        var previous = pen;
        pen = next;
        return new(this, previous);
    }

    /// <summary>Puts the builder back as it was when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder builder;
        private readonly Pen previous;

        internal Scope(MeshBuilder builder, Pen previous) => (this.builder, this.previous) = (builder, previous);

        public void Dispose() => builder.pen = previous;
    }

    internal sealed record Pen(Matrix4x4 Placement, Matrix4x4 NormalPlacement, float Detail)
    {
        public bool IsThin { get; init; }
        public Material? Finish { get; init; }
        public Func<Vector3, Colour, Colour>? Paint { get; init; }
        public Func<Vector3, Vector2>? Map { get; init; }
        public Func<Vector3, BoneBlend>? Bones { get; init; }
    }
}
