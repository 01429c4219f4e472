using Cellmunch.Game.Lobby.Inventory;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Lobby.Main;

/// <summary>One booster pocket of the main screen's strip; a tap leads to the boosters tab.</summary>
public sealed class InventoryWindowSlotItem : BaseView
{
    private const int BoostersLevel = 2;

    private Widget _activeDiv = null!, _lockedDiv = null!;
    private Picture _imageBooster = null!;
    private Label countInSlot = null!;

    public bool Locked { get; private set; }

    /// <param name="slot">The pocket.</param>
    /// <param name="slotIdx">Its number, counted from 1.</param>
    public void Setup(InventorySlotModel slot, int slotIdx)
    {
        Locked = slotIdx > playerModelManager.inventorySlotsModel.countOpenedSlots;
        _lockedDiv.SetActive(Locked);
        _activeDiv.SetActive(!Locked);
        countInSlot.Text = slot.isSlotEmpty() ? "" : $"#{slot.item!.amount}";
        if (slot.isSlotEmpty())
            _imageBooster.Clear();
        else
            _imageBooster.Load(definitionsManager.boostersDefinition.GetBoosterById(slot.item!.id)?.icon);
    }

    public void Reset()
    {
        _activeDiv.SetActive(false);
        _lockedDiv.SetActive(false);
    }

    protected override Widget Layout() => new Button().Sized(74).OnClicked(OnClick).Add(
        Ui.Well(16).Bordered(Palette.Line, 2).Fill(),
        _activeDiv = Ui.Group(
            _imageBooster = new Picture(56),
            countInSlot = Ui.Outlined("", 17).Dock(Anchor.BottomRight, 6, 2)),
        _lockedDiv = Ui.Icon("icon_lock", 42).Set(padlock => padlock.Greyscale = true));

    private void OnClick()
    {
        if (playerModelManager.userInfoModel.CurrentLevel.Number < BoostersLevel)
            uiManager.ShowInGameNotificationPopup(InGameWindowType.boosterNeedLevel);
        else
            uiManager.ShowWindow<InventoryWindow>(new InventoryWindowOpenArgs(InventoryWindow.InventoryWindowShowState.Boosters));
    }
}
