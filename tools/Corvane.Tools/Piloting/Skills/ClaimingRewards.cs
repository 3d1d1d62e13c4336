using Corvane.Game.FrontEnd.Rewards;
using Corvane.Game.FrontEnd.Rewards.Lumbrook;
using Corvane.Game.FrontEnd.SpinWheel;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Takes the rewards that cannot simply be closed: the daily one, the first for steps, and a spin of the wheel.</summary>
internal sealed class ClaimingRewards() : Skill(Urgency.PopUp)
{
    /// <summary>Long enough for the slot machine's wheel to start by itself.</summary>
    private const float WheelPatience = 1.5f;

    public override bool TryAct(Pilot pilot) =>
        pilot.Tap(DailyRewardsInterface.Instance?.buttonClaim.Object)
        || (
            StepsToCoinConvertionManager.Instance is { AdLogo.Active: false } steps
            && pilot.Tap(steps.claimButton.Object)
        )
        || (SpinningWheelController.Instance is { } wheel && Leave(pilot, wheel));

    private static bool Leave(Pilot pilot, SpinningWheelController wheel)
    {
        if (!Pilot.CanReach(wheel.backBtn.Object))
            return false;
        pilot.Wait(WheelPatience);
        pilot.Tap(wheel.backBtn.Object);
        return true;
    }
}
