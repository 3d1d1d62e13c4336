/*
 * Makes the games kits from one set of markings. Strip sews a short-sleeved shirt and passes it to
 * Team, an extension on Tailor that adds band, stars, shorts and socks; Keeper sews long sleeves
 * and then calls Team too.
 */
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast.Bodies;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Cast.Clothes;

/// <summary>What the two sides wear for games: the hero's is blue, the rivals' red.</summary>
internal static class SportsKits
{
    public static Outfit Home { get; } = Strip(Blazer, Sunflower, shorts: Paper);
    public static Outfit Away { get; } = Strip(Cherry, Cream, shorts: Ink.Lighter(0.12f));

    public static Outfit Keeper { get; } =
        new(
            Cut.BareLegs,
            sew =>
                sew.Top(Sunflower, 0.645f)
                    .LongSleeves(Sunflower, Cherry, fullness: 1.14f)
                    .Team(Sunflower, Cherry, shorts: Ink.Lighter(0.12f))
        );

    private static Outfit Strip(Colour shirt, Colour trim, Colour shorts) =>
        new(Cut.BareArmsAndLegs, sew => sew.Top(shirt, 0.645f).ShortSleeves(shirt, trim).Team(shirt, trim, shorts));

    /// <summary>
    /// Expects the shirt to be sewn already: the trim band from 0.675 to 0.643 covers its edge at
    /// 0.645, and the stars lie over the cloth.
    /// </summary>
    private static Tailor Team(this Tailor sew, Colour shirt, Colour trim, Colour shorts) =>
        sew.Band(0.675f, 0.643f, trim)
            .Neckband(trim)
            .Patch(trim, Outlines.Star(0.062f).MovedTo(0, 0.86f))
            .BackPatch(trim, Outlines.Star(0.075f).MovedTo(0, 0.86f))
            .Shorts(shorts, shirt)
            .Socks(shirt, trim);
}
