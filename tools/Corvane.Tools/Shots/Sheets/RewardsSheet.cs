/*
 * Brings the menus to a chosen moment by tapping buttons by their captions, as a player would, and
 * by changing the date, offers or static state where tapping is not enough. Most shots go through
 * Of, which passes the first-time flow, claims the first gift and lets the screen settle before
 * and after its own stage. The first-gift shots call Arrive directly, and the slot machine and the
 * achievement notice open a level script instead of the menu.
 */
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Slots;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Achievements;
using Corvane.Game.FrontEnd.SpinWheel;
using Corvane.Game.FrontEnd.Store;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;
using static Corvane.Game.Core.Menus.MenuHandler;
using static Corvane.Game.FrontEnd.Store.IAP_POP_UP_manager;

namespace Corvane.Tools.Shots.Sheets;

/// <summary>The screens that sell things or give them away, and the slot machine.</summary>
internal sealed class RewardsSheet : IShotSheet
{
    private const float SettleSeconds = 0.7f;

    public IEnumerable<Shot> Shots() =>
        [
            new("rewards-daily-first", host => Arrive(host)),
            new(
                "rewards-daily-first-claimed",
                host =>
                {
                    Arrive(host);
                    Tap(host, "Claim");
                    host.WaitUntil(() => host.CanTap("Continue"));
                    host.Wait(SettleSeconds);
                }
            ),
            Of("daily-done", host => Tap(host, "Daily gift")),
            Of("daily-reveal", host => ClaimDays(host, 1)),
            Of(
                "daily-claimed",
                host =>
                {
                    ClaimDays(host, 3);
                    // Over four seconds, so that the gifts have finished what they do on being
                    // claimed, where daily-reveal stops midway.
                    host.Wait(SettleSeconds * 6);
                }
            ),
            Of("wheel-empty", OpenWheel),
            Of("wheel-turning", host => Spin(host, () => Clock.Frame % 240 == 0)),
            Of("wheel-prize", host => Spin(host, () => !SpinningWheelController.Instance!.IsSpinning)),
            Of("wheel-prize-flying", host => SpinFor(host, "coins")),
            Of("wheel-spin-flying", host => SpinFor(host, "retry")),
            Of("achievements", OpenAchievements),
            Of("store-packs", host => Tap(host, "Store")),
            Of("store-bought", host => Tap(host, "Store", "Fashion Week", "Buy")),
            Of("store-deals", OpenDeals),
            Of("vip-offer", host => Tap(host, "Store", "VIP Pass")),
            Of("vip-gifts", OpenLastVipDay),
            Of("steps", _ => Current.GenrateMenu(MenuNames.StepsToCoins)),
            Of(
                "steps-paid",
                host =>
                {
                    Current.GenrateMenu(MenuNames.StepsToCoins);
                    Tap(host, "Claim");
                }
            ),
            Of("stamina", _ => Current.GenrateMenu(MenuNames.OutOfStamina)),
            Of(
                "wheel-leaving",
                host =>
                {
                    OpenWheel(host);
                    Tap(host, "Back");
                    host.Wait(0.55f);
                }
            ),
            new("rewards-slots-wheel", PlaySlotMachine),
            new("rewards-achievement-notice", UnlockWhileWalking),
            .. Enum.GetValues<IAPStates>().Skip(1).Select(Offer),
            .. ((float[])[1.4f, 3, 4.5f, 6.5f, 9]).Index().Select(it => SlotMachineAfter(it.Index, it.Item)),
        ];

    /// <summary>
    /// A stage starts with the day's gift already claimed, so one that wants another has to move
    /// the date first, as ClaimDays does.
    /// </summary>
    private static Shot Of(string name, Action<Host> stage) =>
        new(
            $"rewards-{name}",
            host =>
            {
                // Comes before Arrive, so that the menu scene already opens with the first-time
                // flow completed.
                GameConstants.FTF_Completed();
                Arrive(host);
                Tap(host, "Claim", "Lovely!");
                host.Wait(SettleSeconds);
                stage(host);
                host.Wait(SettleSeconds);
            }
        );

    /// <summary>
    /// The state is static and has to be set before the menu is generated. The list in Shots leaves
    /// out the first value of the enum.
    /// </summary>
    private static Shot Offer(IAPStates state) =>
        Of(
            $"offer-{state}".ToLowerInvariant(),
            _ =>
            {
                CurrentIAP_state = state;
                Current.GenrateMenu(MenuNames.SpecialOffer);
            }
        );

    /// <summary>
    /// The seconds count from the moment the wheel manager exists, so the time a level takes to
    /// open doesn't shift the picture. Nobody plays here: the list runs from 1.4 to 9 seconds of an
    /// untouched machine.
    /// </summary>
    private static Shot SlotMachineAfter(int number, float seconds) =>
        new(
            $"rewards-slots-{number}",
            host =>
            {
                host.OpenScript(level => level.PlaySlotMachine(Field.Centre.Turned(180)));
                host.WaitUntil(() => SpinningWheelManager.Instance is not null);
                host.Wait(seconds);
            }
        );

