namespace Cellmunch.Game.Lobby.Tutorial;

// UNFINISHED: an empty frame.
[WindowTemplate("tutorial_aim_window")]
public sealed partial class TutorialAimWindow : BaseWindow
{
    private Button _btnClose = null!;

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnClose, () => uiManager.HideWindow<TutorialAimWindow>());

    protected override Widget Layout() => Ui.Window("TutorialAimWindow", 800, 500, out _btnClose);
}
