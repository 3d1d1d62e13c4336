namespace Corvane.Engine.Diagnostics;

/// <summary>How much a log line matters.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log.</summary>
public readonly record struct LogLine(Severity Severity, string Text, Exception? Exception = null);

/// <summary>The game's log. Main thread only.</summary>
public static class Log
{
    public static event Action<LogLine> Written
    {
        add => World.Current.Logged += value;
        remove => World.Current.Logged -= value;
    }

    public static void Info(string text) => Write(new(Severity.Info, text));

    public static void Warning(string text) => Write(new(Severity.Warning, text));

    public static void Error(string text, Exception? exception = null) => Write(new(Severity.Error, text, exception));

    private static void Write(LogLine line) => World.Current.Logged?.Invoke(line);
}
