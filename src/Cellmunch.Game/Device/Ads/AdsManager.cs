using Cellmunch.Engine.Device;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Device.Ads;

/// <summary>The game's side of the video service: plain videos after a battle, and rewarded ones on request.</summary>
public sealed class AdsManager : BaseManager
{
    private const string _coinZoneId = "motiveAds";

    /// <summary>Raised once for each request to show a video; true when it was watched to the end.</summary>
    public GameEvent<GameEventSimpleArg<bool>> hideAdsEvent = new();

    [Inject] private readonly AppConfigManager configsManager = null!;
    [Inject] internal readonly PlayerModelManager playerModelManager = null!;
    [Inject] internal readonly PlayerProfile playerProfileManager = null!;

    public AdsAfterBattleRules adsAfterBattleRules { get; private set; } = null!;

    public bool IsAdsAvailable => Service.IsReady();

    public bool IsAdsAvailableForCoins => Service.IsReady(_coinZoneId);

    private static IVideoAds Service => App.Current.Host.Services.Ads;

    public override void Init()
    {
        var (platform, config) = (App.Current.Host.Device.Platform, configsManager.advConfig);

        // Only on Android does the service cope with a network that has no IPv4.
        if (platform == Platform.Android || !configsManager.isInIPv6Network)
        {
            var isTest = Service.DebugOutput = platform == Platform.Editor;
            Service.Initialize(platform == Platform.Ios ? config.vistraAdsIdIOS : config.vistraAdsIdAndroid, isTest);
        }
        adsAfterBattleRules = ApplicationManager.Create<AdsAfterBattleRules>();
        adsAfterBattleRules.Init();
    }

    /// <summary>A plain video; one that is not ready counts as watched.</summary>
    public void ShowVistraAds()
    {
        if (!IsAdsAvailable)
        {
            OnAdsHided(true);
            return;
        }
        Log.Info("Advertisement.IsReady");
        Show(null);
    }

    /// <summary>A rewarded video; one that is not ready counts as not watched.</summary>
    public void ShowVistraAdsForMoney()
    {
        if (IsAdsAvailableForCoins)
        {
            Show(_coinZoneId);
            return;
        }
        Log.Info("Advertisement.ForCoins.NOT.Ready");
        OnAdsHided(false);
    }

    private void Show(string? placement) => Service.Show(placement, result => OnAdsHided(result == AdResult.Finished));

    private void OnAdsHided(bool finished) => hideAdsEvent.Dispatch(this, new(finished));
}
