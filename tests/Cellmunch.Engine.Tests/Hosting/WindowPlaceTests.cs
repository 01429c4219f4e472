/*
 * Checks how a window's place is kept in the player's settings: WindowPlace turns it into settings
 * and back, and PlaceSaver decides when it is saved. The tests write through Host.Settings or
 * Host.Files and read through OnDisk, so what counts is the stored file and not what is in memory.
 * The time is handed to PlaceSaver as an argument, so no test has to wait.
 */
using Cellmunch.Engine.Hosting.Sdl;
using Cellmunch.Engine.Storage;

namespace Cellmunch.Engine.Tests.Hosting;

public sealed class WindowPlaceTests : HostTest
{
    /// <summary>
    /// Makes a new store at each use; a store kept from before could answer with old values.
    /// </summary>
    private SettingsStore OnDisk => new(Host.Files);

    [Fact]
    public void The_place_goes_into_the_players_settings_and_comes_back_from_them()
    {
        new WindowPlace(new(-1200, 35, 1000, 600), IsMaximised: true).Write(Host.Settings);
        Host.Settings.Save();

        Assert.Equal(new WindowPlace(new(-1200, 35, 1000, 600), true), WindowPlace.Read(OnDisk));
    }

    /// <summary>
    /// In turn: nothing stored, no maximised flag, a width of zero, and a width that is text. One
    /// bad value voids the whole place.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "WindowX": 1, "WindowY": 2, "WindowWidth": 800, "WindowHeight": 600 }""")]
    [InlineData("""{ "WindowX": 1, "WindowY": 2, "WindowWidth": 0, "WindowHeight": 600, "WindowMaximized": 0 }""")]
    [InlineData("""{ "WindowX": 1, "WindowY": 2, "WindowWidth": "800", "WindowHeight": 600, "WindowMaximized": 0 }""")]
    public void Settings_without_a_whole_place_give_none(string settings)
    {
        Host.Files.Save("settings.json", settings);

        Assert.Null(WindowPlace.Read(OnDisk));
    }

    [Fact]
    public void A_window_moved_and_left_still_is_on_disk_while_the_game_goes_on()
    {
        var saver = new PlaceSaver(Host.Settings);
        var (left, dragged) = (new WindowPlace(new(100, 50, 1280, 720), false), new WindowPlace(new(400, 50, 1280, 720), false));
        // The first call starts the wait; the second, half a second later with the same place,
        // causes the save.
        saver.Keep(left, now: 0);
        saver.Keep(left, now: 0.5);
        Assert.Equal(left, WindowPlace.Read(OnDisk));

        // Dragged across a second and a half, it is written only once it stops.
        for (var step = 1; step <= 15; step++)
        {
            saver.Keep(left with { Area = left.Area with { X = 100 + (20 * step) } }, now: 0.5 + (0.1 * step));
            Assert.Equal(left, WindowPlace.Read(OnDisk));
        }
        // The last step, at 2.0, already had X = 400, so this is 0.4 seconds of rest: still too
        // short.
        saver.Keep(dragged, now: 2.4);
        Assert.Equal(left, WindowPlace.Read(OnDisk));
        saver.Keep(dragged, now: 2.5);
        Assert.Equal(dragged, WindowPlace.Read(OnDisk));
    }
}
