/*
 * Keeps the calendar in the preferences as a start time and the next day that may be given.
 * CheckDay, which Refresh calls for an owner, gets the elapsed time from TimeIntoCalendar, which
 * first starts or renews the calendar where needed. It then closes the screen if the next day is
 * not reached, or moves the saved day on and starts HandOut.
 */
using Corvane.Engine.Storage;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.FrontEnd.Rewards.Vip;

// Which day of the calendar it is: whole days from the grant, starting afresh after the last.
public sealed partial class InAppSubscription
{
    private const string StartKey = "Subscription1TimeInitial";
    private const string NextDayKey = "CurrentDay";
    private const string RenewedKey = "VIP_subscription_ReNew";
    private const string ObtainedKey = "Gift_Subs_";

    public static bool IsInitialized { get; private set; }
    public static DateTime SubscriptionTimeinitial { get; private set; }
    public static bool IsReNew => Preferences.GetInt(RenewedKey) > 0;

    /// <summary>Whether opening the screen now would do more than close it again.</summary>
    public static bool HasGiftsWaiting =>
        IsOwned && (SavedTime.Read(StartKey) is not { } start || (Clock.Now - start).Days >= NextDay);

    /// <summary>
    /// Indexed by day from 0, so the count is the calendar's length: with 7 gifts the days run from
    /// 0 to 6, and 7 whole days after the start it renews at day 0.
    /// </summary>
    public required IReadOnlyList<GIFT> Gifts { get; init; }
    public bool MissRewardsIfDayMissed { get; init; } = true;

    /// <summary>How far a developer has moved the calendar on.</summary>
    public int DayToAdd { get; private set; }

    private static int NextDay
    {
        get => Math.Max(0, Preferences.GetInt(NextDayKey));
        set => Preferences.SetInt(NextDayKey, value);
    }

    /// <summary>
    /// Restarts an owner's calendar at day 0, at most once in a run of the game, because
    /// IsInitialized is not saved.
    /// </summary>
    public static void InitializeTime()
    {
        if (!IsOwned || IsInitialized)
            return;
        StartCalendar(Clock.Now);
        IsInitialized = true;
    }

    public static void SaveObtainedReward(int day)
    {
        Preferences.SetInt(ObtainedKey + day, 1);
        Log.Info($"Saved Subscription Reward for Day {day}");
    }

    public void AddADay()
    {
        DayToAdd++;
        // Switching the screen off and on makes OnEnabled run again, which checks the day with the
        // new offset.
        Object.SetActive(false);
        Object.SetActive(true);
    }

    private static void StartCalendar(DateTime start)
    {
        (SubscriptionTimeinitial, NextDay) = (start, 0);
        Log.Info($"Subscription1TimeInitial Saving : {SavedTime.Write(StartKey, start)}");
    }

    private static void Renew(DateTime start)
    {
        Preferences.SetInt(RenewedKey, 1);
        Log.Info("VIP_subscription_ReNew : 1");
        StartCalendar(start);
        Log.Info($"CurrentDay : {NextDay}");
    }

    private void CheckDay()
    {
        var passed = TimeIntoCalendar();
        // Days counts whole days only: with NextDay at 3, 2 days and 20 hours is still too early.
        if (passed.Days < NextDay)
        {
            Close();
            Log.Info($"Can't Have Reward Now Time Difference : {passed}");
            return;
        }
        // With NextDay at 2 and 5 days passed, missing days gives day 5 and saves 6; otherwise day
        // 2 is given and 3 is saved, so the next opening can give day 3 at once.
        var day = MissRewardsIfDayMissed ? passed.Days : NextDay;
        NextDay = day + 1;
        Log.Info($"CurrentDay Updated : {NextDay}");
        // A day marked by SaveObtainedReward gives nothing and just shows the close button. Day 0
        // is handed out only in a renewed calendar; in the first one the screen closes.
        if (Preferences.GetInt(ObtainedKey + day) > 0)
            CloseButton.SetActive(true);
        else if (IsReNew || day != 0)
            StartRoutine(HandOut(day));
        else
            Close();
    }

    /// <summary>The calendar renews only once its last day is over, or that day would give twice.</summary>
    private TimeSpan TimeIntoCalendar()
    {
        var today = Clock.Now.AddDays(DayToAdd);
        if (SavedTime.Read(StartKey) is not { } start)
            StartCalendar(today);
        else if ((today - start).Days >= Gifts.Count)
            Renew(today);
        else
            SubscriptionTimeinitial = start;
        return today - SubscriptionTimeinitial;
    }
}
