using System.Globalization;
using System.Text.RegularExpressions;
using Corvane.Content.Art;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Accessories;
using Corvane.Content.Cast.Bodies;
using Corvane.Desktop.Rendering;
using Corvane.Engine.Graphics;

namespace Corvane.Tests.Content.Cast;

public sealed partial class TrademarkTests
{
    /// <summary>Coach's short nose over drooping ends and the proctor's long one over curled ones.</summary>
    [Theory]
    [InlineData(0.034f, -0.035f)]
    [InlineData(0.06f, 0.035f)]
    public void A_nose_and_moustache_stand_far_enough_before_whatever_is_behind_them_for_their_outline_to_show(
        float noseLength,
        float curl
    )
    {
        var mesh = Trademarks.Moustache(Palette.Ink, Palette.Paper, noseLength, curl).Near.Value;
        var vertices = mesh
            .Vertices.Select(vertex => vertex with { Position = vertex.Position - Physique.Pupil.HeadCentre })
            .ToArray();
        var whiskers = Triangles(mesh, vertices, IsWhisker);

        // From the front, a piece's outline follows the last of its surface that still faces the eye.
        var rim = vertices.Where(vertex => vertex.Normal.Z is >= 0 and < 0.2f);
        foreach (var (place, isWhisker) in rim.Select(vertex => (vertex.Position, IsWhisker(vertex))))
        {
            var behind = Skull.Front(new(place.X, place.Y)).Z;
            if (!isWhisker)
                behind = MathF.Max(behind, FrontmostAt(whiskers, place));
            Assert.InRange(place.Z - behind, OutlineSetBack(), float.PositiveInfinity);
        }
    }

    /// <summary>Vertex colours are kept at half precision, so the hair's colour is matched closely rather than exactly.</summary>
    private static bool IsWhisker(Vertex vertex) =>
        MathF.Abs(vertex.Colour.R - Palette.Ink.R)
            + MathF.Abs(vertex.Colour.G - Palette.Ink.G)
            + MathF.Abs(vertex.Colour.B - Palette.Ink.B)
        < 0.01f;

    private static (Vector3 A, Vector3 B, Vector3 C)[] Triangles(
        Mesh mesh,
        Vertex[] vertices,
        Func<Vertex, bool> kept
    ) =>
        [
            .. mesh
                .Indices.Chunk(3)
                .Where(corners => corners.All(corner => kept(vertices[corner])))
                .Select(corners =>
                    (vertices[corners[0]].Position, vertices[corners[1]].Position, vertices[corners[2]].Position)
                ),
        ];

    /// <summary>The nearest to the eye of the triangles that cover a place, seen from straight ahead.</summary>
    private static float FrontmostAt((Vector3 A, Vector3 B, Vector3 C)[] triangles, Vector3 place)
    {
        var frontmost = float.NegativeInfinity;
        foreach (var (a, b, c) in triangles)
        {
            var area = Cross(b - a, c - a);
            if (MathF.Abs(area) < 1e-12f)
                continue;
            var (u, v) = (Cross(place - a, c - a) / area, Cross(b - a, place - a) / area);
            if (u >= 0 && v >= 0 && u + v <= 1)
                frontmost = MathF.Max(frontmost, a.Z + u * (b.Z - a.Z) + v * (c.Z - a.Z));
        }
        return frontmost;

        static float Cross(Vector3 p, Vector3 q) => p.X * q.Y - p.Y * q.X;
    }

    /// <summary>How far behind a surface its outline is drawn, as the outline shader has it.</summary>
    private static float OutlineSetBack()
    {
        using var source = typeof(ShaderLibrary).Assembly.GetManifestResourceStream("Outline")!;
        var text = new StreamReader(source).ReadToEnd();
        return float.Parse(SetBack().Match(text).Groups[1].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"const float SetBack = ([0-9.]+);")]
    private static partial Regex SetBack();
}
