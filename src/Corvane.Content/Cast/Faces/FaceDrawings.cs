using System.Collections.Concurrent;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Cast.Faces;

/// <summary>
/// The pictures of one set of features, each painted when first drawn. Eyes and mouth are apart, so talking needs no
/// new eyes, and mouths of one shape are shared by everybody.
/// </summary>
internal sealed class FaceDrawings : IFaceDrawings
{
    private const float LeadSharpness = 1.8f;
    private const float CrowdSharpness = 0.9f;
    private const float MouthSharpness = 2;

    private static readonly ConcurrentDictionary<Features, FaceDrawings> Known = [];
    private static readonly ConcurrentDictionary<MouthShape, Texture> Mouths = [];

    private readonly Texture[][] eyes;
    private readonly Texture[][] mouths;

    private FaceDrawings(Features features)
    {
        var expressions = Enum.GetValues<Face>().Select(face => Expression.Of(face, features)).ToList();
        eyes = [.. expressions.Select(expression => EyesFor(features, expression))];
        mouths = [.. expressions.Select(MouthsFor)];
    }

    public static FaceDrawings Of(Features features) => Known.GetOrAdd(features, static key => new(key));

    // Only a calm face glances about; the others say more by holding their look.
    public Texture Eyes(Face face, Glance glance) =>
        eyes[(int)face][(int)(face == Face.Neutral || glance == Glance.Blink ? glance : Glance.Ahead)];

    public Texture Mouth(Face face, Lips lips) => mouths[(int)face][(int)lips];

    private static Texture[] EyesFor(Features features, Expression expression) =>
        [
            .. Enum.GetValues<Glance>()
                .Select(glance =>
                    FaceSheet.Eyes.Painted(
                        features.IsLead ? LeadSharpness : CrowdSharpness,
                        canvas => new UpperFacePainter(canvas, features, expression.With(glance)).Paint()
                    )
                ),
        ];

    private static Texture[] MouthsFor(Expression expression) =>
        [.. Enum.GetValues<Lips>().Select(lips => Mouths.GetOrAdd(expression.MouthWith(lips), Painted))];

    private static Texture Painted(MouthShape mouth) =>
        FaceSheet.Mouth.Painted(MouthSharpness, canvas => MouthPainter.Paint(canvas, mouth));
}
