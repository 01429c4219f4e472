namespace Cellmunch.Content;

/// <summary>A finished file, not yet on disk. Its name is a relative path with forward slashes.</summary>
internal sealed record BuiltFile(string Name, byte[] Bytes)
{
    public BuiltFile Under(string folder) => this with { Name = $"{folder}/{Name}" };
}
