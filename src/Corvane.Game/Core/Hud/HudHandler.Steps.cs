/*
 * Shows the step count and turns it into a claimable reward. UpdateStepsText redraws the widgets
 * from AchievementManager, which holds the count and the pending flag, and raises that flag at
 * multiples of 50. StepRewardClickListener lowers it, opens the converter panel with a header bar
 * and redraws.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Platform.Machine;

namespace Corvane.Game.Core.Hud;

// The step counter and its reward meter.
public sealed partial class HudHandler
{
    private const int StepsPerReward = 50;

    public required Label SterpCountertext { get; init; }
    public required Button StepsRewardAvailableButton { get; init; }
    public required Picture StepsRewardFillerImage { get; init; }
    public required SceneObject StepsRewardRays { get; init; }
    public required AnimationMachine StepsRewardAnimator { get; init; }

    public void UpdateStepsText()
    {
        var steps = AchievementManager.getStepCounter;
        SterpCountertext.Text = $"{steps}";
        if (
            AchievementManager.Instance is { StepsRewardAvailable: false } counter
            && steps > 0
            && steps % StepsPerReward == 0
        )
        {
            // One more, so that the same count cannot earn the reward twice.
            AchievementManager.getStepCounter = steps + 1;
            // Raised before the widgets are set below, so that this same call fills the meter and
            // enables the button.
            counter.StepsRewardAvailable = true;
            Feedback.Haptic(Impact.Heavy);
        }
        var isPending = AchievementManager.Instance?.StepsRewardAvailable ?? false;
        // The meter goes by calls, not by the count: each adds 1/50 = 0.02 until a reward pins it
        // at 1.
        StepsRewardFillerImage.Fill = isPending ? 1 : StepsRewardFillerImage.Fill + 1f / StepsPerReward;
        StepsRewardRays.SetActive(isPending);
        StepsRewardAvailableButton.Interactable = isPending;
        StepsRewardAnimator.Enabled = isPending;
    }

    public void StepRewardClickListener()
    {
        StepsRewardFillerImage.Fill = 0;
        AchievementManager.Instance?.StepsRewardAvailable = false;
        var menus = MenuHandler.Current;
        menus.GenrateMenu(menus.ConvertStepsIntoCoins);
        menus.GenrateMenu(menus.Header_Preb);
        // Has to follow the lowered flag, or the rays and the button would stay on.
        UpdateStepsText();
    }
}
