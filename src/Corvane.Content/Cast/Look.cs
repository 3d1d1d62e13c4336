using Corvane.Content.Cast.Bodies;
using Corvane.Content.Cast.Clothes;
using Corvane.Content.Cast.Faces;
using Corvane.Content.Cast.Hair;

namespace Corvane.Content.Cast;

/// <summary>All that is seen of a person. For a change of clothes: <c>look with { Outfit = Dresses.Wetsuit }</c>.</summary>
internal sealed record Look(Colour Skin, Features Face, HairStyle Hair, Colour HairColour, Outfit Outfit, Piece Shoes)
{
    public Physique Physique { get; init; } = Physique.Pupil with { HeadSize = 1.05f };
    public Piece? Hat { get; init; }
    public Piece? Glasses { get; init; }
    public IReadOnlyList<Piece> Extras { get; init; } = [];

    public Anatomy Body => Anatomy.Of(Skin);
    public Piece Hairdo => Hair.In(HairColour, tucked: Hat is not null);
}
