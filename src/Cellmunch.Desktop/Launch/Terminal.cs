namespace Cellmunch.Desktop.Launch;

/// <summary>The process's output streams and environment variables.</summary>
internal sealed record Terminal(TextWriter Out, TextWriter Error, Func<string, string?> Variable)
{
    /// <summary>Where complaints go instead of <see cref="Error"/> when nobody would see that.</summary>
    public Action<string>? Alert { get; init; }

    public void Complain(string message)
    {
        var line = "cellmunch: " + message.ReplaceLineEndings(" ");
        if (Alert is { } show)
            show(line);
        else
            Error.WriteLine(line);
    }
}
