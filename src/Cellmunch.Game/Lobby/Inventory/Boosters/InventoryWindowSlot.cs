using Cellmunch.Game.Backend;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Lobby.Inventory.Boosters;

/// <summary>A pocket of the boosters tab, where a tap may also be the answer to "which pocket?".</summary>
public sealed class InventoryWindowSlot() : PocketCell(simpleMode: false)
{
    private InventoryBoostersTab boostersWindowTab = null!;

    public void Init(InventoryBoostersTab page) => boostersWindowTab = page;

    /// <summary>One equip runs at a time, since each answer redraws all the pockets; false when another still waits.</summary>
    public bool ChangeBoosterInSlot(string boosterId)
    {
        if (boostersWindowTab.Slots.Any(slot => slot.IsEquipping))
        {
            uiManager.ShowInGameNotificationPopup(OwnWindow, "[inventory_boosters_equip_waiting]");
            return false;
        }
        UserSetup(boosterId);
        return true;
    }

    protected override bool CanPay(int price) => checkout.CanAfford(CurrencyType.coins, price);

    protected override Action<ServerRequestArgs> AwaitPurchase(Action<ServerRequestArgs> onAnswer) => checkout.Change(onAnswer);

    protected override void OnEquipped(ServerRequestArgs answer)
    {
        base.OnEquipped(answer);
        if (answer.isFail)
            uiManager.ShowInGameNotificationPopup(OwnWindow, InGameWindowType.someWrong);
    }

    protected override void OnClick()
    {
        if (!boostersWindowTab.OnSlotClicked(slotIndex))
            base.OnClick();
    }
}
