/*
 * Looks up sprites by name in index.json and cuts them from page images in the same directory.
 * Find reads the index on first need, and Cut decodes the page; both results are kept for later
 * calls. Sprites share their page's texture, which this class owns until Dispose.
 */
using System.Text.Json;
using SkiaSharp;

namespace Cellmunch.Engine.Graphics;

/// <summary>The packaged sprites by name. A page is decoded when its first sprite is asked for.</summary>
public sealed class Atlases(string directory) : IDisposable
{
    private readonly Dictionary<string, Sprite?> sprites = [];
    private readonly Dictionary<string, Texture?> pages = [];

    public IReadOnlyCollection<string> Names => Index.Keys;

    private Dictionary<string, Entry> Index => field ??= ReadIndex();

    public Sprite? Find(string name)
    {
        // A name missing from the index is not stored; a sprite whose page failed is stored as
        // null and not cut again.
        if (!sprites.TryGetValue(name, out var sprite) && Index.TryGetValue(name, out var entry))
            sprites[name] = sprite = Cut(name, entry);
        return sprite;
    }

    public void Dispose()
    {
        foreach (var page in pages.Values)
            page?.Dispose();
        pages.Clear();
        sprites.Clear();
    }

    private Sprite? Cut(string name, Entry entry)
    {
        if (!pages.TryGetValue(entry.Page, out var page))
        {
            var path = Path.Combine(directory, entry.Page);
            // Null is kept for a failed page, so its error is logged once, not for each sprite on
            // it.
            pages[entry.Page] = page = File.Exists(path) ? Texture.Decode(File.ReadAllBytes(path)) : null;
            if (page is null)
                Log.Error($"Atlas page {entry.Page} cannot be read");
        }
        // Anything but exactly four numbers gives default insets.
        var border = entry.Border is [var left, var top, var right, var bottom] ? new Insets(left, top, right, bottom) : default;
        var source = SKRect.Create(entry.X, entry.Y, entry.Width, entry.Height);
        return page is null ? null : new Sprite(name, page, source, entry.Scale, border);
    }

    private Dictionary<string, Entry> ReadIndex()
    {
        var path = Path.Combine(directory, "index.json");
        return File.Exists(path)
            ? JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllBytes(path), JsonSerializerOptions.Web) ?? []
            : [];
    }

    private sealed record Entry(string Page, int X, int Y, int Width, int Height, float Scale, float[]? Border);
}
