using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;
using Corvane.Engine.Physics;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>The batter, side on with the pitcher to her left. Her clips also turn a bat of that name below her.</summary>
internal static class BattingMoves
{
    public const string BatName = "Bat";

    /// <summary>Seconds into the swing at which the bat is over the plate.</summary>
    public const float Contact = 0.13f;

    private const float FollowThrough = 0.25f;
    private const float Admiring = 0.7f;

    /// <summary>The bat's Euler angles: over the shoulder, level over the plate, and wrapped round behind.</summary>
    private static readonly Vector3 Cocked = new(-42, 75, 0);
    private static readonly Vector3 Wrapped = new(-25, -150, 0);

    public static Clip Stance =>
        field ??= PoseClip
            .Loop(
                "Batting stance",
                1.1f,
                time => Loaded.Crouch(0.02f * Beat.Swell(time)).Hips(turn: 4 * Beat.Wave(time))
            )
            .With(
                Curve.Turn(BatName, time => Cocked + new Vector3(7 * Beat.Wave(time + 0.25f), 9 * Beat.Wave(time), 0))
            )
            .Looking(Face.Determined);

    public static Clip Swing
    {
        get
        {
            var hitting = Gripping(Braced.Weight(-1).Hips(turn: -20).Look(10, 0), new(0, 0.8f, 0.29f));
            var finished = Gripping(
                    Braced.Weight(-1.5f).Hips(turn: -50).Lean(-8, -35).Look(-14, 10),
                    new(-0.27f, 0.95f, 0.02f)
                )
                .RightFoot(Leg.At(0.08f, 0, 0, roll: 45, splay: -45));
            return field ??= Moves
                .From(Loaded)
                .To(Contact, hitting, Ease.InQuad)
                .To(FollowThrough, finished, Ease.OutCubic)
                .Hold(Admiring)
                .Once("Swing")
                .With(Curve.Turn(BatName, time => BatAt(time * (Contact + FollowThrough + Admiring))))
                .Looking(Face.Determined);
        }
    }

    /// <summary>One throw a second, to be played at the pace of the pitches.</summary>
    public static Clip Pitching => field ??= Clips.Throw with { Seconds = 1, Loops = true };

    private static Pose Braced => Poses.Stand.Crouch(0.06f).Legs(Leg.At(0.11f, 0, 0, splay: 12));

    private static Pose Loaded => Gripping(Braced.Weight(0.8f).Lean(4, 22).Look(-4, -80), new(0.2f, 0.88f, 0.2f));

    private static Pose Gripping(Pose body, Vector3 hands) =>
        body.Right(Arm.At(hands.X + 0.04f, hands.Y, hands.Z).PalmIn.Fist.Anchored)
            .Left(Arm.At(0.05f - hands.X, hands.Y - 0.04f, hands.Z).PalmIn.Fist.Anchored);

    private static Vector3 BatAt(float seconds) =>
        seconds < Contact
            ? Cocked * (1 - Ease.InQuad.At(seconds / Contact))
            : Wrapped * Ease.OutCubic.At(Scalar.Clamp01((seconds - Contact) / FollowThrough));
}
