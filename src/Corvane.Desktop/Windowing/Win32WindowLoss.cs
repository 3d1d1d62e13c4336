using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvane.Desktop.Windowing;

/// <summary>
/// Notices, under Wine, that another program has destroyed the X window beneath the game's. The window lives on for
/// Windows and is sent no message; Wine only takes away the property by which it named the X window.
/// </summary>
internal static unsafe partial class Win32WindowLoss
{
    private const string WineXWindow = "__wine_x11_whole_window";

    /// <summary>Says from now on whether the window is lost. None elsewhere than on Windows.</summary>
    public static Func<bool>? TryWatch()
    {
        if (!OperatingSystem.IsWindows() || (nint)Raylib.GetWindowHandle() is not (not 0 and var window))
            return null;
        // On Windows itself there is no such property, and no other program can destroy the window.
        var hasXWindow = GetPropW(window, WineXWindow) != 0;
        return () => hasXWindow && GetPropW(window, WineXWindow) == 0;
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint GetPropW(nint window, string name);
}
