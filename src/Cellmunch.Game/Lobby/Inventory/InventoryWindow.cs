namespace Cellmunch.Game.Lobby.Inventory;

public sealed record InventoryWindowOpenArgs(InventoryWindow.InventoryWindowShowState openState) : BaseWindowOpenArgs;

// UNFINISHED: an empty frame.
[WindowTemplate("inventory_window")]
public sealed partial class InventoryWindow : BaseWindow
{
    private Button _btnClose = null!;

    public enum InventoryWindowShowState { Avatars, Hats, Ties, Boosters }

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnClose, () => uiManager.HideWindow<InventoryWindow>());

    protected override Widget Layout() => Ui.Window("InventoryWindow", 800, 500, out _btnClose);
}
