/*
 * Picks a face letter by letter and keeps each choice in a static cache, so the font manager is
 * asked only about pairs of lettering and letter not yet met.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Corvane.Engine.Text;

/// <summary>Finds a system font for each character: the first of a preference list that has it, else any that does.</summary>
internal static class Fonts
{
    private static readonly string[] BodyFamilies =
    [
        "Quicksand",
        "Arial Rounded MT Bold",
        "Segoe UI",
        "DejaVu Sans",
        "WenQuanYi Micro Hei",
    ];

    private static readonly string[] TitleFamilies = ["Lemonada", .. BodyFamilies];

    /// <summary>
    /// Holds one face a family, since ShapedLine joins letters into a run by comparing face
    /// references. A family not found stays as null and is not looked up again.
    /// </summary>
    [ProcessWide]
    private static readonly ConcurrentDictionary<string, FontFace?> Families = [];

    [ProcessWide]
    private static readonly ConcurrentDictionary<(Lettering, Rune), FontFace> Chosen = [];

    [ProcessWide]
    private static readonly Lazy<FontFace> LastResort = new(() => new(SKTypeface.Default));

    public static FontFace For(Lettering lettering, Rune letter) => Chosen.GetOrAdd((lettering, letter), Choose);

    /// <summary>
    /// Select is lazy, so a later family opens only when those before it lack the letter. The last
    /// resort is taken unchecked.
    /// </summary>
    private static FontFace Choose((Lettering Lettering, Rune Letter) wanted) =>
        (wanted.Lettering == Lettering.Title ? TitleFamilies : BodyFamilies)
            .Select(Open)
            .FirstOrDefault(face => face?.Has(wanted.Letter) == true)
        ?? (SKFontManager.Default.MatchCharacter(wanted.Letter.Value) is { } any ? Open(any.FamilyName) : null)
        ?? LastResort.Value;

    private static FontFace? Open(string family) =>
        Families.GetOrAdd(
            family,
            static name => SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold) is { } found ? new(found) : null
        );
}
