/*
 * Checks that one process can run scenarios one after another without static state of the game
 * passing between them.
 */
using Corvane.Game.Core.Screen;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Tools;

public sealed class FreshProcessTests
{
    [Fact]
    public void Every_static_field_of_the_game_is_put_back_or_kept_on_purpose() =>
        Assert.True(FreshProcess.Unrestorable.Count == 0, string.Join('\n', FreshProcess.Unrestorable));

    [Fact]
    public void A_listener_added_in_one_scenario_is_not_called_in_the_next()
    {
        var heard = 0;
        // This host is disposed before the next is made, and the listener has to be gone by then.
        using (new Host())
            CanvasToSafeAreaHelper.OnResolutionOrOrientationChanged.Listen(() => heard++);
        using (new Host())
            CanvasToSafeAreaHelper.OnResolutionOrOrientationChanged.Invoke();
        Assert.Equal(0, heard);
    }
}
