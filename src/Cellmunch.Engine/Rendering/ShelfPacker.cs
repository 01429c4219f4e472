using SkiaSharp;

namespace Cellmunch.Engine.Rendering;

/// <summary>Hands out room on a square page, in rows of pictures of about one height.</summary>
internal sealed class ShelfPacker(int side)
{
    private const int HeightStep = 8;

    // For each row height, where the next picture goes in the newest such row.
    private readonly Dictionary<int, SKPointI> openRows = [];
    private int usedHeight;

    public bool TryPlace(int width, int height, out SKPointI corner)
    {
        var rowHeight = (height + HeightStep - 1) / HeightStep * HeightStep;
        if (!openRows.TryGetValue(rowHeight, out corner) || corner.X + width > side)
        {
            if (width > side || usedHeight + rowHeight > side)
                return false;
            corner = new SKPointI(0, usedHeight);
            usedHeight += rowHeight;
        }
        openRows[rowHeight] = new SKPointI(corner.X + width, corner.Y);
        return true;
    }

    public void Clear()
    {
        openRows.Clear();
        usedHeight = 0;
    }
}
