using Cellmunch.Engine.Hosting.Sdl;
using SDL;

namespace Cellmunch.Benchmarks;

/// <summary>The game's real window on software OpenGL and without a display, so that figures compare between machines.</summary>
internal static class SoftwareWindow
{
    public const int Width = 1280;
    public const int Height = 720;

    public static GameWindow Open()
    {
        SDL3.SDL_setenv_unsafe("LIBGL_ALWAYS_SOFTWARE", "1", 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen");
        var window = new GameWindow("Benchmark", Width, Height);
        window.Show(left: null);
        if (window.Renderer != "OpenGL")
            Console.Error.WriteLine($"There is no OpenGL here: frames are drawn by the {window.Renderer}.");
        return window;
    }
}
