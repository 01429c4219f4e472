namespace Cellmunch.Game.Core.Logging;

/// <summary>Mirrors the log into two rotating files, which the support mail attaches. They must never hold a secret.</summary>
public sealed class LogsManager : IDisposable
{
    private readonly App app = App.Current;
    private readonly LogToFileWriter logsWriter;

    public LogsManager()
    {
        // The first read of the settings may complain about their file, before there is a writer to take it.
        var early = new List<LogEntry>();
        app.Logged += early.Add;
        logsWriter = new(app.Host, "CellmunchLog", maxLogFileSize: 500_000, maxLogFiles: 2, maxLogEntries: 10);
        app.Logged -= early.Add;
        early.ForEach(OnLogCallBack);
        app.Logged += OnLogCallBack;
    }

    public string GetCurrentLogFilePath() => logsWriter.GetCurrentLogFilePath();

    /// <summary>Oldest first.</summary>
    public List<string> GetLogFilePaths() => logsWriter.GetLogFilePaths();

    public void Dispose()
    {
        app.Logged -= OnLogCallBack;
        logsWriter.SafeDispose();
    }

    private void OnLogCallBack(LogEntry entry) => logsWriter.LogHandler(
        $"{entry.Kind} {app.Host.UtcNow.LocalDateTime} Message: {entry.Message}{Environment.NewLine}"
        + $" Stack: {entry.StackTrace}{Environment.NewLine}{Environment.NewLine}",
        flushImmediately: entry.Kind is LogKind.Error or LogKind.Exception);
}
