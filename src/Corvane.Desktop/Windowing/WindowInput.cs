/*
 * Compares the window's state with what was last reported and queues an event for each difference.
 * Poll drives this once per picture, while button listeners, where the system has them, call
 * OnButton for each click; both paths share the same pointer and button state, so neither reports
 * a change twice.
 */
using Corvane.Engine.Input;
using Raylib_cs;

namespace Corvane.Desktop.Windowing;

/// <summary>Turns all that happens to the window into the engine's events.</summary>
internal sealed class WindowInput
{
    private readonly Window window;
    private readonly Keyboard keyboard;
    private readonly bool hearsClicks;
    private Vector2 size;
    private Vector2 pointer;
    private bool isPressed;
    private bool hasFocus = true;

    public WindowInput(Window window)
    {
        (this.window, keyboard) = (window, new(Queue));
        hearsClicks = X11Clicks.TryListen(OnButton) || Win32Clicks.TryListen(OnButton);
    }

    public InputQueue Queue { get; } = new();

    public void Poll()
    {
        Raylib.PollInputEvents();
        // The size comes before the pointer, because MoveTo measures from the bottom edge with it.
        if (window.Target.Size != size)
            Queue.Add(InputEvent.Resized(size = window.Target.Size));
        MoveTo(Raylib.GetMousePosition());
        if (!hearsClicks)
            SetPressed(Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMoveV() is var notches && notches != Vector2.Zero)
            Queue.Add(InputEvent.Scrolled(notches));
        keyboard.Read();
        SetFocus(Raylib.IsWindowFocused());
    }

    private void OnButton(Vector2 fromTopLeft, bool pressed)
    {
        // The move goes first, since the press or release is queued at the stored pointer
        // position.
        MoveTo(fromTopLeft);
        SetPressed(pressed);
    }

    private void MoveTo(Vector2 fromTopLeft)
    {
        // Y is turned to run upwards: in a window 720 high, 100 from the top becomes 620.
        var position = fromTopLeft with { Y = size.Y - fromTopLeft.Y };
        if (position != pointer)
            Queue.Add(InputEvent.PointerMoved(pointer = position));
    }

    private void SetPressed(bool pressed)
    {
        if (pressed != isPressed)
            Queue.Add(pressed ? InputEvent.PointerDown(pointer) : InputEvent.PointerUp(pointer));
        isPressed = pressed;
    }

    /// <summary>Whatever is held when another window comes to the front would otherwise stay held for ever.</summary>
    private void SetFocus(bool focused)
    {
        if (focused == hasFocus)
            return;
        hasFocus = focused;
        Queue.Add(new(focused ? InputKind.FocusGained : InputKind.FocusLost));
        if (focused)
            return;
        keyboard.ReleaseAll();
        // If the real release is heard later, SetPressed finds nothing changed and queues no
        // second PointerUp.
        SetPressed(false);
    }
}
