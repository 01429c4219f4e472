/*
 * Buys a number of one booster. The answer carries both the new count of that booster and a player
 * state; Apply stores the count first and the state after it.
 */
using System.Text.Json.Serialization;

namespace Cellmunch.Game.Backend.Economy;

public sealed class InventoryBuyItemRequest() : ServerRequest<InventoryBuyItemResponce>("InventoryBuyItemRequest ")
{
    public void InventoryBuyItem(Action<ServerRequestArgs>? callback, string boosterId, int amount) =>
        SendRequest("api/shop/buyItem", GetBaseForm().Add("itemId", boosterId).Add("amount", amount), callback);

    protected override void Apply(InventoryBuyItemResponce answer)
    {
        playerModelManager.boostersInInventoryModel.Update(answer.itemId, answer.amount);
        playerModelManager.Update(answer.playerModel);
    }

    /// <summary>
    /// Refusals are reported with this fixed text; neither the answer nor the server's error is
    /// passed on.
    /// </summary>
    protected override ServerRequestArgs Refuse(string answer, string error) => Complain("InventoryBuyItemRequest Fail");
}

public sealed class InventoryBuyItemResponce : PlayerModelResponce
{
    /// <summary>
    /// Required, as the count below means nothing without the booster it belongs to.
    /// </summary>
    [JsonRequired] public string itemId { get; set; } = "";

    /// <summary>How many the player has now.</summary>
    [JsonRequired] public int amount { get; set; }
}
