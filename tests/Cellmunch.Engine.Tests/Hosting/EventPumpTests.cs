using Cellmunch.Engine.Hosting.Sdl;
using SDL;

namespace Cellmunch.Engine.Tests.Hosting;

public sealed class EventPumpTests
{
    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F11, SDL_Keymod.SDL_KMOD_NONE, true)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_LALT, true)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_RALT, true)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_ENTER, SDL_Keymod.SDL_KMOD_LALT, true)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_NONE, false)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_LCTRL, false)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F4, SDL_Keymod.SDL_KMOD_LALT, false)]
    public void F11_and_Alt_Enter_switch_to_full_screen_and_back(SDL_Scancode key, SDL_Keymod held, bool switches) =>
        Assert.Equal(switches, EventPump.IsFullScreenToggle(new SDL_KeyboardEvent { scancode = key, mod = held }));
}
