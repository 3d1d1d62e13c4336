/*
 * Kills a second process in the midst of claiming rewards and buying dresses, then opens its save
 * here and checks that the balance agrees with what was claimed and bought. The module initializer
 * runs wherever this assembly is loaded, but plays only where RunAndKill has set the folder
 * variable. The two processes keep step over standard output: the player writes one line before
 * each paying tap, and the parent counts lines to choose the tap at which to strike.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Corvane.Content.Cast.Wardrobes;
using Corvane.Content.Menus.Rewards;
using Corvane.Engine.Storage;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Achievements;
using Corvane.Game.FrontEnd.Customization;
using Corvane.Tools.Hosting;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Tests.Reliability;

/// <summary>The game in a process of its own, on a real save, killed while the player claims and buys.</summary>
public sealed class KilledShopperTests
{
    private const string FolderVariable = "CORVANE_SHOP_UNTIL_KILLED";
    private const int Purse = 10_000;

    /// <summary>About what a tap that pays takes, commit and all.</summary>
    private const double LongestDelayMilliseconds = 6;

    /// <summary>
    /// Places in the wardrobe's list of dresses. The player buys these and the parent checks the
    /// same ones, so both sides must use this list.
    /// </summary>
    private static readonly int[] DressesForCoins = [2, 3, 5, 6, 7];

    [Fact]
    public void Coins_and_what_they_bought_are_never_parted() => Kill(times: 4);

    [Fact(Explicit = true)]
    public void Nor_in_a_hundred_kills() => Kill(times: 100);

    /// <summary>With the variable set, this program is the player. It writes a line just before each tap that pays.</summary>
    [ModuleInitializer]
    internal static void ShopUntilKilled()
    {
        // An ordinary test run has no such variable and goes on to its tests.
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { } folder)
            return;
        var host = SecondGame.Open(folder);
        GameConstants.FTF_Completed();
        Wallet.Add(Purse);
        foreach (var achievement in Achievement.All)
            AchievementsRecordManager.AchievementUnlock(achievement.Number);
        host.OpenMenuScene();

        MenuHandler.Current.changeState(MenuHandler.MenuState.ACHIEVEMENTS);
        foreach (var achievement in Achievement.All.Reverse())
            Tap($"Collect {achievement.Name}", pays: true);
        MenuHandler.Current.changeState(MenuHandler.MenuState.PLAYERCUSTOMIZATION);
        foreach (var dress in DressesForCoins)
        {
            // The first tap on a dress costs nothing and the second buys it, so only the second is
            // announced.
            Tap(Dress(dress).Name, pays: false);
            Tap(Dress(dress).Name, pays: true);
        }
        // Keeps the process from going on to run the tests itself; the parent's kill ends it.
        Thread.Sleep(Timeout.Infinite);

        void Tap(string name, bool pays)
        {
            host.Wait(3);
            // Written before the tap, so that the parent's short delay can end before, during or
            // after the commit.
            if (pays)
                Console.WriteLine(name);
            host.Tap(name);
        }
    }

    private static Item Dress(int number) => Wardrobe.Items(Atributes.Dress)[number];

    private static void Kill(int times)
    {
        // A fixed seed gives the same series of delays in every run.
        var random = new Random(1);
        for (var kill = 0; kill < times; kill++)
        {
            using var folder = new ScratchFolder();
            // Steps through the paying taps by threes: kills 0, 1 and 2 come at taps 1, 4 and 7,
            // wrapping round at the total. It never exceeds the number of lines the player writes,
            // or RunAndKill would wait for ever.
            var taps = 1 + (kill * 3 % (Achievement.All.Count + DressesForCoins.Length));
            RunAndKill(folder.Path, taps, TimeSpan.FromMilliseconds(random.NextDouble() * LongestDelayMilliseconds));

            using var save = SaveFile.Open(folder.Path);
            using var host = new Host(saveFile: save);
            var claimed = Achievement.All.Sum(it => AchievementsRecordManager.GetAchievementsCollected(it.Number));
            var bought = DressesForCoins
                .Where(number => PlayerCustomizationMenuManager.Owns(Atributes.Dress, number))
                .ToList();
            Assert.Equal(Recovery.NoneNeeded, save.Recovery);
            // The last announced tap may or may not have been committed, but those before it must
            // be: with 4 taps, at least 3 have to show in the save.
            Assert.True(claimed + bought.Count >= taps - 1, "What was paid before the last tap is lost.");
            Assert.Equal(
                Purse + claimed * AchievementsRecordManager.CoinsEach - bought.Sum(number => Dress(number).Price),
                Wallet.Balance
            );
        }
    }

    private static void RunAndKill(string folder, int taps, TimeSpan delay)
    {
        using var game = SecondGame.Start((FolderVariable, folder));
        // ReadLine gives null if the player has ended early, which fails here and not later as a
        // puzzling balance.
        for (var tap = 0; tap < taps; tap++)
            Assert.NotNull(game.StandardOutput.ReadLine());
        var since = Stopwatch.StartNew();
        // Spins because a sleep is too coarse for a delay of a few milliseconds or less.
        while (since.Elapsed < delay)
            Thread.Yield();
        SecondGame.Kill(game);
    }
}
