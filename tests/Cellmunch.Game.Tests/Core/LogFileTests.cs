/*
 * Checks the log files that LogsManager writes while it is alive: their size limit, their survival
 * across restarts, and what happens when one cannot be opened. Each test logs through the static
 * Log and reads the files back from the host's folder.
 */
using Cellmunch.Engine;
using Cellmunch.Game.Core.Logging;

namespace Cellmunch.Game.Tests.Core;

public sealed class LogFileTests : CoreTest
{
    [Fact]
    public void Two_files_of_limited_size_keep_the_newest_entries_across_restarts()
    {
        using (new LogsManager())
        {
            // The letter takes two bytes in UTF-8, so 1500 entries come to over 1.5 MB, more than
            // both files together may hold.
            for (var i = 0; i < 1500; i++)
                Log.Info($"entry {i} {new string('я', 500)}");
        }
        Log.Info("after closing");
        using var logs = new LogsManager();
        Log.Info("next run");

        var paths = logs.GetLogFilePaths();
        var all = string.Concat(paths.Select(Read));

        Assert.Equal(["0_CellmunchLog", "1_CellmunchLog"], paths.Select(Path.GetFileName));
        Assert.All(paths, path => Assert.InRange(new FileInfo(path).Length, 1, 500_000));
        Assert.Matches("(?s)^######### Log file overfilled.*entry 1100 .*entry 1499 .*Log Initialized.*next run", all);
        Assert.DoesNotContain("entry 0 ", all);
        Assert.DoesNotContain("after closing", all);
    }

    [Fact]
    public void An_error_is_on_disk_at_once_with_whatever_came_before_it()
    {
        using var logs = new LogsManager();
        Log.Warning("before");
        Log.Error("the fault");

        // The file is read while the manager is still open, so the text cannot have come from a
        // flush on closing.
        Assert.Matches("(?s)Warning .* Message: before.*Error .* Message: the fault", Read(Host.Files.PathOf("0_CellmunchLog")));
    }

    [Fact]
    public void A_log_file_that_cannot_be_opened_stops_nothing()
    {
        // A directory of that name makes opening the file fail.
        Directory.CreateDirectory(Host.Files.PathOf("0_CellmunchLog"));
        using var logs = new LogsManager();

        Log.Error("the fault");

        Assert.Equal(["the fault"], Faults);
    }

    private static string Read(string path)
    {
        // The manager still has the file open for writing, so the reader has to share write
        // access.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
