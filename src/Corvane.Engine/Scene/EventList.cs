using System.Collections;

namespace Corvane.Engine.Scene;

/// <summary>
/// Calls made in order when something happens: first what designers wired (<c>OnWin = { Cheer, door.Open }</c>), then
/// the listeners that code added.
/// </summary>
public abstract class EventListOf<TCall> : IEnumerable<TCall>
    where TCall : Delegate
{
    // Replaced on every change, so that a call may change the list that is making it.
    private TCall[] calls = [];
    private int wired;

    private protected TCall[] Calls => calls;

    /// <summary>Wires a call for good.</summary>
    public void Add(TCall call) => calls = [.. calls[..wired], call, .. calls[wired++..]];

    public void Listen(TCall listener) => calls = [.. calls, listener];

    public void StopListening(TCall listener) =>
        calls = [.. calls[..wired], .. calls[wired..].Where(call => !call.Equals(listener))];

    /// <summary>Leaves what designers wired.</summary>
    public void RemoveListeners() => calls = calls[..wired];

    public IEnumerator<TCall> GetEnumerator() => calls.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected static bool IsForRemovedTarget(TCall call) => call.Target is IRemovable { IsRemoved: true };
}

/// <summary>An event list whose calls take nothing.</summary>
public sealed class EventList : EventListOf<Action>
{
    public void Invoke()
    {
        foreach (var call in Calls)
            if (!IsForRemovedTarget(call))
                call();
    }
}

/// <summary>An event list whose calls take a value.</summary>
public sealed class EventList<T> : EventListOf<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var call in Calls)
            if (!IsForRemovedTarget(call))
                call(value);
    }
}
