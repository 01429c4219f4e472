using System.Globalization;
using Cellmunch.Benchmarks;
using SDL;

/// <summary>
/// A mouse for a game that has no display. The runtime calls this before the game's Main when <see cref="GameProcess"/>
/// starts it; each "x y isDown" line of the standard input then becomes an event of the window, and its end closes it.
/// </summary>
internal static class StartupHook
{
    public static void Initialize() => new Thread(ForwardInput) { IsBackground = true }.Start();

    private static unsafe void ForwardInput()
    {
        while (Console.ReadLine()?.Split(' ') is [var x, var y, var isDown])
        {
            var happened = new SDL_Event();
            happened.button.down = isDown == bool.TrueString;
            happened.button.type = isDown is ""
                ? SDL_EventType.SDL_EVENT_MOUSE_MOTION
                : happened.button.down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
            happened.button.button = (byte)SDLButton.SDL_BUTTON_LEFT;
            // A motion keeps its position in the same place as a button does.
            happened.button.x = float.Parse(x, CultureInfo.InvariantCulture);
            happened.button.y = SoftwareWindow.Height - float.Parse(y, CultureInfo.InvariantCulture);
            SDL3.SDL_PushEvent(&happened);
        }
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL3.SDL_PushEvent(&quit);
    }
}
