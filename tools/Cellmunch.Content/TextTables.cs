/*
 * Collects each language's files from the text folder and its sub-folders into one table, and
 * fails when two files define the same key.
 */
namespace Cellmunch.Content;

/// <summary>Merges the features' text tables into one per language.</summary>
internal static class TextTables
{
    private static readonly string[] Languages = ["en", "ru"];

    /// <summary>
    /// A language without files still yields an empty table.
    /// </summary>
    public static List<BuiltFile> Build(string folder) =>
        [.. Languages.Select(language => Merge(language, SourceFile.List(folder, $"{language}.json")))];

    private static BuiltFile Merge(string language, List<SourceFile> files)
    {
        var table = new SortedDictionary<string, string>(StringComparer.Ordinal);
        // Remembers which file defined a key first, so that the error can name both files.
        var origins = new Dictionary<string, SourceFile>();
        foreach (var file in files)
        {
            foreach (var (key, text) in file.ReadJson<Dictionary<string, string>>())
            {
                if (!origins.TryAdd(key, file))
                    throw file.Error($"The key {key} is already defined in text/{origins[key].Name}.");

                table[key] = text;
            }
        }

        return new BuiltFile($"langs/{language}.json", Json.Write(table));
    }
}
