using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Graphics;
using Corvane.Engine.Physics;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Story;

/// <summary>The prank champion's whoopee cushion, the throne that goes with it, and what happens to those who sit down.</summary>
internal static class GoldenCushion
{
    /// <summary>How far in front of a seat someone stands to sit down on it.</summary>
    public const float BeforeSeat = 0.45f;

    private const float Radius = 0.22f;
    private const float Plumpness = 0.075f;

    private static readonly Lazy<Mesh> Mesh = MeshBuilder.Lazy(ModelCushion, detail: 2);

    public static Texture Polished { get; } = Finish(Colour.Hex(0xFFC629), Colour.Hex(0xFFF6BE));
    public static Texture Tarnished { get; } = Finish(Colour.Hex(0xC79A55), Colour.Hex(0xE0C287));

    /// <summary>Its seat is as high as a chair's.</summary>
    public static Prop Throne { get; } = new(ModelThrone) { Solid = new(0.8f, 1.3f, 0.6f) };

    /// <summary>From standing to sitting, with great dignity and a pause half-way.</summary>
    public static Clip SitDown =>
        field ??= Moves
            .From(Poses.Stand)
            .To(0.7f, Pose.Mix(Poses.Stand, Poses.Sit, 0.5f).Lean(16).Look(-14))
            .Hold(0.3f)
            .To(0.2f, Poses.Sit, Ease.InQuad)
            .Once("Sit down");

    /// <summary>Shot off the seat by the blast, and back down on it.</summary>
    public static Clip Blast =>
        field ??= Moves
            .From(Poses.Sit)
            .To(0.25f, Poses.Sit.Aloft(0.55f).Both(Arms.Raised.Open).Lean(-12), Ease.OutQuad)
            .Shake(0.7f, 7, (pose, swing) => pose.Hips(tilt: 7 * swing).Look(tilt: -9 * swing))
            .To(0.22f, Poses.Sit.Both(Arms.Spread).Lean(12), Ease.InQuad)
            .Back(0.4f)
            .Once("Blast")
            .Looking(Face.Shocked);

    /// <summary>It lies on its origin, with the nozzle to its right.</summary>
    public static SceneObject Build() =>
        new("Golden cushion", new MeshView(Mesh, new() { Shading = Shading.Character, Texture = Polished }));

    /// <summary>Someone walks up to a seat and sits down on the cushion that lies there.</summary>
    /// <param name="seat">The floor under the seat.</param>
    /// <param name="blast">Whatever else goes off with it.</param>
    public static Action<SceneBuilder> SatOnBy(Actor victim, Spot seat, Action<SceneBuilder>? blast = null) =>
        scene =>
            scene
                .Walk(victim, seat.Ahead(BeforeSeat))
                .Sound(Sounds.Suspense)
                .Meanwhile.Move(victim, seat, SitDown.Seconds)
                .Act(victim, SitDown)
                .Pose(victim, Clips.Sit)
                .Sound(Sounds.WhoopeeCushion)
                .Shake(3)
                .Effect(Effects.Poof, seat.Raised(Furniture.SeatHeight))
                .Then(blast ?? (_ => { }))
                .Act(victim, Blast, Face.Shocked);

    private static PaintedTexture Finish(Colour metal, Colour shine) =>
        new(128, 128, canvas => new Easel(canvas).Wash(metal).Circle(64, 64, 38, shine, 4).Star(64, 64, 27, shine));

    private static void ModelCushion(MeshBuilder mesh)
    {
        const int Frills = 18;
        using var fromAbove = mesh.Mapped(point =>
            new Vector2(point.X, -point.Z) / (2.3f * Radius) + new Vector2(0.5f)
        );
        var middle = Vector3.Up * Plumpness;
        mesh.Ellipsoid(middle, new(Radius, Plumpness, Radius), Colour.White);
        for (var i = 0; i < Frills; i++)
            mesh.Ellipsoid(
                middle + Curves.Around((float)i / Frills) * Radius,
                new(0.04f, 0.016f, 0.04f),
                Butter,
                sides: 4
            );
        var nozzle = middle + Vector3.Right * (Radius - 0.03f);
        mesh.Tube(
            nozzle,
            nozzle + Vector3.Right * 0.1f,
            nozzle + new Vector3(0.17f, 0.03f, 0),
            [0.045f, 0.03f, 0.055f],
            Colour.White
        );
    }

    private static void ModelThrone(MeshBuilder mesh)
    {
        const float Seat = Furniture.SeatHeight;
        mesh.Box(new(0, (Seat - 0.08f) / 2, -0.05f), new(0.74f, Seat - 0.08f, 0.5f), Gold, 0.04f);
        mesh.Box(new(0, Seat - 0.06f, -0.03f), new(0.62f, 0.1f, 0.48f), Cherry, 0.045f);
        mesh.Box(new(0, 0.9f, -0.36f), new(0.8f, 1.4f, 0.1f), Gold, 0.05f);
        mesh.Box(new(0, 0.97f, -0.31f), new(0.62f, 1.08f, 0.08f), Cherry, 0.04f);
        mesh.Extrude(new(0, 1.76f, -0.36f), Outlines.Star(0.24f), 0.08f, Sunflower);
        mesh.Mirrored(() =>
        {
            mesh.Box(new(0.39f, 0.32f, -0.06f), new(0.1f, 0.62f, 0.52f), Gold, 0.04f);
            mesh.Ball(new(0.37f, 1.64f, -0.36f), 0.08f, Sky, 6);
        });
    }
}
