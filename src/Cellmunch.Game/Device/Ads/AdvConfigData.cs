/*
 * Carries the settings that AdsManager and AdsAfterBattleRules read to set up the service and time
 * the videos, and the coins that ShowEndBattleAdv pays after one.
 */
using System.Text.Json.Serialization;

namespace Cellmunch.Game.Device.Ads;

/// <summary>The video-ad section of the configuration. Times are in seconds.</summary>
public sealed class AdvConfigData
{
    [Within(0)] public int coinsPerAdv { get; set; }
    [Within(0)] public int coinsPerAdvAfter3 { get; set; }
    public string vistraAdsIdAndroid { get; set; } = "";
    public string vistraAdsIdIOS { get; set; } = "";
    public int battleForceHideAllAds { get; set; }
    public int battleForceShowAds { get; set; }
    public int timeFromFirstLaunchNoAds { get; set; }
    [Within(0)] public int afterBattleAdsCoinsReward { get; set; }
    public int sessionFirstAdsMinBattleLengtn { get; set; }
    public int sessionFirstAdsBattlesCount { get; set; }
    public int timeToSecondAdsShow { get; set; }

    /// <summary>
    /// Exactly 1 turns a switch on; 0 or 2 leaves it off. CanShowAdsAfterBattle tests this one
    /// first, so it wins when both are 1.
    /// </summary>
    [JsonIgnore] public bool BattleForceShowAds => battleForceShowAds == 1;
    [JsonIgnore] public bool BattleForceHideAllAds => battleForceHideAllAds == 1;
}
