using System.Text.Json;

namespace Cellmunch.Content;

/// <summary>A file under the content folder. <paramref name="Name"/> is its path below the folder that was listed.</summary>
internal sealed record SourceFile(string FullPath, string Name)
{
    /// <summary>The name without its extension: "hats/wizard" for "hats/wizard.svg".</summary>
    public string Stem => Path.ChangeExtension(Name, null);

    /// <summary>Lists a folder and its sub-folders in the same order on every machine. A missing folder is empty.</summary>
    public static List<SourceFile> List(string folder, string pattern = "*") => !Directory.Exists(folder)
        ? []
        : [.. Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories)
            .Select(path => new SourceFile(path, Path.GetRelativePath(folder, path).Replace('\\', '/')))
            .OrderBy(file => file.Name, StringComparer.Ordinal)];

    public byte[] ReadBytes() => File.ReadAllBytes(FullPath);

    public T ReadJson<T>()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(FullPath), Json.Options) ?? throw Error("The file is empty.");
        }
        catch (JsonException error)
        {
            throw Error($"At {error.Path}: {error.Message}");
        }
    }

    public ContentException Error(string message) => new(FullPath, message);
}
