using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Device.Ads;

/// <summary>Decides whether a video follows a battle. Its counts cover the app's current stay in the foreground.</summary>
public sealed class AdsAfterBattleRules
{
    [Inject] private readonly ApplicationManager applicationManager = null!;
    [Inject] private readonly AppConfigManager configsManager = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;

    private bool isFirstBattleSessionNeedLength;
    private int countBattleSessionsLessNeedLength;

    /// <summary>In seconds of running time.</summary>
    private float timeNextAdsShow;

    private AdvConfigData Config => configsManager.advConfig;

    public void Init() => applicationManager.applicationPauseEvent += OnAppPause;

    /// <param name="battleLength">In seconds.</param>
    public void BattleEnd(float battleLength)
    {
        if (battleLength >= Config.sessionFirstAdsMinBattleLengtn)
            isFirstBattleSessionNeedLength = true;
        else
            countBattleSessionsLessNeedLength++;
    }

    /// <summary>A video that is due starts the interval to the next one, whether or not it is ready.</summary>
    public bool CanShowAdsAfterBattle()
    {
        if (Config.BattleForceShowAds)
            return true;
        if (playerModelManager.vipStatusModel.isVipForever || Config.BattleForceHideAllAds)
            return false;

        var now = App.Current.Time.Now;
        var sinceFirstLaunch = TimeUtils.GetCurrentTimeSecondsUnix() - playerProfileManager.GetFirstLaunchTime();
        var hasPlayedEnough =
            isFirstBattleSessionNeedLength || countBattleSessionsLessNeedLength >= Config.sessionFirstAdsBattlesCount;
        if (sinceFirstLaunch < Config.timeFromFirstLaunchNoAds || !hasPlayedEnough || now < timeNextAdsShow)
            return false;

        timeNextAdsShow = now + Config.timeToSecondAdsShow;
        return adsManager.IsAdsAvailable;
    }

    private void OnAppPause(object sender, GameEventSimpleArg<bool> flag) =>
        (isFirstBattleSessionNeedLength, countBattleSessionsLessNeedLength, timeNextAdsShow) = (false, 0, 0);
}
