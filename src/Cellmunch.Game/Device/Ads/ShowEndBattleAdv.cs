/*
 * Runs as a coroutine that picks one of two endings: the rating window if RateWindowCanShow allows
 * it, otherwise videos if AdsAfterBattleRules finds one due. A video round waits for AdsManager's
 * hideAdsEvent, then for the server's coin grant, then for the result window to close. That
 * window's answer decides whether the loop goes round again.
 */
using System.Collections;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Backend.Account;
using Cellmunch.Game.Battle;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Lobby.FreeCoins;
using Cellmunch.Game.Lobby.Results;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Device.Ads;

/// <summary>Last after a battle, when due: the request for a rating, or as many paid videos as the player likes.</summary>
public sealed class ShowEndBattleAdv : BaseTask
{
    [Inject] private readonly UIManager uiManager = null!;
    [Inject] private readonly AppConfigManager configsManager = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;
    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly ServerAPIMng serverApiManager = null!;

    public override IEnumerator Execute()
    {
        if (RateWindowCanShow())
        {
            // Leaving here also skips the question to the ad rules, so a battle that ends with the
            // rating window does not start their interval.
            yield return uiManager.ShowAndWait<RateWindow>();
            yield break;
        }

        // Asked once, before the loop, because a yes can start the interval and a second question
        // would then get a no.
        var wantsVideo = adsManager.adsAfterBattleRules.CanShowAdsAfterBattle();
        while (wantsVideo)
        {
            var video = new WaitForGameEventCM<GameEventSimpleArg<bool>>();
            // Subscribed before the call, since a video that is not ready raises the event inside
            // ShowVistraAds and a later subscriber would miss it.
            adsManager.hideAdsEvent += video.GetCallBack;
            adsManager.ShowVistraAds();
            yield return video;
            adsManager.hideAdsEvent -= video.GetCallBack;
            if (video.Answer.value)
                App.Current.Host.Services.Analytics.DesignEvent("VistraAds:OnBattleResult");

            // Nobody asked for this video, so it pays even when skipped.
            var grant = new WaitForServerAnswerCM<ServerRequestArgs>();
            serverApiManager.GrantCoins(
                configsManager.advConfig.afterBattleAdsCoinsReward, CoinGrantReason.adv,
                new Checkout().Change(grant.GetCallBack, ifFailed: InGameWindowType.someWrong));
            yield return grant;

            // A lost grant is told of, and one more video may still pay.
            wantsVideo = false;
            // The window's call-back writes wantsVideo; if it is not called, the false set above
            // stands and the loop ends.
            uiManager.ShowWindow<EndBattleAdsShowedWindow>(
                new EndBattleAdsShowedWindowOpenArgs(
                    adsManager.IsAdsAvailable, wantsMore => wantsVideo = wantsMore, grant.Answer.isSuccess),
                false);
            yield return new WaitForCloseWindowCM(uiManager, typeof(EndBattleAdsShowedWindow));
        }
    }

    private bool RateWindowCanShow()
    {
        var (now, viral) = (TimeUtils.GetCurrentTimeSecondsUnix(), configsManager.viralWindowConfig);
        // The two limits are in minutes and the clock in seconds: a limit of 5 becomes 300, so 299
        // seconds fail and 300 pass.
        return !configsManager.rateWinDisabled
            && !playerProfileManager.GetRateAppWindowShown()
            && now - fsm.BattleModel.lastGameStartedTime >= viral.rateWinShowIfGameTimeLengthBigger * 60
            && now - playerProfileManager.GetFirstLaunchTime() >= viral.rateWinShowAfterFirstStartMinutes * 60;
    }
}
