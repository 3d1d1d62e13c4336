/*
 * Each method adds a group of locks to a Salon and hands it back, so that a style can chain a
 * fringe, a back and its ornaments. Bearings count from the middle of the brow, and a lock reaches
 * Spread degrees to either side of its own. Gathered builds on Sidelocks, while Loose makes its
 * own front locks from a copy of the back one.
 */
namespace Corvane.Content.Cast.Hair;

/// <summary>The fringes and backs that hair styles are put together from. Every fringe leaves the brows in view.</summary>
internal static class Cuts
{
    /// <summary>
    /// The middle lock covers -12 to 16 and its neighbour starts at 6, so they overlap; the greater
    /// Lift keeps them at different heights.
    /// </summary>
    public static Salon SoftFringe(this Salon salon) =>
        salon
            .Locks(new Lock(2, 88, 14) { Sweep = -4, Lift = 0.025f })
            .Pairs(new Lock(21, 81, 15) { Sweep = 3, Taper = 26 }, new Lock(43, 90, 15) { Sweep = 7 });

    /// <summary>
    /// A Taper of 9 keeps the middle lock at full width down to a drop of 71 of its 80, which gives
    /// the nearly straight edge.
    /// </summary>
    public static Salon BluntFringe(this Salon salon) =>
        salon
            .Locks(new Lock(0, 80, 14) { Taper = 9 })
            .Pairs(new Lock(22, 80, 14) { Taper = 9 }, new Lock(44, 82, 14) { Taper = 9 });

    /// <summary>
    /// Three locks are combed one way and the last the other. The short one between them, ending at
    /// 66, covers the place where they separate.
    /// </summary>
    public static Salon SweptFringe(this Salon salon) =>
        salon.Locks(
            new Lock(-28, 96, 16) { Sweep = -30, Taper = 48 },
            new Lock(-2, 88, 17) { Sweep = -34, Taper = 42 },
            new Lock(20, 87, 16) { Sweep = -30, Taper = 42 },
            new Lock(32, 66, 11) { Sweep = -12 },
            new Lock(40, 90, 13) { Sweep = 16 }
        );

    /// <summary>
    /// The inner pair starts at 5 and its tips end at 33, since the whole Sweep is reached at the
    /// tip; that opens the parting.
    /// </summary>
    public static Salon PartedFringe(this Salon salon) =>
        salon.Pairs(new Lock(5, 86, 18) { Sweep = 28, Taper = 40 }, new Lock(30, 98, 17) { Sweep = 32, Taper = 44 });

    /// <summary>
    /// Uneven ends and flicks keep the edge broken. Flick grows with the fifth power of the way
    /// down, so only the tips stand out.
    /// </summary>
    public static Salon TousledFringe(this Salon salon) =>
        salon.Locks(
            new Lock(-40, 80, 15) { Sweep = -12, Flick = 0.014f },
            new Lock(-16, 78, 15) { Sweep = -10, Flick = 0.016f },
            new Lock(6, 86, 14) { Sweep = -8, Flick = 0.012f },
            new Lock(24, 76, 14) { Sweep = 6, Flick = 0.016f },
            new Lock(43, 80, 14) { Sweep = 10, Flick = 0.014f }
        );

    /// <summary>Two thin locks before the ears, which frame the face.</summary>
    public static Salon Sidelocks(this Salon salon, float end = 136) =>
        salon.Pairs(
            new Lock(68, end, 10)
            {
                Sweep = 9,
                Flick = -0.02f,
                Hangs = true,
                Taper = 44,
            }
        );

    /// <summary>Close to the head and clear of the ears.</summary>
    public static Salon ShortBack(this Salon salon, float flick = 0) =>
        salon
            .Cap()
            .Pairs(new Lock(68, 112, 13) { Sweep = 5 }, new Lock(92, 98, 16) { Flick = flick, Taper = 24 })
            .Round(6, new Lock(117, 142, 19) { Flick = flick }, ragged: flick * 200);

    /// <summary>Combed back, to be tied up.</summary>
    public static Salon Gathered(this Salon salon, float sidelocks = 136) =>
        salon
            .Cap()
            .Sidelocks(sidelocks)
            .Pairs(new Lock(88, 101, 18) { Sweep = 8, Taper = 20 })
            .Round(5, new Lock(120, 148, 20) { Taper = 22, Lift = 0.018f });

    /// <summary>Falling loose over the ears.</summary>
    public static Salon Loose(this Salon salon, float end, float flick, float wave = 0, float ragged = 0)
    {
        // The front pair copies this lock, and so keeps its Wave and Hangs. An end of 204 gives a
        // cap to 150 and front locks to 146; an end of 136 gives 120 and 136. The front Flick is
        // held to -0.02 or below, so those locks curl under even where the back turns out.
        var back = new Lock(90, end, 16)
        {
            Hangs = true,
            Flick = flick,
            Wave = wave,
            Taper = 30,
        };
        // The front locks stop short of the shoulders.
        return salon
            .Cap(MathF.Min(end - 16, 150), overEars: true)
            .Pairs(
                back with
                {
                    Bearing = 68,
                    End = MathF.Min(end, 146),
                    Spread = 13,
                    Sweep = 13,
                    Flick = MathF.Min(flick, -0.02f),
                    Taper = 40,
                }
            )
            .Round(9, back, ragged);
    }
}
