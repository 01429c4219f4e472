using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cellmunch.Engine.Hosting.Sdl;

/// <summary>Draws on the CPU and copies the pixels into the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuPresenter : IPresenter
{
    private const int MostBands = 8;

    private SKBitmap? frame;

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
        if (frame?.Info != info)
        {
            frame?.Dispose();
            frame = new SKBitmap(info);
        }
        DrawInBands(app, frame);

        var window = SDL_GetWindowSurface(Window);
        if (window is null)
            return;
        SDL_ConvertPixels(
            Math.Min(info.Width, window->w), Math.Min(info.Height, window->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, frame.GetPixels(), frame.RowBytes,
            window->format, window->pixels, window->pitch);
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        frame?.Dispose();
        SDL_DestroyWindow(Window);
    }

    // One core barely manages 30 frames a second of a battle, so the frame is recorded and each core paints a band of it.
    private static void DrawInBands(App app, SKBitmap frame)
    {
        using var recorder = new SKPictureRecorder();
        app.Draw(recorder.BeginRecording(frame.Info.Rect));
        using var picture = recorder.EndRecording();
        var bands = Math.Min(Environment.ProcessorCount, MostBands);
        Parallel.For(0, bands, band =>
        {
            using var canvas = new SKCanvas(frame);
            canvas.ClipRect(new SKRectI(0, frame.Height * band / bands, frame.Width, frame.Height * (band + 1) / bands));
            canvas.DrawPicture(picture);
        });
    }
}
