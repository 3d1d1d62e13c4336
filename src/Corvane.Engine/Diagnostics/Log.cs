namespace Corvane.Engine.Diagnostics;

/// <summary>How much a log line matters.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log.</summary>
/// <param name="EndsTrouble">An info line that says that a trouble warned of before has passed.</param>
public readonly record struct LogLine(
    Severity Severity,
    string Text,
    Exception? Exception = null,
    bool EndsTrouble = false
);

/// <summary>The game's log. Main thread only.</summary>
public static class Log
{
    public static event Action<LogLine> Written
    {
        add => World.Current.Logged += value;
        remove => World.Current.Logged -= value;
    }

    public static void Info(string text) => Write(new(Severity.Info, text));

    /// <summary>Where warnings are shown but other info is not, this is shown too, so that a warning is not the last word.</summary>
    public static void TroubleEnded(string text) => Write(new(Severity.Info, text, EndsTrouble: true));

    public static void Warning(string text) => Write(new(Severity.Warning, text));

    public static void Error(string text, Exception? exception = null) => Write(new(Severity.Error, text, exception));

    private static void Write(LogLine line) => World.Current.Logged?.Invoke(line);
}
