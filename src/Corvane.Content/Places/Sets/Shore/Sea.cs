/*
 * Builds the sea from strips that follow one curve, ShoreAt, and keeps them moving. Build makes
 * the component first, because the objects it returns use that instance's glint material and wave
 * views, which OnFrame then changes. Bands shapes water, glints and foam alike, and SandsSet uses
 * it for damp sand. Small height steps keep the layers apart: water at 0.012, foam from 0.027 to
 * 0.033, glints at 0.042.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Engine.Graphics;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets.Shore;

/// <summary>The water of the bay: its colours, its drifting glints, and the waves that run up the sand and back.</summary>
internal sealed class Sea : Component
{
    /// <summary>Just above the sand, which goes on underneath.</summary>
    public const float Level = 0.012f;

    private const int Waves = 3;
    private const float WaveSeconds = 8;
    private const float GlintTile = 7;

    /// <summary>Metres from the shore at which a wave is born, and how far up the sand it gets.</summary>
    private static readonly (float Birth, float Reach) Run = (7, -1.1f);
    private static readonly Vector2 Drift = new(0.012f, -0.03f);

    /// <summary>From the damp sand outwards: metres from the shore, and the colour there.</summary>
    private static readonly (float Out, Colour Colour)[] Depths =
    [
        (0, Colour.Hex(0xC4EEDC)),
        (2, Colour.Hex(0x86E6DE)),
        (7, Water),
        (25, Colour.Hex(0x45B9EA)),
        (70, Colour.Hex(0x3FA6E6)),
        (450, Colour.Hex(0x4A9AE0)),
    ];

    private static readonly Artwork Glints = new(256, 256, PaintGlints, repeats: true);
    private static readonly Lazy<Mesh> Body = MeshBuilder.Lazy(mesh => Bands(mesh, Level, 5, Depths));

    private static readonly Lazy<Mesh> Sparkle = MeshBuilder.Lazy(mesh =>
    {
        // Texture coordinates come from the position on the ground, so glints keep their size
        // however far apart the columns lie.
        using (mesh.Mapped(point => new Vector2(point.X, -point.Z) / GlintTile))
            Bands(mesh, Level + 0.03f, 9, [(1, Paper.WithAlpha(0)), (5, Paper), (200, Paper.WithAlpha(0.6f))]);
    });

    private static readonly Lazy<Mesh> Foam = MeshBuilder.Lazy(mesh =>
        Bands(
            mesh,
            Level + 0.015f,
            0.25f,
            [(0, Paper), (0.28f, Paper), (0.36f, Water.Lighter(0.6f).WithAlpha(0.75f)), (2.4f, Water.WithAlpha(0))],
            scallop: 0.3f
        )
    );

    /// <summary>
    /// Takes only the texture from the artwork, so that sliding the offset each frame leaves the
    /// artwork's own material alone.
    /// </summary>
    private readonly Material glints = new()
    {
        Blending = Blending.Transparent,
        CastsShadow = false,
        Texture = Glints.Material.Texture,
    };
    /// <summary>
    /// The waves share one mesh, but each reading of Froth makes a new material. They need their
    /// own, since each has its own tint.
    /// </summary>
    private readonly MeshView[] waves = [.. Enumerable.Range(0, Waves).Select(_ => new MeshView(Foam, Froth))];

    private static Material Froth => new() { Blending = Blending.Transparent, CastsShadow = false };

    /// <summary>How far north the water begins.</summary>
    public static float ShoreAt(float east) => 10 + 0.9f * MathF.Sin(east / 6) + 0.004f * MathF.Min(east * east, 6400);

    public static SceneObject Build()
    {
        var sea = new Sea();
        return new SceneObject(
            "Sea",
            sea,
            new MeshView(Body, Finishes.Shadowless),
            new SceneObject("Glints", new MeshView(Sparkle, sea.glints))
        ).With(sea.waves.Select(wave => new SceneObject("Wave", wave)));
    }

    /// <summary>Level strips that follow the shore. The columns lie close in the middle, and far apart towards the horizon.</summary>
    public static void Bands(
        MeshBuilder mesh,
        float height,
        float step,
        (float Out, Colour Colour)[] rows,
        float scallop = 0
    )
    {
        const float Near = 45;
        // Steps above 1.5 count as 1.5, giving 60 columns; the foam's 0.25 gives 360.
        var columns = (int)(2 * Near / MathF.Min(step, 1.5f));
        // Taken before any vertex is added, because the builder may already hold others and Grid
        // must start at this strip's first.
        var first = mesh.VertexCount;
        foreach (var (distance, colour) in rows)
            for (var column = 0; column <= columns; column++)
            {
                var across = 2f * column / columns - 1;
                // The ninth power hardly matters near the middle: 0.5 gives 22.5 + 0.8, while 1
                // gives 45 + 400. The exponent must be a whole odd number, to keep the sign and
                // avoid NaN on the left half.
                var east = across * Near + MathF.Pow(across, 9) * 400;
                var north = ShoreAt(east) + distance - scallop * MathF.Abs(MathF.Sin(east * 1.3f));
                mesh.Vertex(new(east, height, north), Vector3.Up, colour);
            }
        mesh.Grid(first, columns, rows.Length - 1);
    }

    protected override void OnFrame()
    {
        glints.TextureOffset = Drift * (float)Clock.Time;
        for (var i = 0; i < Waves; i++)
        {
            // The waves are a third of a cycle apart, so one is born every 8 / 3 = 2.7 seconds.
            var age = Scalar.Repeat((float)Clock.Time / WaveSeconds + (float)i / Waves, 1);
            // The mesh already follows the shore, so this is an offset from it. The sine peaks at
            // age 0.5 / 0.62 = 0.81, where the wave is 1.1 up the sand; by age 1 it has slid back
            // to about 0.5.
            var north = float.Lerp(Run.Birth, Run.Reach, float.SinPi(age * 0.62f));
            waves[i].Transform.LocalPosition = new(0, i * 0.003f, north);
            // Invisible at age 0 and again at 1, which hides the jump from the sand back out to
            // sea.
            waves[i].Material.Tint = Colour.White.WithAlpha(
                Scalar.SmoothStep(0, 0.3f, age) * Scalar.SmoothStep(1, 0.8f, age)
            );
        }
    }

    private static void PaintGlints(Easel easel)
    {
        var random = new Random(3);
        // One glint to each cell of a 4 by 4 grid, shifted at random but kept clear of the border,
        // as the picture repeats.
        for (var i = 0; i < 16; i++)
            easel.At(
                (i % 4 + random.Range(0.3f, 0.6f)) * 64,
                (i / 4 + random.Range(0.2f, 0.8f)) * 64,
                glint => glint.Line("M-17 0q8 -9 17 0t17 0", Colour.White.WithAlpha(random.Range(0.35f, 0.85f)), 4),
                random.Range(0.5f, 1)
            );
    }
}
