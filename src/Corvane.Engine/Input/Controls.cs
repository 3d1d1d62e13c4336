/*
 * Turns input events into the state that the static members read from one shared instance. Take
 * carries over what is held, drops the presses and releases of its last call, then applies the
 * events in order. Keys and pointer each keep held, pressed and released as bits of an int.
 * Resizes and focus changes arrive in the same stream but go straight on to Display and the pause
 * listeners.
 */
namespace Corvane.Engine.Input;

/// <summary>The pointer and the keys in this frame. A press and release within one frame shows as both.</summary>
public sealed class Controls
{
    private Buttons keys;
    private Buttons pointer;
    private Vector2 position;
    private Vector2 motion;

    public static Vector2 PointerPosition => Current.position;

    /// <summary>Pixels moved since the last frame.</summary>
    public static Vector2 PointerMotion => Current.motion;

    public static bool PointerHeld => Current.pointer.Held != 0;
    public static bool PointerPressed => Current.pointer.Pressed != 0;
    public static bool PointerReleased => Current.pointer.Released != 0;

    /// <summary>WASD and the arrows: x to the right, y forward, each -1, 0 or 1.</summary>
    public static Vector2 KeyAxes =>
        new(Either(Key.D, Key.Right) - Either(Key.A, Key.Left), Either(Key.W, Key.Up) - Either(Key.S, Key.Down));

    private static Controls Current => World.Shared<Controls>();

    public static bool IsHeld(Key key) => (Current.keys.Held & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (Current.keys.Pressed & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (Current.keys.Released & Bit(key)) != 0;

    internal void Take(ReadOnlySpan<InputEvent> events)
    {
        (keys, pointer) = (new() { Held = keys.Held }, new() { Held = pointer.Held });
        // Motion is the net change over the whole batch, so a move out and back gives zero, and
        // the position of a press or release counts too.
        var before = position;
        foreach (var input in events)
            Apply(input);
        motion = position - before;
    }

    /// <summary>
    /// The bit follows the key's enum number: W is 1 and gives 2, Backspace is 14 and gives 16384.
    /// An int has 32 such bits, so a key numbered 32 would share the bit of None.
    /// </summary>
    private static int Bit(Key key) => 1 << (int)key;

    private static int Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1 : 0;

    private static void AnnouncePause(bool paused) =>
        World.Running<IPauseListener>().Run(listener => listener.OnApplicationPaused(paused));

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMoved:
                position = input.Value;
                break;
            case InputKind.PointerDown or InputKind.PointerUp:
                position = input.Value;
                pointer.Set(1, down: input.Kind == InputKind.PointerDown);
                break;
            case InputKind.KeyDown or InputKind.KeyUp:
                keys.Set(Bit(input.Key), down: input.Kind == InputKind.KeyDown);
                break;
            case InputKind.Resized:
                Display.Size = input.Value;
                break;
            case InputKind.FocusLost or InputKind.FocusGained:
                AnnouncePause(input.Kind == InputKind.FocusLost);
                break;
        }
    }

    private struct Buttons
    {
        public int Held;
        public int Pressed;
        public int Released;

        public void Set(int bit, bool down)
        {
            // Only a change counts: a second down while held adds no press, and an up while not
            // held adds no release. Both masks read the old Held, so Held must be updated last.
            Pressed |= down ? bit & ~Held : 0;
            Released |= down ? 0 : bit & Held;
            Held = down ? Held | bit : Held & ~bit;
        }
    }
}
