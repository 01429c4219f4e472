namespace Cellmunch.Game.Core.Logging;

/// <summary>
/// What a server may send without end is logged once a kind and then only counted, until <see cref="Close"/> tells the
/// counts: a room that repeats something two hundred times a second then costs a few lines a battle, not the history
/// that the log files hold. Each battle closes the tally when it begins and when it ends.
/// </summary>
public sealed class LogTally
{
    private readonly Dictionary<string, (int Count, LogKind Level)> counts = [];

    public static LogTally Current => App.Current.State<LogTally>();

    /// <summary>Logs a mistake of the server's, which is no fault of the client's, if it is the first of its kind.</summary>
    /// <param name="kind">The same text for every case of the kind; the count is told under it.</param>
    /// <param name="first">What is logged of the first case.</param>
    public void Warn(string kind, string first)
    {
        if (IsFirst(kind))
            Log.Warning(first);
    }

    /// <summary>Logs what may happen at any time in the ordinary way of things, if it is the first of its kind.</summary>
    public void Tell(string kind, string first)
    {
        if (IsFirst(kind, LogKind.Log))
            Log.Info(first);
    }

    /// <summary>Counts a case of the kind, and tells whether it is the first, which alone is to be logged.</summary>
    /// <param name="level">How the count is told: a warning unless the kind is nobody's mistake.</param>
    public bool IsFirst(string kind, LogKind level = LogKind.Warning)
    {
        var count = counts.GetValueOrDefault(kind).Count + 1;
        counts[kind] = (count, level);
        return count == 1;
    }

    /// <summary>Tells how many there were of each kind that came more than once, and starts afresh.</summary>
    public void Close()
    {
        foreach (var (kind, (count, level)) in counts.Where(entry => entry.Value.Count > 1))
        {
            var told = $"{kind}: {DecimalText.Of(count)} in all, of which only the first was logged.";
            if (level == LogKind.Warning)
                Log.Warning(told);
            else
                Log.Info(told);
        }
        counts.Clear();
    }
}
