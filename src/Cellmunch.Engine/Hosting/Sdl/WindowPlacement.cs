namespace Cellmunch.Engine.Hosting.Sdl;

/// <summary>A rectangle in the window system's coordinates.</summary>
public readonly record struct Area(int X, int Y, int Width, int Height)
{
    public bool Contains(Area other) =>
        other.X >= X && other.Y >= Y && other.X + other.Width <= X + Width && other.Y + other.Height <= Y + Height;

    /// <summary>How many pixels the two have in common.</summary>
    public long Overlap(Area other) =>
        (long)Math.Max(0, Math.Min(X + Width, other.X + other.Width) - Math.Max(X, other.X))
        * Math.Max(0, Math.Min(Y + Height, other.Y + other.Height) - Math.Max(Y, other.Y));
}

/// <summary>How far the window system's frame reaches beyond the inner area on each side.</summary>
public readonly record struct Frame(int Top, int Left, int Bottom, int Right)
{
    /// <summary>The whole window, frame included, around an inner area.</summary>
    public Area Around(Area inner) =>
        new(inner.X - Left, inner.Y - Top, inner.Width + Left + Right, inner.Height + Top + Bottom);
}

/// <summary>Where a new window goes: as large as asked on a scaled display, but with its frame on the screen.</summary>
public static class WindowPlacement
{
    /// <param name="width">The inner width asked for, in unscaled pixels; likewise <paramref name="height"/>.</param>
    /// <param name="scale">Window-system units per unscaled pixel: the display's scale where windows count pixels, else 1.</param>
    /// <param name="usable">The display without its task bars, docks and menu bars.</param>
    /// <param name="reported">The frame as the window system reports it, if it does.</param>
    /// <returns>The inner area, of the shape asked for, centred so that the frame around it lies inside the usable area.</returns>
    public static Area Fit(int width, int height, float scale, Area usable, Frame? reported)
    {
        scale = Math.Max(1, scale);
        var frame = AtLeastEstimate(reported ?? default, scale);
        var (roomWidth, roomHeight) = (usable.Width - frame.Left - frame.Right, usable.Height - frame.Top - frame.Bottom);
        var (innerWidth, innerHeight) = ((int)(width * scale), (int)(height * scale));
        // In whole numbers, so that the side that fills the room fills it exactly.
        if (innerWidth > roomWidth || innerHeight > roomHeight)
        {
            (innerWidth, innerHeight) = (long)roomWidth * height <= (long)roomHeight * width
                ? (roomWidth, (int)((long)roomWidth * height / width))
                : ((int)((long)roomHeight * width / height), roomHeight);
        }
        return new(
            usable.X + frame.Left + ((roomWidth - innerWidth) / 2),
            usable.Y + frame.Top + ((roomHeight - innerHeight) / 2),
            innerWidth,
            innerHeight);
    }

    /// <summary>Where a window goes back to that was left at <paramref name="left"/>: there, if it is still whole on a display.</summary>
    /// <param name="left">The inner area that the window had, in the window system's units.</param>
    /// <param name="displays">The usable area of each display, the primary one first.</param>
    /// <param name="reported">The frame as the window system reports it, if it does.</param>
    /// <returns>
    /// The same inner area when its frame lies on a display; else moved onto the display that has most of it, as little as
    /// it takes, and no larger than that display; and centred on the primary display when no display has any of it.
    /// </returns>
    public static Area Restore(Area left, IReadOnlyList<Area> displays, Frame? reported)
    {
        var whole = (reported ?? default).Around(left);
        if (displays.Any(display => display.Contains(whole)))
            return left;
        var nearest = displays.MaxBy(display => display.Overlap(whole));
        if (nearest.Overlap(whole) == 0)
            return Fit(left.Width, left.Height, 1, displays[0], reported);

        var frame = AtLeastEstimate(reported ?? default, 1);
        var width = Math.Min(left.Width, nearest.Width - frame.Left - frame.Right);
        var height = Math.Min(left.Height, nearest.Height - frame.Top - frame.Bottom);
        int Onto(int at, int size, int start, int room, int before, int after) =>
            Math.Clamp(at, start + before, Math.Max(start + before, start + room - after - size));
        return new(
            Onto(left.X, width, nearest.X, nearest.Width, frame.Left, frame.Right),
            Onto(left.Y, height, nearest.Y, nearest.Height, frame.Top, frame.Bottom),
            width,
            height);
    }

    // Before it is shown, a window may know its frame only in part, or not at all. These are more than the title bar and
    // borders of the common desktops, at a scale of 1.
    private static Frame AtLeastEstimate(Frame reported, float scale)
    {
        int Scaled(int size, int given) => Math.Max(given, (int)MathF.Ceiling(size * scale));
        return new(Scaled(40, reported.Top), Scaled(8, reported.Left), Scaled(8, reported.Bottom), Scaled(8, reported.Right));
    }
}
