/*
 * Appends log text to one of a numbered set of files and saves the current number in the settings,
 * so that the next run goes on in the same file. LogHandler rolls over through
 * IncreaseLogFileIndex when an entry would not fit, and Open starts each file with a header. Work
 * on the stream runs inside Attempt, which holds the gate; the private helpers rely on that and
 * take no lock themselves. Once logWriter is null, entries are dropped.
 */
using System.Text;
using Cellmunch.Engine.Hosting;
using Cellmunch.Engine.Storage;

namespace Cellmunch.Game.Core.Logging;

/// <summary>Writes numbered log files of a limited size, from any thread. When the disk refuses, it falls silent.</summary>
public sealed class LogToFileWriter
{
    private const string IndexKey = "LogFileIndex";

    private readonly Lock gate = new();
    private readonly IHost host;
    private readonly string logFileName;
    private Stream? logWriter;
    private int currentLogFileIndex;
    private int logEntriesCounter;

    /// <summary>
    /// In bytes, counting those not yet flushed.
    /// </summary>
    private long fileLength;

    public LogToFileWriter(IHost host, string logFileName, int maxLogFileSize, int maxLogFiles, int maxLogEntries)
    {
        (this.host, this.logFileName) = (host, logFileName);
        (MaxLogFileSize, MaxLogFiles, MaxLogEntries) = (maxLogFileSize, maxLogFiles, maxLogEntries);
        // A saved index may exceed a limit that has since shrunk: 5 becomes 1 when two files are
        // allowed. Clamp throws if maxLogFiles is below 1.
        currentLogFileIndex = Math.Clamp(host.Settings.GetInt(IndexKey), 0, maxLogFiles - 1);
        Attempt(() => Open($"\r\n######### Log Initialized at {host.UtcNow.LocalDateTime} #########"));
    }

    /// <summary>In bytes.</summary>
    public int MaxLogFileSize { get; set; }

    public int MaxLogFiles { get; set; }

    /// <summary>How many entries may wait for a flush.</summary>
    public int MaxLogEntries { get; set; }

    public string GetCurrentLogFilePath() => GetLogPath(currentLogFileIndex);

    public void LogHandler(string lastLogEntry, bool flushImmediately) => Attempt(() =>
    {
        if (logWriter is null)
            return;
        // Estimated at two bytes a character, before encoding: with a limit of 500,000, an entry
        // of 1,000 characters rolls over once the file exceeds 498,000.
        if (fileLength + lastLogEntry.Length * 2 > MaxLogFileSize)
            IncreaseLogFileIndex();
        WriteLine(lastLogEntry);
        // The counter is compared before it grows, so with a limit of 10 the eleventh entry after
        // a flush causes the next one.
        if (logEntriesCounter++ >= MaxLogEntries || flushImmediately)
            Flush();
    });

    /// <summary>Flushes, and lists the files oldest first.</summary>
    public List<string> GetLogFilePaths()
    {
        // Held across both steps, so that no rollover falls between them; Attempt can take the
        // gate again on the same thread.
        lock (gate)
        {
            Attempt(Flush);
            return [.. Enumerable.Range(0, currentLogFileIndex + 1).Select(GetLogPath)];
        }
    }

    public void SafeDispose() => Attempt(() =>
    {
        // Disposed on leaving, when the field is already null, so even a failed close leaves no
        // dead stream behind.
        using var closing = logWriter;
        logWriter = null;
    });

    private string GetLogPath(int index) => host.Files.PathOf($"{index}_{logFileName}");

    private void IncreaseLogFileIndex()
    {
        SafeDispose();
        if (currentLogFileIndex + 1 < MaxLogFiles)
        {
            currentLogFileIndex++;
        }
        else
        {
            // Going upward, each file moves away before the next takes its name.
            foreach (var index in Enumerable.Range(1, MaxLogFiles - 1).Where(index => host.Files.Exists(GetLogPath(index))))
                host.Files.Move(GetLogPath(index), GetLogPath(index - 1));
        }

        // The file may be left from a run whose index was never saved.
        host.Files.Delete(GetLogPath(currentLogFileIndex));
        host.Settings.SetInt(IndexKey, currentLogFileIndex);
        Open($"######### Log file overfilled; index: {currentLogFileIndex} at {host.UtcNow.LocalDateTime} #########");
    }

    private void Open(string header)
    {
        // The length of what an earlier run left counts towards the limit.
        var file = host.Files.OpenAppend(GetLogPath(currentLogFileIndex));
        (logWriter, fileLength) = (file, file.Length);
        WriteLine(header);
        WriteLine(GetDeviceInfo());
        Flush();
    }

    private string GetDeviceInfo() =>
        $"       OS: {host.Device.OperatingSystem}\r\n   Device: {host.Device.Model}\r\n"
        + $"Processor: {host.Device.ProcessorType}\r\n   Memory: {host.Device.MemorySize} Mb\r\n";

    private void WriteLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
        logWriter?.Write(bytes);
        fileLength += bytes.Length;
    }

    private void Flush()
    {
        logWriter?.Flush();
        logEntriesCounter = 0;
    }

    private void Attempt(Action fileOperation)
    {
        lock (gate)
        {
            try
            {
                fileOperation();
            }
            catch (Exception error) when (DataFolder.IsFileError(error))
            {
                // There is nowhere left to report it.
            }
        }
    }
}
