/*
 * Holds each style as a chain of Salon calls, usually a fringe, then a back, then ornaments. The
 * properties are set once, and each HairStyle keeps the pieces it has made, so all who wear a
 * style in one colour can share them. Those pieces are stored by colour and tucked alone, so a
 * chain must depend on nothing else that changes. It may also run more than once for one key if
 * two threads ask together, so it should have no side effects.
 */
using Corvane.Content.Art;
using Corvane.Content.Cast.Accessories;

namespace Corvane.Content.Cast.Hair;

/// <summary>
/// Every hair style. Whatever stands off the head is set behind the ears, which leaves room for a band or headphones.
/// </summary>
internal static class HairStyles
{
    /// <summary>
    /// At 146 the front locks are as long as the back, and a flick of -0.045 passes the front limit
    /// unchanged, so the whole hem is level and curls under.
    /// </summary>
    public static HairStyle Bob { get; } = new(salon => salon.SoftFringe().Loose(146, flick: -0.045f));

    /// <summary>
    /// Repeats the fringe and back of Bob, so a change to that cut has to be made in both.
    /// </summary>
    public static HairStyle StarBob { get; } =
        new(salon =>
            salon
                .SoftFringe()
                .Loose(146, flick: -0.045f)
                .Cowlick()
                .Clip(-44, 68, mesh => mesh.Star(0.045f, Palette.Sunflower))
        );

    /// <summary>
    /// The back turns out by 0.03, but Loose holds the front locks to -0.02, so they still curl
    /// under.
    /// </summary>
    public static HairStyle Pixie { get; } =
        new(salon =>
            salon
                .BluntFringe()
                .Loose(136, flick: 0.03f, ragged: 6)
                .BothSides(side => side.Tail(114, 48, 0.27f, 0.048f, Palette.Coral))
        );

    /// <summary>
    /// The braid is not inside BothSides, so there is only one. Its points run from z -0.07 to
    /// 0.14, from behind the head to the front, while y falls.
    /// </summary>
    public static HairStyle SideBraid { get; } =
        new(salon =>
            salon
                .PartedFringe()
                .Gathered(124)
                .Braid(
                    [
                        new(0.17f, -0.11f, -0.07f),
                        new(0.185f, -0.23f, 0.04f),
                        new(0.135f, -0.34f, 0.125f),
                        new(0.115f, -0.47f, 0.14f),
                    ],
                    0.054f,
                    Palette.Mint
                )
                .Clip(-52, 70, mesh => mesh.Flower(0.05f, Palette.Paper))
        );

    public static HairStyle HighPuff { get; } =
        new(salon => salon.TousledFringe().Gathered(118).Puff(180, 34, 0.175f, Palette.Sunflower));

    /// <summary>
    /// Tail and bow share the bearing 180, opposite the fringe's 0; move one and the other has to
    /// follow.
    /// </summary>
    public static HairStyle Ponytail { get; } =
        new(salon =>
            salon
                .SweptFringe()
                .Gathered()
                .Tail(180, 32, 0.6f, 0.088f, Palette.Cherry)
                .Clip(180, 20, mesh => mesh.Bow(0.17f, Palette.Cherry))
        );

    public static HairStyle TwinBuns { get; } =
        new(salon => salon.PartedFringe().Gathered().BothSides(side => side.Bun(124, 48, 0.098f, Palette.Blossom)));

    public static HairStyle Pigtails { get; } =
        new(salon => salon.SoftFringe().Gathered().BothSides(side => side.Tail(118, 62, 0.46f, 0.066f, Palette.Sky)));

    /// <summary>
    /// Only the locks of the back reach 204: the cap stops at 150 and the front locks at 146.
    /// </summary>
    public static HairStyle Long { get; } = new(salon => salon.BluntFringe().Loose(204, flick: -0.05f));

    /// <summary>
    /// One braid is written and BothSides doubles it. Its z stays near -0.08, so it hangs behind,
    /// and x grows from 0.19 to 0.25, which leads it outwards.
    /// </summary>
    public static HairStyle Braids { get; } =
        new(salon =>
            salon
                .SoftFringe()
                .Gathered(118)
                .BothSides(side =>
                    side.Braid(
                        [new(0.19f, -0.11f, -0.08f), new(0.225f, -0.24f, -0.08f), new(0.25f, -0.42f, -0.085f)],
                        0.046f,
                        Palette.Coral
                    )
                )
        );

    /// <summary>
    /// The calls run in the order written, so Dipped comes after the fringe and before the back;
    /// keep that place when rearranging.
    /// </summary>
    public static HairStyle FoxShag { get; } =
        new(salon => salon.SweptFringe().Dipped(Colour.Hex(0xFFE6A6)).Loose(152, flick: 0.03f, ragged: 10));

