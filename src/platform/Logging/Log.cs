namespace Pellix.Platform;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>One line written to the engine's log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null, object? Context = null);

/// <summary>The engine's log: standard error plus any subscribers (tests read exact messages here).</summary>
public static class Log
{
    /// <summary>Raised for every entry, on the thread that logged it.</summary>
    public static event Action<LogEntry>? MessageLogged;

    /// <summary>Whether entries are echoed to standard error; the host and tests may turn it off.</summary>
    public static bool EchoToStandardError { get; set; } = true;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));
    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));
    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Logs an exception; <paramref name="context"/> names the object it concerns.</summary>
    public static void Exception(Exception exception, object? context = null) =>
        Write(new LogEntry(LogLevel.Exception, exception.Message, exception, context));

    private static void Write(LogEntry entry)
    {
        if (EchoToStandardError)
        {
            var text = entry.Exception is null ? entry.Message : entry.Exception.ToString();
            Console.Error.WriteLine($"[{entry.Level}] {text}");
        }
        MessageLogged?.Invoke(entry);
    }
}
