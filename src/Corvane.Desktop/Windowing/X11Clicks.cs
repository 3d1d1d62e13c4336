using System.Runtime.InteropServices;

namespace Corvane.Desktop.Windowing;

/// <summary>
/// Hears every press and release of the left button as the X server reports it. The window library only tells how the
/// button stands now, and a touchpad's tap is over before anyone asks.
/// </summary>
internal static unsafe partial class X11Clicks
{
    private const int Press = 4;
    private const int Release = 5;
    private const int LeftButton = 1;

    private static Action<Vector2, bool>? listener;
    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> translate;

    /// <summary>Reports each change, in pixels from the top left, on the window's thread. False where there is no X server.</summary>
    public static bool TryListen(Action<Vector2, bool> onButton)
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
            return false;
        listener = onButton;
        // Both kinds of event have the same translator.
        translate = XESetWireToEvent(display, Press, &Overhear);
        XESetWireToEvent(display, Release, &Overhear);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, ButtonEvent* heard, nint wire)
    {
        var result = translate(display, heard, wire);
        if (heard->Button == LeftButton)
            listener!(new(heard->X, heard->Y), heard->Kind == Press);
        return result;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display,
        int kind,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> translator
    );

    /// <summary>The fields that matter of an XButtonEvent on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Kind;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
