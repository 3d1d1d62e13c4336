/*
 * Builds three looping dances for the player's figure or anyone else from shared poses. Disco and
 * Bounce list key poses and let AndMirrored add the other side, while Twist computes its pose from
 * the fraction of the clip that has passed. Each clip is made when first read and then kept, so
 * all callers share one instance.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;
using static Corvane.Content.Cast.Motion.Poses;

namespace Corvane.Content.Cast.Motion;

// Dances, all at two beats a second: give one other Seconds to fit a tune.
internal static partial class Clips
{
    private const float DanceBeat = 0.5f;

    /// <summary>Points to the sky and across the chest, twice on each side.</summary>
    public static Clip DanceDisco
    {
        get
        {
            var wide = Stand.Legs(Leg.At(0.06f, 0, 0, splay: 16)).Left(Arms.OnHip);
            var sky = wide.Weight(1.8f)
                .Lean(-6, 8, -14)
                .Look(-10, 18, -4)
                .Right(Arms.Raised.Moved(0.04f, 0, 0).Pointing);
            var across = wide.Weight(-1.8f)
                .Crouch(0.07f)
                .Lean(10, -22)
                .Look(6)
                .Right(Arm.At(0.01f, 0.87f, 0.2f).ElbowTo(1, -0.3f, 0).PalmDown.Pointing);
            // The first half ends on across.Mirrored, which is the pose that the mirrored half
            // starts from; that half ends on across again, so neither the join nor the loop jumps.
            return field ??= Moves
                .From(across)
                .Snap(DanceBeat, sky)
                .Snap(DanceBeat, across)
                .Snap(DanceBeat, sky)
                .Snap(DanceBeat, across.Mirrored)
                .AndMirrored()
                .Loop("Disco")
                .Looking(Face.Smug);
        }
    }

    /// <summary>Twists down towards the floor and up again.</summary>
    public static Clip DanceTwist =>
        field ??= PoseClip
            .Loop(
                "Twist",
                8 * DanceBeat,
                time =>
                {
                    // Eight swings in eight beats give one twist a beat, with the lowest crouch,
                    // 0.085, halfway. Whole numbers of swings and swells make the pose at 1 equal
                    // that at 0, so the loop closes.
                    var (twist, low) = (Beat.Wave(time, 8), Beat.Swell(time));
                    var arm = Arm.At(0.26f, 0.86f, 0.13f).ElbowTo(0.7f, -0.6f, -0.6f).PalmDown.Fist;
                    // Hips and chest turn against each other: at a twist of 1 they are at 24 and
                    // -42. The head's tilt trails the body's by 0.03 of the clip, about 0.12
                    // seconds.
                    return Stand
                        .Crouch(0.015f + 0.07f * low)
                        .Shift(0.02f * twist)
                        .Hips(turn: 24 * twist)
                        .Lean(4, -42 * twist, 7 * Beat.Wave(time, 2))
                        .Look(-6 - 8 * low, 16 * twist, 6 * Beat.Wave(time - 0.03f, 2))
                        .Legs(Leg.At(0.03f, 0, 0, 14, 8 - 22 * twist), Leg.At(0.03f, 0, 0, 14, 8 + 22 * twist))
                        .Left(arm.Moved(0, 0, -0.06f * twist))
                        .Right(arm.Moved(0, 0, 0.06f * twist));
                }
            )
            .Looking(Face.Glad);

    /// <summary>Kicks to either side with a clap between, then sways with the arms in the air.</summary>
    public static Clip DanceBounce
    {
        get
        {
            var clap = Stand
                .Crouch(0.07f)
                .Lean(7)
                .Both(Arm.At(0.03f, 0.9f, 0.21f).ElbowTo(1, -1, 0).PalmIn.Bent(-30).Open);
            var kick = Stand
                .Weight(-1.4f)
                .Lean(-3, tilt: -4)
                .Look(-4, 12, 10)
                .Both(Arms.Spread)
                .RightFoot(Leg.At(0.15f, 0.13f, 0.16f, -20, 25));
            var sway = Stand.Aloft(0.03f).Weight(1.2f).Lean(tilt: 9).Look(-7, tilt: 6).Both(Arms.Raised.Open);
            var dip = Stand.Crouch(0.06f).Both(Arms.Waving);
            // Each pose gets half a beat. The clap is the same on both sides, so it can end this
            // half and begin the mirrored one without a jump.
            return field ??= Moves
                .From(clap)
                .Repeat(1, DanceBeat / 2, kick, clap, kick.Mirrored, clap)
                .Repeat(1, DanceBeat / 2, sway, dip, sway.Mirrored, clap)
                .AndMirrored()
                .Loop("Bounce")
                .Looking(Face.Laughing);
        }
    }

    /// <summary>
    /// The first read also builds any of the three clips not yet made.
    /// </summary>
    public static IReadOnlyList<Clip> Dances => field ??= [DanceDisco, DanceTwist, DanceBounce];
}
