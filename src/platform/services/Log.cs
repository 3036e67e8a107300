namespace Ostrana.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Fault,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The running world's log. It keeps nothing: the host, the console and the tests listen to it.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    /// <summary>A mistake in the program. Play goes on, but a test or a playtest fails.</summary>
    public static void Fault(Exception exception, string where) =>
        Write(new LogEntry(LogLevel.Fault, $"{where}: {exception.Message}", exception));

    private static void Write(LogEntry entry) => World.Current.Log.Written?.Invoke(entry);
}
