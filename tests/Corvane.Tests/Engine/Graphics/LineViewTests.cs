/*
 * Draws one flat line with a right-angled corner and checks the vertices that the draw list
 * collects for it, both their places and their texture coordinates.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Tests.Engine.Graphics;

public sealed class LineViewTests : HostedTest
{
    [Fact]
    public void A_flat_line_keeps_its_width_round_a_corner_and_tiles_its_texture_by_length()
    {
        var material = new Material { Texture = new PaintedTexture(16, 8, _ => { }) };
        var line = new LineView
        {
            LiesFlat = true,
            Tiles = true,
            StartWidth = 1,
            EndWidth = 1,
            Material = material,
        };
        line.SetPoints(new(0, 0, 0), new(0, 0, 4), new(4, 0, 4));
        var camera = new Camera();
        new SceneObject("Line", line, camera).Spawn();
        var picture = new DrawList();

        picture.Collect(camera);

        var corners = picture.Effects.Vertices.ToArray();
        // Half the width lies on each side, and the two legs share a mitred corner: (-0.5, 4.5)
        // outside and (0.5, 3.5) inside. Distinct drops the corners that triangles have in common.
        Assert.Equal(
            [(-0.5f, 0), (-0.5f, 4.5f), (0.5f, 0), (0.5f, 3.5f), (4, 3.5f), (4, 4.5f)],
            corners
                .Select(corner => (MathF.Round(corner.Position.X, 3), MathF.Round(corner.Position.Z, 3)))
                .Distinct()
                .Order()
        );
        // The texture is twice as wide as high, so a tile on a line of width 1 is 2 long. The line
        // is 8 long, so its start has u = -4.
        Assert.All(corners[..6], corner => Assert.Equal((corner.Position.Z - 8) / 2, corner.Uv.X, 0.001f));
        Assert.Equal(4, corners.Max(corner => corner.Uv.X) - corners.Min(corner => corner.Uv.X));
    }
}
