using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Device.Ads;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Account;
using Cellmunch.Game.Social.Sharing;

namespace Cellmunch.Game.Flow.Config;

/// <summary>The one place to find configuration: built-in constants, the server's sections and a few run-time flags.</summary>
public sealed class AppConfigManager : BaseManager
{
    private const int NoSocialWindowIntervalSeconds = 300;
    private const int VideosAtUsualPrize = 3;

    [Inject] private readonly PlayerProfile playerProfileManager = null!;

    public AppInternalConfig internalConfig { get; } = new();

    /// <summary>Null until the configuration answer has been applied; the other sections hold zeros until then.</summary>
    public ResourcesConfig? resourcesConfig { get; private set; }

    public AdvConfigData advConfig { get; private set; } = new();
    public SocialConfigData socialConfig { get; private set; } = new();
    public ViralWindowConfig viralWindowConfig { get; private set; } = new();
    public BattleConfig battleConfig { get; private set; } = new();
    public Dictionary<string, int> coinsPricesConfig { get; private set; } = [];
    public string supportEmail { get; private set; } = "";

    /// <summary>Null until the version check has answered.</summary>
    public ClientUpdateConfig? updateConfig { get; set; }

    public string platfirmMarketLink { get; set; } = "";

    /// <summary>Set after a slow or lost connection: a bad moment to ask for a rating.</summary>
    public bool rateWinDisabled { get; set; }

    public bool isInIPv6Network { get; set; }

    public void Init(ConfigData configData)
    {
        // The two steps that can fail on a malformed escape come first, so that a bad answer leaves no section set.
        var resources = new ResourcesConfig(configData.resourcesConfig);
        VKShareMng.SetupTexts(configData.socialConfigData.sharesBySocialPlatform.vk);

        supportEmail = configData.supportEmail;
        resourcesConfig = resources;
        advConfig = configData.advConfig;
        coinsPricesConfig = configData.innAppsConfig.coinsPrices;
        socialConfig = configData.socialConfigData;
        viralWindowConfig = configData.viralWindowsConfig;
        battleConfig = configData.battleConfig;
    }

    public int GetVIPCoinsPrice(VipDurationNames vipType) => coinsPricesConfig.GetValueOrDefault(vipType.ToString());

    public bool NoSocialWinCanShowTime() =>
        TimeUtils.GetCurrentTimeSecondsUnix() - playerProfileManager.GetNoSocialWindowNormalShowdTime()
        > NoSocialWindowIntervalSeconds;

    public bool FreeCoinsWinIsUsualPrize() => playerProfileManager.GetFreeCoinsAdsShowdTime() < VideosAtUsualPrize;

    public int FreeCoinsWinPrizeForAds() => FreeCoinsWinIsUsualPrize() ? advConfig.coinsPerAdv : advConfig.coinsPerAdvAfter3;
}
