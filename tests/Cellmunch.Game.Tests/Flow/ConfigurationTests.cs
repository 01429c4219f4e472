/*
 * Covers what the configuration tells the back end, what it pays for watched videos, and how it
 * turns share settings into texts. Config.Init hands the share settings on to static members of
 * VKShareMng, from which the test reads the finished texts.
 */
using System.Text.Json.Nodes;
using Cellmunch.Engine.Device;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Social.Account;
using Cellmunch.Game.Social.Sharing;

namespace Cellmunch.Game.Tests.Flow;

public sealed class ConfigurationTests : WiredGameTest
{
    [Theory]
    [InlineData(Platform.Android, "uk", "2.3.1.45", "android ru 2.3.1.45")]
    [InlineData(Platform.Ios, "de", "2.3.1.45", "ios en 2.3.1")]
    [InlineData(Platform.Ios, "be", "2.3", "ios ru 2.3")]
    [InlineData(Platform.Editor, "en", "1.0.0", "ios en 1.0.0")]
    public void The_back_end_is_told_the_platform_locale_and_version(
        Platform platform, string language, string version, string told)
    {
        Launch(device => device with { Platform = platform, Language = language, AppVersion = version });

        var config = Config.internalConfig;
        Assert.Equal(told, $"{config.platformBuildIdentity} {config.GetLocale()} {config.AppVersion}");
    }

    [Fact]
    public void The_fourth_video_of_a_day_pays_less()
    {
        Config.Init(new() { advConfig = new() { coinsPerAdv = 100, coinsPerAdvAfter3 = 40 } });

        foreach (var coins in (int[])[100, 100, 100, 40])
        {
            // The prize is asked for before the video is counted, so the lower price shows after
            // three counted videos, on the fourth question.
            Assert.Equal(coins, Config.FreeCoinsWinPrizeForAds());
            Profile.AddFreeCoinsAdsShowdTime();
        }
    }

    [Fact]
    public void Share_texts_are_unescaped_and_filled_in_and_need_an_attachment()
    {
        var data = new ConfigData();
        data.socialConfigData.sharesBySocialPlatform.vk = new() { coins2xWnd = Share(@"photo\/1"), mass400Wnd = Share("") };

        Config.Init(data);

        Profile.SetVKUserId("42");
        Assert.Equal(("Ann, А 42", "photo/1"), VKShareMng.vk_coins2xWnd_wall.GetShareTexts("Ann"));
        Assert.Equal(("#fr, А #id", "photo/1"), VKShareMng.vk_coins2xWnd_wall.GetShareTexts(null));
        Assert.Equal(("", ""), VKShareMng.vk_mass400Wnd_msg.GetShareTexts("Ann"));

        var json = JsonNode.Parse("""{"message":"Hi {name}","attachment":"photo2","friends":2.9}""")!.AsObject();
        var results = VKShareMng.vk_resultsWnd_wall;
        results.Setup(VKShareMng.ShareType.wallpost, json);
        // The friends number is cut and not rounded: 2.9 gives 2.
        Assert.Equal((("Hi Ann", "photo2"), 2), (results.GetShareTexts("Ann"), results.GetFriends()));

        // The doubled backslash keeps the escape as plain text for the configuration to resolve.
        static PlatformShareConfigData Share(string attachment) =>
            new() { wallpost = new() { message = "{name}, \\u0410 {vkid}", attachment = attachment } };
    }
}
