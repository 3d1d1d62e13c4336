using Corvane.Engine.Graphics;

namespace Corvane.Content.Art.Kit;

/// <summary>Round shapes of striped cloth, in the given colour and cream by turns.</summary>
internal static class Canvases
{
    /// <summary>A tent's roof or wall, seen from both sides: one radius for each height, from the bottom up.</summary>
    public static void Striped(this MeshBuilder mesh, float[] heights, float[] radii, Colour colour, int stripes = 16)
    {
        for (var stripe = 0; stripe < stripes; stripe++)
        for (var row = 1; row < heights.Length; row++)
        {
            Vector3[] corners = [At(stripe, row - 1), At(stripe + 1, row - 1), At(stripe + 1, row), At(stripe, row)];
            var outwards = Curves.Around((stripe + 0.5f) / stripes) * (heights[row] - heights[row - 1]);
            var normal = (outwards + Vector3.Up * (radii[row - 1] - radii[row])).Normalized();
            mesh.Polygon(corners, normal, Stripe(stripe, colour));
            mesh.Polygon(corners, -normal, Stripe(stripe, colour));
        }

        Vector3 At(int seam, int row) => Curves.Around(seam / (float)stripes) * radii[row] + Vector3.Up * heights[row];
    }

    /// <summary>The round flaps that hang from the edge of such a roof.</summary>
    public static void Scallops(this MeshBuilder mesh, float height, float radius, Colour colour, int stripes = 16)
    {
        var (half, inset) = MathF.SinCos(MathF.PI / stripes);
        for (var stripe = 0; stripe < stripes; stripe++)
            using (mesh.At(0, height, 0, (stripe + 0.5f) * 360 / stripes))
                mesh.Flap(new(0, 0, radius * inset), radius * half, Stripe(stripe, colour));
    }

    /// <summary>Half a disc that hangs from a point and faces along z.</summary>
    public static void Flap(this MeshBuilder mesh, Vector3 top, float radius, Colour colour)
    {
        const int Sides = 6;
        var edge = new Vector3[Sides + 1];
        for (var i = 0; i <= Sides; i++)
            edge[i] =
                top + new Vector3(MathF.Cos(i * MathF.PI / Sides), -0.8f * MathF.Sin(i * MathF.PI / Sides), 0) * radius;
        mesh.Polygon(edge, Vector3.Forward, colour);
        mesh.Polygon(edge, -Vector3.Forward, colour);
    }

    public static Colour Stripe(int number, Colour colour) => number % 2 == 0 ? colour : Palette.Cream;
}
