namespace Fireteam.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One logged line; <paramref name="StackTrace"/> is empty unless an exception caused it.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace);

/// <summary>The game's log. It only passes lines on; the host decides where they go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message, ""));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message, ""));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message, ""));

    public static void Error(string context, Exception exception) =>
        Written?.Invoke(new(LogLevel.Error, $"{context}: {exception.GetType().Name}: {exception.Message}", exception.ToString()));
}
