using Cellmunch.Game.Backend;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Lobby.Inventory.Boosters;

/// <summary>
/// One booster pocket. In simple mode a tap leads to the boosters tab; in full mode the cell sells a locked pocket and
/// fills an open one. Its owner sets it up again whenever the pockets change.
/// </summary>
public abstract partial class PocketCell(bool simpleMode) : BaseView
{
    private const int BoostersLevel = 2;

    [Inject] private readonly ServerAPIMng serverApiManager = null!;

    private readonly bool _simpleMode = simpleMode;

    /// <summary>Counted from 1.</summary>
    public int slotIndex { get; private set; }

    public InventorySlotModel CurrentSlot { get; private set; } = new();

    public bool Locked { get; private set; }

    public bool IsEquipping => _loading.IsActive;

    private int PlayerLevel => playerModelManager.userInfoModel.CurrentLevel.Number;

    public void Setup(InventorySlotModel slot, int slotIdx)
    {
        (CurrentSlot, slotIndex) = (slot, slotIdx);
        Locked = slotIndex > playerModelManager.inventorySlotsModel.countOpenedSlots;
        _lockedDiv.SetActive(Locked);
        _activeDiv.SetActive(!Locked);
        _emptyMark.SetActive(slot.isSlotEmpty());
        countInSlot.Text = slot.isSlotEmpty() ? "" : $"#{slot.item!.amount}";
        if (slot.isSlotEmpty())
            _imageBooster.Clear();
        else
            _imageBooster.Load(definitionsManager.boostersDefinition.GetBoosterById(slot.item!.id)?.icon);

        _textLevel.Text = localizationStorage.LevelText(slot.level);
        _textLevel.SetActive(!_simpleMode && PlayerLevel < slot.level);
        _priceDiv.Show(nameof(CurrencyType.coins), slot.GetPrice(), playerModelManager.currencyesModel);
        _priceDiv.SetActive(!_simpleMode && slot.GetPrice() > 0);
    }

    public void Reset()
    {
        _activeDiv.SetActive(false);
        _lockedDiv.SetActive(false);
        SetHandleVisible(false);
    }

    public void SetHandleVisible(bool value) => _hand.SetActive(value);

    public void UserSetup(string boosterId)
    {
        if (Locked)
            return;
        _loading.SetActive(true);
        serverApiManager.inventoryEquipRequest.InventoryEquip(slotIndex, boosterId, _ => _loading.SetActive(false));
    }

    protected virtual void OnClick()
    {
        if (_simpleMode && PlayerLevel < BoostersLevel)
            uiManager.ShowInGameNotificationPopup(InGameWindowType.boosterNeedLevel);
        else if (_simpleMode)
            uiManager.ShowWindow<InventoryWindow>(new InventoryWindowOpenArgs(InventoryWindow.InventoryWindowShowState.Boosters));
        else if (Locked)
            BuyPocket();
    }

    private void BuyPocket()
    {
        // The request names no pocket: the server sells the first locked one, at that one's price.
        var isNext = slotIndex == playerModelManager.inventorySlotsModel.countOpenedSlots + 1;
        if (PlayerLevel < CurrentSlot.level)
            uiManager.ShowInGameNotificationPopup(InGameWindowType.cannotBuySlotLevel, CurrentSlot.level);
        else if (!playerModelManager.currencyesModel.IsEnouthResource(CurrencyType.coins, CurrentSlot.GetPrice()))
            uiManager.ShowInGameNotificationPopup(InGameWindowType.notEnouthGoldCoins);
        else if (!isNext)
            uiManager.ShowInGameNotificationPopup(localizationStorage.Translate("[inventory_boosters_pockets_in_order]"));
        else
            serverApiManager.inventoryBuyPocketRequest.InventoryBuyPocket(checkout.Change());
    }
}
