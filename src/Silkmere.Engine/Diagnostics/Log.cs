namespace Silkmere.Engine.Diagnostics;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Information,
    Warning,
    Error,
}

/// <summary>One line of the log.</summary>
public readonly record struct LogLine(LogLevel Level, string Message)
{
    public override string ToString() => Level switch
    {
        LogLevel.Error => $"error: {Message}",
        LogLevel.Warning => $"warning: {Message}",
        _ => Message,
    };
}

/// <summary>The game's log. Any thread may write; a listener is called on the writer's thread, one at a time.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    public static event Action<LogLine>? Written;

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports an exception that was caught so that the frame could go on.</summary>
    public static void Failure(object? culprit, Exception exception) =>
        Error($"{culprit ?? "A callback"} threw {exception}");

    private static void Write(LogLevel level, string message)
    {
        lock (Gate)
            Written?.Invoke(new(level, message));
    }
}
