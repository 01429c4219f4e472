/*
 * Buys a pack of avatars and brings the models in line with the answer. The answer gives the
 * resulting state and not a difference: the coin balance and the list of owned packs are both
 * taken over as they come, so the client needs no price.
 */
using System.Text.Json.Serialization;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Backend.Economy;

public sealed class BuyAvatarsPackRequest()
    : ServerRequest<BuyAvatarsPackRequest.ResponceData, BuyItemServerRequestArgs>("BuyAvatarsPackRequest: ")
{
    public void RequestBuyAvatarsPack(string packDefId, Action<BuyItemServerRequestArgs>? callback) =>
        SendRequest("/api/shop/buyAvatarsPack", GetBaseForm().Add("pack", packDefId), callback);

    protected override BuyItemServerRequestArgs Accept(ResponceData answer)
    {
        playerModelManager.currencyesModel.Set(CurrencyType.coins, answer.coins);
        playerModelManager.skinPacksModel.Update(answer.avatarsOpened);
        return new() { byedItemId = answer.buyedAvatarsPack };
    }

    public sealed class ResponceData : BaseServerResponce
    {
        [JsonRequired] public int coins { get; set; }
        /// <summary>
        /// Not required: when the answer lacks it, the caller gets a byedItemId of 0, the same
        /// value as in the empty argument after a failure. Do not tell success from failure by it.
        /// </summary>
        public int buyedAvatarsPack { get; set; }

        /// <summary>All the packs that the player now owns.</summary>
        [JsonRequired] public List<string> avatarsOpened { get; set; } = [];
    }
}

public sealed class BuyItemServerRequestArgs : ServerRequestArgs
{
    public int byedItemId { get; init; }
}
