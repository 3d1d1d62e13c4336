using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvane.Desktop.Windowing;

/// <summary>
/// Hears every press and release of the left button from the messages that Windows sends to the window. The window
/// library only tells how the button stands now, and a quick click is over before anyone asks.
/// </summary>
internal static unsafe partial class Win32Clicks
{
    private const int WindowProcedure = -4;
    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonUp = 0x0202;

    private static Action<Vector2, bool>? listener;
    private static nint libraryProcedure;

    /// <summary>Reports each change, in pixels from the top left, on the window's thread. False elsewhere.</summary>
    public static bool TryListen(Action<Vector2, bool> onButton)
    {
        if (!OperatingSystem.IsWindows() || (nint)Raylib.GetWindowHandle() is not (not 0 and var window))
            return false;
        listener = onButton;
        // The window's own procedure is put in front of the library's, which still gets every message.
        delegate* unmanaged<nint, uint, nuint, nint, nint> overhear = &Overhear;
        libraryProcedure = SetWindowLongPtrW(window, WindowProcedure, (nint)overhear);
        return libraryProcedure != 0;
    }

    /// <summary>Which way the left button went, and where, if the message is one of its presses or releases.</summary>
    /// <remarks>The position is two signed words: a held button is heard to the left of or above the window.</remarks>
    internal static (Vector2 FromTopLeft, bool Pressed)? ButtonOf(uint message, nint position) =>
        message is LeftButtonDown or LeftButtonUp
            ? (new((short)position, (short)(position >> 16)), message == LeftButtonDown)
            : null;

    [UnmanagedCallersOnly]
    private static nint Overhear(nint window, uint message, nuint details, nint position)
    {
        if (ButtonOf(message, position) is var (fromTopLeft, pressed))
            listener!(fromTopLeft, pressed);
        return CallWindowProcW(libraryProcedure, window, message, details, position);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(
        nint procedure,
        nint window,
        uint message,
        nuint details,
        nint position
    );
}
