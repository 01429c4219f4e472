using System.Text.Json.Serialization;

namespace Cellmunch.Game.Device.Ads;

/// <summary>The video-ad section of the configuration. Times are in seconds.</summary>
[Within(0)]
public sealed class AdvConfigData
{
    public int coinsPerAdv { get; set; }
    public int coinsPerAdvAfter3 { get; set; }
    public string vistraAdsIdAndroid { get; set; } = "";
    public string vistraAdsIdIOS { get; set; } = "";
    public int battleForceHideAllAds { get; set; }
    public int battleForceShowAds { get; set; }
    public int timeFromFirstLaunchNoAds { get; set; }
    public int afterBattleAdsCoinsReward { get; set; }
    public int sessionFirstAdsMinBattleLengtn { get; set; }
    public int sessionFirstAdsBattlesCount { get; set; }
    public int timeToSecondAdsShow { get; set; }

    [JsonIgnore] public bool BattleForceShowAds => battleForceShowAds == 1;
    [JsonIgnore] public bool BattleForceHideAllAds => battleForceHideAllAds == 1;
}