    public static HairStyle TwinPuffs { get; } =
        new(salon => salon.PartedFringe().Gathered(116).BothSides(side => side.Puff(126, 62, 0.125f, Palette.Lilac)));

    /// <summary>
    /// The front locks take over the wave of 0.016 from the back one. It begins at a drop of 80,
    /// has its full strength from 110, and repeats about every 69 degrees.
    /// </summary>
    public static HairStyle MermaidWaves { get; } =
        new(salon =>
            salon
                .PartedFringe()
                .Dipped(Colour.Hex(0x5FE0D0))
                .Loose(192, flick: 0.02f, wave: 0.016f, ragged: 10)
                .Clip(48, 72, mesh => mesh.Star(0.05f, Palette.Coral))
        );

    public static HairStyle SideTail { get; } =
        new(salon => salon.BluntFringe().Gathered(146).Tail(-116, 44, 0.58f, 0.078f, Palette.Sunflower));

    /// <summary>
    /// A flick of 0.05 also makes ShortBack ragged by 10. The spikes outside BothSides have an x of
    /// zero or less, which makes the crest lopsided; those inside are written once for both sides.
    /// </summary>
    public static HairStyle Crest { get; } =
        new(salon =>
            salon
                .TousledFringe()
                .ShortBack(flick: 0.05f)
                .Spike(-16, 40, 0.125f, new(-0.55f, 0.6f, 0.1f))
                .Spike(20, 40, 0.13f, new(-0.6f, 0.75f, 0))
                .Spike(58, 44, 0.115f, new(-0.2f, 0.75f, -0.1f))
                .Spike(-56, 46, 0.115f, new(-0.45f, 0.3f, -0.1f))
                .Spike(60, 12, 0.14f, new(-0.6f, 0.3f, -0.4f))
                .Spike(180, 34, 0.12f, new(-0.3f, 0.2f, -0.5f))
                .Spike(180, 70, 0.1f, new(0, 0.3f, -0.3f))
                .BothSides(side =>
                    side.Spike(108, 38, 0.11f, new(0.1f, 0.3f, -0.5f))
                        .Spike(90, 70, 0.095f, new(0.1f, 0.45f, -0.35f))
                        .Spike(136, 68, 0.1f, new(0.1f, 0.35f, -0.3f))
                )
        );

    public static HairStyle Mop { get; } = new(salon => salon.TousledFringe().ShortBack(flick: 0.04f).Cowlick(0.11f));

    /// <summary>
    /// With no flick ShortBack is not ragged either, so the back ends evenly.
    /// </summary>
    public static HairStyle SidePart { get; } = new(salon => salon.SweptFringe().ShortBack());

    public static HairStyle Bowl { get; } = new(salon => salon.BluntFringe().ShortBack());

    /// <summary>
    /// The upper rows stop one step short of 360, so that no curl falls on the first: 8 curls to
    /// 315 are 45 apart, and 12 to 330 are 30 apart. A new count needs a new end, such as 270 for
    /// 4. The two lowest rows are centred on 180 and leave the face open.
    /// </summary>
    public static HairStyle Curly { get; } =
        new(salon =>
            salon
                .Cap()
                .Curls(14, 0, 240, 3, 0.075f)
                .Curls(37, 0, 315, 8, 0.07f)
                .Curls(60, 0, 330, 12, 0.06f)
                .Curls(86, 76, 284, 9, 0.056f)
                .Curls(110, 124, 236, 5, 0.055f)
        );

    /// <summary>
    /// Shortens the sidelocks to 112, so they taper from a drop of 68.
    /// </summary>
    public static HairStyle TopKnot { get; } =
        new(salon => salon.PartedFringe().Gathered(112).Bun(180, 22, 0.135f, Palette.Sunflower, twist: 0.04f));

    /// <summary>Three loyal strands over a bare crown, and a wing behind each ear.</summary>
    public static HairStyle CombOver { get; } =
        new(salon =>
            salon
                .Round(
                    8,
                    new Lock(80, 134, 19)
                    {
                        Start = 66,
                        Flick = 0.03f,
                        Lift = 0.008f,
                    }
                )
                .Strand(10)
                .Strand(26)
                .Strand(42)
                .BothSides(side =>
                    side.Spike(96, 72, 0.11f, new(0.2f, 0.75f, -0.2f)).Spike(108, 90, 0.1f, new(0.3f, 0.35f, -0.2f))
                )
        );
}
