/*
 * Carries a player's choice from one scene to a later one. Choose asks the question and stores the
 * picked object; Burst puts all three candidates into its scene and, once that scene runs, points
 * a timeline track at the stored one. Both calls must go to the same instance, because the choice
 * lives in a field.
 */
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Timelines;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Audio;
using Corvane.Game.Levels.Timelines;

namespace Corvane.Content.Story.Episode3;

/// <summary>What the player puts into the cushion in one scene, and what therefore bursts out of it in a later one.</summary>
internal sealed class CushionFilling(Spot seat)
{
    /// <summary>
    /// The changer finds its track by this name, so the track added in Burst has to carry it too.
    /// </summary>
    private const string Track = "Filling";
    /// <summary>
    /// Must stay above 1, since Duck divides by Ducks - 1 to spread them out.
    /// </summary>
    private const int Ducks = 14;

    private readonly SceneObject confetti = Effects.Confetti.Build();
    private readonly SceneObject bubbles = Effects.Bubbles.Build().Scaled(2.5f);
    private readonly SceneObject ducks = new("Ducks", Enumerable.Range(0, Ducks).Select(Duck));
    private readonly ChangeObjectInActivationTrack changer = new() { TrackName = Track };
    /// <summary>
    /// Null until the player has answered; Burst then falls back to confetti.
    /// </summary>
    private SceneObject? chosen;

    public void Choose(SceneBuilder scene) =>
        scene.Ask(
            "What goes in the cushion?",
            new("Confetti", Chosen: () => chosen = confetti),
            new("Rubber ducks", Chosen: () => chosen = ducks),
            new("Bubbles", Chosen: () => chosen = bubbles)
        );

    public void Burst(SceneBuilder scene)
    {
        // The answer is not known while the scene is being built, so all three go in, inactive,
        // and the track shows just one.
        foreach (var filling in (SceneObject[])[confetti, bubbles, ducks])
            scene.Object.Add(filling.At(seat).Inactive());
        scene.Timeline.Add(new PresenceTrack(Track, confetti)).From(scene.Now);
        // The lambda reads the choice when the cue fires, not when the scene is built. Passing the
        // value directly would fix it too early.
        scene.Object.With(changer, new Cue(() => changer.Change_Object_In_Track(chosen ?? confetti)));
    }

    /// <summary>Flies out in an arc and sits where it lands, on the boards in front of the throne.</summary>
    private static SceneObject Duck(int number)
    {
        // The angle runs evenly from -0.28 for duck 0 to 0.28 for duck 13, while the distance
        // cycles through 0.7, 1.05 and 1.4. Duck 5 gets about -0.06 and 1.4.
        var way = Curves.Around(0.56f * number / (Ducks - 1) - 0.28f) * (0.7f + number % 3 * 0.35f);
        var duck = Poolside.RubberDuck.Build().Scaled(0.45f).Turned(Rotations.Heading(way));
        // Positions are relative to the seat, so landing means dropping by the seat's height, less
        // 0.02 to rest just above the boards.
        var landing = way - Vector3.Up * (Furniture.SeatHeight - 0.02f);
        var peak = Vector3.Up * (3 + number % 4 * 0.6f);
        return duck.With(new Cue(Fly));

        // Flights last 1 to 1.48 seconds. Distance, height and duration cycle by 3, 4 and 5, so no
        // two of the 14 ducks share all three. Linear easing leaves the shape of the flight to the
        // curve.
        void Fly() =>
            duck.TweenValue(
                    0,
                    1,
                    1 + number % 5 * 0.12f,
                    time => duck.Transform.LocalPosition = Curves.Bend(default, way + peak, landing, time)
                )
                .Eased(Ease.Linear)
                .Then(() => AudioHandler.PlaySound(Sounds.Squeak, 0.4f));
    }
}
