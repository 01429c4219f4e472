namespace Cellmunch.Harness;

/// <summary>Errors that the client or the server logged. Each must be expected, or the run fails.</summary>
public sealed partial class GameDriver
{
    private readonly List<string> errors = [];

    /// <summary>The errors that nobody has expected so far.</summary>
    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (errors)
                return [.. errors];
        }
    }

    /// <summary>Every message that the client has logged in this run.</summary>
    public IEnumerable<string> Log => Host.LogEntries.Select(entry => entry.Message);

    /// <summary>Fails unless an error containing the text has been logged, and forgives all that do.</summary>
    public void ExpectError(string part)
    {
        if (ForgiveErrors(part) == 0)
            throw Failure($"No error containing '{part}' was logged");
    }

    /// <summary>Fails unless a warning containing the text has been logged.</summary>
    public void ExpectWarning(string part)
    {
        if (!Host.LogEntries.Any(entry => entry.Kind == LogKind.Warning && entry.Message.Contains(part, StringComparison.Ordinal)))
            throw Failure($"No warning containing '{part}' was logged");
    }

    /// <summary>Forgives the errors so far that contain the text, by default all of them, and counts them.</summary>
    public int ForgiveErrors(string part = "") => ForgiveErrors(error => error.Contains(part, StringComparison.Ordinal));

    public int ForgiveErrors(Predicate<string> isExpected)
    {
        lock (errors)
            return errors.RemoveAll(isExpected);
    }

    public void ThrowOnUnexpectedErrors()
    {
        if (TakeErrors() is { Length: > 0 } report)
            throw new DriverException(report.TrimStart());
    }

    private void Collect(LogEntry entry)
    {
        if (entry.IsFault)
            Collect($"{entry.Message}\n{entry.StackTrace}".TrimEnd());
    }

    private void Collect(string error)
    {
        lock (errors)
            errors.Add(error);
    }

    /// <summary>Adds what is needed to see why: the screen and the errors, which then count as reported.</summary>
    internal DriverException Failure(string message) => new(
        $"{message}\nOn screen: {string.Join(", ", ShownWindows.Select(window => window.GetType().Name))}"
        + $"\nTexts: {string.Join(" | ", Texts)}{TakeErrors()}");

    private string TakeErrors()
    {
        var taken = Errors.Distinct().Take(10).ToList();
        ForgiveErrors();
        return taken.Count == 0 ? "" : $"\nLogged errors:\n{string.Join('\n', taken)}";
    }
}
