/*
 * Answers a scene with at most one successful tap a turn, trying decisions first, then free
 * answers, then the skip button, which is reached only if the pilot skips scenes.
 */
using Corvane.Content.Story.Verbs;
using Corvane.Game.Levels.Choices;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Answers what a scene asks, never spending anything, and skips the scene if the pilot is in a hurry.</summary>
internal sealed class Choosing() : Skill(Urgency.Scene)
{
    /// <summary>
    /// Exists stops at the first tap that succeeds; a button that can't be tapped just passes the
    /// turn to the next candidate.
    /// </summary>
    public override bool TryAct(Pilot pilot) =>
        World.Running<Take_Decision_Then_Action>().ToList().Exists(decision => Decide(pilot, decision))
        || World
            .Running<Action_On_Button_Click>()
            .ToList()
            .Exists(option => IsFreeAnswer(option) && pilot.Tap(option.Action_Button.Object))
        || (pilot.SkipsScenes && pilot.Tap(SceneWidgets.SkipButton));

    private static bool Decide(Pilot pilot, Take_Decision_Then_Action decision) =>
        pilot.Tap(
            (
                pilot.WantsToLose ? decision.Fail_Timeline_Activator_Button : decision.Pass_Timeline_Activator_Button
            ).Object
        );

    /// <summary>
    /// One cost is enough to rule an answer out.
    /// </summary>
    private static bool IsFreeAnswer(Action_On_Button_Click option) =>
        option is { ConsumeCoin_On_Click: false, Show_Ad_On_Click: false, DeductHealthBit: false };
}
