namespace Cellmunch.Game.Backend.Economy;

/// <summary>Puts on a hat or a tie. The answer names no item, so each send brings back the one it sent.</summary>
public sealed class EquipItemRequest()
    : ServerRequest<BaseServerResponce, EquipItemServerRequestArgs>("EquipItemResponce:", SuccessTest.One)
{
    /// <summary>
    /// These two fields hold the item of the answer being read, not of the latest send. They are
    /// valid only from the recall until Accept or Refuse has returned.
    /// </summary>
    private string itemId = "";
    private EQUIP_ITEM_TYPE itemType;

    public enum EQUIP_ITEM_TYPE { hat, tie }

    private EquipItemServerRequestArgs SentItem => new() { itemId = itemId, itemType = itemType };

    public void EquipItem(EQUIP_ITEM_TYPE itemType, string itemId, Action<EquipItemServerRequestArgs>? callback)
    {
        var form = GetBaseForm().Add("itemId", itemId).Add("itemType", itemType.ToString());
        // Set on arrival and not on sending, because sends may overlap. If hat 3 and then tie 5
        // were sent and the fields set at once, the answer for the hat would put on tie 5.
        SendRequest("api/inventory/equip", form, callback, () => (this.itemType, this.itemId) = (itemType, itemId));
    }

    protected override EquipItemServerRequestArgs Accept(BaseServerResponce answer)
    {
        if (itemType == EQUIP_ITEM_TYPE.hat)
            playerModelManager.hatsModel.UserWearedHat(itemId);
        else
            playerModelManager.tiesModel.UserWearedTie(itemId);
        return SentItem;
    }

    /// <summary>
    /// A refusal names the item as well, so the caller learns which attempt failed.
    /// </summary>
    protected override EquipItemServerRequestArgs Refuse(string answer, string error) => SentItem;
}

/// <summary>
/// If no readable answer came, the base class makes this argument itself: itemId is then empty and
/// itemType is hat, the first enum value, whatever was sent.
/// </summary>
public sealed class EquipItemServerRequestArgs : ServerRequestArgs
{
    public string itemId { get; init; } = "";
    public EquipItemRequest.EQUIP_ITEM_TYPE itemType { get; init; }
}
