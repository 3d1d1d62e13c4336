using System.Runtime.InteropServices;

namespace Corvane.Desktop.Windowing;

/// <summary>
/// Suspends the X server's screen saver and power saving through a connection of its own: the server lifts the
/// suspension when that connection goes, so even a killed game leaves none behind.
/// </summary>
internal sealed partial class X11ScreenSaverBlock : ScreenSaverBlock
{
    /// <summary>Desktops that dim by the time since the last input read it from the server, and so must see it restart.</summary>
    private static readonly TimeSpan IdleRestartEvery = TimeSpan.FromSeconds(30);

    private readonly nint display;
    private readonly TimeProvider time;
    private long lastIdleRestart;

    private X11ScreenSaverBlock(nint display, TimeProvider time)
    {
        this.display = display;
        this.time = time;
    }

    /// <summary>None without a display, or where the screen-saver library is not installed.</summary>
    public static X11ScreenSaverBlock? TryOpen(TimeProvider time)
    {
        try
        {
            var display = XOpenDisplay(null);
            if (display == 0)
                return null;
            if (XScreenSaverQueryExtension(display, out _, out _))
                return new(display, time);
            _ = XCloseDisplay(display);
        }
        catch (DllNotFoundException) { }
        return null;
    }

    protected override void Hold(bool awake)
    {
        XScreenSaverSuspend(display, awake);
        _ = XFlush(display);
        lastIdleRestart = time.GetTimestamp();
    }

    protected override void WhileHeld()
    {
        if (time.GetElapsedTime(lastIdleRestart) < IdleRestartEvery)
            return;
        lastIdleRestart = time.GetTimestamp();
        _ = XResetScreenSaver(display);
        // A round trip every half minute is cheap, and once it returns the server has restarted its idle time, so
        // whatever asks the server next sees it restarted.
        _ = XSync(display, false);
    }

    protected override void Close() => XCloseDisplay(display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, [MarshalAs(UnmanagedType.Bool)] bool discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XResetScreenSaver(nint display);

    [LibraryImport("libXss.so.1")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XScreenSaverQueryExtension(nint display, out int events, out int errors);

    [LibraryImport("libXss.so.1")]
    private static partial void XScreenSaverSuspend(nint display, [MarshalAs(UnmanagedType.Bool)] bool suspend);
}
