/*
 * Each photo carries a callback that builds its own scene around one figure. The figure is
 * dressed, turned, given its expression and stripped to the wanted pieces. The camera goes in
 * last, because its place depends on the framing and on the sitter's proportions.
 */
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Cast;

/// <summary>Takes square photos of the real models.</summary>
internal static class Studio
{
    private const int Pixels = 320;
    private const float FieldOfView = 20;

    public static Photo Photo(Character sitter, Framing framing, Face face = Face.Neutral) =>
        new(Pixels, Pixels, () => Stage(sitter, fitting => fitting.DressAsDrawn(), framing, face));

    /// <summary>A portrait of someone whose hair and glasses were left to chance.</summary>
    public static Photo Likeness(Person sitter, Face face) =>
        new(
            Pixels,
            Pixels,
            () => Stage(sitter.Character, fitting => fitting.DressLike(sitter), Framing.Portrait, face)
        );

    private static SceneObject Stage(Character sitter, Action<Fitting> dress, Framing framing, Face face)
    {
        var figure = Fitting.Build(sitter, dress).Turned(framing.Turn);
        figure.Require<Person>().Face.Expression = face;
        // No filter, or one that gives null, keeps every mesh. The list is made first because
        // removing views changes the tree being walked.
        if (framing.Only?.Invoke(sitter.Look) is { } pieces)
            foreach (
                var view in figure
                    .AllInTree<MeshView>()
                    .ExceptBy(pieces.Select(piece => piece.Near), view => view.Mesh)
                    .ToList()
            )
                view.Remove();
        // Framings are centred for the standard pupil, so the centre moves with the head: about
        // 0.318 m up for Physique.Adult.
        var growth = sitter.Look.Physique.HeadCentre - Physique.Pupil.HeadCentre;
        var subject = figure.Transform.ToWorld(framing.Centre + growth);
        // At this distance the framing's size just fills the square picture: 1 m needs 0.5 /
        // tan(10°), about 2.84 m.
        var distance = framing.Size / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        // The half turn points it at a figure that faces +z. It is turned before it is placed,
        // since its position is measured back along its own forward direction.
        var camera = new SceneObject(
            "Camera",
            new Camera { FieldOfView = FieldOfView, Background = Colour.Clear }
        ).Turned(framing.LookDown, 180, 0);
        return new(
            "Studio",
            new Lighting { ToSun = new(0.42f, 0.76f, 0.5f), Shadows = false },
            figure,
            camera.At(subject - camera.Transform.Forward * distance)
        );
    }
}
