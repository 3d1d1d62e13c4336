using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;
using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story;

/// <summary>Someone caught in the middle of a clip, for a photo.</summary>
internal sealed record Sitter(Character Who, Clip Doing, Face Face, float Moment = 0.5f);

/// <summary>The photo on a level's card: two people from the knees up, and the thing that the level is about between them.</summary>
/// <param name="Prop">It is scaled to fit, whatever its size.</param>
internal sealed record Cover(Colour Backdrop, Sitter Left, Sitter Right, Func<SceneObject>? Prop = null)
{
    private const int Rays = 14;

    /// <summary>White wedges from behind the prop, for the backdrop to tint.</summary>
    private static readonly Lazy<Mesh> Sunburst = MeshBuilder.Lazy(mesh =>
    {
        for (var ray = 0; ray < Rays; ray++)
            using (mesh.Turned(0, 0, ray * 360f / Rays))
                mesh.Polygon([default, new(-0.33f, 3, 0), new(0.33f, 3, 0)], -Vector3.Forward, Colour.White);
    });

    /// <summary>Metres along the prop's longest side: more for a slender thing, less for a bulky one.</summary>
    public float PropSize { get; init; } = 0.62f;

    /// <summary>The cover is not asked for until the picture is first shown.</summary>
    public static Sprite Picture(Func<Cover> cover) => new Photo(480, 360, () => cover().Stage());

    private static SceneObject Pose(Sitter sitter, float side)
    {
        var figure = Fitting.Build(sitter.Who, fitting => fitting.DressAsDrawn());
        var person = figure.Require<Person>();
        person.Face.Expression = sitter.Face;
        sitter.Doing.Strike(figure, sitter.Moment);
        // No frame runs in a photo, so nothing else would lift a skirt over a bent knee.
        new Drape(person.Skeleton, sitter.Who.Look.Physique).Settle(Quaternion.Identity, Quaternion.Identity);
        var growth = sitter.Who.Look.Physique.HeadCentre.Y - Physique.Pupil.HeadCentre.Y;
        return figure.At(side, -growth * 0.8f, 0).Turned(180 + MathF.Sign(side) * 22);
    }

    private SceneObject Fit(SceneObject prop)
    {
        var extent = Extent.Nothing;
        foreach (var view in prop.AllInTree<MeshView>())
        {
            var part = view.Mesh.Value.Extent.Transformed(view.Transform.Matrix);
            extent = extent.Including(part.Min).Including(part.Max);
        }
        var scale = PropSize / MathF.Max(extent.Size.Y, MathF.Max(extent.Size.X, extent.Size.Z));
        return new SceneObject("Prop", new SceneObject("Centred", prop).At(-extent.Centre))
            .Scaled(scale)
            .At(0, 0.72f, -0.45f)
            .Turned(12, 160, -6);
    }

    private SceneObject Stage()
    {
        var apart = Prop is null ? 0.4f : 0.55f;
        var camera = new SceneObject("Camera", new Camera { FieldOfView = 20, Background = Backdrop })
            .At(0, 1.3f, -4.3f)
            .Turned(3.6f, 0, 0);
        var glow = Finishes.Glowing.Copy();
        glow.Tint = Backdrop.Lighter(0.22f);
        var rays = new SceneObject("Rays", new MeshView(Sunburst, glow)).At(0, 0.6f, 1.2f);
        return new("Cover", camera, rays, Pose(Left, -apart), Pose(Right, apart), Prop is null ? null : Fit(Prop()));
    }
}
