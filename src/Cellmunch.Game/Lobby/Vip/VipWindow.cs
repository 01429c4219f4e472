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
        foreach (var (option, button, _) in offers)
            SubscribeToEvent(button, () => ProcessBuyVipForCoins(option, configsManager.GetVIPCoinsPrice(option)));
        FollowAmount(playerModelManager.currencyesModel.coins, coinsLabel);
        Follow(playerModelManager.currencyesModel.coins, _ => UpdatePrice());
        UpdateUntilText();
    }

    private void ProcessBuyVipForCoins(VipDurationNames option, int price)
    {
        if (!playerModelManager.currencyesModel.IsEnouthResource(CurrencyType.coins, price))
            return;
        var onSynced = checkout.Wait(_ => UpdateUntilText());
        serverApiManager.buyItemRequest.RequestBuyVip(option, answer =>
        {
            uiManager.ShowInGameNotificationPopup(
                answer.isSuccess ? InGameWindowType.innapSucceded : InGameWindowType.innapFailed);
            serverApiManager.syncServerRequest.SyncServer(onSynced);
        });
    }

    private void UpdatePrice()
    {
        var wallet = playerModelManager.currencyesModel;
        foreach (var (option, button, price) in offers)
        {
            price.Show(nameof(CurrencyType.coins), configsManager.GetVIPCoinsPrice(option), wallet);
            button.IsEnabled = configsManager.coinsPricesConfig.ContainsKey(option.ToString());
        }
    }

    private void UpdateUntilText()
    {
        var vip = playerModelManager.vipStatusModel;
        var isRussian = configsManager.internalConfig.GetLocale() == AppInternalConfig.LangIdentity.ru;
        var until = vip.vipUntil.ToString(isRussian ? "dd.MM H:mm" : "MM.dd H:mm", CultureInfo.InvariantCulture);
        _textActive.Text = vip switch
        {
            { isVipForever: true } => localizationStorage.Translate("[buyVipWindow_vipForever]"),
            { vipLenght: > 0 } => $"{localizationStorage.Translate("[vip_window_active_until]")} {until}",
            _ => "",
        };
        _pitch.SetActive(_textActive.Text.Length == 0);
        _buttonsDiv.SetActive(!vip.isVipForever);
        _foreverDiv.SetActive(vip.isVipForever);
    }
}
