/*
 * Models the head as a grid of bearings and drops over Skull.Skin. AllButMouth and Mouth walk the
 * same grid with opposite flags, so each cell goes to exactly one of them. Vertices are shared
 * within a part but not between the two. The parts still meet closely, because Add works out
 * position, normal and colour from the bearing and drop alone.
 */
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast.Faces;

namespace Corvane.Content.Cast.Bodies;

/// <summary>Models the head in two parts that meet without a seam, because the mouth has a picture of its own.</summary>
internal static class Heads
{
    /// <summary>
    /// Both pairs of tables must keep a bearing of 30 and a drop of 120, so that the mouth's border
    /// falls on grid lines.
    /// </summary>
    private const float MouthBearing = 30;
    private const float MouthDrop = 120;

    private static readonly float[] NearBearings = [0, 10, 20, 30, 42, 54, 66, 78, 90, 106, 126, 152, 180];
    private static readonly float[] NearDrops = [0, 18, 36, 54, 70, 84, 96, 108, 120, 130, 140, 151, 164, 180];
    private static readonly float[] FarBearings = [0, 30, 58, 88, 130, 180];
    private static readonly float[] FarDrops = [0, 36, 70, 96, 120, 138, 156, 180];
    private static readonly Colour FringeShadow = new(0.97f, 0.89f, 0.88f);

    public static void AllButMouth(MeshBuilder mesh, Colour skin) => Model(mesh, skin, FaceSheet.Eyes, mouth: false);

    public static void Mouth(MeshBuilder mesh, Colour skin) => Model(mesh, skin, FaceSheet.Mouth, mouth: true);

    private static void Model(MeshBuilder mesh, Colour skin, FaceSheet sheet, bool mouth)
    {
        var (half, drops) = mesh.IsNear ? (NearBearings, NearDrops) : (FarBearings, FarDrops);
        // Mirrors the right half without doubling 0, so 13 near bearings become 25, from -180 to
        // 180.
        float[] bearings = [.. half.Skip(1).Reverse().Select(bearing => -bearing), .. half];
        var corners = new Dictionary<(int, int), int>();
        for (var row = 0; row < drops.Length - 1; row++)
        for (var column = 0; column < bearings.Length - 1; column++)
        {
            // The sum is twice the cell's middle bearing: 20 to 30 gives 50, under 60 and so
            // mouth, while 30 to 42 gives 72 and is not.
            var isMouth =
                drops[row] >= MouthDrop && MathF.Abs(bearings[column] + bearings[column + 1]) < 2 * MouthBearing;
            if (isMouth == mouth)
                mesh.Face(
                    Corner(column, row),
                    Corner(column + 1, row),
                    Corner(column + 1, row + 1),
                    Corner(column, row + 1)
                );
        }

        int Corner(int column, int row)
        {
            if (!corners.TryGetValue((column, row), out var index))
                corners[(column, row)] = index = Add(mesh, bearings[column], drops[row], skin, sheet);
            return index;
        }
    }

    private static int Add(MeshBuilder mesh, float bearing, float drop, Colour skin, FaceSheet sheet)
    {
        var point = Skull.Skin(bearing, drop);
        // At the crown and chin every bearing is the same point, so the sideways slope would
        // vanish. The normal is measured 2 degrees away instead.
        var inner = Math.Clamp(drop, 2, 178);
        var normal = Vector3.Cross(
            Skull.Skin(bearing, inner + 1) - Skull.Skin(bearing, inner - 1),
            Skull.Skin(bearing + 1, inner) - Skull.Skin(bearing - 1, inner)
        );
        // The shadow is a band round the whole head: it grows from height 0.01 to 0.08, is full up
        // to 0.1 and is gone by 0.2. At 0.15 it is half strength.
        var colour = Colour.Lerp(
            skin,
            skin * FringeShadow,
            MathF.Min(Scalar.SmoothStep(0.01f, 0.08f, point.Y), Scalar.SmoothStep(0.2f, 0.1f, point.Y))
        );
        return mesh.Vertex(point, normal, colour, sheet.Uv(point));
    }
}
