using Corvane.Content.Cast.Bodies;

namespace Corvane.Content.Cast;

/// <summary>What a photo takes in of the standard pupil.</summary>
/// <param name="Size">Metres from the bottom of the picture to its top.</param>
/// <param name="Turn">Degrees by which the sitter turns away from the camera.</param>
internal readonly record struct Framing(Vector3 Centre, float Size, float Turn = 18, float LookDown = 4)
{
    public static Framing Portrait => new(new(0, 1.33f, 0), 0.9f, 12);
    public static Framing Face => new(new(0, 1.28f, 0), 0.64f, 10, 0);
    public static Framing Hair => new(new(0, 1.28f, -0.04f), 0.98f, 34);
    public static Framing Headwear => new(new(0, 1.4f, 0), 0.9f, 18);
    public static Framing Hat => new(new(0, 1.45f, 0), 1.02f, 20, 6);
    public static Framing Whole => new(new(0, 0.86f, 0), 1.84f);
    public static Framing Clothes => new(new(0, 0.57f, 0), 1.06f, 24) { Only = look => [look.Outfit.Piece] };
    public static Framing Shoes => new(new(0, 0.1f, 0.03f), 0.4f, 32, 14) { Only = look => [look.Shoes] };

    public static Framing Wrist =>
        new(new(0.236f, 0.61f, 0), 0.21f, -45) { Only = look => [look.Body.NeckAndHands, .. look.Extras] };

    /// <summary>The pieces to show, if not the whole person.</summary>
    public Func<Look, Piece[]>? Only { get; init; }
}
