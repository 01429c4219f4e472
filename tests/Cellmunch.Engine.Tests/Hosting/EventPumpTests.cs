/*
 * Tests how SDL keyboard events become the game's keys and the full-screen switch. Both functions
 * under test are static and take a bare event, so no window or SDL start-up is needed. One table,
 * KeysOfTheGame, feeds two tests: the first translates its rows one by one, the second checks that
 * the table leaves out no member of Key. A new key therefore needs a row there.
 */
using Cellmunch.Engine.Hosting.Sdl;
using Cellmunch.Engine.Inputs;
using SDL;
using static SDL.SDL_Scancode;

namespace Cellmunch.Engine.Tests.Hosting;

public sealed class EventPumpTests
{
    /// <summary>
    /// Either Alt key counts, and so does Enter on the number pad, while Enter alone or with Ctrl
    /// is left to the game. Alt+F4 shows that Alt does not turn other keys into a switch.
    /// </summary>
    [Theory]
    [InlineData(SDL_SCANCODE_F11, SDL_Keymod.SDL_KMOD_NONE, true)]
    [InlineData(SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_LALT, true)]
    [InlineData(SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_RALT, true)]
    [InlineData(SDL_SCANCODE_KP_ENTER, SDL_Keymod.SDL_KMOD_LALT, true)]
    [InlineData(SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_NONE, false)]
    [InlineData(SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_LCTRL, false)]
    [InlineData(SDL_SCANCODE_F4, SDL_Keymod.SDL_KMOD_LALT, false)]
    public void F11_and_Alt_Enter_switch_to_full_screen_and_back(SDL_Scancode key, SDL_Keymod held, bool switches) =>
        Assert.Equal(switches, EventPump.IsFullScreenToggle(new SDL_KeyboardEvent { scancode = key, mod = held }));

    // The physical key, the layout's character for it (zero where it has none), and what the game is told.
    public static TheoryData<SDL_Scancode, char, Key> KeysOfTheGame => new()
    {
        { SDL_SCANCODE_SPACE, ' ', Key.Space },
        { SDL_SCANCODE_LSHIFT, '\0', Key.LeftShift },
        { SDL_SCANCODE_RSHIFT, '\0', Key.RightShift },
        { SDL_SCANCODE_LCTRL, '\0', Key.Control },
        { SDL_SCANCODE_RCTRL, '\0', Key.Control },
        { SDL_SCANCODE_LGUI, '\0', Key.Control },
        { SDL_SCANCODE_RETURN, '\r', Key.Enter },
        { SDL_SCANCODE_KP_ENTER, '\r', Key.Enter },
        { SDL_SCANCODE_ESCAPE, '\x1b', Key.Escape },
        { SDL_SCANCODE_TAB, '\t', Key.Tab },
        { SDL_SCANCODE_BACKSPACE, '\b', Key.Backspace },
        { SDL_SCANCODE_DELETE, '\x7f', Key.Delete },
        { SDL_SCANCODE_LEFT, '\0', Key.Left },
        { SDL_SCANCODE_RIGHT, '\0', Key.Right },
        { SDL_SCANCODE_UP, '\0', Key.Up },
        { SDL_SCANCODE_DOWN, '\0', Key.Down },
        { SDL_SCANCODE_HOME, '\0', Key.Home },
        { SDL_SCANCODE_END, '\0', Key.End },
        { SDL_SCANCODE_A, 'a', Key.A },
        { SDL_SCANCODE_C, 'c', Key.C },
        { SDL_SCANCODE_V, 'v', Key.V },
        { SDL_SCANCODE_X, 'x', Key.X },
        // Letters go by the layout: where the layout puts V on the key that is C elsewhere, that key pastes.
        { SDL_SCANCODE_C, 'v', Key.V },
        // Keys that the game does not read.
        { SDL_SCANCODE_B, 'b', Key.None },
        { SDL_SCANCODE_F4, '\0', Key.None },
        { SDL_SCANCODE_KP_5, '5', Key.None },
    };

    /// <summary>
    /// For a key that types a character, SDL's key code is the character's own value, hence the
    /// cast. Rows with zero carry no character, so the physical key has to decide them.
    /// </summary>
    [Theory]
    [MemberData(nameof(KeysOfTheGame))]
    public void Each_key_that_the_game_reads_reaches_it(SDL_Scancode scancode, char character, Key read) =>
        Assert.Equal(read, EventPump.Translate(new SDL_KeyboardEvent { scancode = scancode, key = (SDL_Keycode)character }));

    /// <summary>
    /// Enum.GetValues returns the members in order of value, so the table's keys are sorted to
    /// match. Distinct is needed because several rows share a key: Control has three, Enter two and
    /// V two. None stands for keys that are not read and is dropped from both sides.
    /// </summary>
    [Fact]
    public void Every_key_of_the_game_has_a_key_of_the_keyboard() =>
        Assert.Equal(
            Enum.GetValues<Key>().Where(key => key != Key.None),
            KeysOfTheGame.Select(row => row.Data.Item3).Where(key => key != Key.None).Distinct().Order());
}
