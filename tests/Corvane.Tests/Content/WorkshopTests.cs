/*
 * Plays the workshop scene as a player would, by tapping buttons by name on a hosted game. The
 * constructor loads the scene and lets it settle, so every test starts there. Try does most of the
 * tapping: it waits for a button, taps it and gives the result time to show before the next one.
 */
using Corvane.Content;
using Corvane.Content.Workshop;
using Corvane.Engine.Scene;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.LevelComplete;
using Corvane.Game.Services.DeveloperTools;
using Corvane.Game.Services.DeveloperTools.TestingEnviroment;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;

namespace Corvane.Tests.Content;

public sealed class WorkshopTests : HostedTest
{
    private const float ActSeconds = 2;

    public WorkshopTests()
        : base(GameContent.Catalogue())
    {
        Scenes.Load(WorkshopScene.Name);
        Host.Wait(1);
    }

    [Theory]
    [InlineData("Ads")]
    [InlineData("Menus")]
    [InlineData("Tools")]
    [InlineData("Cloud")]
    [InlineData("Trips")]
    public void Every_button_can_be_tapped_and_the_way_back_stays_open(string tab)
    {
        Host.Tap(tab);
        // Names are collected rather than components, because going back may rebuild the page, and
        // each button is then looked up afresh.
        var buttons = Find.Named($"{tab} page")!.AllInTree<Button>().Select(button => button.Object.Name).ToList();
        Assert.NotEmpty(buttons);

        foreach (var button in buttons)
        {
            Try(button);
            Try(Toolbelt.BackButton);
            Assert.Equal(WorkshopScene.Name, Scenes.ActiveName);
            // The way back leads to the workshop scene, so the tab has to be opened again before
            // the next button can be reached.
            Host.Tap(tab);
        }
        Assert.DoesNotContain(Host.Logged, line => line.Text.StartsWith("There is no", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_exhibit_and_the_toolbelt_can_be_worked()
    {
        foreach (var exhibit in WorkshopScene.AllExhibits())
        {
            Try(exhibit.Title);
            Assert.True(Host.Shows(exhibit.Caption));
            foreach (var button in Find.OfType<Gallery>()!.Object.AllInTree<Button>().ToList())
                Try(button.Object.Name);
        }

        Try("Tools", "Stopwatch", "Log my tag", "Log");
        // Three waits of 2 seconds follow the tap on Stopwatch, hence at least 6. The upper bound
        // of 8 leaves one more wait's worth for finding the buttons.
        Assert.InRange(Find.OfType<StopWatch>()!.totalSession, 3 * ActSeconds, 4 * ActSeconds);
        Assert.Contains(World.Running<LogEntry>().ToList(), line => line.TextComponent.Text == "Workshop\n");
        Try("Clear the log");
        Assert.Null(Find.OfType<LogEntry>());
    }

    [Fact]
    public void The_trial_levels_can_be_ended_and_leave_the_story_its_records()
    {
        // The reference is kept so that the last line can tell the story's own records from a
        // replacement with equal contents.
        var records = PrankLevelManager.Current.Prank_Levels_Info;

        Try("Trips", "Skip and detour", "Retired dance offer");
        Assert.True(MenuHandler.Current.IsloadingMenu);
        Host.Wait(2 * ActSeconds);

        Try(Toolbelt.BackButton, "Trips", "Level bundle");
        Assert.Equal(Ending.Won, Attempt.Make(new(Host) { SkipsScenes = true }).Ending);
        Try("Not now"); // A first win asks for leave to send notifications.
        Try(Toolbelt.BackButton, "Trips", "Skip and detour", "Detour", "Skip the level");

        Assert.NotNull(PrankLevelComplete.Instance);
        Assert.Same(records, PrankLevelManager.Current.Prank_Levels_Info);
    }

    [Fact]
    public void The_main_menus_spare_buttons_are_kept_here_and_its_reset_wipes_the_save()
    {
        // Without this money, a balance of 0 after the reset would prove little.
        Wallet.Add(300);
        Try("Trips", "More games", "Reset");
        Assert.Equal(0, Wallet.Balance);
        Try("Hyper");
        Assert.True(MenuHandler.Current.IsloadingMenu || Scenes.ActiveName != WorkshopScene.Name);
    }

    private void Try(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Host.WaitUntil(() => Host.CanTap(button), 10);
            Host.Tap(button);
            Host.Wait(ActSeconds);
        }
    }
}
