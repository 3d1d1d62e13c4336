using Corvane.Content.Cast.Bodies;

namespace Corvane.Content.Cast.Clothes;

/// <summary>What a garment leaves bare.</summary>
internal enum Cut
{
    /// <summary>Long sleeves, with a skirt or shorts.</summary>
    BareLegs,

    /// <summary>Short sleeves, with long trousers.</summary>
    BareArms,
    BareArmsAndLegs,
    Covered,
}

/// <summary>Everything worn between the neck and the shoes.</summary>
internal sealed class Outfit(Cut cut, Func<Tailor, Tailor> sew)
{
    public Cut Cut => cut;
    public Piece Piece { get; } = Piece.OnBody(mesh => sew(new(mesh)));
    public bool ShowsArms => cut is Cut.BareArms or Cut.BareArmsAndLegs;
    public bool ShowsLegs => cut is Cut.BareLegs or Cut.BareArmsAndLegs;
}
