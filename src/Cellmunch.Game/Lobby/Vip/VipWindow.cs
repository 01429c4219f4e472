/*
 * Turns a press on an offer into a purchase: the price is looked up, the purse is checked, the
 * request goes out through the checkout, and OnBought reports the outcome. Prices follow the coin
 * balance, while the expiry text is redrawn only on showing the window and after an answer. All
 * state is read from the player's models; the window keeps no copy of the balance or the expiry.
 */
using System.Globalization;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Lobby.Inventory;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Lobby.Vip;

/// <summary>Sells days of VIP for coins and tells until when it lasts.</summary>
[WindowTemplate("vip_window")]
public sealed partial class VipWindow : BaseWindow
{
    [Inject] private readonly ServerAPIMng serverApiManager = null!;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_btnClose, () => uiManager.HideWindow<VipWindow>());
        SubscribeToEvent(_btnVip1, OnBuyButton1);
        SubscribeToEvent(_btnVip7, OnBuyButton7);
        SubscribeToEvent(_btnVip30, OnBuyButton30);
        FollowAmount(playerModelManager.currencyesModel.coins, coinsLabel);
        Follow(playerModelManager.currencyesModel.coins, _ => UpdatePrice());
        UpdateUntilText();
    }

    private void OnBuyButton1() => Buy(VipDurationNames.vip1);

    private void OnBuyButton7() => Buy(VipDurationNames.vip7);

    private void OnBuyButton30() => Buy(VipDurationNames.vip30);

    private void Buy(VipDurationNames option) => ProcessBuyVipForCoins(option, configsManager.GetVIPCoinsPrice(option));

    /// <summary>
    /// With too few coins it ends here and no request is sent.
    /// </summary>
    private void ProcessBuyVipForCoins(VipDurationNames option, int price)
    {
        if (!playerModelManager.currencyesModel.IsEnouthResource(CurrencyType.coins, price))
            return;
        var vip = playerModelManager.vipStatusModel;
        // The evidence is a function, so it reads the expiry and the forever flag when it is
        // called, not when the request is made.
        serverApiManager.buyItemRequest.RequestBuyVip(
            option, checkout.Change(OnBought, evidence: () => (vip.vipTill, vip.isVipForever)));
    }

    // A failure has been synced before it comes here; a success brings the rest of the player's state after it.
    private void OnBought(ServerRequestArgs answer)
    {
        uiManager.ShowInGameNotificationPopup(
            this, answer.isSuccess ? InGameWindowType.innapSucceded : InGameWindowType.innapFailed);
        // Runs after a failure too, because the sync before it may have changed the expiry.
        UpdateUntilText();
        if (answer.isSuccess)
            serverApiManager.syncServerRequest.CatchUp();
    }

    private void UpdatePrice()
    {
        var wallet = playerModelManager.currencyesModel;
        foreach (var (option, button, price) in offers)
        {
            price.Show(nameof(CurrencyType.coins), configsManager.GetVIPCoinsPrice(option), wallet);
            // An option without an entry under its enum name, such as "vip7", cannot be pressed. A
            // short balance does not disable the button; ProcessBuyVipForCoins deals with that.
            button.IsEnabled = configsManager.coinsPricesConfig.ContainsKey(option.ToString());
        }
    }

    private void UpdateUntilText()
    {
        var vip = playerModelManager.vipStatusModel;
        var isRussian = configsManager.internalConfig.GetLocale() == AppInternalConfig.LangIdentity.ru;
        // The fifth of March at 9:07 reads "05.03 9:07" in Russian and "03.05 9:07" otherwise. The
        // invariant culture below keeps the colon from changing with the system's settings.
        var format = isRussian ? "{0} {1:dd.MM H:mm}" : "{0} {1:MM.dd H:mm}";
        // Forever is tested first, so it wins even when days are still counted.
        _textActive.Text = vip switch
        {
            { isVipForever: true } => localizationStorage.Translate("[buyVipWindow_vipForever]"),
            { vipLenght: > 0 } => string.Format(
                CultureInfo.InvariantCulture, format, localizationStorage.Translate("[vip_window_active_until]"), vip.vipUntil),
            _ => "",
        };
        // Both labels stand in the same place, so the pitch gives way to any expiry text.
        _pitch.SetActive(_textActive.Text.Length == 0);
        _buttonsDiv.SetActive(!vip.isVipForever);
        _foreverDiv.SetActive(vip.isVipForever);
    }
}
