/*
 * Builds a dance floor and animates it from the Metronome's beat count. Build hangs the tiles,
 * beams and speakers under one object together with the component, and OnFrame then recolours,
 * turns and scales them. Meshes are static and shared between floors, while materials and scene
 * objects belong to one floor. A group's index links its tile mesh, glow, lamp and beam, so these
 * have to keep the same order.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places;
using Corvane.Engine.Graphics;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Story.MiniGames.Dancing;

/// <summary>A floor of lit tiles between two loudspeakers, under sweeping beams. All of it keeps the beat. It faces along z.</summary>
internal sealed class DanceFloor : Component
{
    private const int Groups = 4;
    private const float Tile = 0.8f;
    private const float LampHeight = 4.2f;

    private static readonly Lazy<Mesh>[] Tiles = [.. Enumerable.Range(0, Groups).Select(TilesOf)];

    private static readonly Lazy<Mesh> Beam = MeshBuilder.Lazy(mesh =>
    {
        // Fades the cone downwards: alpha is 0.5 at the lamp and about 0.01 at the foot, 5.4
        // below.
        using (mesh.Painted((point, _) => Colour.White.WithAlpha(0.5f + point.Y * 0.09f)))
            mesh.Lathe(default, [-5.4f, 0], [0.95f, 0.1f], Colour.White, rows: 3);
    });

    private static readonly Prop Rigging = new(mesh =>
    {
        mesh.Box(default, new(7.4f, 0.03f, 5.8f), Ink, 0.01f);
        mesh.Rod(new(-4, LampHeight, -2.8f), new(4, LampHeight, -2.8f), 0.07f, Chrome);
        mesh.Mirrored(() => mesh.Rod(new(4, 0, -2.8f), new(4, LampHeight, -2.8f), 0.07f, Chrome));
        for (var i = 0; i < Groups; i++)
            mesh.Ball(LampAt(i), 0.2f, Accent(i));
    });

    private static readonly Prop Loudspeaker = new(mesh =>
    {
        mesh.Box(new(0, 0.8f, 0), new(0.9f, 1.6f, 0.7f), Navy, 0.09f);
        foreach (var (height, radius) in ((float, float)[])[(0.5f, 0.32f), (1.2f, 0.2f)])
            using (mesh.At(new(0, height, 0.35f), Rotations.Euler(90, 0, 0)))
            {
                mesh.Torus(default, radius, 0.04f, Sunflower);
                mesh.Ellipsoid(default, new(radius, 0.03f, radius), Ink);
                mesh.Ball(default, radius * 0.35f, Coral);
            }
    });

    /// <summary>
    /// Copied for each floor, since tinting the shared finish would recolour whatever else uses it.
    /// </summary>
    private readonly Material[] tiles = [.. Enumerable.Range(0, Groups).Select(_ => Finishes.Glowing.Copy())];
    private readonly SceneObject[] beams = [.. Enumerable.Range(0, Groups).Select(BeamOf)];
    private readonly SceneObject[] speakers =
    [
        Loudspeaker.Build().At(-3.3f, 0, -2.4f).Turned(20),
        Loudspeaker.Build().At(3.3f, 0, -2.4f).Turned(-20),
    ];

    /// <summary>Places for those who dance along, at the back of a floor.</summary>
    public static IEnumerable<Spot> BackRow(Spot floor) =>
        ((float[])[-2.9f, -2.1f, -0.9f, 0.9f, 2.9f]).Select(
            (across, i) => floor.Moved(across, 0, -1.1f - i % 2 * 0.7f)
        );

    public static SceneObject Build()
    {
        var floor = new DanceFloor();
        return new SceneObject("Dance floor", floor, Rigging.Build())
            .With(floor.tiles.Select((glow, group) => new SceneObject("Tiles", new MeshView(Tiles[group], glow))))
            .With([.. floor.beams, .. floor.speakers]);
    }

    protected override void OnFrame()
    {
        var beats = Metronome.Beats;
        // This is 1 on the beat and falls towards 0 before the next. Squaring it below makes the
        // flash die away sooner: a quarter of a beat in, 0.75 becomes 0.56.
        var pulse = 1 - Scalar.Repeat(beats, 1);
        for (var i = 0; i < Groups; i++)
        {
            // Adding the whole beats hands each colour on by one group per beat.
            tiles[i].Tint = Accent((int)beats + i).Lighter(0.3f * pulse * pulse);
            // A full swing takes 8 beats, and adding i flips the sine for odd lamps, so neighbours
            // swing opposite ways: at beat 2 lamp 0 is at 26 degrees and lamp 1 at -26.
            beams[i].Turned(-24, 0, 26 * float.SinPi(beats / 4 + i));
        }
        foreach (var speaker in speakers)
            speaker.Scaled(1 + 0.07f * pulse * pulse);
    }

    /// <summary>
    /// The lamps on the rigging and the beams both take their place from here, at x -3, -1, 1 and
    /// 3, so the light keeps starting at its lamp.
    /// </summary>
    private static Vector3 LampAt(int index) => new(index * 2 - 3, LampHeight - 0.15f, -2.8f);

    private static SceneObject BeamOf(int index) =>
        new SceneObject(
            "Beam",
            new MeshView(
                Beam,
                new()
                {
                    Shading = Shading.Unlit,
                    Blending = Blending.Transparent,
                    CastsShadow = false,
                    Tint = Accent(index).Lighter(0.3f),
                }
            )
        ).At(LampAt(index));

    /// <summary>
    /// Groups tiles in diamonds by their steps from the centre: x -4, z 3 is 7 steps away, which
    /// gives group 3. All 63 tiles can thus be coloured through four materials. The patches lie at
    /// 0.02, just above the base, whose top is at 0.015.
    /// </summary>
    private static Lazy<Mesh> TilesOf(int group) =>
        MeshBuilder.Lazy(mesh =>
        {
            for (var x = -4; x <= 4; x++)
            for (var z = -3; z <= 3; z++)
                if ((Math.Abs(x) + Math.Abs(z)) % Groups == group)
                    mesh.Patch(new(x * Tile, 0.02f, z * Tile), Tile - 0.07f, Tile - 0.07f, Colour.White);
        });
}
