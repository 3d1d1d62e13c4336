using Corvane.Engine.Storage;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.FrontEnd.Rewards.Lumbrook;

/// <summary>The week of daily rewards. A day opens at the midnight after a claim; a missed day starts the week anew.</summary>
public sealed partial class DailyReward : DailyRewardsCore<DailyReward>
{
    private const string LastTimeKey = "LastRewardTime";
    private const string LastDayKey = "LastReward";
    private const string OffsetKey = "DebugTime";
    private const int MostHoursAhead = 10 * 365 * 24;

    public event Action<int>? onClaimPrize;

    /// <summary>One for each day, in order.</summary>
    public required IReadOnlyList<Reward> rewards { get; init; }

    public bool keepOpen { get; init; } = true;

    /// <summary>The midnight that began the day of the last claim.</summary>
    public DateTime lastRewardTime { get; private set; }

    /// <summary>The day that can be claimed now; 0 for none.</summary>
    public int availableReward { get; private set; }

    public int lastReward { get; private set; }
    public bool isRewardAvailableNow => availableReward > 0;

    /// <summary>How far the calendar has been moved ahead of the clock. It is saved with the next claim.</summary>
    public TimeSpan debugTime { get; set; }

    public Reward GetReward(int day) => day == WardrobeDay ? WardrobeReward : rewards[day - 1];

    /// <summary>
    /// The real time left until the next day opens at the midnight after the claim, which is not 24 hours after the
    /// claim day's midnight on a night when the clocks go forward or back.
    /// </summary>
    public TimeSpan GetTimeDifference()
    {
        var opens = lastRewardTime - debugTime + TimeSpan.FromDays(1);
        var nowUtc = Clock.UtcNow - (Clock.Now - now);
        return opens - Clock.Zone.GetUtcOffset(opens) - nowUtc;
    }

    public void CheckRewards()
    {
        lastReward = Math.Clamp(Preferences.GetInt(LastDayKey), 0, rewards.Count);
        if (SavedTime.Read(LastTimeKey) is not { } claimed)
        {
            Log.Info("Firsttime ClaimReward");
            StartWeek();
            return;
        }
        lastRewardTime = claimed;
        switch ((now + debugTime - claimed).Duration().Days)
        {
            case 0:
                availableReward = 0;
                break;
            case 1 when lastReward < rewards.Count:
                availableReward = lastReward + 1;
                Log.Info($" Player can claim prize {availableReward}");
                break;
            case 1:
                StartWeek();
                break;
            default:
                Log.Info(" Prize reset ");
                StartWeek();
                break;
        }
    }

    public void ClaimPrize()
    {
        if (!isRewardAvailableNow)
            return;
        var day = availableReward;
        Preferences.SetInt(LastDayKey, day);
        // Nothing is given unless somebody is there to show it.
        if (onClaimPrize is null)
            return;
        Grant(day);
        Log.Info($" Reward [{GetReward(day)}] Claimed!");
        onClaimPrize(day);
        TickTime();
        SavedTime.Write(LastTimeKey, now.Date + debugTime);
        Preferences.SetInt(OffsetKey, (int)debugTime.TotalHours);
        CheckRewards();
    }

    public void Reset()
    {
        foreach (var key in (string[])[LastDayKey, LastTimeKey, OffsetKey])
            Preferences.Delete(key);
        debugTime = TimeSpan.Zero;
    }

    /// <summary>In place of the base's: the calendar lives and dies with the object that carries it.</summary>
    protected override void OnCreated()
    {
        debugTime = TimeSpan.FromHours(
            Preferences.GetInt(OffsetKey) is >= 0 and <= MostHoursAhead and var hours ? hours : 0
        );
        Initialise(CheckRewards);
    }

    private void StartWeek() => (availableReward, lastReward) = (1, 0);
}
