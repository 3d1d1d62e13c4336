/*
 * Builds the clips for talking, listening and single gestures. Talking loops switch between a few
 * poses and mark the words with Stressed, which Shake calls with the pose last reached and a beat.
 * Chatting returns an unfinished chain, so that standing and seated talk can share it and each
 * give it a name. AndMirrored lets the other hand take its turn, and it needs a join that fits:
 * the chain either comes back to an even pose or, as in Listen, ends in the mirror image of its
 * start.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;
using static Corvane.Content.Cast.Motion.Poses;

namespace Corvane.Content.Cast.Motion;

// Talk and the gestures that go with it. Single gestures start and end standing.
internal static partial class Clips
{
    /// <summary>Chats with one hand, then the other.</summary>
    public static Clip Talk => field ??= Chatting(Stand, sway: 0.7f).Loop("Talk");

    /// <summary>Can hardly get it out fast enough.</summary>
    public static Clip TalkExcited
    {
        get
        {
            var gathered = Stand.Crouch(0.03f).Both(Arms.Ready).Lean(7).Look(-5);
            // The tilt of the head is the only thing here that differs from side to side, so it is
            // what changes in the mirrored half, along with the hand that Stressed moves.
            var burst = Stand.Aloft(0.02f).Both(Arms.Offering.Moved(0.12f, 0.12f, -0.04f)).Lean(-5).Look(-4, tilt: 7);
            return field ??= Moves
                .From(gathered)
                .Shake(0.7f, 2, (pose, beat) => pose.Shift(up: 0.015f * beat).MoveBoth(0, 0.035f * beat, 0))
                .Snap(0.35f, burst)
                .Shake(0.5f, 1, Stressed)
                .Back(0.3f)
                .AndMirrored()
                .Loop("Talk excited")
                .Looking(Face.Glad);
        }
    }

    /// <summary>Wags a finger, the other hand on the hip.</summary>
    public static Clip TalkCross
    {
        get
        {
            var finger = Arm.At(0.2f, 0.97f, 0.21f).ElbowTo(0.4f, -1, 0).PalmIn.Pointing;
            var looming = Poses.HandsOnHips.Hips(7).Shift(ahead: -0.02f).Lean(12, -10).Look(-13, 8).Right(finger);
            // The wag comes on top of Stressed, so at a full beat the hand goes down 0.014 + 0.02
            // = 0.034 and forward 0.04. OutBack overshoots a little on the way back, so the figure
            // lunges into the next scolding.
            return field ??= Moves
                .From(looming)
                .Shake(1.1f, 3, (pose, wag) => Stressed(pose, wag).MoveRight(0, -0.02f * wag, 0.04f * wag))
                .To(0.4f, Poses.HandsOnHips.Weight(0.7f).Look(-6))
                .Shake(0.7f, 2, (pose, no) => pose.Look(turn: 9 * no))
                .Back(0.35f, Ease.OutBack)
                .Loop("Talk cross")
                .Looking(Face.Cross);
        }
    }

    /// <summary>A hand on the heart and the nose in the air.</summary>
    public static Clip TalkSmug
    {
        get
        {
            // The weight is on one side here and goes to the other for the second pose, so the
            // loop comes home through Back and not through a mirrored half.
            var proud = Poses.HandsOnHips.Weight(-1).Lean(-4).Look(-9, -10, 6).Right(Arms.OnChest);
            return field ??= Moves
                .From(proud)
                .Shake(1.1f, 2, Stressed)
                .Snap(
                    0.55f,
                    proud.Weight(0.6f).Lean(turn: 10).Look(3, 8, -12).Right(Arms.Offering.Moved(0.12f, 0.09f, -0.05f))
                )
                .Shake(0.9f, 2, Stressed)
                .Back(0.5f)
                .Loop("Talk smug")
                .Looking(Face.Smug);
        }
    }

    /// <summary>Nods along with somebody else's talk.</summary>
    public static Clip Listen =>
        field ??= Moves
            .From(Stand.Weight(0.7f).Look(tilt: 7))
            .Hold(1.1f)
            .Shake(0.8f, 2, (pose, nod) => pose.Look(5 * nod))
            .To(1, Stand.Weight(-0.7f).Look(tilt: -7))
            .AndMirrored()
            .Loop("Listen");

    public static Clip Point
    {
        get
        {
            var pointing = Stand.Shift(ahead: 0.02f).Lean(7, -20).Look(-6, 18).Left(Arms.OnHip);
            // The body first turns the other way, 12 against the later -20, so that the arm has a
            // swing behind it. The finger is out already on the way, and the hold of 0.85 s gives
            // time to see where it points.
            return field ??= Moves
                .From(Stand)
                .To(0.25f, Stand.Lean(-5, 12).Look(turn: -10).Right(Arms.Ready.Moved(0.06f, 0.08f, -0.04f).Pointing))
                .Snap(0.25f, pointing.Right(Arms.Pointing.Moved(0.11f, 0.01f, -0.02f)))
                .Hold(0.85f)
                .Back(0.45f)
                .Once("Point");
        }
    }

    /// <summary>
    /// Each wave is added to the raised arm of the step before, 0.06 to either side, and dips at
    /// one end to give an arc. The trunk tilts along by 2 degrees.
    /// </summary>
    public static Clip Wave =>
        field ??= Moves
            .From(Stand)
            .To(0.12f, Stand.Crouch(0.02f).Look(4))
            .Snap(0.3f, Stand.Weight(-1).Lean(tilt: -2).Look(-3, tilt: -7).Right(Arms.Waving).MoveLeft(0.04f, 0.02f, 0))
            .Shake(1.15f, 3, (pose, wave) => pose.MoveRight(0.06f * wave, -0.02f * wave, 0).Lean(tilt: 2 * wave))
            .Back(0.4f)
            .Once("Wave")
            .Looking(Face.Glad, 0.1f, 0.9f);

    /// <summary>
    /// The head goes up a little first, which makes the first nod look larger. Each round then dips
    /// to 15 and comes up to -4.
    /// </summary>
    public static Clip Nod =>
        field ??= Moves
            .From(Stand)
            .To(0.14f, Stand.Look(-8))
            .Repeat(2, 0.16f, Stand.Lean(4).Look(15), Stand.Look(-4))
            .Back(0.2f)
            .Once("Nod");

    /// <summary>
    /// The trunk turns 4 degrees with the head's 25, so the neck does not seem to move alone.
    /// Look(5) and Lean(-3) stay in force during the shake.
    /// </summary>
    public static Clip ShakeHead =>
        field ??= Moves
            .From(Stand)
            .To(0.12f, Stand.Look(5).Lean(-3))
            .Shake(0.95f, 2.5f, (pose, no) => pose.Look(turn: 25 * no).Lean(turn: 4 * no))
            .Back(0.2f)
            .Once("Shake head");

    public static Clip Shrug
    {
        get
        {
            var empty = Arm.At(0.33f, 0.89f, 0.12f).ElbowTo(0, -1, -0.3f).PalmUp.Bent(-35).Open;
            // The shoulders rise by 0.04 and then sink to 0.01 below rest before Back, so the
            // shrug ends in a sigh and not just in reverse.
            return field ??= Moves
                .From(Stand)
                .To(0.18f, Stand.Crouch(0.015f).Both(Arms.Carrying.Moved(0.04f, -0.07f, -0.07f)).Look(5))
                .Snap(0.3f, Stand.Weight(0.6f).Both(empty).Shrugged(0.04f).Lean(-4).Look(-2, tilt: 13))
                .Hold(0.55f)
                .To(0.25f, Stand.Shrugged(-0.01f).Lean(4))
                .Back(0.25f)
                .Once("Shrug");
        }
    }

    /// <summary>The little nod and beat of the hands that stress a word.</summary>
    private static Pose Stressed(Pose pose, float beat) =>
        pose.Look(3.5f * beat).Lean(1.2f * beat).MoveRight(0, -0.014f * beat, 0);

    /// <summary>
    /// Body must be the same on both sides, since the mirrored half starts from it. One half takes
    /// 2.9 s, the whole loop 5.8 s. Sway is how far the weight moves while speaking; seated talk
    /// passes 0.
    /// </summary>
    private static Moves Chatting(Pose body, float sway)
    {
        // Only the right hand is offered here, and the mirrored half offers the left. The opening
        // that follows uses both, so the hands change over between phrases.
        var saying = body.Weight(sway).Lean(2, -7).Look(-2, 6, 5).Right(Arms.Offering.Moved(0, 0.03f, 0));
        var opening = body.Lean(-2).Look(-4, tilt: -4).Both(Arms.Offering.Moved(0.06f, 0.04f, -0.02f));
        return Moves
            .From(body)
            .Snap(0.45f, saying)
            .Shake(0.9f, 2, Stressed)
            .Swing(0.55f, opening)
            .Shake(0.5f, 1, Stressed)
            .Back(0.5f)
            .AndMirrored();
    }
}
