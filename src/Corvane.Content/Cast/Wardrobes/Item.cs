/*
 * Describes one wearable thing as the single change that it makes to a look. On applies that
 * change to a copy of any look, and the item's own icon is a photo of Chio after the same call.
 */
using Corvane.Content.Cast.Bodies;
using Corvane.Content.Cast.Clothes;
using Corvane.Content.Cast.Hair;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Cast.Wardrobes;

/// <summary>Something of the wardrobe. It changes one thing about a look, or nothing if it stands for going without.</summary>
internal sealed class Item
{
    /// <summary>
    /// Photographed at the first reading of Icon, then kept. It has to wait: the init properties
    /// are set after the constructor has run, so a photo taken there would show no change.
    /// </summary>
    private readonly Lazy<Photo> icon;

    /// <param name="price">In coins.</param>
    public Item(string name, int price, Framing framing) =>
        (Name, Price, icon) = (name, price, new(() => Studio.Photo(Characters.Chio.With(On), framing, Face.Glad)));

    public string Name { get; }
    public int Price { get; }
    public Photo Icon => icon.Value;

    public Outfit? Outfit { get; init; }
    public HairStyle? Hair { get; init; }
    public Piece? Shoes { get; init; }
    public Piece? Hat { get; init; }
    public Piece? Extra { get; init; }

    /// <summary>
    /// A null property keeps what the look has. Extras add up instead of replacing: a look with a
    /// mask that puts on a bracelet has both.
    /// </summary>
    public Look On(Look look) =>
        look with
        {
            Outfit = Outfit ?? look.Outfit,
            Hair = Hair ?? look.Hair,
            Shoes = Shoes ?? look.Shoes,
            Hat = Hat ?? look.Hat,
            Extras = Extra is null ? look.Extras : [.. look.Extras, Extra],
        };
}
