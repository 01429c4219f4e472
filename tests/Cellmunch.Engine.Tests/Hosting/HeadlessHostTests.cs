/*
 * Tests the windowless host itself: its picture, clock, log, device id and the filter on addresses
 * to open. The base class supplies a host on a temporary folder.
 */
using Cellmunch.Engine.Hosting;
using Cellmunch.Engine.Hosting.Headless;
using SkiaSharp;

namespace Cellmunch.Engine.Tests.Hosting;

public sealed class HeadlessHostTests : HostTest
{
    [Fact]
    public void The_picture_has_the_screens_size_and_content()
    {
        Host.App.Screen.Resize(320, 200);
        Host.App.Layers.Background = Color.Hex(0x16345C);

        Host.SavePicture(PathOf("screens/empty.png"));

        using var picture = SKBitmap.Decode(PathOf("screens/empty.png"));
        // The pixel is the last one in the corner, so the background must reach the far edges.
        Assert.Equal((320, 200, new SKColor(0x16, 0x34, 0x5C)), (picture.Width, picture.Height, picture.GetPixel(319, 199)));
    }

    [Fact]
    public void Two_applications_keep_their_clocks_logs_and_ids_apart()
    {
        using var other = new HeadlessHost(new HostOptions(PathOf("other")));
        Host.App.Post(() => Log.Error("first"));
        other.App.Post(() => Log.Error("second"));

        // Posted actions run during a step, so each message must land in the log of the host being
        // stepped. The clocks start together and end 10 - 1 = 9 seconds apart.
        Host.Step(secondsEach: 10);
        other.Step(secondsEach: 1);

        Assert.Equal(["first"], Faults);
        Assert.Equal("second", Assert.Single(other.LogEntries).Message);
        Assert.Equal(TimeSpan.FromSeconds(9), Host.UtcNow - other.UtcNow);
        Assert.NotEqual(Host.Device.UniqueId, other.Device.UniqueId);
    }

    [Fact]
    public void The_device_id_lasts_as_long_as_the_data_folder()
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
    public void Only_web_and_mail_addresses_reach_the_system(string url, bool opens)
    {
        Assert.Equal(opens, Host.OpenUrl(url));
        // The headless host records addresses that pass instead of opening them; a refused one
        // leaves no trace.
        Assert.Equal(opens ? [url] : [], Host.OpenedUrls);
    }
}
