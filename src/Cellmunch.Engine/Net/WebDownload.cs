using Cellmunch.Engine.Assets;
using Cellmunch.Engine.Graphics;

namespace Cellmunch.Engine.Net;

/// <summary>A download of a text, a picture or a bundle, to be polled. Disposing it gives up a transfer still running.</summary>
public sealed class WebDownload : IDisposable
{
    private byte[] content = [];

    public bool IsDone { get; private set; }

    /// <summary>Why the download failed; null while it runs and after a success.</summary>
    public string? Error { get; private set; }

    /// <summary>Whether the answer came whole and could not be taken, such as a damaged bundle: the line itself worked.</summary>
    public bool IsUnreadable { get; private set; }

    /// <summary>The body as text; empty until the download has succeeded.</summary>
    public string Text => Utf8.Decode(content);

    /// <summary>The body as a picture; null when it is none.</summary>
    public Texture? Texture => field ??= content.Length > 0 ? AssetDecoder.Decode<Texture>("download", content) : null;

    /// <summary>The bundle, once a download through <see cref="BundleCache"/> has succeeded.</summary>
    public AssetBundle? Bundle { get; private set; }

    internal IDisposable? Transfer { get; set; }

    public void Dispose() => Transfer?.Dispose();

    internal void Succeed(byte[] body) => (IsDone, content) = (true, body);

    internal void Succeed(AssetBundle bundle) => (IsDone, Bundle) = (true, bundle);

    internal void Fail(string error) => (IsDone, Error) = (true, error);

    internal void Refuse(string error) => (IsDone, Error, IsUnreadable) = (true, error, true);
}
