using System.Runtime.InteropServices;

namespace Corvane.Desktop.Windowing;

/// <summary>
/// Notices that another program has destroyed the window or cut the window's connection to the X server. The window
/// library hears neither, and the X library's answer to both is to end the process at once, before the save is flushed.
/// </summary>
internal static unsafe partial class X11WindowLoss
{
    private const int DestroyNotify = 17;
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    /// <summary>
    /// Runs, and then the process ends, when the connection is cut: the X library's next call might wait for ever, so
    /// there is no going back to the loop.
    /// </summary>
    public static Action? WhenCutOff { get; set; }

    private static delegate* unmanaged<nint, DestroyEvent*, nint, int> translate;
    private static delegate* unmanaged<nint, ErrorEvent*, int> otherErrors;
    private static bool isLost;

    /// <summary>Says from now on whether the window is lost. None where there is no X server.</summary>
    public static Func<bool>? TryWatch()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
            return null;
        isLost = false;
        translate = XESetWireToEvent(display, DestroyNotify, &Overhear);
        // The handler serves the whole process, and a later window finds it in place already.
        if (otherErrors is null)
            otherErrors = XSetErrorHandler(&OnError);
        TryOutliveConnection(display);
        return static () => isLost;
    }

    /// <summary>X libraries before 1.7 end the process themselves after any handler of a lost connection.</summary>
    private static void TryOutliveConnection(nint display)
    {
        try
        {
            XSetIOErrorExitHandler(display, &OnConnectionLost, 0);
            // The game says in its own words why it ended.
            XSetIOErrorHandler(&Quietly);
        }
        catch (EntryPointNotFoundException) { }
    }

    /// <summary>The library asks to hear of changes to the game's window itself, and of no other's.</summary>
    [UnmanagedCallersOnly]
    private static int Overhear(nint display, DestroyEvent* heard, nint wire)
    {
        var result = translate(display, heard, wire);
        if (heard->Event == heard->Window)
            isLost = true;
        return result;
    }

    /// <summary>
    /// An answer about a window that is gone may come before the news that it was destroyed; and once it is lost, the
    /// errors of the pictures still under way mean nothing. The window library guards its calls about other windows.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (!isLost && error->Code is not (BadWindow or BadDrawable))
            return otherErrors(display, error);
        isLost = true;
        return 0;
    }

    [UnmanagedCallersOnly]
    private static void OnConnectionLost(nint display, nint data)
    {
        isLost = true;
        // Where nothing has said how to end, the process fails, as the library would have failed it.
        var exitCode = 1;
        try
        {
            if (WhenCutOff is { } ending)
            {
                ending();
                exitCode = 0;
            }
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
        }
        Environment.Exit(exitCode);
    }

    [UnmanagedCallersOnly]
    private static int Quietly(nint display) => 0;

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, DestroyEvent*, nint, int> XESetWireToEvent(
        nint display,
        int kind,
        delegate* unmanaged<nint, DestroyEvent*, nint, int> translator
    );

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, ErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged<nint, ErrorEvent*, int> handler
    );

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial void XSetIOErrorExitHandler(
        nint display,
        delegate* unmanaged<nint, nint, void> handler,
        nint data
    );

    /// <summary>The fields that matter of an XDestroyWindowEvent on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct DestroyEvent
    {
        /// <summary>The window whose listener hears of it.</summary>
        [FieldOffset(32)]
        public nuint Event;

        [FieldOffset(40)]
        public nuint Window;
    }

    /// <summary>The fields that matter of an XErrorEvent on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ErrorEvent
    {
        [FieldOffset(32)]
        public byte Code;
    }
}
