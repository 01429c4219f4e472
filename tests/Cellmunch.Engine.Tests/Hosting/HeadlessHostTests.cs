using Cellmunch.Engine.Hosting;
using Cellmunch.Engine.Hosting.Headless;
using SkiaSharp;

namespace Cellmunch.Engine.Tests.Hosting;

public sealed class HeadlessHostTests : HostTest
{
    [Fact]
    public void ThePictureHasTheScreensSizeAndContent()
    {
        Host.App.Screen.Resize(320, 200);
        Host.App.Layers.Background = Color.Hex(0x16345C);

        Host.SavePicture(PathOf("screens/empty.png"));

        using var picture = SKBitmap.Decode(PathOf("screens/empty.png"));
        Assert.Equal((320, 200, new SKColor(0x16, 0x34, 0x5C)), (picture.Width, picture.Height, picture.GetPixel(319, 199)));
    }

    [Fact]
    public void TwoApplicationsKeepTheirClocksLogsAndIdsApart()
    {
        using var other = new HeadlessHost(new HostOptions(PathOf("other")));
        Host.App.Post(() => Log.Error("first"));
        other.App.Post(() => Log.Error("second"));

        Host.Step(secondsEach: 10);
        other.Step(secondsEach: 1);

        Assert.Equal(["first"], Faults);
        Assert.Equal("second", Assert.Single(other.LogEntries).Message);
        Assert.Equal(TimeSpan.FromSeconds(9), Host.UtcNow - other.UtcNow);
        Assert.NotEqual(Host.Device.UniqueId, other.Device.UniqueId);
    }

    [Fact]
    public void TheDeviceIdLastsAsLongAsTheDataFolder()
    {
        var id = Host.Device.UniqueId;
        Restart();
        Assert.Equal(id, Host.Device.UniqueId);
    }

    [Theory]
    [InlineData("https://example.org/store", true)]
    [InlineData("mailto:help@example.org?subject=Hi", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    public void OnlyWebAndMailAddressesReachTheSystem(string url, bool opens)
    {
        Assert.Equal(opens, Host.OpenUrl(url));
        Assert.Equal(opens ? [url] : [], Host.OpenedUrls);
    }
}
