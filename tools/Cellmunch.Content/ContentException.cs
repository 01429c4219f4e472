namespace Cellmunch.Content;

/// <summary>A mistake in a source file, reported as a build error against that file.</summary>
internal sealed class ContentException(string file, string message) : Exception(message)
{
    public string File { get; } = file;
}
