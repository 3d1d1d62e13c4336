/*
 * Checks how GameController brings the player in and takes her away. The first test measures the
 * wait before she appears and shows that two clocks are at work: she comes by real time, but the
 * destination event and the end of the loading menu need the game clock. The second starts free
 * play and then leaves it for two different modes.
 */
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Pause;
using static Corvane.Game.Core.Modes.GameController;

namespace Corvane.Tests.Game.Core.Modes;

public sealed class ModeSwitchTests : GameplayTest
{
    /// <summary>
    /// The full wait is 5 seconds, a restart of either kind cuts it to 0.2, and a check point needs
    /// none.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 5)]
    [InlineData(false, true, false, 0.2)]
    [InlineData(false, false, true, 0.2)]
    [InlineData(true, false, false, 0)]
    public void The_player_comes_after_a_real_wait_and_the_destination_once_the_game_clock_has_run(
        bool forCheckpoint,
        bool isRestart,
        bool isSportRestart,
        double seconds
    )
    {
        var (start, announced) = (Clock.RealTime, 0);
        (PauseMenu.Restart, Controller.SoccerRestared) = (isRestart, isSportRestart);
        (GameConstants.IsPrankevels, Clock.Scale) = (true, 0);
        On_Ready_To_Enable_Destination += () => announced++;

        Controller.doChangeMode(GameMode.FREE, forCheckpoint, NeedLoadngMenu: true);
        Host.WaitUntil(() => Walker is not null);

        Assert.Equal(seconds, Clock.RealTime - start, tolerance: 0.04);
        // Half a second passes with the clock stopped, and nothing may be announced until it runs
        // again.
        Host.Wait(0.5f);
        Assert.Equal((0, true), (announced, MenuHandler.Current.IsloadingMenu));
        Clock.Scale = 1;
        Host.Wait(0.25f);
        Assert.Equal((1, false), (announced, MenuHandler.Current.IsloadingMenu));
        Assert.False(PauseMenu.Restart || Controller.SoccerRestared);
    }

    [Theory]
    [InlineData(GameMode.OFF, MenuHandler.MenuState.MAIN)]
    [InlineData(GameMode.NEXT, MenuHandler.MenuState.HUD)]
    public void Leaving_takes_the_player_and_her_controls_away(GameMode target, MenuHandler.MenuState state)
    {
        Controller.doChangeMode(GameMode.FREE, For_Check_Points: true, NeedLoadngMenu: false);
        Host.Wait(0.3f);

        Controller.doChangeMode(target, For_Check_Points: true, NeedLoadngMenu: false);

        // The mode ends as OFF even when NEXT was asked for; only the menu state tells the two
        // apart.
        Assert.Equal(
            (null, false, GameMode.OFF, state),
            (Walker, Controller.hudHandler.freeHud.Active, Controller.mode, MenuHandler.Current.currentState)
        );
    }
}
