namespace Cellmunch.Engine.Hosting.Sdl;

/// <summary>A rectangle in the window system's coordinates.</summary>
public readonly record struct Area(int X, int Y, int Width, int Height)
{
    public bool Contains(Area other) =>
        other.X >= X && other.Y >= Y && other.X + other.Width <= X + Width && other.Y + other.Height <= Y + Height;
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

    // Before it is shown, a window may know its frame only in part, or not at all. These are more than the title bar and
    // borders of the common desktops, at a scale of 1.
    private static Frame AtLeastEstimate(Frame reported, float scale)
    {
        int Scaled(int size, int given) => Math.Max(given, (int)MathF.Ceiling(size * scale));
        return new(Scaled(40, reported.Top), Scaled(8, reported.Left), Scaled(8, reported.Bottom), Scaled(8, reported.Right));
    }
}
