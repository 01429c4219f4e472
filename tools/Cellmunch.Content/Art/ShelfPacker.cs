using SkiaSharp;

namespace Cellmunch.Content.Art;

/// <summary>Lays rectangles out in rows, tallest first, on small pages.</summary>
internal static class ShelfPacker
{
    public const int MaxPageSize = 2048;

    /// <summary>Clear pixels around every sprite, so that neighbours do not bleed into its smaller mipmaps.</summary>
    public const int Padding = 8;

    public const int MaxSpriteSize = MaxPageSize - 2 * Padding;

    // The game decodes and uploads a whole page for any one sprite on it, so only a larger sprite gets a larger page.
    private const int UsualPageSize = 512;

    /// <summary>A page and the top-left corners on it, keyed by the index of the size that was placed there.</summary>
    public sealed record Page(SKSizeI Size, Dictionary<int, SKPointI> Places);

    public static List<Page> Pack(IReadOnlyList<SKSizeI> sizes)
    {
        var pages = new List<Page>();
        var waiting = sizes.Index().OrderByDescending(entry => entry.Item.Height).ToList();
        while (waiting.Count > 0)
        {
            var first = waiting[0].Item;
            var limit = new SKSizeI(PageSideFor(first.Width), PageSideFor(first.Height));
            var page = Enumerable.Range(1, 8)
                .Select(eighths => Fill(waiting, limit with { Width = limit.Width * eighths / 8 }))
                .Where(candidate => candidate.Places.ContainsKey(waiting[0].Index))
                .OrderByDescending(candidate => candidate.Places.Count)
                .ThenBy(candidate => candidate.Size.Width * candidate.Size.Height)
                .FirstOrDefault() ?? throw new ArgumentException("A rectangle is larger than a page.", nameof(sizes));
            waiting.RemoveAll(entry => page.Places.ContainsKey(entry.Index));
            pages.Add(page);
        }

        return pages;
    }

    private static Page Fill(List<(int Index, SKSizeI Item)> waiting, SKSizeI limit)
    {
        var places = new Dictionary<int, SKPointI>();
        var cursor = new SKPointI(Padding, Padding);
        var used = new SKSizeI(Padding, Padding);
        foreach (var (index, size) in waiting)
        {
            var room = new SKSizeI(Align(size.Width) + Padding, Align(size.Height) + Padding);
            var place = cursor.X + room.Width <= limit.Width ? cursor : new SKPointI(Padding, used.Height);
            if (place.X + room.Width > limit.Width || place.Y + room.Height > limit.Height)
                continue;

            places[index] = place;
            cursor = new SKPointI(place.X + room.Width, place.Y);
            used = new SKSizeI(Math.Max(used.Width, cursor.X), Math.Max(used.Height, place.Y + room.Height));
        }

        return new Page(used, places);
    }

    private static int PageSideFor(int length) => Math.Clamp(Align(length) + 2 * Padding, UsualPageSize, MaxPageSize);

    // Sprites start on the padding's grid, so they start on a whole pixel in the first three mipmaps as well.
    private static int Align(int length) => (length + Padding - 1) / Padding * Padding;
}
