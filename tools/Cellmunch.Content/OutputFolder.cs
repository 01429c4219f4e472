namespace Cellmunch.Content;

/// <summary>A folder that the build owns outright.</summary>
internal sealed class OutputFolder(string folder)
{
    /// <summary>Leaves exactly these files. Unchanged ones keep their time stamps, so nothing copies them again.</summary>
    public void Replace(IReadOnlyCollection<BuiltFile> files)
    {
        Directory.CreateDirectory(folder);
        foreach (var stale in SourceFile.List(folder).ExceptBy(files.Select(file => file.Name), file => file.Name))
            File.Delete(stale.FullPath);

        foreach (var file in files)
        {
            var path = Path.Combine(folder, file.Name);
            if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(file.Bytes))
                continue;

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, file.Bytes);
        }
    }
}
