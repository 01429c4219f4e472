using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cellmunch.Engine.Hosting.Sdl;

/// <summary>Draws through OpenGL 3.3, straight into the window's frame buffer.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;

    // Left alone, Skia keeps 256 MB of what it once drew; a software driver takes that from the process's own memory.
    private const int IdleTextureMilliseconds = 2000;

    private SDL_GLContextState* context;
    private GRGlInterface? functions;
    private GRContext? gpu;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlPresenter()
    {
    }

    public SDL_Window* Window { get; private init; }

    /// <summary>Null where there is no usable OpenGL.</summary>
    public static GlPresenter? TryOpen(string title, int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var presenter = new GlPresenter { Window = GameWindow.Create(title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL) };
        if (presenter.Connect())
            return presenter;
        presenter.Dispose();
        return null;
    }

    public void Present(App app)
    {
        var (width, height) = (app.Screen.Width, app.Screen.Height);
        if (target is null || target.Width != width || target.Height != height)
        {
            ReleaseSurface();
            target = new(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        if (surface is null)
            return;
        app.Draw(surface.Canvas);
        gpu!.Flush();
        SDL_GL_SwapWindow(Window);
        gpu.PurgeUnusedResources(IdleTextureMilliseconds);
    }

    public void Finish() => gpu!.Flush(submit: true, synchronous: true);

    public void Dispose()
    {
        ReleaseSurface();
        gpu?.AbandonContext(releaseResources: true);
        gpu?.Dispose();
        functions?.Dispose();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Window is not null)
            SDL_DestroyWindow(Window);
    }

    private bool Connect()
    {
        if (Window is null || (context = SDL_GL_CreateContext(Window)) is null)
            return false;
        // The host paces the frames; waiting for the display as well would add a frame of lag.
        SDL_GL_SetSwapInterval(0);
        // GLX hands out an address for any name at all, and Skia crashes when it calls the EGL ones.
        functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        gpu = functions is null ? null : GRContext.CreateGl(functions);
        return gpu is not null;
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
