namespace Corvane.Engine.Graphics;

/// <summary>Shows a ribbon through a list of points: a rope, a trail, a guide line on the floor.</summary>
public sealed class LineView : Component, IDrawable
{
    /// <summary>How many times wider a sharp corner may get to keep its sides parallel.</summary>
    private const float LongestMitre = 2;

    public List<Vector3> Points { get; } = [];

    /// <summary>Otherwise the points are in its object's space.</summary>
    public bool UsesWorldSpace { get; set; } = true;

    /// <summary>Otherwise it turns its face to the camera.</summary>
    public bool LiesFlat { get; set; }

    public float StartWidth { get; set; } = 0.05f;
    public float EndWidth { get; set; } = 0.05f;

    /// <summary>Gives the tint, the blending and the texture, whose x axis runs along the line.</summary>
    public Material Material { get; set; } = new();

    /// <summary>Whether the texture repeats in its own proportions; otherwise it is stretched from end to end.</summary>
    public bool Tiles { get; set; }

    /// <summary>Textures a second by which the pattern runs towards the end.</summary>
    public float ScrollSpeed { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public void Draw(DrawList list)
    {
        var length = 0f;
        for (var i = 1; i < Points.Count; i++)
            length += Vector3.Distance(Point(i - 1), Point(i));
        if (length == 0)
            return;
        var blending = Material.Blending == Blending.Opaque ? Blending.Transparent : Material.Blending;
        var style = new FlatStyle(Material.Texture, blending);
        var eye = list.Camera!.Transform.Position;
        var travelled = 0f;
        var near = Rung(0, travelled, length, eye);
        for (var i = 1; i < Points.Count; i++)
        {
            travelled += Vector3.Distance(Point(i - 1), Point(i));
            var far = Rung(i, travelled, length, eye);
            list.Effects.Quad(style, near.Left, far.Left, far.Right, near.Right);
            near = far;
        }
    }

    private Vector3 Point(int index)
    {
        var point = Points[Math.Clamp(index, 0, Points.Count - 1)];
        return UsesWorldSpace ? point : Transform.ToWorld(point);
    }

    private (FlatVertex Left, FlatVertex Right) Rung(int index, float travelled, float length, Vector3 eye)
    {
        var point = Point(index);
        var normal = LiesFlat ? Vector3.UnitY : eye - point;
        var before = Vector3.Cross(normal, point - Point(index - 1)).Normalized();
        var after = Vector3.Cross(normal, Point(index + 1) - point).Normalized();
        var across = (before + after).Normalized();
        var squareness = MathF.Max(Vector3.Dot(across, before), Vector3.Dot(across, after));
        across *= float.Lerp(StartWidth, EndWidth, travelled / length) / 2 / MathF.Max(squareness, 1 / LongestMitre);

        // Tiles are counted from the end, so that a line which is eaten up from its start keeps its pattern still.
        var tile = Material.Texture is { } texture ? StartWidth * texture.Width / texture.Height : 0;
        var u = Tiles && tile > 0 ? (travelled - length) / tile : travelled / length;
        var uv = Material.TextureOffset + new Vector2(u - (float)(Clock.Time * ScrollSpeed % 1), 0);
        return (new(point - across, uv, Material.Tint), new(point + across, uv + Vector2.UnitY, Material.Tint));
    }
}
