/*
 * Kills a second process while the heroine wears a dress that is only lent or previewed, then
 * checks on the same save that her own dress comes back. TryOnUntilKilled is the player's side: it
 * starts only when the folder variable is set, gets into the try-on by Borrow or Preview, and
 * reports the dress number on standard output. RunAndKill is the parent's side, which waits for
 * that number before it kills. The test then looks at the save before the menu opens, after it
 * opens, and after a visit to the wardrobe.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Corvane.Content;
using Corvane.Content.Cast.Wardrobes;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Storage;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Tools.Hosting;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;
using static Corvane.Game.FrontEnd.Customization.PlayerCustomizationMenuManager;

namespace Corvane.Tests.Reliability;

/// <summary>The game in a process of its own, on a real save, killed while the player wears a dress she does not own.</summary>
public sealed class KilledTryOnTests
{
    private const string FolderVariable = "CORVANE_TRY_ON_UNTIL_KILLED";
    private const string WayVariable = "CORVANE_TRY_ON_WAY";
    /// <summary>
    /// Bought and put on by the player before the try-on, so it is what both ways must restore.
    /// </summary>
    private const int OwnDress = 2;

    public enum Way
    {
        /// <summary>The offer in a level lends it, and remembers what it replaced.</summary>
        Borrowing,

        /// <summary>A first tap in the wardrobe puts it on for a look, and remembers what it replaced.</summary>
        Previewing,
    }

    [Theory]
    [InlineData(Way.Borrowing)]
    [InlineData(Way.Previewing)]
    public void After_a_kill_she_wears_her_own_dress_again_and_the_wardrobe_keeps_it_on(Way way)
    {
        using var folder = new ScratchFolder();
        var wornWhenKilled = RunAndKill(folder.Path, way);

        using var save = SaveFile.Open(folder.Path);
        using var host = new Host(GameContent.Catalogue(), saveFile: save);
        // These two checks prove that the kill left the try-on in the save; without them the test
        // could pass with nothing to restore.
        Assert.False(Owns(Atributes.Dress, wornWhenKilled), "The kill did not come during the try-on.");
        Assert.Equal(wornWhenKilled, GetSelectedItem(Atributes.Dress));

        // Up to here the save is as the kill left it. From here on her own dress must be back.
        host.OpenMenuScene();
        Assert.All(Enum.GetValues<Atributes>(), category => Assert.True(Owns(category, GetSelectedItem(category))));
        Assert.Equal(OwnDress, GetSelectedItem(Atributes.Dress));

        // Going into the wardrobe and out again must not bring the tried dress back.
        MenuHandler.Current.changeState(MenuHandler.MenuState.PLAYERCUSTOMIZATION);
        Tap(host, "Back");
        host.Wait(2);
        Assert.Equal(OwnDress, GetSelectedItem(Atributes.Dress));
    }

    /// <summary>With the variable set, this program is the player. It writes the dress she wears once it is saved.</summary>
    [ModuleInitializer]
    internal static void TryOnUntilKilled()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { } folder)
            return;
        var host = SecondGame.Open(folder);
        GameConstants.FTF_Completed();
        PurchaseItem(Atributes.Dress, OwnDress);
        Wear(Atributes.Dress, OwnDress);
        // Parse throws if the way is missing or unknown, so the player ends without a report and
        // the parent fails on the empty line.
        if (Enum.Parse<Way>(Environment.GetEnvironmentVariable(WayVariable)!) == Way.Borrowing)
            Borrow(host);
        else
            Preview(host);
        host.WaitUntil(() => GetSelectedItem(Atributes.Dress) != OwnDress, 8);
        // The parent kills as soon as it reads the number, so the game steps on first to have the
        // dress in the save by then.
        host.Step(2);
        Console.WriteLine(GetSelectedItem(Atributes.Dress));
        Thread.Sleep(Timeout.Infinite);
    }

    private static void Borrow(Host host)
    {
        // Builds a small level of its own in which a dress is offered for a walk to the mats, and
        // accepts the offer.
        host.OpenLevel(0, 0);
        PrankLevelManager.Current.AdvanceCleanScene();
        var level = new LevelBuilder("Borrowing");
        level.Hero(Gym.Centre);
        level.TryOnAndWalkTo(Gym.Mats, "Walk", Atributes.Dress);
        level.OfferToKeep();
        level.Finish().Spawn();
        Tap(host, "Try it on");
    }

    private static void Preview(Host host)
    {
        host.OpenMenuScene();
        MenuHandler.Current.changeState(MenuHandler.MenuState.PLAYERCUSTOMIZATION);
        // With OwnDress at 2 this is dress 3, which was never bought. One tap only puts it on; a
        // second would buy it.
        Tap(host, Wardrobe.Items(Atributes.Dress)[OwnDress + 1].Name);
    }

    private static void Tap(Host host, string name)
    {
        // Waits until the button can be tapped, since menus and offers take a while to appear.
        host.WaitUntil(() => host.CanTap(name), 8);
        host.Wait(0.5f);
        host.Tap(name);
    }

    private static int RunAndKill(string folder, Way way)
    {
        using var game = SecondGame.Start((FolderVariable, folder), (WayVariable, way.ToString()));
        // Blocks until the player reports. If it ended without a line, Parse throws on the null
        // and the test fails.
        var worn = int.Parse(game.StandardOutput.ReadLine()!, CultureInfo.InvariantCulture);
        SecondGame.Kill(game);
        return worn;
    }
}
