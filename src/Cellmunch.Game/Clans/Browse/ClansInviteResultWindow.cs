namespace Cellmunch.Game.Clans.Browse;

// UNFINISHED: an empty frame.
[WindowTemplate("clans_invite_result_window")]
public sealed partial class ClansInviteResultWindow : BaseWindow
{
    private Button _btnClose = null!;

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnClose, uiManager.HidePopup<ClansInviteResultWindow>);

    protected override Widget Layout() => Ui.Window("ClansInviteResultWindow", 800, 500, out _btnClose);
}
