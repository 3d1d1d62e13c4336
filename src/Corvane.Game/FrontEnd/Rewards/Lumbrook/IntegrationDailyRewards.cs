using Corvane.Engine.Storage;

namespace Corvane.Game.FrontEnd.Rewards.Lumbrook;

/// <summary>Keeps a running total of the amounts that the calendar has paid.</summary>
public sealed class IntegrationDailyRewards(DailyReward calendar) : Component
{
    private const string TotalKey = "MY_REWARD_KEY";

    protected override void OnEnabled() => calendar.onClaimPrize += AddToTotal;

    protected override void OnDisabled() => calendar.onClaimPrize -= AddToTotal;

    private void AddToTotal(int day)
    {
        Preferences.SetInt(TotalKey, Preferences.GetInt(TotalKey) + calendar.GetReward(day).reward);
        Preferences.Flush();
    }
}
