using Cellmunch.Engine.Graphics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cellmunch.Engine.Hosting.Sdl;

/// <summary>There is nothing to show a window on.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>The native window. It outlives the applications that run in it, so a restart does not make it flicker.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int MinWidth = 480;
    private const int MinHeight = 270;
    private const int IconSize = 128;
    private const float NormalDpi = 96;

    private readonly IPresenter presenter;
    private readonly bool isUnseen;
    private readonly int width;
    private readonly int height;
    private volatile bool closeRequested;
    private PlaceKeeper place = new(default, false);

    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    public GameWindow(string title, int width, int height)
    {
        // Signals are the executable's business: it has more to shut down than this window.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Through XInput2, a quick click arrives twice under window managers that grab the buttons to move the focus.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetAppMetadata(title, null, null);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError() ?? "");

        // Left to itself, SDL falls back to a window that nobody can see.
        isUnseen = SDL_GetCurrentVideoDriver() is "offscreen" or "dummy";
        if (isUnseen && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            throw new NoDisplayException("no display was found");

        presenter = GlPresenter.TryOpen(title, width, height) ?? (IPresenter)new CpuPresenter(title, width, height);
        SDL_SetWindowMinimumSize(Handle, MinWidth, MinHeight);
        (this.width, this.height) = (width, height);
    }

    public bool IsShown { get; private set; }

    /// <summary>Where the window is, to come back to next time.</summary>
    public WindowPlace Place => place.Place;

    /// <summary>Whether the player or the system wants the window gone.</summary>
    public bool CloseRequested => closeRequested;

    /// <summary>What draws the frames: "OpenGL" or "CPU".</summary>
    public string Renderer => presenter is GlPresenter ? "OpenGL" : "CPU";

    internal SDL_Window* Handle => presenter.Window;

    /// <summary>
    /// Shows the window for the first time: where it was <paramref name="left"/>, when that is known, else at the size it
    /// was made with, fitted to the display.
    /// </summary>
    public void Show(WindowPlace? left)
    {
        if (!isUnseen)
        {
            if (left is { } place && Displays() is { Count: > 0 } displays)
            {
                var inner = WindowPlacement.Restore(place.Area, displays, ReportedFrame());
                SDL_SetWindowSize(Handle, inner.Width, inner.Height);
                SDL_SetWindowPosition(Handle, inner.X, inner.Y);
                if (place.IsMaximised)
                    SDL_MaximizeWindow(Handle);
            }
            else
            {
                FitToDisplay();
            }
        }
        place = new(CurrentArea(), left?.IsMaximised ?? false);
        SDL_ShowWindow(Handle);
        IsShown = true;
    }

    /// <summary>Switches between full screen and the window it was.</summary>
    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, !SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Ends the running application after its current frame. Safe from any thread.</summary>
    public void RequestClose() => closeRequested = true;

    public void SetIcon(Sprite sprite)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var surface = SKSurface.Create(new SKImageInfo(IconSize, IconSize)))
        {
            var place = SKRect.Create(IconSize, IconSize).AspectFit(sprite.Source.Size);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            surface.Canvas.DrawImage(sprite.Texture.Image, sprite.Source, place, sampling);
            surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        }
        var icon = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Shows an application's frame and waits until it is drawn, so that the whole of it can be timed.</summary>
    public void PresentAndWait(App app)
    {
        presenter.Present(app);
        presenter.Finish();
    }

    public void Dispose()
    {
        presenter.Dispose();
        SDL_Quit();
    }

    internal static SDL_Window* Create(string title, int width, int height, SDL_WindowFlags flags = 0) => SDL_CreateWindow(
        title, width, height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    internal void Measure(Screen screen)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        screen.Resize(width, height, NormalDpi * Math.Max(1, SDL_GetWindowDisplayScale(Handle)));
    }

    /// <summary>Takes note of a move, a resize or a change of state, to know where the window is to come back.</summary>
    internal void NoteArea()
    {
        var flags = SDL_GetWindowFlags(Handle);
        if (!flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
        {
            place.Note(
                CurrentArea(),
                flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED),
                flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
        }
    }

    internal void Present(App app)
    {
        presenter.Present(app);
        // Without a display nothing else ends a frame, and the driver would queue them up.
        if (isUnseen)
            presenter.Finish();
    }

    private Area CurrentArea()
    {
        int x, y, w, h;
        SDL_GetWindowPosition(Handle, &x, &y);
        SDL_GetWindowSize(Handle, &w, &h);
        return new(x, y, w, h);
    }

    private Frame? ReportedFrame()
    {
        int top, left, bottom, right;
        return SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right) ? new(top, left, bottom, right) : null;
    }

    // The usable area of each display, the primary one first.
    private static List<Area> Displays()
    {
        var primary = SDL_GetPrimaryDisplay();
        int count;
        var ids = SDL_GetDisplays(&count);
        var areas = new List<Area>();
        for (var i = 0; ids is not null && i < count; i++)
        {
            SDL_Rect usable;
            if (SDL_GetDisplayUsableBounds(ids[i], &usable))
                areas.Insert(ids[i] == primary ? 0 : areas.Count, new(usable.x, usable.y, usable.w, usable.h));
        }
        SDL_free(ids);
        return areas;
    }

    // Where window sizes count pixels, a scaled display needs a larger window; either way it has to fit on the display, and
    // so does its frame, or the title bar could lie above the screen, where nobody can grab it.
    private void FitToDisplay()
    {
        var scale = SDL_GetWindowDisplayScale(Handle) / SDL_GetWindowPixelDensity(Handle);
        SDL_Rect usable;
        if (!float.IsFinite(scale) || !SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &usable))
            return;
        var inner = WindowPlacement.Fit(width, height, scale, new(usable.x, usable.y, usable.w, usable.h), ReportedFrame());
        SDL_SetWindowSize(Handle, inner.Width, inner.Height);
        SDL_SetWindowPosition(Handle, inner.X, inner.Y);
    }
}
