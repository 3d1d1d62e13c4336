using Corvane.Platform.Machine;

namespace Corvane.Desktop;

/// <summary>Keeps unexpected exceptions in the data folder, each kind once a run: a broken component fails every frame.</summary>
internal sealed class CrashLog(string folder, TextWriter console)
{
    /// <summary>A log that has grown beyond this begins afresh.</summary>
    private const long MostBytes = 1 << 20;

    private readonly HashSet<string> reported = [];

    public string Path { get; } = System.IO.Path.Combine(folder, "crash.log");

    /// <summary>
    /// Takes the game's log: what went wrong, and word that it has come right again, goes to the console, and
    /// exceptions to the file as well.
    /// </summary>
    public void Take(LogLine line)
    {
        if ((line.Severity == Severity.Info && !line.EndsTrouble) || !reported.Add(line.Text))
            return;
        console.WriteLine(line.Text);
        if (line.Exception is { } exception)
            Write(line.Text, exception);
    }

    public void Write(string what, Exception exception)
    {
        try
        {
            if (new FileInfo(Path) is { Exists: true, Length: > MostBytes })
                File.Move(Path, Path + ".old", overwrite: true);
            File.AppendAllText(Path, $"{DateTimeOffset.Now:O} {Application.Version} {what}\n{exception}\n\n");
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            console.WriteLine(exception);
        }
    }
}
