using Corvane.Engine.Ui;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Achievements;
using Corvane.Tools.Hosting;
using static Corvane.Game.Core.Menus.MenuHandler;

namespace Corvane.Tests.Game.FrontEnd.Rewards;

public sealed class PopUpTests : RewardTest
{
    [Theory]
    [InlineData(1999, 1999, 0)]
    [InlineData(2000, 0, 1)]
    [InlineData(4000, 2000, 1)]
    public void A_double_tap_buys_one_unit_of_stamina_at_most_and_the_pop_up_goes_while_the_clock_stands(
        int coins,
        int left,
        int units
    )
    {
        Arrive(coins);
        var before = Stamina;
        Clock.Scale = 0;
        Current.GenrateMenu(MenuNames.OutOfStamina);
        Host.Wait(1);
        var buy = UiQuery.Tappables().Find(it => it.Name == "Buy")!.Pixel;
        Host.Press(buy);
        Host.Press(buy);
        Host.Wait(1);
        Assert.Equal((left, before + units), (Wallet.Balance, Stamina));
        Assert.Equal((false, units == 0), (IsOpen(MenuNames.OutOfStamina), IsOpen(MenuNames.NotEnoughCoins)));
    }

    [Theory]
    [InlineData("Store")]
    [InlineData("Swap pupil")]
    public void The_store_or_the_wardrobe_opened_from_a_level_leads_back_to_it(string screen)
    {
        Arrive();
        Current.changeState(MenuState.LEVELSELECTION);
        Host.OpenLevel(0, 0);
        var level = PrankLevelManager.Current.Selected_Level;
        Current.GenrateMenu(MenuNames.OutOfStamina);
        Tap(screen, "Back");
        Host.Wait(2);
        Assert.Empty(Find.AllTagged("MENU"));
        Assert.False(IsOpen(MenuNames.OutOfStamina));
        Assert.Equal((MenuState.HUD, true), (Current.currentState, level.Exists()));
    }

    [Fact]
    public void The_first_steps_pay_without_a_video_and_hold_the_game_until_the_coins_have_flown()
    {
        Arrive();
        Current.changeState(MenuState.HUD);
        Current.GenrateMenu(MenuNames.StepsToCoins);
        Host.Wait(1);
        Assert.False(Host.CanTap("Close"));
        Host.Tap("Claim");
        Host.Wait(3.2f);
        Assert.Equal((500, 1, 0), (Wallet.Balance, AchievementManager.GetFirstWatch(), Clock.Scale));
        Host.Wait(0.4f);
        Assert.Equal((1, false), (Clock.Scale, IsOpen(MenuNames.StepsToCoins)));
        Assert.Equal("500", HeaderMenu.Instance?.coin.Text);
    }

    [Fact]
    public void Achievements_that_wait_stand_on_top_and_pay_once()
    {
        Arrive();
        foreach (var number in (int[])[5, 9, 9])
            AchievementsRecordManager.AchievementUnlock(number);
        Tap("Awards");
        Host.Wait(2.5f);
        var menu = Find.OfType<AchievementsRecordManager>()!;
        var topDown = menu
            .Avhievements.Index()
            .Where(it => it.Item is not null)
            .OrderByDescending(it => it.Item!.Transform.Position.Y);
        Assert.Equal([9, 5, 0, 2, 8], topDown.Select(it => it.Index));
        Assert.False(Host.CanTap("Collect Happy Feet"));

        Tap("Collect Dressed to Impress", "Collect Chatterbox");
        Host.Wait(2);
        Assert.Equal((200, 0.2f), (Wallet.Balance, menu.Filler.Fill));
        Assert.Single(
            menu.Avhievements.OfType<SceneObject>().DistinctBy(entry => MathF.Round(entry.Transform.Position.X))
        );
        Tap("Back", "Awards");
        Host.Wait(2);
        Assert.False(Host.CanTap("Collect"));
    }

    [Fact]
    public void The_notice_of_an_achievement_names_it_takes_no_taps_and_leaves_by_itself()
    {
        Arrive();
        AchievementsRecordManager.AchievementUnlock(5);
        var reachable = UiQuery.Tappables().Count;
        AchievementManager.Instance!.ShowAchivementPanel();
        Host.Wait(1);
        Assert.True(Host.Shows("Chatterbox"));
        Assert.Equal(reachable, UiQuery.Tappables().Count);
        Host.Wait(3);
        Assert.False(IsOpen(MenuNames.AchievementUnlocked));
    }
}
