using SDL;

namespace Cellmunch.Engine.Hosting.Sdl;

/// <summary>A window together with one way of getting frames into it.</summary>
internal unsafe interface IPresenter : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>Draws the application's frame, at the size of its screen, and shows it.</summary>
    void Present(App app);

    /// <summary>Waits until the last frame has been drawn to its last pixel.</summary>
    void Finish()
    {
    }
}
