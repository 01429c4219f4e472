namespace Cellmunch.Desktop.Launch;

/// <summary>The process's output streams and environment variables.</summary>
internal sealed record Terminal(TextWriter Out, TextWriter Error, Func<string, string?> Variable)
{
    /// <summary>
    /// Where a text goes instead of <see cref="Out"/> or <see cref="Error"/> when nobody would see those; told whether the
    /// text is a complaint.
    /// </summary>
    public Action<string, bool>? Alert { get; init; }

    public void Complain(string message)
    {
        var line = "cellmunch: " + message.ReplaceLineEndings(" ");
        if (Alert is { } show)
            show(line, true);
        else
            Error.WriteLine(line);
    }

    /// <summary>Shows a text that is no complaint, such as the help.</summary>
    public void Tell(string text)
    {
        if (Alert is { } show)
            show(text.TrimEnd(), false);
        else
            Out.Write(text);
    }
}
