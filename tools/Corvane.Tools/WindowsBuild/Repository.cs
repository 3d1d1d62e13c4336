namespace Corvane.Tools.WindowsBuild;

/// <summary>The folder that holds the solution, above the tool's own build.</summary>
internal static class Repository
{
    public static string Root { get; } = Find(AppContext.BaseDirectory);

    private static string Find(string folder) =>
        File.Exists(Path.Combine(folder, "Corvane.slnx")) ? folder
        : Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder)) is { } parent ? Find(parent)
        : throw new InvalidOperationException("The tool is not inside the repository.");
}
