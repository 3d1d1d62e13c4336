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
        var near = Across(0, eye) * StartWidth / 2;
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to, start) = (Point(i - 1), Point(i), travelled);
            var direction = (to - from).Normalized();
            travelled += Vector3.Distance(from, to);
            var far = Across(i, eye) * float.Lerp(StartWidth, EndWidth, travelled / length) / 2;
            list.Effects.Quad(
                style,
                Corner(from - near, 0),
                Corner(to - far, 0),
                Corner(to + far, 1),
                Corner(from + near, 1)
            );
            near = far;

            // Each corner is measured along the line by itself, or a mitre would shear the pattern.
            FlatVertex Corner(Vector3 position, float v) =>
                new(
                    position,
                    Material.TextureOffset + new Vector2(U(start + Vector3.Dot(position - from, direction), length), v),
                    Material.Tint
                );
        }
    }

    private Vector3 Point(int index)
    {
        var point = Points[Math.Clamp(index, 0, Points.Count - 1)];
        return UsesWorldSpace ? point : Transform.ToWorld(point);
    }

    /// <summary>From the left edge to the right one at a point, for a line one metre wide.</summary>
    private Vector3 Across(int index, Vector3 eye)
    {
        var point = Point(index);
        var normal = LiesFlat ? Vector3.Up : eye - point;
        var before = Vector3.Cross(normal, point - Point(index - 1)).Normalized();
        var after = Vector3.Cross(normal, Point(index + 1) - point).Normalized();
        var across = (before + after).Normalized();
        var squareness = MathF.Max(Vector3.Dot(across, before), Vector3.Dot(across, after));
        return across / MathF.Max(squareness, 1 / LongestMitre);
    }

    /// <summary>Tiles are counted from the end, so that a line which is eaten up from its start keeps its pattern still.</summary>
    private float U(float travelled, float length)
    {
        var tile = Material.Texture is { } texture ? StartWidth * texture.Width / texture.Height : 0;
        var u = Tiles && tile > 0 ? (travelled - length) / tile : travelled / length;
        return u - (float)(Clock.Time * ScrollSpeed % 1);
    }
}
