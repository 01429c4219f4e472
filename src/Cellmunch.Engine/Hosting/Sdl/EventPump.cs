/*
 * Drains SDL's event queue and sorts what it finds: window events go to the GameWindow or pause
 * the App, while pointer, wheel, key and text events are queued on the App's input. Pump first
 * brings SDL's text input in line with what the App wants, then handles the waiting events in
 * order, and last passes the window's size to the screen. Handle relies on the order of its cases,
 * because the full-screen keys have to be caught before the general key case.
 */
using Cellmunch.Engine.Inputs;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Cellmunch.Engine.Hosting.Sdl;

/// <summary>Turns the window's events into the application's input.</summary>
internal sealed unsafe class EventPump(GameWindow window, App app)
{
    public void Pump()
    {
        // SDL is called only when the wish and its state differ, so an unchanged wish does not
        // restart text input on each call.
        if (app.Input.WantsText != SDL_TextInputActive(window.Handle))
            _ = app.Input.WantsText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // Measured once the queue is empty, so a resize or full-screen change handled above is
        // already reflected in the size.
        window.Measure(app.Screen);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                window.RequestClose();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                app.SetPaused(true);
                break;
            // Maximising also resumes, since a minimised window can come back maximised instead of
            // restored.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                app.SetPaused(false);
                window.NoteArea();
                break;
            case SDL_EVENT_WINDOW_MOVED or SDL_EVENT_WINDOW_RESIZED
                or SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                window.NoteArea();
                break;
            case SDL_EVENT_KEY_DOWN when IsFullScreenToggle(happened.key):
                // Repeats are tested here and not in the case's guard: holding F11 toggles once,
                // and a repeated Alt+Enter does not fall through to the key case as Enter.
                if (!happened.key.repeat)
                    window.ToggleFullScreen();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(happened.button.x, happened.button.y);
                app.Input.QueuePointerButton(happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // The vertical wheel wins; a purely horizontal turn stands in for it with its sign
                // flipped. With y = 0 and x = 1, the App gets -1, so right scrolls like down.
                app.Input.QueueWheel(happened.wheel.y != 0 ? happened.wheel.y : -happened.wheel.x);
                break;
            // Keys that Translate does not know are dropped here. Held keys arrive as further
            // downs.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when Translate(happened.key) is not Key.None and var key:
                app.Input.QueueKey(key, happened.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                app.Input.QueueText(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Converts from SDL's window units, counted from the top left, to the screen's pixels, counted
    /// from the bottom left. At density 2 and a screen height of 1440, the point (100, 50) becomes
    /// (200, 1340).
    /// </summary>
    private void MovePointer(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window.Handle);
        app.Input.QueuePointerMove(new(x * density, app.Screen.Height - y * density));
    }

    /// <summary>F11, or Alt+Enter: the desktop's keys for full screen and back. The game sees neither.</summary>
    internal static bool IsFullScreenToggle(in SDL_KeyboardEvent key) =>
        key.scancode == SDL_SCANCODE_F11
        || (key.scancode is SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    // Letters go by the layout; on a Cyrillic one SDL reports the Latin letter of the same key, so shortcuts still work.
    internal static Key Translate(in SDL_KeyboardEvent key) => key.scancode switch
    {
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL or SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI => Key.Control,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        _ => (uint)key.key is >= 'a' and <= 'z' && Enum.TryParse<Key>([(char)key.key], ignoreCase: true, out var letter)
            ? letter
            : Key.None,
    };
}
