namespace Corvane.Engine.Input;

/// <summary>The keys that the game knows.</summary>
public enum Key
{
    None,
    W,
    A,
    S,
    D,
    E,
    Up,
    Left,
    Down,
    Right,
    Space,
    Shift,
    Escape,
    Enter,
    Backspace,
}

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputKind
{
    PointerMoved,
    PointerDown,
    PointerUp,
    Scrolled,
    KeyDown,
    KeyUp,
    Typed,
    Resized,
    FocusLost,
    FocusGained,
}

/// <summary>One thing that the player or the window did. Positions are pixels from the bottom left.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Value = default, Key Key = Key.None, int Character = 0)
{
    public static InputEvent PointerMoved(Vector2 to) => new(InputKind.PointerMoved, to);

    public static InputEvent PointerDown(Vector2 at) => new(InputKind.PointerDown, at);

    public static InputEvent PointerUp(Vector2 at) => new(InputKind.PointerUp, at);

    public static InputEvent Scrolled(Vector2 notches) => new(InputKind.Scrolled, notches);

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, Key: key);

    public static InputEvent Typed(int codePoint) => new(InputKind.Typed, Character: codePoint);

    public static InputEvent Resized(Vector2 size) => new(InputKind.Resized, size);
}
