namespace Cellmunch.Game.Core.Logging;

/// <summary>
/// What a server may send without end is logged once a kind and then only counted, until <see cref="Close"/> tells the
/// counts: a room that repeats something two hundred times a second then costs a few lines a battle, not the history
/// that the log files hold. Each battle closes the tally when it begins and when it ends.
/// </summary>
public sealed class LogTally
{
    private readonly Dictionary<string, int> counts = [];

    public static LogTally Current => App.Current.State<LogTally>();

    /// <summary>Logs a mistake of the server's, which is no fault of the client's, if it is the first of its kind.</summary>
    /// <param name="kind">The same text for every case of the kind; the count is told under it.</param>
    /// <param name="first">What is logged of the first case.</param>
    public void Warn(string kind, string first)
    {
        if (IsFirst(kind))
            Log.Warning(first);
    }

    /// <summary>Counts a case of the kind, and tells whether it is the first, which alone is to be logged.</summary>
    public bool IsFirst(string kind) => (counts[kind] = counts.GetValueOrDefault(kind) + 1) == 1;

    /// <summary>Tells how many there were of each kind that came more than once, and starts afresh.</summary>
    public void Close()
    {
        foreach (var (kind, count) in counts.Where(entry => entry.Value > 1))
            Log.Warning($"{kind}: {DecimalText.Of(count)} in all, of which only the first was logged.");
        counts.Clear();
    }
}
