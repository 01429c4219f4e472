/*
 * Buys a pocket: the form names only the player, with no slot or price, and the result arrives as
 * a player state.
 */
namespace Cellmunch.Game.Backend.Economy;

public sealed class InventoryBuyPocketRequest() : ServerRequest<InventoryBuyPocketResponce>("InventoryBuyPocketResponce ")
{
    public void InventoryBuyPocket(Action<ServerRequestArgs>? callback) =>
        SendRequest("api/inventory/buyPocket", GetBaseForm(), callback);

    protected override void Apply(InventoryBuyPocketResponce answer) => playerModelManager.Update(answer.playerModel);
}

public sealed class InventoryBuyPocketResponce : PlayerModelResponce;
