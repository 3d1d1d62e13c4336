/*
 * Drives the pupil's body with one number and two signals. Strain blends Hold between a slight
 * tremble at the top and a strong one at the bottom. The ready parameter ends the warm-up, and the
 * push-up trigger cuts in from any state, plays Push once and returns to Hold. The graph is built
 * at first use and then shared.
 */
using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;
using Corvane.Game.Levels.MiniGames.PushUps;

namespace Corvane.Content.Story.MiniGames.PushUps;

/// <summary>She sinks and trembles as the bar fills, and springs back up when it is full.</summary>
internal static class PushUpMoves
{
    /// <summary>From 0 at the top to 1 at the bottom.</summary>
    public const string Strain = "Strain";

    /// <summary>
    /// Both are bows for Clips.Plank, where the larger one is lower.
    /// </summary>
    private const float Top = 68;
    private const float Bottom = 79;

    public static AnimationGraph Graph =>
        field ??= new(
            new GraphState("Warm up", Clips.Stretch).To("Hold", When.On(Level0PushUpManager.ReadyParameter), fade: 0),
            new GraphState("Hold", new Blend(Strain, Trembling(Top, 0.15f), Trembling(Bottom, 1))),
            new GraphState("Push", Push).FromAny(When.Triggered(Level0PushUpManager.PushUpTrigger), 0.08f).Then("Hold")
        );

    /// <summary>
    /// Starts at 79, overshoots to 61, dips to 71 and settles at 68, where Hold stands when there
    /// is no strain.
    /// </summary>
    private static Clip Push =>
        Moves
            .From(Clips.Plank(Bottom))
            .Hold(0.12f)
            .To(0.2f, Clips.Plank(Top - 7), Ease.OutQuad)
            .To(0.22f, Clips.Plank(Top + 3), Ease.InQuad)
            .To(0.25f, Clips.Plank(Top))
            .Hold(0.4f)
            .Once("Push")
            .Looking(Face.Laughing, from: 0.15f);

    /// <summary>
    /// The amount scales both tremors: for the bow, 0.15 gives a swing of 0.09 and 1 gives 0.6.
    /// </summary>
    private static Clip Trembling(float bow, float amount) =>
        PoseClip
            .Loop(
                $"Plank {bow}",
                0.5f,
                time =>
                    Clips.Plank(bow + 0.6f * amount * Beat.Wave(time, 4)).Look(tilt: 3 * amount * Beat.Wave(time, 3))
            )
            .Looking(Face.Determined);
}
