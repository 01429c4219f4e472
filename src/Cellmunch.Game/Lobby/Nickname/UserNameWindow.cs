namespace Cellmunch.Game.Lobby.Nickname;

// UNFINISHED: an empty frame.
[WindowTemplate("user_name_window")]
public sealed partial class UserNameWindow : BaseWindow
{
    private Button _btnClose = null!;

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnClose, () => uiManager.HideWindow<UserNameWindow>());

    protected override void OnHide() => playerModelManager.userInfoModel.SetUserName("Player");

    protected override Widget Layout() => Ui.Window("UserNameWindow", 800, 500, out _btnClose);
}
