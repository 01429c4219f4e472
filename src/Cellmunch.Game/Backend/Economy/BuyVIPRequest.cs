/*
 * Buys VIP status for one of the named durations, then stores the new coin balance and the end of
 * the VIP time from the answer.
 */
using System.Text.Json.Serialization;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Backend.Economy;

public sealed class BuyVIPRequest() : ServerRequest<BuyVIPResponce>("RequestBuyVip: ")
{
    /// <summary>
    /// The enum member's name itself is sent, so renaming a member of VipDurationNames changes the
    /// request.
    /// </summary>
    public void RequestBuyVip(VipDurationNames vipType, Action<ServerRequestArgs>? callback) =>
        SendRequest("/api/shop/buyVip", GetBaseForm().Add("vip", vipType.ToString()), callback);

    protected override void Apply(BuyVIPResponce answer)
    {
        var vip = playerModelManager.vipStatusModel;
        playerModelManager.currencyesModel.Set(CurrencyType.coins, answer.coins);
        // The answer tells only the end time, so the present isVipForever is passed back in to
        // keep it.
        vip.Update(DecimalText.ParseOrZero(answer.vipTill), vip.isVipForever);
    }
}

public sealed class BuyVIPResponce : BaseServerResponce
{
    [JsonRequired] public int coins { get; set; }
    [JsonRequired] public string vipTill { get; set; } = "";
}
