/*
 * Carries the flow shared by windows that pay coins for a video. While the window is shown,
 * CheckAds polls whether a video is available and refreshes the button, the note and the prize. A
 * tap runs OnButtonAds, the end of the video comes back through OnAdsHided, and a finished one
 * leads to GrantCoins and then OnServerCoinsAdded, which counts the showing and closes the window
 * on success. A derived Layout must assign _btnClose and call VideoCard, since OnShow uses the
 * buttons made there.
 */
using Cellmunch.Game.Backend;
using Cellmunch.Game.Backend.Account;
using Cellmunch.Game.Device.Ads;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Lobby.FreeCoins;

/// <summary>A window that offers coins for a video watched to the end.</summary>
/// <param name="analyticsEvent">Reported for each such video.</param>
public abstract class RewardedVideoWindow<TWindow>(string analyticsEvent) : BaseWindow where TWindow : BaseWindow
{
    protected const string Title = "[free_coins_window_title]";
    protected const float CardWidth = 400;

    private const float ADS_CHECK_TIMEOUT = 0.5f;

    protected Button _btnClose = null!;

    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly ServerAPIMng serverApiManager = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;

    private Button _btnAds = null!;
    private Label _lblAdsPrize = null!;
    private Widget _divAdsNotReady = null!;
    /// <summary>
    /// Seconds left until the next check; CheckAds sets it back to the full interval, so a check
    /// made for another reason also delays the polled one.
    /// </summary>
    private float _adsCheckTimer = ADS_CHECK_TIMEOUT;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_btnClose, Close);
        SubscribeToEvent(_btnAds, OnButtonAds);
        CheckAds();
    }

    protected override void OnFrame()
    {
        if (IsShown && (_adsCheckTimer -= App.Time.Delta) < 0)
            CheckAds();
    }

    protected static Widget Card(string title, params IEnumerable<SceneObject> content) =>
        Ui.Well().Sized(CardWidth, 430).Add(content).Add(Ui.Text(title, 28).Sized(CardWidth - 32, 40).Dock(Anchor.Top, 0, 16));

    /// <summary>
    /// The window is hidden by its type, which is why a derived class passes itself as TWindow.
    /// </summary>
    protected void Close() => uiManager.HideWindow<TWindow>(true);

    protected Widget VideoCard() => Card(
        "[free_coins_window_video_title]",
        Ui.Rays(300).At(0, 58),
        Ui.Icon("prize_coin_heap", 170).At(0, 66).Bobbing(),
        _lblAdsPrize = Ui.Outlined("", 56).Tinted(Palette.Gold).Sized(300, 70).At(0, -48),
        _divAdsNotReady = Ui.Note("[free_coins_window_not_ready]").Sized(CardWidth - 32, 26).Dock(Anchor.Bottom, 0, 106),
        _btnAds = Ui.Button(Tone.Green, "[free_coins_window_video_btn]", 320, 76, "icon_video").Dock(Anchor.Bottom, 0, 20));

    private void CheckAds()
    {
        _btnAds.IsEnabled = adsManager.IsAdsAvailableForCoins;
        // The note is the opposite of the button: exactly one of them says whether a video can be
        // watched.
        _divAdsNotReady.SetActive(!_btnAds.IsEnabled);
        _adsCheckTimer = ADS_CHECK_TIMEOUT;
        _lblAdsPrize.Text = $"+{configsManager.FreeCoinsWinPrizeForAds()}";
    }

    private void OnButtonAds()
    {
        // Subscribed before the video starts, so that its end cannot be missed.
        adsManager.hideAdsEvent += OnAdsHided;
        adsManager.ShowVistraAdsForMoney();
    }

    private void OnAdsHided(object sender, GameEventSimpleArg<bool> finished)
    {
        // Dropped on the first call, since each tap subscribes again; a handler left behind would
        // ask for the coins twice after the next video.
        adsManager.hideAdsEvent -= OnAdsHided;
        if (!finished.value)
        {
            uiManager.ShowInGameNotificationPopup(this, InGameWindowType.freeCoinAdsNotAdeed);
            CheckAds();
            return;
        }
        App.Host.Services.Analytics.DesignEvent(analyticsEvent);
        serverApiManager.GrantCoins(
            configsManager.FreeCoinsWinPrizeForAds(), CoinGrantReason.adv, checkout.Change(OnServerCoinsAdded));
    }

    private void OnServerCoinsAdded(ServerRequestArgs answer)
    {
        Log.Info("OnServerCoinsAdded: " + AnswerText.ForLog(answer.jsonAnswer));
        // Counted only once the server has granted the coins, and before CheckAds, so that
        // availability and prize are read after the count has changed.
        if (answer.isSuccess)
            playerProfileManager.AddFreeCoinsAdsShowdTime();
        CheckAds();
        // The coins are told of over the window that comes back, since this one then closes.
        uiManager.ShowInGameNotificationPopup(answer.isSuccess ? null : this, answer.isSuccess ? InGameWindowType.freeCoinsAdsAdded : InGameWindowType.someWrong);
        // After a failure the window stays open for another try. IsShown is tested because the
        // player may have closed it before the answer came.
        if (answer.isSuccess && IsShown)
            Close();
    }
}
