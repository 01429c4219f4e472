namespace Cellmunch.Game.Battle.Rooms;

// UNFINISHED: an empty frame.
[WindowTemplate("choose_server_room_window")]
public sealed partial class ChooseServerRoomWindow : BaseWindow
{
    private Button _btnClose = null!;

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnClose, () => uiManager.HideWindow<ChooseServerRoomWindow>());

    protected override Widget Layout() => Ui.Window("ChooseServerRoomWindow", 800, 500, out _btnClose);
}
