namespace Cellmunch.Engine.Assets;

/// <summary>The assets that ship with the application, named by their path with or without the extension.</summary>
public sealed class PackagedResources(string root)
{
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Decodes a Texture, TextAsset, AudioClip or Template; null when absent or not of that type.</summary>
    public T? Load<T>(string path) where T : class
    {
        var stem = Path.GetFullPath(path, Root);
        if (!stem.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            return null;
        var file = AssetDecoder.ExtensionsOf<T>().Prepend("").Select(extension => stem + extension).FirstOrDefault(File.Exists);
        return file is null ? null : AssetDecoder.Decode<T>(path, File.ReadAllBytes(file));
    }

    /// <summary>Like <see cref="Load"/>, but the work is put off until the request is first polled.</summary>
    public ResourceRequest LoadAsync<T>(string path) where T : class => new(() => Load<T>(path));
}

/// <summary>A load of a packaged resource, to be polled.</summary>
public sealed class ResourceRequest(Func<object?> load)
{
    private readonly Lazy<object?> asset = new(load);

    public bool IsDone
    {
        get
        {
            _ = asset.Value;
            return true;
        }
    }

    /// <summary>The asset, or null when there is none of the requested type.</summary>
    public object? Asset => asset.Value;
}
