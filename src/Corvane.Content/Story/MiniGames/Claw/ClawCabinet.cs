/*
 * Builds the claw machine as one scene object: a case, a turntable of prizes and the grabber
 * hanging from the roof. The case is modelled with its controls towards -z, and the whole inside
 * is turned half round so that the finished machine faces +z. The constructor spaces the bear and
 * five other toys round the turntable, and the Rotate component carries them past the claw.
 * FloorHeight and Roof are shared by the mesh, the table and the grabber's reach, so a change to
 * either moves all three together.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Engine.Graphics;
using Corvane.Engine.Physics;
using Corvane.Game.Core;
using Corvane.Game.Core.Motion;
using Corvane.Game.Levels.MiniGames.ClawMachine;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Story.MiniGames.Claw;

/// <summary>A claw machine whose prizes ride on a turntable. It faces along z; inside, x and z run as its player sees them.</summary>
internal sealed class ClawCabinet
{
    public const float FloorHeight = 0.78f;

    /// <summary>How far from the middle the prizes ride.</summary>
    public const float Orbit = 0.28f;

    /// <summary>Degrees a second.</summary>
    private const float Turning = 24;
    /// <summary>
    /// From the middle to the corner posts and the back wall.
    /// </summary>
    private const float Half = 0.56f;
    /// <summary>
    /// Height of the rail the grabber hangs from; less FloorHeight it leaves 1.08 for the claw to
    /// work in.
    /// </summary>
    private const float Roof = 1.86f;

    private static readonly Prop Case = new(mesh =>
    {
        mesh.Box(new(0, FloorHeight / 2 - 0.02f, 0), new(1.22f, FloorHeight - 0.02f, 1.22f), Coral, 0.06f);
        mesh.Box(new(0, Roof + 0.16f, 0), new(1.28f, 0.32f, 1.28f), Coral, 0.08f);
        mesh.Box(
            new(0, (Roof + FloorHeight) / 2, Half),
            new(1.1f, Roof - FloorHeight + 0.1f, 0.04f),
            Sky.Lighter(0.45f)
        );
        mesh.Box(new(0, 0.66f, -0.68f), new(0.9f, 0.1f, 0.22f), Sunflower, 0.04f);
        mesh.Box(new(0, 0.28f, -0.61f), new(0.45f, 0.34f, 0.04f), Ink);
        mesh.Ball(new(-0.22f, 0.8f, -0.7f), 0.04f, Cherry, 8);
        mesh.Rod(new(-0.22f, 0.7f, -0.7f), new(-0.22f, 0.8f, -0.7f), 0.012f, Chrome);
        mesh.Cylinder(new(0.22f, 0.7f, -0.7f), 0.06f, 0.035f, Mint);
        mesh.Mirrored(() =>
        {
            foreach (var z in (float[])[-Half, Half])
                mesh.Cylinder(new(Half, FloorHeight - 0.05f, z), 0.03f, Roof - FloorHeight + 0.1f, Cream, 8);
            // Loose balls heaped in the corners, three at one end and two at the other. They lie
            // about 0.59 from the middle, which keeps them clear of the turntable's rim at 0.5.
            for (var i = 0; i < 5; i++)
                mesh.Ball(
                    new(0.47f - i % 3 * 0.045f, FloorHeight + 0.01f, (0.36f + i % 3 * 0.05f) * (i < 3 ? 1 : -1)),
                    0.04f,
                    Accent(i + 1),
                    6
                );
        });
        for (var i = 0; i < 7; i++)
        {
            // The step of 3 within 4 scatters the heights without chance: 1.2, 1.62, 1.48, 1.34,
            // and then round again. The depth sets each star against the front of the back wall.
            mesh.Extrude(
                new(i * 0.15f - 0.45f, 1.2f + i * 3 % 4 * 0.14f, Half - 0.025f),
                Outlines.Star(0.06f),
                0.01f,
                i % 2 == 0 ? Paper : Butter
            );
            mesh.Ball(new(i * 0.17f - 0.51f, Roof + 0.16f, -0.64f), 0.045f, Butter, 6);
        }
        SoftToys.TeddyBear.AddTo(mesh, new(0, Roof + 0.3f, -0.3f), 180, scale: 2.2f);
    });

    private static readonly Prop Table = new(mesh =>
    {
        for (var slice = 0; slice < 12; slice++)
            mesh.Ring(default, 0, 0.5f, slice % 2 == 0 ? Cream : Blossom, 3, slice / 12f, (slice + 1) / 12f);
        mesh.Torus(default, 0.5f, 0.018f, Gold, 28);
    });

    public ClawCabinet()
    {
        (Prop Toy, int Variant, float Size)[] others =
        [
            (SoftToys.ToyBroccoli, 0, 1),
            (SoftToys.ToyOctopus, 4, 0.95f),
            (Poolside.RubberDuck, 0, 0.45f),
            (SoftToys.ToyOctopus, 3, 0.95f),
            (SoftToys.ToyBroccoli, 0, 1),
        ];
        Bear = Prize(SoftToys.TeddyBear, 0, 1, Vector3.Forward * Orbit)
            .With(Effects.Shimmer.Build().At(0, 0.15f, 0).Scaled(0.22f));
        Turntable = new() { rotationSpeed = new(0, Turning, 0) };
        // The five toys take places 1 to 5 of six, and the bear has the one left over. Places are
        // 60 degrees apart, so at 24 degrees a second a prize comes by every 2.5 seconds and the
        // bear every 15.
        var table = new SceneObject("Turntable", Turntable, Table.Build(), Bear).With(
            others.Select(
                (it, i) => Prize(it.Toy, it.Variant, it.Size, Curves.Around((i + 1f) / (others.Length + 1)) * Orbit)
            )
        );
        // Its roof would put the prizes in the shade.
        var shell = Case.Build();
        shell.Require<MeshView>().Material = Finishes.Shadowless;
        var inside = new SceneObject("Inside", shell, table.At(0, FloorHeight, 0), Grabber.Base.At(0, Roof, 0));
        // The collider sits outside the turned group, so its offset is in the machine's own
        // directions: 0.08 towards the player, to take in the control shelf.
        Object = new SceneObject(
            "Claw machine",
            inside.Turned(180),
            Collider.Box(new(1.25f, 2.1f, 1.4f), new(0, 1.05f, 0.08f))
        ).OnLayer(Layers.Prop);
    }

    public SceneObject Object { get; }
    public SceneObject Bear { get; }
    public Rotate Turntable { get; }
    /// <summary>
    /// Made before the constructor's body runs, which hangs its Base under the roof.
    /// </summary>
    public Grabber Grabber { get; } = new(Roof - FloorHeight);

    /// <summary>
    /// Size scales the model alone. The collider stays at 0.07 for every toy, so a small duck is as
    /// easy to catch as a bear. The tag marks the toy as a prize for the claw's checker.
    /// </summary>
    private static SceneObject Prize(Prop toy, int variant, float size, Vector3 place) =>
        new SceneObject(toy.Name, toy.Build(variant).Scaled(size), Collider.Sphere(0.07f, new(0, 0.1f, 0)))
            .Tagged(ClawTriggerChecker.PrizeTag)
            .At(place)
            .Turned(Rotations.Heading(place));
}
