/*
 * Adds a damped share of the turning of two marker transforms to a figure's thigh bones. AddTo
 * makes the markers and hands the same pair to PullHumanoid and to this component, which reads
 * them whenever a pose is ready and turns the thighs on top of it.
 */
using Corvane.Content.Cast;
using Corvane.Engine.Animation;
using Corvane.Game.Levels.MiniGames.RopePull;

namespace Corvane.Content.Story.MiniGames.RopePull;

/// <summary>Eases a puller's real legs some of the way after the two that <see cref="PullHumanoid"/> snaps about.</summary>
internal sealed class Footing(Transform left, Transform right) : Component, IPoseListener
{
    private const float Straight = 180;
    private const float Share = 0.35f;
    private const float Easing = 12;

    private Vector2 swing;

    public static void AddTo(SceneObject figure)
    {
        var (left, right) = (Marker(), Marker());
        figure.With(new PullHumanoid { LeftLeg = left, RightLeg = right }, new Footing(left, right));

        Transform Marker() => figure.Add(new SceneObject("Leg marker").Turned(0, 0, Straight)).Transform;
    }

    public void OnPosed(AnimationMachine machine)
    {
        // Markers rest at 180 degrees, so one at 200 asks for (200 - 180) * 0.35 = 7 degrees of
        // swing.
        var wanted = new Vector2(left.LocalEuler.Z - Straight, right.LocalEuler.Z - Straight) * Share;
        swing = Vector2.Lerp(swing, wanted, Scalar.Damping(Easing, Clock.FrameTime));
        Swing(machine.Bone(nameof(Bone.LeftThigh)), swing.X);
        Swing(machine.Bone(nameof(Bone.RightThigh)), swing.Y);
    }

    private static void Swing(Transform? thigh, float degrees) =>
        thigh?.TurnAround(thigh.Position, Vector3.Forward, degrees);
}
