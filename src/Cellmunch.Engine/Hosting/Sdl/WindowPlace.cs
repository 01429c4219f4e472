using Cellmunch.Engine.Storage;

namespace Cellmunch.Engine.Hosting.Sdl;

/// <summary>Where the window was left: its inner area when it was last neither maximised nor full screen, and whether it was maximised.</summary>
public readonly record struct WindowPlace(Area Area, bool IsMaximised)
{
    private const string X = "WindowX";
    private const string Y = "WindowY";
    private const string Width = "WindowWidth";
    private const string Height = "WindowHeight";
    private const string Maximised = "WindowMaximized";

    /// <summary>The place kept in the player's settings; null when none is, or what is there cannot be a window.</summary>
    public static WindowPlace? Read(SettingsStore settings)
    {
        if (!new[] { X, Y, Width, Height, Maximised }.All(settings.HasKey))
            return null;
        var area = new Area(settings.GetInt(X), settings.GetInt(Y), settings.GetInt(Width), settings.GetInt(Height));
        return area is { Width: > 0, Height: > 0 } ? new(area, settings.GetInt(Maximised) == 1) : null;
    }

    /// <summary>Keeps the place in the player's settings, to be saved with them.</summary>
    public void Write(SettingsStore settings)
    {
        settings.SetInt(X, Area.X);
        settings.SetInt(Y, Area.Y);
        settings.SetInt(Width, Area.Width);
        settings.SetInt(Height, Area.Height);
        settings.SetInt(Maximised, IsMaximised ? 1 : 0);
    }
}

/// <summary>Follows a window's moves and changes of state, to know the place that it is to come back to.</summary>
internal sealed class PlaceKeeper(Area shown, bool isMaximised)
{
    // The inner area when the window was last neither maximised nor full screen.
    private Area normal = shown;
    private bool wasMaximised = isMaximised;

    public WindowPlace Place => new(normal, wasMaximised);

    /// <summary>Takes note of the window's area and state after a move, a resize or a change of state.</summary>
    public void Note(Area area, bool isMaximised, bool isFullScreen)
    {
        // Full screen, the window keeps whether it was maximised before.
        if (!isFullScreen)
            wasMaximised = isMaximised;
        if (!isFullScreen && !isMaximised)
            normal = area;
    }
}

/// <summary>
/// Saves the window's place with the player's settings as soon as it has kept still a moment, so that an end that the
/// game is not asked for, such as a log-off or a shutdown, loses no move of the window.
/// </summary>
internal sealed class PlaceSaver(SettingsStore settings)
{
    // A drag moves the window many times a second; the file is written once it has stopped.
    private const double StillFor = 0.5;

    private WindowPlace? saved = WindowPlace.Read(settings);
    private WindowPlace? latest;
    private double changedAt;

    /// <summary>Takes note of where the window is at <paramref name="now"/>, in seconds, and saves it once it has kept still.</summary>
    public void Keep(WindowPlace place, double now)
    {
        if (place != latest)
        {
            (latest, changedAt) = (place, now);
        }
        else if (place != saved && now - changedAt >= StillFor)
        {
            place.Write(settings);
            settings.Save();
            saved = place;
        }
    }
}
