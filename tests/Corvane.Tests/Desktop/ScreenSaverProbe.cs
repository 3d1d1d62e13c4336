using System.Runtime.InteropServices;

namespace Corvane.Tests.Desktop;

/// <summary>Reads and sets an X server's screen saver, as a desktop's own settings would.</summary>
internal sealed class ScreenSaverProbe : IDisposable
{
    private const int Blank = 1;
    private readonly nint display = XOpenDisplay(null);

    /// <summary>Makes the screen saver start after so many seconds without input.</summary>
    public ScreenSaverProbe(int seconds)
    {
        _ = XSetScreenSaver(display, seconds, 0, Blank, 1);
        _ = XSync(display, false);
    }

    public bool IsSaving => Query().State == 1;

    /// <summary>How long the server has seen no input, which desktops that dim by themselves go by.</summary>
    public TimeSpan Idle => TimeSpan.FromMilliseconds(Query().Idle);

    private Info Query()
    {
        _ = XScreenSaverQueryInfo(display, XDefaultRootWindow(display), out var info);
        return info;
    }

    public void Dispose() => XCloseDisplay(display);

    [StructLayout(LayoutKind.Sequential)]
    private struct Info
    {
        public nuint Window;
        public int State;
        public int Kind;
        public nuint TillOrSince;
        public nuint Idle;
        public nuint EventMask;
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string? name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, bool discard);

    [DllImport("libX11.so.6")]
    private static extern nuint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XSetScreenSaver(nint display, int timeout, int interval, int blanking, int exposures);

    [DllImport("libXss.so.1")]
    private static extern int XScreenSaverQueryInfo(nint display, nuint drawable, out Info info);
}
