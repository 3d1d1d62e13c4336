/*
 * Each line written to the log while the component is enabled reaches HandleLog, which adds a
 * LogEntry instance under LogEntryContainer. EnableLogs only sets a flag, and OnFrame passes it on
 * to the window. Lines therefore gather while the window is hidden, until ClearLog removes them.
 */
namespace Corvane.Game.Services.DeveloperTools;

/// <summary>An on-screen console that mirrors the log.</summary>
public sealed class LogViewer : Component
{
    /// <summary>One line; it carries a <see cref="LogEntry"/>.</summary>
    public required Template LogEntryPrefab { get; init; }

    public required SceneObject LogEntryContainer { get; init; }
    public required SceneObject LogWindow { get; init; }

    /// <summary>When off, the console removes itself.</summary>
    public bool ShowTheMenu { get; init; } = true;

    public bool ShowLogs { get; private set; }

    public void EnableLogs(bool True) => ShowLogs = True;

    public void ClearLog()
    {
        foreach (var line in LogEntryContainer.Children)
            line.Remove();
    }

    protected override void OnEnabled()
    {
        if (ShowTheMenu)
            Log.Written += HandleLog;
        else
            Object.Remove();
    }

    protected override void OnDisabled() => Log.Written -= HandleLog;

    protected override void OnFirstRun() => Object.SurvivesSceneLoads = true;

    protected override void OnFrame() => LogWindow.SetActive(ShowLogs);

    /// <summary>
    /// This must not write to the log itself, or it would be called again for its own line.
    /// </summary>
    private void HandleLog(LogLine line) =>
        LogEntryPrefab
            .Instantiate(LogEntryContainer)
            .Get<LogEntry>()
            ?.SetMe(line.Text, line.Exception?.StackTrace ?? "", line.Severity);
}
