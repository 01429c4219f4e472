namespace Cellmunch.Game.Lobby.Awards;

// UNFINISHED: an empty frame.
[WindowTemplate("games_award_window")]
public sealed partial class GamesAwardWindow : BaseWindow
{
    private Button _btnClose = null!;

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnClose, () => uiManager.HideWindow<GamesAwardWindow>());

    protected override Widget Layout() => Ui.Window("GamesAwardWindow", 800, 500, out _btnClose);
}
