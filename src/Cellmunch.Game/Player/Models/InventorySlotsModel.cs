namespace Cellmunch.Game.Player.Models;

/// <summary>The pockets in which the player takes boosters into battle.</summary>
public sealed class InventorySlotsModel
{
    public GameEvent<GameEventExceptionArgs> slotaUpdateEvent = new();

    public List<InventorySlotModel> slots { get; private set; } = [];
    public int countOpenedSlots { get; private set; }

    /// <param name="countOpenedSlots">None keeps the count.</param>
    public void Update(List<InventorySlotModel> slots, int? countOpenedSlots)
    {
        this.slots = slots;
        this.countOpenedSlots = countOpenedSlots ?? this.countOpenedSlots;
        slotaUpdateEvent.Dispatch(this, GameEventExceptionArgs.Empty);
    }

    /// <summary>Takes only the contents of the pockets: an equip answer need not repeat their prices and levels.</summary>
    public void Update(List<InventorySlotModel> slots)
    {
        foreach (var (held, given) in this.slots.Zip(slots))
            held.item = given.item;
        Update(this.slots.Count == 0 ? slots : this.slots, countOpenedSlots);
    }
}
