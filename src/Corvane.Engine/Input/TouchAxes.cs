namespace Corvane.Engine.Input;

/// <summary>What the on-screen controls ask for in this frame.</summary>
public sealed class TouchAxes
{
    private readonly HashSet<string> heldButtons = [];
    private readonly HashSet<string> pressedButtons = [];
    private readonly HashSet<string> hiddenButtons = [];
    private Vector2 move;
    private Vector2 look;
    private Vector2 keyFreedom = Vector2.One;

    /// <summary>The joystick: x to the right, y forward, at most 1 long.</summary>
    public static Vector2 Move
    {
        get => Current.move;
        internal set => Current.move = value;
    }

    /// <summary>How far the look pad was dragged, in units of a screen 720 high: x to the right, y up.</summary>
    public static Vector2 Look
    {
        get => Current.look;
        internal set => Current.look = value;
    }

    /// <summary>The joystick and the move keys together. The keys may do only what the joystick could, once there is one.</summary>
    public static Vector2 MoveOrKeys => Move + Controls.KeyAxes * Current.keyFreedom;

    private static TouchAxes Current => World.Shared<TouchAxes>();

    public static bool IsHeld(string button) => Current.heldButtons.Contains(button);

    public static bool WasPressed(string button) => Current.pressedButtons.Contains(button);

    /// <summary>Whether a button has been taken off the screen, and its key with it.</summary>
    public static bool IsHidden(string button) => Current.hiddenButtons.Contains(button);

    internal static void SetHidden(string button, bool hidden)
    {
        if (hidden)
            Current.hiddenButtons.Add(button);
        else
            Current.hiddenButtons.Remove(button);
    }

    /// <param name="freedom">1 for each axis that the keys may move, 0 for the others.</param>
    internal static void LimitKeys(Vector2 freedom) => Current.keyFreedom = freedom;

    internal static void SetButton(string button, bool held)
    {
        if (!held)
            Current.heldButtons.Remove(button);
        else if (Current.heldButtons.Add(button))
            Current.pressedButtons.Add(button);
    }

    internal void StartFrame()
    {
        look = Vector2.Zero;
        pressedButtons.Clear();
    }
}
