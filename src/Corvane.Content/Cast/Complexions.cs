/*
 * Names the skin colours and lists them for picking by index.
 */
namespace Corvane.Content.Cast;

/// <summary>Skin colours.</summary>
internal static class Complexions
{
    public static readonly Colour Fair = Colour.Hex(0xFFE3D0);
    public static readonly Colour Peach = Colour.Hex(0xFFDCC2);
    public static readonly Colour Sand = Colour.Hex(0xF6CDA4);
    public static readonly Colour Honey = Colour.Hex(0xE6B083);
    public static readonly Colour Amber = Colour.Hex(0xD59A6B);
    public static readonly Colour Chestnut = Colour.Hex(0xBC7E56);
    public static readonly Colour Cocoa = Colour.Hex(0xA56B4A);

    /// <summary>
    /// Mixes light and dark so that neighbouring indices contrast. It must stay below the fields,
    /// since static initialisers run in textual order.
    /// </summary>
    public static IReadOnlyList<Colour> All { get; } = [Peach, Chestnut, Fair, Honey, Cocoa, Sand, Amber];
}
