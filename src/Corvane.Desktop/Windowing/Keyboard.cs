/*
 * Turns the key presses and characters that Raylib gathered in the last poll into queued events.
 * Presses come from its queue, but releases are found by asking after each key in the held set,
 * which pairs every release with an earlier press.
 */
using Corvane.Engine.Input;
using Raylib_cs;

namespace Corvane.Desktop.Windowing;

/// <summary>Turns the window's keys into the engine's events.</summary>
internal sealed class Keyboard(InputQueue queue)
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.W] = Key.W,
        [KeyboardKey.A] = Key.A,
        [KeyboardKey.S] = Key.S,
        [KeyboardKey.D] = Key.D,
        [KeyboardKey.E] = Key.E,
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Down] = Key.Down,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.LeftShift] = Key.Shift,
        [KeyboardKey.RightShift] = Key.Shift,
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Backspace] = Key.Backspace,
    };

    private readonly HashSet<KeyboardKey> held = [];

    public void Read()
    {
        // This queue has every press, also of a key that is up again by now.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;
            // A key still held here was let go and pressed again between two reads, so its KeyUp
            // goes first: two quick taps of W give down, up, down, and the loop at the end adds
            // the last up.
            Release(pressed);
            held.Add(pressed);
            queue.Add(InputEvent.KeyDown(key));
        }
        while (Raylib.GetCharPressed() is not 0 and var character)
            queue.Add(InputEvent.Typed(character));
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            queue.Add(InputEvent.KeyDown(Key.Backspace));
        // Release removes from the set being walked, which HashSet allows during enumeration,
        // unlike adding.
        foreach (var key in held)
            if (!Raylib.IsKeyDown(key))
                Release(key);
    }

    public void ReleaseAll()
    {
        foreach (var key in held)
            Release(key);
    }

    private void Release(KeyboardKey key)
    {
        if (held.Remove(key))
            queue.Add(InputEvent.KeyUp(Keys[key]));
    }
}
