using System.Runtime.InteropServices;

namespace Corvane.Desktop.OpenGl;

/// <summary>Finds OpenGL functions where the window library does: if it could open a window, they are there.</summary>
internal static unsafe class GlLoader
{
    private static readonly nint Library = NativeLibrary.TryLoad(LibraryName, out var library) ? library : 0;

    public static string LibraryName =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    public static bool IsInstalled => Library != 0;

    /// <summary>What the system's library does not export itself, it can fetch from the driver.</summary>
    public static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;
        var fetch = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress";
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            address = ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, fetch))(text);
        return address != 0 ? address : throw new StartupException($"The graphics driver lacks {name}.");
    }
}
