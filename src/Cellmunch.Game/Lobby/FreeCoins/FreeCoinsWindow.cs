namespace Cellmunch.Game.Lobby.FreeCoins;

// UNFINISHED: an empty frame.
[WindowTemplate("free_coins_window")]
public sealed partial class FreeCoinsWindow : BaseWindow
{
    private Button _btnClose = null!;

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnClose, () => uiManager.HideWindow<FreeCoinsWindow>());

    protected override Widget Layout() => Ui.Window("FreeCoinsWindow", 800, 500, out _btnClose);
}
