using System.Globalization;
using System.Text.RegularExpressions;
using Corvane.Content.Art;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Accessories;
using Corvane.Content.Cast.Bodies;
using Corvane.Desktop.Rendering;

namespace Corvane.Tests.Content.Cast;

public sealed partial class TrademarkTests
{
    /// <summary>The nose lengths of the moustached staff: Coach's short one and the proctor's long one.</summary>
    [Theory]
    [InlineData(0.034f)]
    [InlineData(0.06f)]
    public void A_nose_and_moustache_stand_far_enough_before_the_face_for_their_outline_to_show(float noseLength)
    {
        var mesh = Trademarks.Moustache(Palette.Ink, Palette.Paper, noseLength, curl: 0).Near.Value;

        // From the front, a piece's outline follows the last of its surface that still faces the eye.
        var rim = mesh
            .Vertices.Select(vertex => (Place: vertex.Position - Physique.Pupil.HeadCentre, vertex.Normal))
            .Where(vertex => vertex.Normal.Z is >= 0 and < 0.2f)
            .Select(vertex => vertex.Place.Z - Skull.Front(new(vertex.Place.X, vertex.Place.Y)).Z);

        Assert.InRange(rim.Min(), OutlineSetBack(), float.PositiveInfinity);
    }

    /// <summary>How far behind a surface its outline is drawn, as the outline shader has it.</summary>
    private static float OutlineSetBack()
    {
        using var source = typeof(ShaderLibrary).Assembly.GetManifestResourceStream("Outline")!;
        var text = new StreamReader(source).ReadToEnd();
        return float.Parse(SetBack().Match(text).Groups[1].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"const float SetBack = ([0-9.]+);")]
    private static partial Regex SetBack();
}
