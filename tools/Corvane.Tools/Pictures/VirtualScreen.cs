using System.Diagnostics;
using System.Runtime.InteropServices;
using Corvane.Desktop;

namespace Corvane.Tools.Pictures;

/// <summary>An X server without a monitor, on a free display number. Windows open there from its start on.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    private VirtualScreen(int width, int height)
    {
        // The server ends by itself when its last client has gone, so none is left behind by a tool that is killed.
        var start = new ProcessStartInfo(
            "Xvfb",
            $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -terminate 5"
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = SystemPrograms.Start(start);
        server.BeginErrorReadLine();
        var display = ":" + (server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start."));

        // Child processes get the runtime's copy of the environment, native code in this one reads the system's.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        _ = setenv("DISPLAY", display, overwrite: 1);
    }

    /// <summary>None on systems without X, where windows open on the desktop.</summary>
    public static VirtualScreen? Start(int width = 1920, int height = 1080) =>
        OperatingSystem.IsLinux() ? new(width, height) : null;

    public void Dispose()
    {
        const int politely = 15;
        _ = kill(server.Id, politely);
        server.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
