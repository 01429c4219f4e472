using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cellmunch.Engine.Hosting.Sdl;

/// <summary>Draws on the CPU and copies the pixels into the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuPresenter : IPresenter
{
    private SKSurface? surface;

    public CpuPresenter(string title, int width, int height)
    {
        Window = GameWindow.Create(title, width, height);
        // The first request for the surface may remake the window, which is best done before it is shown.
        if (Window is null || SDL_GetWindowSurface(Window) is null)
            throw new NoDisplayException(SDL_GetError() ?? "");
    }

    public SDL_Window* Window { get; }

    public void Present(App app)
    {
        var info = new SKImageInfo(app.Screen.Width, app.Screen.Height, SKColorType.Bgra8888);
        if (surface?.Canvas.DeviceClipBounds.Size != info.Size)
        {
            surface?.Dispose();
            surface = SKSurface.Create(info);
        }
        app.Draw(surface!.Canvas);

        var window = SDL_GetWindowSurface(Window);
        if (window is null)
            return;
        using var pixels = surface.PeekPixels();
        SDL_ConvertPixels(
            Math.Min(info.Width, window->w), Math.Min(info.Height, window->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes,
            window->format, window->pixels, window->pitch);
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroyWindow(Window);
    }
}
