namespace Cellmunch.Game.Lobby.Results;

// UNFINISHED: an empty frame.
[WindowTemplate("double_coins_window")]
public sealed partial class DoubleCoinsWindow : BaseWindow
{
    private Button _btnClose = null!;

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnClose, () => uiManager.HideWindow<DoubleCoinsWindow>());

    protected override Widget Layout() => Ui.Window("DoubleCoinsWindow", 800, 500, out _btnClose);
}