    /// <summary>
    /// The pilot plays the level until the wheel turns, since getting that far takes more than a
    /// tap on a known button.
    /// </summary>
    private static void PlaySlotMachine(Host host)
    {
        host.OpenScript(level => level.PlaySlotMachine(Field.Centre.Turned(180)));
        new Pilot(host).PlayUntil(() => SpinningWheelController.Instance is { IsSpinning: true }, 40);
    }

    private static void UnlockWhileWalking(Host host)
    {
        host.OpenScript(level =>
        {
            level.Hero(Field.Centre);
            level.WalkTo(Field.Goal, "Find your new locker");
        });
        // Lets the walk get under way, so that the notice appears over a level in progress.
        host.Wait(3);
        Current.GenrateMenu(MenuNames.AchievementUnlocked);
        host.Wait(SettleSeconds);
    }

    /// <summary>
    /// The services are started before the menu scene, which opens on top of them.
    /// </summary>
    private static void Arrive(Host host)
    {
        host.StartServices();
        host.OpenMenuScene();
        host.Wait(SettleSeconds);
    }

    /// <summary>
    /// Taps the captions in order. Each one gets a pause and then a wait until it can be tapped, so
    /// a list may lead through several screens. A caption that never appears leaves this waiting
    /// for as long as WaitUntil allows.
    /// </summary>
    private static void Tap(Host host, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            host.Wait(SettleSeconds);
            host.WaitUntil(() => host.CanTap(button));
            host.Tap(button);
        }
    }

    private static void ClaimDays(Host host, int days)
    {
        Tap(host, "Daily gift");
        host.Wait(SettleSeconds);
        for (var day = 0; day < days; day++)
        {
            // The date moves on before each claim because the gift of the current day is already
            // taken.
            host.Dates.Now += TimeSpan.FromDays(1);
            Tap(host, "Claim");
        }
    }

    /// <summary>
    /// The menu's button is called Spin like the one on the wheel, so Spin taps that caption twice:
    /// here to open the screen, then to turn the wheel.
    /// </summary>
    private static void OpenWheel(Host host)
    {
        Tap(host, "Spin");
        host.WaitUntil(() => SpinningWheelController.Instance is not null);
    }

    /// <summary>Spins until the wheel gives a prize of this kind; the picture catches it on its way home.</summary>
    private static void SpinFor(Host host, string prize)
    {
        var stopped = () => !SpinningWheelController.Instance!.IsSpinning;
        // The prize is known once the wheel has stopped, so the loop below first looks at the
        // result of this spin.
        Spin(host, stopped);
        // The prize is left to chance, so the loop is capped at 30 further spins. If none of them
        // gives it, the shot still goes ahead with the last prize.
        for (var spin = 0; spin < 30 && SpinningWheelController.Instance!.rewardType != prize; spin++)
        {
            SpinningWheelController.IAPSuccess();
            // The last prize has to be dismissed before the wheel's button can be tapped again.
            Tap(host, "Lovely!", "Spin");
            host.WaitUntil(stopped);
        }
    }

    /// <summary>
    /// Leaves the wheel in the state that the caller names. For wheel-turning this is the next
    /// frame whose number divides by 240, a wait of 240 frames at most.
    /// </summary>
    private static void Spin(Host host, Func<bool> until)
    {
        SpinningWheelController.IAPSuccess();
        OpenWheel(host);
        Tap(host, "Spin");
        host.WaitUntil(until);
    }

    private static void OpenAchievements(Host host)
    {
        // Three are unlocked and two of them collected, so the screen shows number 9 as still to
        // be collected, beside collected and locked ones.
        foreach (var number in (int[])[0, 5, 9])
            AchievementsRecordManager.AchievementUnlock(number);
        AchievementsRecordManager.AchievementsCollected(0);
        AchievementsRecordManager.AchievementsCollected(5);
        Current.changeState(MenuState.ACHIEVEMENTS);
        host.Wait(SettleSeconds);
    }

    /// <summary>
    /// Sets different numbers of remaining offers before the store opens, so that the deals show
    /// each stage of progress.
    /// </summary>
    private static void OpenDeals(Host host)
    {
        (AdOffer.Coins1000.Remaining, AdOffer.Stamina3.Remaining, AdOffer.RemoveAds.Remaining) = (2, 1, 7);
        Tap(host, "Store", "Deals");
        // The picture has to wait until the store has finished scrolling to the deals.
        host.WaitUntil(() => !StoreManager.Instance!.scroll);
    }

    private static void OpenLastVipDay(Host host)
    {
        Tap(host, "Store", "VIP Pass", "Join", "Buy");
        host.Wait(SettleSeconds * 4);
        // Six days after joining is the seventh day, counting the day of purchase.
        host.Dates.Now += TimeSpan.FromDays(6);
        // The store is already open when the date jumps, so it is told to refresh before its
        // buttons are tapped.
        StoreManager.Instance!.UpdateUI();
        Tap(host, "VIP Pass", "Open chest", "Open chest");
        host.Wait(SettleSeconds);
    }
}
