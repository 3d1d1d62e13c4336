/*
 * Holds the named colours that the particle effects and other art draw on, with two helpers that
 * derive a colour from them. Accent wraps its index round the six accents and ignores the sign, so
 * both 7 and -1 give Sunflower. Shaded blends towards the colour multiplied by a violet tint,
 * which cuts green the most and blue the least. Static initialisers run from top to bottom, so a
 * colour that Accents lists must be declared above it.
 */
namespace Corvane.Content.Art;

/// <summary>The colours of the game. There is no pure black and no grey: darks lean to violet.</summary>
internal static class Palette
{
    /// <summary>
    /// The six colours from here to Tangerine make up Accents, in the same order. Changing one also
    /// recolours whatever picks by Accent or takes the whole list, such as the Notes emote.
    /// </summary>
    public static readonly Colour Coral = Colour.Hex(0xF2707A);
    public static readonly Colour Sunflower = Colour.Hex(0xFFC845);
    public static readonly Colour Mint = Colour.Hex(0x62C29A);
    public static readonly Colour Sky = Colour.Hex(0x63AEE8);
    public static readonly Colour Lilac = Colour.Hex(0xB58BE0);
    public static readonly Colour Tangerine = Colour.Hex(0xFF9F5A);

    public static readonly Colour Ink = Colour.Hex(0x4D3F66);
    public static readonly Colour Cream = Colour.Hex(0xFFF8EA);
    public static readonly Colour Paper = Colour.Hex(0xFFFDF5);
    public static readonly Colour Gold = Colour.Hex(0xFFB92E);
    public static readonly Colour Cherry = Colour.Hex(0xE8505B);
    public static readonly Colour Navy = Colour.Hex(0x3F4C8F);
    public static readonly Colour Teal = Colour.Hex(0x6DB9AE);
    /// <summary>
    /// Tints the shockwave of Sparkles and the bang of HitStars, so a change here shows in both.
    /// </summary>
    public static readonly Colour Butter = Colour.Hex(0xFFE49A);
    /// <summary>
    /// Petals mixes this with a lighter tone of itself, and Hearts pairs it with Coral.
    /// </summary>
    public static readonly Colour Blossom = Colour.Hex(0xFFB9CF);

    public static readonly Colour Blazer = Colour.Hex(0x5277C8);
    public static readonly Colour Skirt = Colour.Hex(0xE0636F);
    public static readonly Colour Trousers = Colour.Hex(0x686E90);

    public static readonly Colour Wall = Colour.Hex(0xFCE6C4);
    public static readonly Colour Dado = Colour.Hex(0x92D0C0);
    public static readonly Colour FloorDark = Colour.Hex(0xD9A26F);
    public static readonly Colour FloorLight = Colour.Hex(0xE6B888);
    public static readonly Colour Board = Colour.Hex(0x35695F);
    public static readonly Colour Locker = Colour.Hex(0x7DB8E6);
    public static readonly Colour Pine = Colour.Hex(0xF0BE80);
    public static readonly Colour Oak = Colour.Hex(0xC08552);
    public static readonly Colour Bark = Colour.Hex(0x96684E);
    public static readonly Colour Steel = Colour.Hex(0x6F86A8);
    public static readonly Colour Chrome = Colour.Hex(0xD3DEF0);
    public static readonly Colour Terracotta = Colour.Hex(0xEE8B6B);
    /// <summary>
    /// The last byte, BF, is higher than the two equal 9C ones, which keeps this off a neutral
    /// grey.
    /// </summary>
    public static readonly Colour Tarmac = Colour.Hex(0x9C9CBF);
    public static readonly Colour Stone = Colour.Hex(0xF1DFC8);

    public static readonly Colour Grass = Colour.Hex(0x97D671);
    public static readonly Colour Leaf = Colour.Hex(0x52B874);
    public static readonly Colour YoungLeaf = Colour.Hex(0xA5E27A);
    public static readonly Colour Soil = Colour.Hex(0x7B5644);
    public static readonly Colour Sand = Colour.Hex(0xF8E0A8);
    public static readonly Colour Water = Colour.Hex(0x5FD0EE);

    /// <summary>The cheerful colours that go with everything.</summary>
    public static IReadOnlyList<Colour> Accents { get; } = [Coral, Sunflower, Mint, Sky, Lilac, Tangerine];

    /// <summary>The accents in turn, for any count.</summary>
    public static Colour Accent(int index) => Accents[Math.Abs(index) % Accents.Count];

    /// <summary>A darker tone that leans to violet instead of grey.</summary>
    public static Colour Shaded(this Colour colour, float amount) =>
        Colour.Lerp(colour, colour * new Colour(0.45f, 0.36f, 0.56f), amount);
}
