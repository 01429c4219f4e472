using SkiaSharp;

namespace Cellmunch.Content.Art;

/// <summary>Lays rectangles out in rows, tallest first, on as few and as small pages as that allows.</summary>
internal static class ShelfPacker
{
    public const int MaxPageSize = 2048;

    /// <summary>Clear pixels around every sprite, so that neighbours do not bleed into its smaller mipmaps.</summary>
    public const int Padding = 8;

    public const int MaxSpriteSize = MaxPageSize - 2 * Padding;

    /// <summary>A page and the top-left corners on it, keyed by the index of the size that was placed there.</summary>
    public sealed record Page(SKSizeI Size, Dictionary<int, SKPointI> Places);

    public static List<Page> Pack(IReadOnlyList<SKSizeI> sizes)
    {
        var pages = new List<Page>();
        var waiting = sizes.Index().OrderByDescending(entry => entry.Item.Height).ToList();
        while (waiting.Count > 0)
        {
            var page = Enumerable.Range(1, 8)
                .Select(eighths => Fill(waiting, MaxPageSize * eighths / 8))
                .OrderByDescending(candidate => candidate.Places.Count)
                .ThenBy(candidate => candidate.Size.Width * candidate.Size.Height)
                .First();
            if (waiting.RemoveAll(entry => page.Places.ContainsKey(entry.Index)) == 0)
                throw new ArgumentException("A rectangle is larger than a page.", nameof(sizes));

            pages.Add(page);
        }

        return pages;
    }

    private static Page Fill(List<(int Index, SKSizeI Item)> waiting, int pageWidth)
    {
        var places = new Dictionary<int, SKPointI>();
        var cursor = new SKPointI(Padding, Padding);
        var used = new SKSizeI(Padding, Padding);
        foreach (var (index, size) in waiting)
        {
            var room = new SKSizeI(Align(size.Width) + Padding, Align(size.Height) + Padding);
            var place = cursor.X + room.Width <= pageWidth ? cursor : new SKPointI(Padding, used.Height);
            if (place.X + room.Width > pageWidth || place.Y + room.Height > MaxPageSize)
                continue;

            places[index] = place;
            cursor = new SKPointI(place.X + room.Width, place.Y);
            used = new SKSizeI(Math.Max(used.Width, cursor.X), Math.Max(used.Height, place.Y + room.Height));
        }

        return new Page(used, places);
    }

    // Sprites start on the padding's grid, so they start on a whole pixel in the first three mipmaps as well.
    private static int Align(int length) => (length + Padding - 1) / Padding * Padding;
}
