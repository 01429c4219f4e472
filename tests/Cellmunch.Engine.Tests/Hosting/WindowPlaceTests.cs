using Cellmunch.Engine.Hosting.Sdl;
using Cellmunch.Engine.Storage;

namespace Cellmunch.Engine.Tests.Hosting;

public sealed class WindowPlaceTests : HostTest
{
    private SettingsStore OnDisk => new(Host.Files);

    [Fact]
    public void The_place_goes_into_the_players_settings_and_comes_back_from_them()
    {
        new WindowPlace(new(-1200, 35, 1000, 600), IsMaximised: true).Write(Host.Settings);
        Host.Settings.Save();

        Assert.Equal(new WindowPlace(new(-1200, 35, 1000, 600), true), WindowPlace.Read(OnDisk));
    }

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
}
