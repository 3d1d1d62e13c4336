using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Corvane.Desktop;

namespace Corvane.Tools.Pictures;

/// <summary>An X server without a monitor, on whichever display number is free.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    public VirtualScreen()
    {
        // The server ends by itself when its last client has gone, so none is left behind by a tool that is killed.
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -terminate 5")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new StartupException("A virtual screen needs Xvfb, which is not installed.");
        }
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start."));
    }

    /// <summary>What DISPLAY must be for a window to open here.</summary>
    public string Name { get; }

    /// <summary>Sends this process's windows here. Native code does not see the runtime's copy of the environment.</summary>
    public void Adopt()
    {
        Environment.SetEnvironmentVariable("DISPLAY", Name);
        _ = setenv("DISPLAY", Name, overwrite: 1);
    }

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
