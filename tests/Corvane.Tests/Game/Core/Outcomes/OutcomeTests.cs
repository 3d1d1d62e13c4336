/*
 * Checks how long an outcome takes to have its consequences, and which of two opposing lists has
 * the last word. The first test puts a decider inside a spawned level, triggers one side and looks
 * at the scene just before and just after three seconds. The second drives one shared switch with
 * bare objects, so the state it reads is the one the latest call left.
 */
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Outcomes;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.Core.Outcomes;

public sealed class OutcomeTests : GameplayTest
{
    [Theory]
    [InlineData(true, "Well Done")]
    [InlineData(false, "Failed")]
    public void The_badge_shows_for_three_seconds_and_the_consequences_come_as_it_goes(bool won, string text)
    {
        List<bool> outcomes = [];
        var decider = new WinLoseDecider
        {
            OnWin = { () => outcomes.Add(true) },
            OnLose = { () => outcomes.Add(false) },
        };
        var level = new SceneObject("Level", new SceneObject("Game", decider)).Spawn();

        (won ? decider.Win : (Action)decider.Lose)();
        // Stops 0.1 s short of the three seconds, so the badge must still be up and no callback
        // may have run. The later wait takes the total to 3.1 s.
        Host.Wait(2.9f);

        var badge = level.GetInTree<WinLoseBadgeMaker>()!;
        Assert.Equal(
            (true, won, !won, 0),
            (Host.Shows(text), badge.WinObject.Active, badge.LoseObject.Active, outcomes.Count)
        );
        Host.Wait(0.2f);
        Assert.Equal([won], outcomes);
        Assert.False(badge.Exists());
    }

    [Fact]
    public void A_switch_skips_empty_slots_and_the_list_done_last_wins()
    {
        var (on, off, both) = (new SceneObject("On"), new SceneObject("Off"), new SceneObject("Both"));
        var lists = new Object_Enabler_Disabler
        {
            Objects_to_Enable = [on, null, both],
            Objects_to_Disable = [off, both],
        };

        // Both stands in the two lists and so ends as the later one leaves it: off when disabling
        // comes last, on when enabling does.
        Assert.Equal((true, false, false), After(opposite: false, enablesFirst: true));
        Assert.Equal((false, true, true), After(opposite: true, enablesFirst: true));
        Assert.Equal((true, false, true), After(opposite: false, enablesFirst: false));

        (bool, bool, bool) After(bool opposite, bool enablesFirst)
        {
            lists.Enable_Disable_Objects(opposite, enablesFirst);
            return (on.Active, off.Active, both.Active);
        }
    }
}
