namespace Cellmunch.Game.Lobby.PlayerInfo;

public sealed record UserInformationWindowOpenArgs(string userId) : BaseWindowOpenArgs;

// UNFINISHED: an empty frame.
[WindowTemplate("user_information_window")]
public sealed partial class UserInformationWindow : BaseWindow
{
    private Button _btnClose = null!;

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnClose, uiManager.HidePopup<UserInformationWindow>);

    protected override Widget Layout() => Ui.Window("UserInformationWindow", 800, 500, out _btnClose);
}
