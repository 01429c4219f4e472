namespace Cellmunch.Game.Lobby.Tutorial;

// UNFINISHED: an empty frame.
[WindowTemplate("tutorial_window")]
public sealed partial class TutorialWindow : BaseWindow
{
    private Button _btnClose = null!;

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnClose, () => uiManager.HideWindow<TutorialWindow>());

    protected override Widget Layout() => Ui.Window("TutorialWindow", 800, 500, out _btnClose);
}
