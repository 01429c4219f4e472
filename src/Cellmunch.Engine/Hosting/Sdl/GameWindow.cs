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
    private volatile bool closeRequested;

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
        if (!isUnseen)
            FitToDisplay(width, height);
        SDL_ShowWindow(Handle);
    }

    /// <summary>Whether the player or the system wants the window gone.</summary>
    public bool CloseRequested => closeRequested;

    /// <summary>What draws the frames: "OpenGL" or "CPU".</summary>
    public string Renderer => presenter is GlPresenter ? "OpenGL" : "CPU";

    internal SDL_Window* Handle => presenter.Window;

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

    internal void Present(App app)
    {
        presenter.Present(app);
        // Without a display nothing else ends a frame, and the driver would queue them up.
        if (isUnseen)
            presenter.Finish();
    }

    // Where window sizes count pixels, a scaled display needs a larger window; either way it has to fit on the display, and
    // so does its frame, or the title bar could lie above the screen, where nobody can grab it.
    private void FitToDisplay(int width, int height)
    {
        var scale = SDL_GetWindowDisplayScale(Handle) / SDL_GetWindowPixelDensity(Handle);
        SDL_Rect usable;
        if (!float.IsFinite(scale) || !SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &usable))
            return;
        int top, left, bottom, right;
        Frame? frame = SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right) ? new(top, left, bottom, right) : null;
        var inner = WindowPlacement.Fit(width, height, scale, new(usable.x, usable.y, usable.w, usable.h), frame);
        SDL_SetWindowSize(Handle, inner.Width, inner.Height);
        SDL_SetWindowPosition(Handle, inner.X, inner.Y);
    }
}
