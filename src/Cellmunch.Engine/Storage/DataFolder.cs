using System.Text;

namespace Cellmunch.Engine.Storage;

/// <summary>A folder that outlives the application. Names are relative to it and can never lead out of it.</summary>
public sealed class DataFolder
{
    /// <summary>A folder that has to be created is open to its owner only.</summary>
    public DataFolder(string root)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        OwnerOnlyAccess.CreateDirectory(Root);
    }

    public string Root { get; }

    /// <summary>The full path of a file; <paramref name="name"/> may already be a full path inside the folder.</summary>
    public string PathOf(string name)
    {
        var path = Path.GetFullPath(name, Root);
        return LiesInside(path, Root, Path.DirectorySeparatorChar)
            ? path
            : throw new UnauthorizedAccessException($"'{name}' lies outside the data folder.");
    }

    /// <summary>Whether a full path leads into a folder. A root, such as <c>E:\</c> or <c>/</c>, already ends in a separator.</summary>
    internal static bool LiesInside(string path, string folder, char separator) =>
        path.StartsWith(folder.EndsWith(separator) ? folder : folder + separator, StringComparison.Ordinal);

    /// <summary>Whether an exception is the file system saying no, as opposed to a mistake in the code.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));

    public string ReadText(string name) => File.ReadAllText(PathOf(name));

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    /// <summary>The names of the files directly in a folder, as <c>folder/file</c>; none when there is no such folder.</summary>
    public IEnumerable<string> FilesIn(string folder) => Directory.Exists(PathOf(folder))
        ? Directory.EnumerateFiles(PathOf(folder)).Select(path => $"{folder}/{Path.GetFileName(path)}").ToList()
        : [];

    public void DeleteFolder(string name)
    {
        if (Directory.Exists(PathOf(name)))
            Directory.Delete(PathOf(name), recursive: true);
    }

    /// <summary>Renames a file, replacing whatever bears the new name.</summary>
    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    /// <summary>Opens or creates a file for appending; others may read, write and rename it meanwhile.</summary>
    public Stream OpenAppend(string name) =>
        new FileStream(Prepare(name), FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);

    public void Save(string name, string text, bool ownerOnly = false) => Save(name, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Replaces a file atomically: a kill at any moment leaves either the old content or the new.</summary>
    public void Save(string name, ReadOnlySpan<byte> content, bool ownerOnly = false)
    {
        var path = Prepare(name);
        var draft = path + ".tmp";
        File.Delete(draft);
        // A move keeps the draft's access, so the file is never open to others, not even for a moment.
        using (var stream = OpenDraft(draft, ownerOnly))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    private static FileStream OpenDraft(string path, bool ownerOnly) => ownerOnly
        ? OwnerOnlyAccess.CreateFile(path)
        : new FileStream(path, FileMode.CreateNew, FileAccess.Write);

    private string Prepare(string name)
    {
        var path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
