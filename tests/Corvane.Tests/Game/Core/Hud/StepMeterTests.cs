/*
 * Checks the step counter, the reward it unlocks at each fifty and the walking achievement. Walk
 * calls the counter directly, so no player has to move. Meter pairs the stored count with whether
 * the reward can be claimed, and HeaderBars counts the header menus to show that claiming leaves
 * no extra one behind.
 */
using Corvane.Engine.Storage;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Menus;
using Corvane.Game.FrontEnd.Achievements;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.Core.Hud;

public sealed class StepMeterTests : GameplayTest
{
    private static HudHandler Hud => Controller.hudHandler;
    private static (int Steps, bool CanClaim) Meter =>
        (AchievementManager.getStepCounter, Hud.StepsRewardAvailableButton.Interactable);

    [Fact]
    public void Every_fiftieth_step_fills_the_meter_until_its_reward_is_claimed()
    {
        Walk(49);
        Assert.Equal((49, false), Meter);
        Walk(2);
        // The step that reaches 50 moves the count on by one more, so 49 and 2 steps give 52. In
        // the same way 52 and 48 steps reach 100 and end on 101.
        Assert.Equal(((52, true), 1), (Meter, Hud.StepsRewardFillerImage.Fill));

        Hud.StepRewardClickListener();

        Assert.Equal((52, false), Meter);
        Assert.InRange(Hud.StepsRewardFillerImage.Fill, 0, 0.03f);
        Walk(48);
        Assert.Equal((101, true), Meter);
    }

    [Fact]
    public void A_claim_puts_a_header_bar_over_the_one_that_is_up_and_leaves_one_when_it_is_collected()
    {
        MenuHandler.Current.changeState(MenuHandler.MenuState.HUD);
        var bar = HeaderMenu.Instance!.Object;
        Walk(50);
        Hud.StepRewardClickListener();
        Host.Wait(1);
        // The claim screen brings its own header bar while the first one stays, which makes two
        // until the reward is collected.
        Assert.Equal((true, 2), (bar.Exists(), HeaderBars));

        Host.Tap("Claim");
        Host.Wait(4);
        Assert.Equal(1, HeaderBars);
        Assert.True(Host.Shows("500"));
    }

    [Fact]
    public void The_walking_achievement_comes_with_the_250th_step_and_only_once()
    {
        // Starting from 248, one step gives 249 and unlocks nothing; the next reaches 250.
        Preferences.SetInt("KR_StepCounter", 248);
        Walk(1);
        Assert.Equal(0, AchievementsRecordManager.GetAchievementsUnlocked(0));

        Walk(1);
        // The first notice is removed so that finding one after the next step would mean a second
        // unlocking.
        Find.Named($"{MenuNames.AchievementUnlocked}(Clone)")!.Remove();
        Walk(1);

        Assert.Equal(1, AchievementsRecordManager.GetAchievementsUnlocked(0));
        Assert.Null(Find.Named($"{MenuNames.AchievementUnlocked}(Clone)"));
    }

    private static int HeaderBars => Find.Everything().Count(it => it.Get<HeaderMenu>() is not null);

    private static void Walk(int steps)
    {
        for (var i = 0; i < steps; i++)
            AchievementManager.Instance!.SetStepCounter();
    }
}
