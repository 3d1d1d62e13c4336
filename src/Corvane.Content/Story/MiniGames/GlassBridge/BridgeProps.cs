/*
 * Models the panes, the ball pit and the two towers with their rails, and makes the glass
 * materials. The pit and the frame take the number of rows and get their measurements from Bridge,
 * so they line up with the tiles as long as both use the same constants. The pane does not depend
 * on the rows, and its mesh is shared. Both towers come from one method, the far one turned round
 * and given an arch.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Engine.Graphics;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Story.MiniGames.GlassBridge;

/// <summary>The glass, the ball pit and the science club's frame. A prop's variant is the bridge's number of rows.</summary>
internal static class BridgeProps
{
    /// <summary>
    /// BridgeGame sizes the tile's colliders with it too, so glass and collision change together.
    /// </summary>
    public const float PaneThickness = 0.08f;

    private const float BallSpacing = 0.37f;

    private static readonly Lazy<Mesh> PaneMesh = MeshBuilder.Lazy(ModelPane);

    public static Prop BallPit { get; } = new(ModelPit);
    public static Prop ScienceFrame { get; } = new(ModelFrame);

    /// <summary>
    /// Each read makes a new material, so code that wants to recognise a lit tile must compare with
    /// the instance given to the path.
    /// </summary>
    public static Material Lit =>
        new()
        {
            Shading = Shading.Unlit,
            Tint = new(1.35f, 1, 0.2f),
            CastsShadow = false,
        };

    public static Material Clear(Colour tint) =>
        new()
        {
            Shading = Shading.Unlit,
            Blending = Blending.Transparent,
            Tint = tint.WithAlpha(0.86f),
            CastsShadow = false,
        };

    /// <summary>Its top is at its origin.</summary>
    public static SceneObject Pane(Material glass) => new("Pane", new MeshView(PaneMesh, glass));

    private static void ModelPane(MeshBuilder mesh)
    {
        const float Size = Bridge.TileSize;
        // The centre is half a thickness down, which puts the upper face at zero, where the
        // collider's is.
        mesh.Box(new(0, -PaneThickness / 2, 0), new(Size, PaneThickness, Size), Colour.Hex(0xD5E2FA), 0.03f);
        // Four bright strips, one along each side. They float 0.004 above the glass, since faces
        // in the same plane would flicker.
        foreach (var yaw in (float[])[0, 90, 180, 270])
            using (mesh.At(0, 0.004f, 0, yaw))
                mesh.Patch(new(0, 0, Size / 2 - 0.04f), Size - 0.04f, 0.05f, Colour.White * 1.6f);
        using var glint = mesh.At(0, 0.004f, 0, 40);
        mesh.Patch(new(-0.16f, 0, 0), 0.15f, 0.8f, Colour.White * 1.25f);
        mesh.Patch(new(0.02f, 0, 0), 0.05f, 0.9f, Colour.White * 1.25f);
    }

    private static void ModelPit(MeshBuilder mesh, int rows)
    {
        const float Half = Bridge.PitWidth / 2;
        const float Depth = Bridge.PitDepth;
        // The towers stand centred on the two ends, so half a platform is taken off at each end
        // and the pit fills the space between their inner edges.
        var (middle, length) = (Bridge.LengthOf(rows) / 2, Bridge.LengthOf(rows) - Bridge.PlatformSize.Y);
        using var plain = mesh.Detailed(1 / mesh.Detail);
        using var centre = mesh.At(0, 0, middle);
        // The balls form a single layer near the top; this dark sheet just under their centres
        // closes the gaps, so the empty space below is not seen.
        mesh.Patch(new(0, Depth - 0.2f, 0), Bridge.PitWidth, length, Lilac.Shaded(0.3f));
        for (var i = 0; i < rows; i++)
        {
            // Centres the pads in equal shares of the length: with 4 rows they lie at -0.375,
            // -0.125, 0.125 and 0.375 of it, and meet end to end.
            var pad = new Vector3(Half, Depth / 2, length * ((i + 0.5f) / rows - 0.5f));
            mesh.Mirrored(() => mesh.Box(pad, new(0.36f, Depth, length / rows), i % 2 == 0 ? Blazer : Locker, 0.12f));
        }
        foreach (var end in (int[])[-1, 1])
            mesh.Box(new(0, Depth / 2, end * length / 2), new(Bridge.PitWidth + 0.3f, Depth, 0.3f), Blazer, 0.12f);
        // Seeded with the rows, so a pit of the same size gets the same scatter whenever it is
        // modelled.
        var scatter = new Random(rows);
        // The margins keep the balls off the padding. Across, the pad covers 0.18 inside the edge,
        // and starting at 0.36 leaves another 0.18 for the first ball.
        for (var z = 0.3f - length / 2; z < length / 2 - 0.2f; z += BallSpacing)
        for (var x = 0.36f - Half; x < Half - 0.25f; x += BallSpacing)
            mesh.Ball(
                new Vector3(x, Depth - 0.16f, z) + scatter.InsideSphere() * 0.11f,
                0.18f,
                scatter.Pick(Accents),
                sides: 7
            );
    }

    private static void ModelFrame(MeshBuilder mesh, int rows)
    {
        const float Height = Bridge.UsualHeight;
        // Places the rails 0.05 outside the outer edge of the tiles.
        const float Edge = Bridge.TileAside + Bridge.TileSize / 2 + 0.05f;
        var length = Bridge.LengthOf(rows);
        ModelTower(mesh, Sunflower);
        // Half a turn makes the far tower's ladder point away from the bridge, as the near one's
        // does.
        using (mesh.At(0, 0, length, 180))
        {
            ModelTower(mesh, Coral);
            ModelAtomArch(mesh);
        }
        foreach (var x in (float[])[-Edge, Edge])
            mesh.Rod(new(x, Height - 0.1f, 0.9f), new(x, Height - 0.1f, length - 0.9f), 0.05f, Cream);
        // Joints sit midway between neighbouring rows, so there is one fewer than there are rows:
        // 4 rows have 3 on each side.
        for (var row = 0; row < rows - 1; row++)
        {
            var joint = new Vector3(Edge, Height - 0.1f, Bridge.RowAt(row) + Bridge.RowSpacing / 2);
            mesh.Mirrored(() => mesh.Ball(joint, 0.11f, Accent(row), 6));
        }
    }

    private static void ModelTower(MeshBuilder mesh, Colour colour)
    {
        const float Height = Bridge.UsualHeight;
        const int Rungs = 6;
        var (width, depth) = (Bridge.PlatformSize.X, Bridge.PlatformSize.Y);
        // The column ends at 0.16 below the top and the deck's slab begins at 0.2 below it, so
        // they overlap by 0.04 and leave no gap.
        mesh.Box(new(0, Height / 2 - 0.08f, 0), new(width - 0.2f, Height - 0.16f, depth - 0.2f), Teal, 0.08f);
        mesh.Box(new(0, Height - 0.1f, 0), new(width, 0.2f, depth), colour, 0.08f);
        mesh.Ring(new(0, Height + 0.005f, 0), 0.5f, 0.6f, Cream, 16);
        mesh.Mirrored(() =>
        {
            using (mesh.At(width / 2 - 0.09f, Height / 2 - 0.1f, 0, 90))
                mesh.Extrude(default, Outlines.Star(0.55f), 0.04f, Butter);
            mesh.Rod(new(0.35f, 0, -depth / 2 - 0.5f), new(0.35f, Height, -depth / 2), 0.04f, Cream);
        });
        // Starts at 1 and stops before 6, which gives five rungs at sixths of the ladder's slope
        // and none at its foot or top.
        for (var i = 1; i < Rungs; i++)
        {
            var rung = Vector3.Lerp(new(0.35f, 0, -depth / 2 - 0.5f), new(0.35f, Height, -depth / 2), (float)i / Rungs);
            mesh.Rod(rung, rung with { X = -rung.X }, 0.03f, Coral);
        }
    }

    private static void ModelAtomArch(MeshBuilder mesh)
    {
        // Inside the far tower's turned frame, -0.8 lies beyond the tower's middle, on the
        // ladder's side.
        using var deck = mesh.At(0, Bridge.UsualHeight, -0.8f);
        mesh.Mirrored(() => mesh.Tube(new(1.25f, 0, 0), new(1.4f, 2.2f, 0), new(0.3f, 2.2f, 0), [0.06f], Cream));
        using var nucleus = mesh.At(0, 2.25f, 0);
        mesh.Ball(default, 0.18f, Coral);
        // The orbits are turned by 0, 60 and 120 degrees; a further 60 would repeat the first
        // one's line.
        for (var orbit = 0; orbit < 3; orbit++)
            using (mesh.Turned(0, 0, orbit * 60))
            using (mesh.Turned(25, 0, 0))
                mesh.Torus(default, 0.52f, 0.03f, Accent(orbit + 1), 14, 4);
    }
}
