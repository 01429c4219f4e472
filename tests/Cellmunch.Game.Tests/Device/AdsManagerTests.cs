/*
 * Tests how the ads manager starts the video service and what it reports when no video is ready.
 * The test class is itself the video service: it is handed to the host, and records how it was
 * initialised. Its IsReady is always false, so a call to Show fails the test.
 */
using Cellmunch.Engine.Device;
using Cellmunch.Game.Device.Ads;

namespace Cellmunch.Game.Tests.Device;

public sealed class AdsManagerTests : WiredGameTest, IVideoAds
{
    /// <summary>
    /// Stays null until Initialize is called, which tells a service that was not started from one
    /// started with some id.
    /// </summary>
    private (string GameId, bool IsTest)? started;

    public bool DebugOutput { get; set; }

    void IVideoAds.Initialize(string gameId, bool testMode) => started = (gameId, testMode);

    bool IVideoAds.IsReady(string? placement) => false;

    void IVideoAds.Show(string? placement, Action<AdResult> ended) => Assert.Fail("No video is ready");

    /// <summary>
    /// The IPv6 flag stops the start on iOS and in the editor but not on Android. The editor takes
    /// the Android id and is the one case with test mode, which goes together with debug output.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, true, "droid", false)]
    [InlineData(Platform.Ios, false, "apple", false)]
    [InlineData(Platform.Ios, true, null, false)]
    [InlineData(Platform.Editor, false, "droid", true)]
    [InlineData(Platform.Editor, true, null, false)]
    public void The_platform_and_its_network_decide_how_the_service_starts(
        Platform platform, bool isInIPv6Network, string? gameId, bool isTest)
    {
        Launch(device => device with { Platform = platform });
        Host.Services = new() { Ads = this };
        Config.Init(new() { advConfig = new() { vistraAdsIdAndroid = "droid", vistraAdsIdIOS = "apple" } });
        Config.isInIPv6Network = isInIPv6Network;

        Get<AdsManager>().Init();

        Assert.Equal((gameId, isTest, isTest), (started?.GameId, started?.IsTest ?? false, DebugOutput));
    }

    [Fact]
    public void A_video_that_is_not_ready_counts_as_watched_unless_it_is_rewarded()
    {
        Host.Services = new() { Ads = this };
        var (ads, watched) = (Get<AdsManager>(), new List<bool>());
        ads.hideAdsEvent += (_, finished) => watched.Add(finished.value);

        // The event is raised at once in both cases: a plain video passes true so that play goes
        // on, a rewarded one false.
        ads.ShowVistraAds();
        ads.ShowVistraAdsForMoney();

        Assert.Equal([true, false], watched);
    }
}
