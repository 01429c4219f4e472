namespace Cellmunch.Game.Lobby.Inventory.Boosters;

/// <summary>Tells a player who is short of diamonds that only a cell in a hat collects them.</summary>
[WindowTemplate("need_hat_window")]
public sealed class NeedHatWindow : BaseWindow
{
    private Button _btnClose = null!, _btnHat = null!;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_btnClose, OnButtonClose);
        SubscribeToEvent(_btnHat, OnButtonHat);
    }

    protected override Widget Layout() => Ui.Message(
        Ui.Title("[need_hat_window_title]"), "icon_diamond", Ui.Paragraph("[need_hat_window_text]"),
        _btnClose = Ui.CloseButton(), _btnHat = Ui.Button(Tone.Green, "[need_hat_window_hats]", 300, icon: "icon_hat"));

    private void OnButtonClose() => uiManager.HideWindow<NeedHatWindow>();

    // The inventory waits under this window and comes back on whatever page it was last told.
    private void OnButtonHat()
    {
        uiManager.GetOpenedWindow<InventoryWindow>()?.ChangeState(InventoryWindow.InventoryWindowShowState.Hats);
        OnButtonClose();
    }
}
