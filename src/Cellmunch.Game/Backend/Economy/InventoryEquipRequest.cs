/*
 * Shares its endpoint with EquipItemRequest; the item type "item" and the pocket number set a
 * booster apart from a hat or a tie. The slots in the answer update the inventory model.
 */
using System.Text.Json.Serialization;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Backend.Economy;

/// <summary>Puts a booster into a pocket.</summary>
public sealed class InventoryEquipRequest() : ServerRequest<InventoryEquipResponce>("InventoryEquipResponce ")
{
    /// <param name="slot">The pocket, counted from 1.</param>
    public void InventoryEquip(int slot, string boosterId, Action<ServerRequestArgs>? callback) => SendRequest(
        "api/inventory/equip", GetBaseForm().Add("itemId", boosterId).Add("itemType", "item").Add("pocket", slot), callback);

    protected override void Apply(InventoryEquipResponce answer) => playerModelManager.inventorySlotsModel.Update(answer.slots);
}

public sealed class InventoryEquipResponce : BaseServerResponce
{
    /// <summary>
    /// Required, so an answer without slots fails in parsing and the empty default never reaches
    /// the model.
    /// </summary>
    [JsonRequired] public List<InventorySlotModel> slots { get; set; } = [];
}
