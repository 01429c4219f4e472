/*
 * Shows an inventory slot as a pocket and sends its two server requests, one to buy the pocket and
 * one to equip a booster. Setup has to run first, because the requests work from the slot, number
 * and lock state it stores. In full mode a tap goes through OnClick to BuyPocket, and the answer
 * returns in OnPocketBought; UserSetup sends an equip, and its answer returns in OnEquipped.
 * Subclasses can replace the payment check, wrap the purchase call-back and react to the equip
 * answer.
 */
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
    /// <summary>
    /// The full width of the square that IfPointOnItem accepts: 70 units from the centre on each
    /// axis, edge included. Around a full-size cell of 108 that leaves a margin of 16 on every
    /// side.
    /// </summary>
    private const int _boundingSize = 140;

    [Inject] private readonly ServerAPIMng serverApiManager = null!;

    private readonly bool _simpleMode = simpleMode;
    /// <summary>
    /// isBuying is set when a purchase is sent and cleared by its answer, so further taps meanwhile
    /// do not buy again.
    /// </summary>
    private bool isIconLoading, isBuying;

    /// <summary>Counted from 1.</summary>
    public int slotIndex { get; private set; }

    public InventorySlotModel CurrentSlot { get; private set; } = new();

    public bool Locked { get; private set; }

    public bool IsEquipping { get; private set; }

    private int PlayerLevel => playerModelManager.userInfoModel.CurrentLevel.Number;

    /// <summary>Whether a point, in UI units from the screen's centre, lies on the pocket or close around it.</summary>
    public bool IfPointOnItem(Vector2 point) =>
        Vector2.Abs(point - Root.SceneRect.Center) is { X: <= _boundingSize / 2, Y: <= _boundingSize / 2 };

    public void Setup(InventorySlotModel slot, int slotIdx)
    {
        (CurrentSlot, slotIndex) = (slot, slotIdx);
        // The number counts from 1: with 3 opened slots, pocket 3 is open and pocket 4 is locked.
        Locked = slotIndex > playerModelManager.inventorySlotsModel.countOpenedSlots;
        _lockedDiv.SetActive(Locked);
        _activeDiv.SetActive(!Locked);
        _emptyMark.SetActive(slot.isSlotEmpty());
        countInSlot.Text = slot.isSlotEmpty() ? "" : $"#{slot.item!.amount}";
        LoadIcon();

        _textLevel.Text = localizationStorage.LevelText(slot.level);
        _textLevel.SetActive(!_simpleMode && PlayerLevel < slot.level);
        _priceDiv.Show(nameof(CurrencyType.coins), slot.GetPrice(), playerModelManager.currencyesModel);
        _priceDiv.SetActive(!_simpleMode && slot.GetPrice() > 0);
    }

    /// <summary>
    /// Blanks the cell but keeps its slot, number and request flags; the next Setup brings the open
    /// or the locked part back.
    /// </summary>
    public void Reset()
    {
        _activeDiv.SetActive(false);
        _lockedDiv.SetActive(false);
        SetHandleVisible(false);
    }

    public void SetHandleVisible(bool value) => _hand.SetActive(value);

    /// <summary>
    /// Does nothing on a locked pocket. The flag goes up before the request is sent, so that even
    /// an immediate answer finds it set and can clear it.
    /// </summary>
    public void UserSetup(string boosterId)
    {
        if (Locked)
            return;
        SetEquipping(true);
        serverApiManager.inventoryEquipRequest.InventoryEquip(slotIndex, boosterId, OnEquipped);
    }

    /// <summary>
    /// An override has to call this base method, or IsEquipping stays true and the veil stays over
    /// the cell.
    /// </summary>
    protected virtual void OnEquipped(ServerRequestArgs answer) => SetEquipping(false);

    protected virtual bool CanPay(int price) => playerModelManager.currencyesModel.IsEnouthResource(CurrencyType.coins, price);

    /// <summary>Gives the purchase's call-back; a subclass may put a wait before it.</summary>
    protected virtual Action<ServerRequestArgs> AwaitPurchase(Action<ServerRequestArgs> onAnswer) => onAnswer;

    protected virtual void OnClick()
    {
        // Simple mode never buys: below level 2 it shows a notice, and from level 2 on it opens
        // the inventory on the boosters page. In full mode a tap on an open pocket does nothing
        // here.
        if (_simpleMode && PlayerLevel < BoostersLevel)
            uiManager.ShowInGameNotificationPopup(OwnWindow, InGameWindowType.boosterNeedLevel);
        else if (_simpleMode)
            uiManager.ShowWindow<InventoryWindow>(new InventoryWindowOpenArgs(InventoryWindow.InventoryWindowShowState.Boosters));
        else if (Locked && !isBuying)
            BuyPocket();
    }

    private void BuyPocket()
    {
        // Level is checked before money, so a player short of both is told about the level.
        if (PlayerLevel < CurrentSlot.level)
        {
            uiManager.ShowInGameNotificationPopup(OwnWindow, InGameWindowType.cannotBuySlotLevel, CurrentSlot.level);
            return;
        }
        if (!CanPay(CurrentSlot.GetPrice()))
            return;

        // The request names no pocket: the server sells the first locked one, at that one's price.
        isBuying = slotIndex == playerModelManager.inventorySlotsModel.countOpenedSlots + 1;
        // With 3 pockets opened, only pocket 4 passes. A tap on pocket 5 leaves the flag false,
        // sends nothing and shows the notice about the order.
        if (isBuying)
            serverApiManager.inventoryBuyPocketRequest.InventoryBuyPocket(AwaitPurchase(OnPocketBought));
        else
            uiManager.ShowInGameNotificationPopup(OwnWindow, "[inventory_boosters_pockets_in_order]");
    }

    private void OnPocketBought(ServerRequestArgs answer)
    {
        // Cleared whatever the answer, so that a failed purchase can be tried again.
        isBuying = false;
        // Price and level are wiped only after a success, and only while the model's list still
        // contains this slot. A failure keeps both for the next attempt.
        if (answer.isSuccess && playerModelManager.inventorySlotsModel.slots.Contains(CurrentSlot))
            (CurrentSlot.price, CurrentSlot.level) = ([], 0);
    }

    private void LoadIcon()
    {
        var boosters = definitionsManager.boostersDefinition;
        var icon = CurrentSlot.isSlotEmpty() ? null : boosters.GetBoosterById(CurrentSlot.item!.id)?.icon;
        // Raised before Load, so that a picture delivered at once can still lower it; in the other
        // order the veil would stay. An empty slot or a missing icon does not raise it, nor does
        // simple mode.
        SetIconLoading(!_simpleMode && !string.IsNullOrEmpty(icon));
        if (CurrentSlot.isSlotEmpty())
            _imageBooster.Clear();
        else
            _imageBooster.Load(icon, _ => SetIconLoading(false));
    }

    /// <summary>
    /// This setter and the next each store their own flag and then show the veil if either is set,
    /// so a picture that arrives during an equip does not uncover the cell.
    /// </summary>
    private void SetIconLoading(bool value) => _loading.SetActive((isIconLoading = value) || IsEquipping);

    private void SetEquipping(bool value) => _loading.SetActive((IsEquipping = value) || isIconLoading);
}
