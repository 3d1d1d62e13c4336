using System.Diagnostics;
using Corvane.Desktop;

namespace Corvane.Tools.Pictures;

/// <summary>The real game in a process of its own, as a player starts it.</summary>
internal sealed class GameProcess(params string[] arguments) : IDisposable
{
    private readonly ProcessStartInfo start = new("dotnet", [typeof(PlayCommand).Assembly.Location, .. arguments])
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    };
    private Process? process;

    /// <summary>Can be changed until the game is first waited for, which is when it starts.</summary>
    public IDictionary<string, string?> Environment => start.Environment;

    private Process Running => process ??= Process.Start(start)!;

    /// <summary>The game reports its first picture when it was started with <c>--pictures</c>.</summary>
    public void AwaitFirstPicture()
    {
        if (Running.StandardOutput.ReadLine() != PlayCommand.FirstPictureShown)
            throw new InvalidOperationException($"The game showed nothing: {Finish().Errors}");
    }

    /// <param name="within">After this it is killed, if it has not ended by itself.</param>
    public (int ExitCode, string Errors) Finish(TimeSpan? within = null)
    {
        if (within is { } limit && !Running.WaitForExit(limit))
            Running.Kill();
        var errors = Running.StandardError.ReadToEnd();
        Running.WaitForExit();
        return (Running.ExitCode, errors.TrimEnd());
    }

    public void Dispose()
    {
        process?.Kill();
        process?.Dispose();
    }
}
