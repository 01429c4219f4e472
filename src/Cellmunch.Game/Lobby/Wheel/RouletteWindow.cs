namespace Cellmunch.Game.Lobby.Wheel;

// UNFINISHED: an empty frame.
[WindowTemplate("roulette_window")]
public sealed partial class RouletteWindow : BaseWindow
{
    private Button _btnClose = null!;

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnClose, () => uiManager.HideWindow<RouletteWindow>());

    protected override Widget Layout() => Ui.Window("RouletteWindow", 800, 500, out _btnClose);
}
