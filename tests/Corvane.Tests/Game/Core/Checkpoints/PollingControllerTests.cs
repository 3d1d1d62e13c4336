/*
 * Runs a two-mission level through CheckPoint_Controller and follows which objects are on at each
 * moment. The controller takes a mission's object going inactive as its end: the test switches off
 * the first by hand, and a timer switches off the second. When the list is used up, after_missions
 * comes on.
 */
using Corvane.Game.Core.Checkpoints;
using Corvane.Game.Core.Menus;

namespace Corvane.Tests.Game.Core.Checkpoints;

public sealed class PollingControllerTests : GameplayTest
{
    [Fact]
    public void It_moves_on_whenever_the_current_mission_has_gone_off()
    {
        var (walk, goal, scene, after) = (Off("Walk"), Off("Goal"), Off("Scene"), Off("After"));
        var timer = new CheckPoint_Complete_Method
        {
            TimeBased = true,
            TimeToWait = 1,
            Objects_To_Disable_On_Complete = [scene],
        };
        var controller = new CheckPoint_Controller
        {
            checkpoints =
            [
                new()
                {
                    The_Check_Point = walk,
                    Destination = goal,
                    Need_Player = true,
                    Is_Prank_Level = true,
                },
                new() { The_Check_Point = scene.With(timer), Objects_To_Disable_On_Active = [goal] },
            ],
            after_missions = after,
        };
        new SceneObject("Level", walk, goal, scene, after, controller).Spawn();
        // The player is there at once, but the goal stays hidden while the loading menu is up.
        Assert.Equal((true, false, true), (Walker.Exists(), goal.Active, MenuHandler.Current.IsloadingMenu));
        Host.Wait(0.3f);
        Assert.Equal((true, false, false), (goal.Active, scene.Active, MenuHandler.Current.IsloadingMenu));

        walk.SetActive(false);
        // The scene's timer runs for 1 second, so at 0.9 it is still on; the further 0.2 takes it
        // past the end.
        Host.Wait(0.9f);

        Assert.Equal((false, true, false), (goal.Active, scene.Active, after.Active));
        Host.Wait(0.2f);
        Assert.True(after.Active);
    }

    private static SceneObject Off(string name) => new SceneObject(name).Inactive();
}
