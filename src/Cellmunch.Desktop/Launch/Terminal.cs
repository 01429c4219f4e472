namespace Cellmunch.Desktop.Launch;

/// <summary>The process's output streams and environment variables.</summary>
internal sealed record Terminal(TextWriter Out, TextWriter Error, Func<string, string?> Variable)
{
    public void Complain(string message) => Error.WriteLine("cellmunch: " + message.ReplaceLineEndings(" "));
}
