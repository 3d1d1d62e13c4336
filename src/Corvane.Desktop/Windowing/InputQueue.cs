using System.Runtime.InteropServices;
using Corvane.Engine.Input;

namespace Corvane.Desktop.Windowing;

/// <summary>Deals input out to the frames, so that even the quickest press is held for one, and two presses stay two.</summary>
internal sealed class InputQueue
{
    private readonly Queue<InputEvent> waiting = new();
    private readonly List<InputEvent> frame = [];

    public void Add(InputEvent input) => waiting.Enqueue(input);

    public ReadOnlySpan<InputEvent> TakeFrame()
    {
        frame.Clear();
        var changed = 0;
        while (waiting.TryPeek(out var input) && (changed & ButtonOf(input)) == 0)
        {
            changed |= ButtonOf(input);
            frame.Add(waiting.Dequeue());
        }
        return CollectionsMarshal.AsSpan(frame);
    }

    /// <summary>A bit for each key; the pointer's events carry none, and so have that of <see cref="Key.None"/>.</summary>
    private static int ButtonOf(InputEvent input) =>
        input.Kind is InputKind.PointerDown or InputKind.PointerUp or InputKind.KeyDown or InputKind.KeyUp
            ? 1 << (int)input.Key
            : 0;
}
