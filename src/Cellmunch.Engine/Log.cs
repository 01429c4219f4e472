namespace Cellmunch.Engine;

/// <summary>How serious a log message is.</summary>
public enum LogKind
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

/// <summary>One log message; only exceptions carry a stack trace.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace = "")
{
    public bool IsFault => Kind is LogKind.Error or LogKind.Assert or LogKind.Exception;
}

/// <summary>Writes to the running application's log, from any thread; see <see cref="App.Logged"/>.</summary>
public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogKind.Log, message));

    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogKind.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    /// <summary>Runs a call-back so that its failure is logged and the frame goes on.</summary>
    internal static void Guard(Action action) => Guard(action, static run => run());

    internal static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry) => App.CurrentOrNull?.Publish(entry);
}
