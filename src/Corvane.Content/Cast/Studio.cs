using Corvane.Engine.Graphics;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Cast;

/// <summary>What a photo takes in of the standard pupil.</summary>
/// <param name="Size">Metres from the bottom of the picture to its top.</param>
/// <param name="Turn">Degrees by which the sitter turns away from the camera.</param>
internal readonly record struct Framing(Vector3 Centre, float Size, float Turn = 18, float LookDown = 4)
{
    public static Framing Portrait => new(new(0, 1.29f, 0), 0.8f, 12);
    public static Framing Face => new(new(0, 1.25f, 0), 0.58f, 10, 0);
    public static Framing Head => new(new(0, 1.29f, 0), 0.98f, 32);
    public static Framing Hat => new(new(0, 1.42f, 0), 1, 22, 6);
    public static Framing Whole => new(new(0, 0.81f, 0), 1.72f);
    public static Framing Clothes => new(new(0, 0.56f, 0), 1.14f);
    public static Framing Feet => new(new(0, 0.115f, 0.02f), 0.38f, 32, 14);
    public static Framing Wrist => new(new(0.228f, 0.63f, 0), 0.25f, -45);
}

/// <summary>Takes square photos of the real models.</summary>
internal static class Studio
{
    private const int Pixels = 320;
    private const float FieldOfView = 20;

    public static Photo Photo(Character sitter, Framing framing, Face face = Face.Neutral) =>
        new(Pixels, Pixels, () => Stage(sitter, framing, face));

    private static SceneObject Stage(Character sitter, Framing framing, Face face)
    {
        var figure = Fitting.Build(sitter, fitting => fitting.DressAsDrawn()).Turned(framing.Turn);
        figure.Require<Person>().Face.Expression = face;
        var growth = sitter.Look.Physique.HeadCentre - Physique.Pupil.HeadCentre;
        var subject = figure.Transform.ToWorld(framing.Centre + growth);
        var distance = framing.Size / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var camera = new SceneObject("Camera", new Camera { FieldOfView = FieldOfView, Background = Colour.Clear }).Turned(framing.LookDown, 180, 0);
        return new("Studio", figure, camera.At(subject - camera.Transform.Forward * distance));
    }
}
