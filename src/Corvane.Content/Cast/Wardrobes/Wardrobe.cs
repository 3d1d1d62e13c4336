/*
 * Holds the lists of wearable items by category, and a separate list of school uniforms. Small
 * factory methods make the items, and each sets the one property that its kind changes and the
 * framing of its icon. An item made by the bare constructor changes nothing and stands for going
 * without. FullWardrobe walks the same lists to build its objects, so the order here decides the
 * order there too.
 */
using Corvane.Content.Cast.Accessories;
using Corvane.Content.Cast.Bodies;
using Corvane.Content.Cast.Clothes;
using Corvane.Content.Cast.Hair;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Content.Cast.Wardrobes;

/// <summary>All that the player can wear. An item's place in its list is its number in the save, so lists only grow.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// Position carries meaning at both ends of a list. The first item is free, and is either the
    /// plain default or the one for going without. The last dress must be the wetsuit, since
    /// ForSale cuts the last one off by position: of nine dresses it returns numbers 0 to 7, which
    /// still match the save. A dress placed after the wetsuit would be the one left out, and one
    /// placed before it would change the wetsuit's number from 8.
    /// </summary>
    private static readonly Dictionary<Atributes, Item[]> Categories = new()
    {
        [Atributes.Dress] =
        [
            Garment("School Uniform", 0, Uniforms.Velmora),
            Garment("Summer Term", 250, Dresses.SummerTerm),
            Garment("Daisy Dungarees", 400, Dresses.Dungarees),
            Garment("Strawberry Frock", 550, Dresses.Strawberry),
            Garment("Fox Hoodie", 650, Dresses.FoxHoodie),
            Garment("Detective Coat", 800, Dresses.Detective),
            Garment("Rainbow Encore", 1000, Dresses.PopStar),
            Garment("Starlight Gown", 1500, Dresses.StarlightGown),
            Garment("Wetsuit", 0, Dresses.Wetsuit),
        ],
        [Atributes.Hair] =
        [
            new("My Own Hair", 0, Framing.Hair),
            Hairdo("High Ponytail", 200, HairStyles.Ponytail),
            Hairdo("Twin Buns", 250, HairStyles.TwinBuns),
            Hairdo("Pigtails", 300, HairStyles.Pigtails),
            Hairdo("Long and Sleek", 350, HairStyles.Long),
            Hairdo("Plaits", 400, HairStyles.Braids),
            Hairdo("Fox Tips", 500, HairStyles.FoxShag),
            Hairdo("Cloud Puffs", 600, HairStyles.TwinPuffs),
            Hairdo("Mermaid Waves", 900, HairStyles.MermaidWaves),
        ],
        [Atributes.Shoes] =
        [
            Pair("School Shoes", 0, Footwear.School),
            Pair("Red Racers", 150, Footwear.RedTrainers),
            Pair("Star High-Tops", 250, Footwear.HighTops),
            Pair("Puddle Boots", 350, Footwear.Wellies),
            Pair("Bunny Slippers", 450, Footwear.BunnySlippers),
            Pair("Winged Boots", 800, Footwear.WingedBoots),
        ],
        [Atributes.TrackSuit] =
        [
            new("No Tracksuit", 0, Framing.Clothes),
            Garment("Team Velmora", 300, TrackSuits.Team),
            Garment("Retro Runner", 500, TrackSuits.Retro),
            Garment("Dino Suit", 900, TrackSuits.Dinosaur),
            Garment("Gold Medallist", 1200, TrackSuits.Champion),
        ],
        [Atributes.HeadPhones] = Extras(
            Framing.Headwear,
            "No Headphones",
            ("Mint Beats", 200, Headwear.MintPhones),
            ("Fox Ears", 400, Headwear.FoxPhones),
            ("Kitten Ears", 500, Headwear.KittenPhones),
            ("Golden Wings", 800, Headwear.WingedPhones)
        ),
        [Atributes.HairBands] = Extras(
            Framing.Headwear,
            "No Hair Band",
            ("Big Bow", 120, Headwear.BigBow),
            ("Daisy Chain", 220, Headwear.DaisyChain),
            ("Bunny Ears", 350, Headwear.BunnyEars),
            ("Star Boppers", 450, Headwear.StarBoppers)
        ),
        [Atributes.Caps] =
        [
            new("No Hat", 0, Framing.Hat),
            Hat("Star Cap", 150, Hats.Baseball),
            Hat("Bobble Hat", 220, Hats.Bobble),
            Hat("Painter's Beret", 300, Hats.Beret),
            Hat("Sun Hat", 380, Hats.SunHat),
            Hat("Frog Hat", 500, Hats.FrogHat),
            Hat("Propeller Cap", 600, Hats.Propeller),
            Hat("Wizard's Hat", 850, Hats.Wizard),
            Hat("Prank Crown", 1400, Hats.Crown),
        ],
        [Atributes.Masks] = Extras(
            Framing.Face,
            "No Mask",
            ("Kitten Whiskers", 120, Masks.Kitten),
            ("Festival Paint", 200, Masks.Festival),
            ("Hero Mask", 350, Masks.Superhero),
            ("Butterfly Mask", 550, Masks.Butterfly)
        ),
        [Atributes.Braclets] = Extras(
            Framing.Wrist,
            "No Bracelets",
            ("Friendship Beads", 80, Bracelets.Friendship),
            ("Sweatbands", 120, Bracelets.Sweatbands),
            ("Never-Late Watches", 180, Bracelets.Watch),
            ("Blossom Bands", 240, Bracelets.Corsage),
            ("Heart Pearls", 320, Bracelets.Pearls),
            ("Rock Star Cuffs", 400, Bracelets.Rockstar)
        ),
    };

    /// <summary>What the uniform shop sells. The chosen one is what the first dress looks like.</summary>
    public static IReadOnlyList<Item> SchoolUniforms { get; } =
    [
        Garment("Velmora Blue", 0, Uniforms.Velmora),
        Garment("Sunshine Knit", 100, Uniforms.Sunshine),
        Garment("Woodland Green", 200, Uniforms.Woodland),
        Garment("Sailing Club", 350, Uniforms.Sailor),
        Garment("Cherry Blossom", 500, Uniforms.CherryBlossom),
        Garment("Head Pupil", 800, Uniforms.HeadPupil),
    ];

    /// <summary>
    /// The whole list, with the wetsuit, which is what building the figure needs; a shop panel
    /// takes ForSale instead. A category without an entry above throws a KeyNotFoundException.
    /// </summary>
    public static IReadOnlyList<Item> Items(Atributes category) => Categories[category];

    /// <summary>The items of a category's panel: all but the wetsuit, which the story lends.</summary>
    public static IReadOnlyList<Item> ForSale(Atributes category) =>
        category == Atributes.Dress ? Categories[category][..^1] : Categories[category];

    /// <summary>
    /// Serves dresses, tracksuits and school uniforms alike. All of them set Outfit, so on a look
    /// the one put on last replaces the other.
    /// </summary>
    private static Item Garment(string name, int price, Outfit outfit) =>
        new(name, price, Framing.Clothes) { Outfit = outfit };

    /// <summary>
    /// The style replaces the look's hair. My Own Hair is not made here, because its style has to
    /// stay null for the wearer's own to remain.
    /// </summary>
    private static Item Hairdo(string name, int price, HairStyle style) =>
        new(name, price, Framing.Hair) { Hair = style };

    /// <summary>
    /// Shoes have no item for going without, so number 0 is a real pair.
    /// </summary>
    private static Item Pair(string name, int price, Piece shoes) => new(name, price, Framing.Shoes) { Shoes = shoes };

    /// <summary>
    /// Leaves Hair null, so the look under the hat keeps its wearer's hair, which FullWardrobe
    /// hangs together with the cap.
    /// </summary>
    private static Item Hat(string name, int price, Piece hat) => new(name, price, Framing.Hat) { Hat = hat };

    /// <summary>
    /// Puts the item for going without at 0, so the extras count from 1: among the headphones, Mint
    /// Beats is 1 and Golden Wings is 4. Its Extra stays null, which On takes as no change. All the
    /// items of one call share a framing.
    /// </summary>
    private static Item[] Extras(
        Framing framing,
        string without,
        params (string Name, int Price, Piece Piece)[] extras
    ) =>
        [
            new(without, 0, framing),
            .. extras.Select(extra => new Item(extra.Name, extra.Price, framing) { Extra = extra.Piece }),
        ];
}
