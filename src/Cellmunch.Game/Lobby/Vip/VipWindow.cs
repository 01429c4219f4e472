namespace Cellmunch.Game.Lobby.Vip;

// UNFINISHED: an empty frame.
[WindowTemplate("vip_window")]
public sealed partial class VipWindow : BaseWindow
{
    private Button _btnClose = null!;

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnClose, () => uiManager.HideWindow<VipWindow>());

    protected override Widget Layout() => Ui.Window("VipWindow", 800, 500, out _btnClose);
}
