/*
 * Checks the order in which an EventList makes its calls and what happens when those calls change
 * the list or remove objects. Results gather in the heard string.
 */
namespace Corvane.Tests.Engine.Scene;

public sealed class EventListTests : HostedTest
{
    private readonly EventList list = [];
    private string heard = "";

    [Fact]
    public void Wired_calls_come_first_and_outlast_the_listeners()
    {
        list.Listen(() => heard += "listener ");
        list.Add(() => heard += "first ");
        list.Add(() => heard += "second ");

        list.Invoke();
        list.RemoveListeners();
        list.Invoke();

        Assert.Equal("first second listener first second ", heard);
    }

    [Fact]
    public void A_call_may_change_the_list_or_remove_a_later_target()
    {
        var bell = new Bell();
        new SceneObject("Bell", bell).Spawn();
        // Removes the bell before its own Ring comes up, so that call must be skipped.
        list.Add(bell.Object.Remove);
        list.Add(bell.Ring);
        // Clearing during a round does not cut that round short: "last" is still heard once, but
        // not in the second Invoke.
        list.Listen(list.RemoveListeners);
        list.Listen(() => heard += "last");

        list.Invoke();
        list.Invoke();

        Assert.Equal((false, "last"), (bell.HasRung, heard));
    }

    private sealed class Bell : Component
    {
        public bool HasRung { get; private set; }

        public void Ring() => HasRung = true;
    }
}
