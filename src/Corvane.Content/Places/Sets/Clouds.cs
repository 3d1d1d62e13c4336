/*
 * Makes a sky of flat panels that all show one painted cloud. The mesh is modelled about the
 * origin on first use and then shared, as is the material, and About only sets it down round a
 * given point and turns it slowly.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Motion;

namespace Corvane.Content.Places.Sets;

/// <summary>A wide ring of painted clouds that drifts round a place.</summary>
internal static class Clouds
{
    private const int Count = 15;
    private const float Distance = 230;
    /// <summary>
    /// A full turn takes 1200 seconds, or 20 minutes.
    /// </summary>
    private const float DegreesPerSecond = 0.3f;

    private static readonly Colour Underside = Colour.Hex(0xD9E6FB);

    /// <summary>The x, y and radius of each puff in the picture.</summary>
    private static readonly Vector3[] Puffs =
    [
        new(70, 172, 46),
        new(440, 176, 42),
        new(142, 138, 66),
        new(372, 146, 62),
        new(236, 104, 88),
        new(312, 112, 62),
        new(196, 176, 52),
        new(296, 178, 54),
    ];

    private static readonly Lazy<Mesh> Ring = MeshBuilder.Lazy(ModelRing);
    private static readonly Material Vapour = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Transparent,
        Texture = new PaintedTexture(512, 256, canvas => Paint(new(canvas))),
    };

    public static SceneObject About(Vector3 middle) =>
        new SceneObject(
            "Clouds",
            new MeshView(Ring, Vapour),
            new Rotate { rotationSpeed = Vector3.Up * DegreesPerSecond }
        ).At(middle);

    private static void ModelRing(MeshBuilder mesh)
    {
        // The fixed seed gives the same ring each time; adding or reordering draws changes the
        // clouds that follow.
        var random = new Random(6);
        for (var i = 0; i < Count; i++)
        {
            var turn = (i + random.Range(0, 0.5f)) / Count;
            var width = random.Range(42, 72);
            // The height cycles through 54, 71, 88 and 105, so neighbours that drift close in
            // angle still differ in height. The next line mirrors every even cloud.
            using (mesh.At(Curves.Around(turn) * Distance + Vector3.Up * (54 + i * 5 % 4 * 17), turn * 360 + 180))
            using (mesh.Scaled(new Vector3(i % 2 * 2 - 1, 1, 1)))
                mesh.Panel(default, width, width * random.Range(0.36f, 0.5f), Colour.White, Area.Unit);
        }
    }

    /// <summary>
    /// All the undersides go first, or a later puff's shade would cover an earlier puff's white.
    /// The white is raised and flattened, so shade shows only below: for the puff of radius 88 it
    /// reaches y 192, the white about 166.
    /// </summary>
    private static void Paint(Easel easel)
    {
        foreach (var puff in Puffs)
            easel.Oval(puff.X, puff.Y, puff.Z * 1.15f, puff.Z, Underside);
        foreach (var puff in Puffs)
            easel.Oval(puff.X - 2, puff.Y - puff.Z * 0.16f, puff.Z * 1.06f, puff.Z * 0.86f, Colour.White);
    }
}
