/*
 * Checks that setting up a mission with ShowNoHUD switches the sprint button off, and that a later
 * mission without the flag leaves it off. The player is brought in first by a mode change. Mission
 * then spawns a separate object for each check point, and SetUpComponents is called on it by hand.
 */
using Corvane.Game.Core.Checkpoints;
using Corvane.Game.Core.Modes;

namespace Corvane.Tests.Game.Core.Checkpoints;

public sealed class MissionSetUpTests : GameplayTest
{
    [Fact]
    public void A_mission_without_a_display_hides_the_sprint_button_and_the_next_mission_does_not_bring_it_back()
    {
        Controller.doChangeMode(GameController.GameMode.FREE, For_Check_Points: true, NeedLoadngMenu: false);
        // The controls are read only once the player exists, so that the button starts from its
        // shown state.
        Host.WaitUntil(() => Walker is not null);
        var sprint = Controller.hudHandler.WalkingControls.SprintButton;
        Assert.True(sprint.Active);

        Mission(showNoHud: true).SetUpComponents();
        Assert.False(sprint.Active);
        Mission(showNoHud: false).SetUpComponents();
        Assert.False(sprint.Active);
    }

    private static CheckPoint_V2 Mission(bool showNoHud) =>
        new SceneObject("Mission", new CheckPoint_V2 { CheckPoint_Complete_Tellers = [], ShowNoHUD = showNoHud })
            .Spawn()
            .Require<CheckPoint_V2>();
}
