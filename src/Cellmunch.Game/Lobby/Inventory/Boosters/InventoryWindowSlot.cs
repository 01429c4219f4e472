namespace Cellmunch.Game.Lobby.Inventory.Boosters;

/// <summary>A pocket of the boosters tab, where a tap may also be the answer to "which pocket?".</summary>
public sealed class InventoryWindowSlot() : PocketCell(simpleMode: false)
{
    private InventoryBoostersTab boostersWindowTab = null!;

    public void Init(InventoryBoostersTab page) => boostersWindowTab = page;

    /// <summary>Equips share one request object and its one call-back, so only one runs at a time.</summary>
    public void ChangeBoosterInSlot(string boosterId)
    {
        if (!boostersWindowTab.Slots.Any(slot => slot.IsEquipping))
            UserSetup(boosterId);
    }

    protected override void OnClick()
    {
        if (!boostersWindowTab.OnSlotClicked(slotIndex))
            base.OnClick();
    }
}
